/*
 * Adds the debugging tools to a running game: a window and its opener, overlays on the canvas, a
 * console object with cheats, and the systems behind them. Build makes the objects that these
 * parts have in common and hands each to both of its users. Since its systems are to follow the
 * game's, it should be called after those are installed.
 */
using Pomvale.Features.Debugging;

namespace Pomvale.Content.Scenes;

/// <summary>The tools of a development build, with their own systems, which run after the game's.</summary>
static class DebugScene
{
    /// <summary>Placed over its runner, so it takes no room among the overlays.</summary>
    static readonly Template<Label> RunnerLabel = new(() =>
        Kit.Paragraph(Theme.Outlined).Sized(160).Pinned(Anchor.TopLeft)
    );

    public static void Build(Engine engine, Singletons game, Widget layer)
    {
        // The event links the console's display state to the client data system, and the flag
        // links the window to the bot. Each pair must get the same instance.
        var (clearText, isBotOn) = (engine.Globals.Event(), new GlobalBool(engine.Globals));
        // Inactive from the start; the console's display state is given the overlays below.
        var overlays = new Widget().Inactive().Add(InterTimer());
        layer.Add(DebugWindow.Opener(), DebugWindow.Build(engine.Shared<DebugConsole>(), isBotOn));
        engine.Canvas.Add(overlays.With(new CanvasComponent(overlays)).With<DebugCanvasMarker>());
        // Set after the overlays join the canvas, as the index counts among its children; 0 puts
        // them before the rest.
        overlays.SiblingIndex = 0;

        engine.Scene.Add(
            new SceneObject("Console").Attach(
                new ConsoleCheats(game),
                new Cheats(game.HermitStats.Level, game.GoblinStats.Level, game.Data.currency),
                new ConsoleDisplaySaveState(overlays, clearText)
            )
        );
        engine.Install(
            new Installer
            {
                Systems =
                [
                    new DebugSystem(engine, game),
                    new DisplayClientDataSystem(engine, clearText, RunnerLabel),
                    new DebugRewardsSystem(engine.World),
                    new BotSystem(engine, game, isBotOn)
                    {
                        tickRate = 5,
                        clickRate = 0.1f,
                        autoClick = true,
                        timeScale = 1,
                    },
                ],
            }
        );
    }

    /// <summary>The seconds until an interstitial may come.</summary>
    static Widget InterTimer()
    {
        // Made apart from the row because the timer component needs this same label to write to.
        var seconds = new Label(Theme.Heading with { Color = Theme.Money }) { Fit = TextFit.Hug };
        return new Image(RoundedSprite.Pill, Theme.Well.Faded(0.8f))
            .Sized(height: 84)
            .Anchored(new Anchor(Align.Center, Align.Start), new Insets(Top: 290))
            .Add(
                Kit.Row(16, new Label(Theme.Strong) { Text = "Next interstitial", Fit = TextFit.Hug }, seconds)
                    .Padded((30, 0))
            )
            .With(new DebugInterTimerComponent(seconds));
    }
}
