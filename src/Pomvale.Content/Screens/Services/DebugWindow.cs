/*
 * Builds the debug dialog and the button that opens it, joined by DebugMarker as the window type.
 * Build puts a fixed panel of controls above a scrolling grid, which is filled from the console's
 * actions whenever the console raises Changed. The panel's time slider and reset button are handed
 * to a DebugPanelComponent, while the bot toggle writes straight to the GlobalBool.
 */
using Pomvale.Features.Debugging;
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>
/// The debug panel over the console's actions. Only developers read it, so nothing in it is translated.
/// </summary>
static class DebugWindow
{
    const float FastestTime = 8;
    const float StepsPerUnit = 4;

    public static Widget Opener() =>
        Action("DEV", Theme.Alert)
            .Sized(190)
            .Anchored(new Anchor(Align.Start, Align.End), Theme.Edge)
            .Opens<DebugMarker>();

    public static Widget Build(DebugConsole console, GlobalBool isBotOn)
    {
        var actions = new Widget { Layout = Layout.Grid(columns: 4, gap: 16) };
        // The grid is empty until Changed is raised after this subscription. Each time, the old
        // buttons are destroyed first, or every action would appear again beside its earlier copy.
        console.Changed += () =>
        {
            actions.DestroyChildren();
            foreach (var (name, run) in console.Actions)
            {
                actions.Add(Action(name, Theme.Accent).As(out var button));
                button.Clicked += run;
            }
        };
        return Dialog<DebugMarker>(Written(Theme.Title, "Debug"), Column(Panel(isBotOn), Scrolling(actions)), Wide);
    }

    static Widget Panel(GlobalBool isBotOn)
    {
        var slider = new Slider(Theme.Skin, min: 0, max: FastestTime) { Value = 1 }
            .Named("Time scale")
            .Sized(height: 72)
            .Growing();
        // Snaps to quarters: 1.3 becomes 5.2 steps, rounds to 5 and is stored as 1.25. A value
        // already on a quarter comes out the same, so handling it again changes nothing.
        slider.Changed += value => slider.Value = MathF.Round(value * StepsPerUnit) / StepsPerUnit;
        var bot = new Toggle(Theme.Skin).Named("Bot").Sized(140, 72);
        bot.Changed += isOn => isBotOn.Value = isOn;

        var panel = new DebugPanelComponent(
            slider,
            Action("Reset progress", Theme.Alert).Sized(420),
            Line(Theme.Heading).Sized(130)
        );
        return Dock.Inset(
                Card(
                    Row(
                        Written(Theme.Body, "Time scale"),
                        slider,
                        panel.timeScaleLabel,
                        Written(Theme.Body, "Bot"),
                        bot,
                        panel.resetButton
                    )
                )
            )
            .With(panel);
    }

    static ThemedButton Action(string caption, Color color) =>
        new ThemedButton(color)
            .Sized(height: 100)
            .Add(new Label(Theme.Strong) { Text = caption, Alignment = Align.Center }.Padded((16, 0)));

    static Label Written(TextStyle style, string text) => new(style) { Text = text, Fit = TextFit.Hug };
}
