using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>What lies over everything else: a line of a hint, and the icons that fly to their counters.</summary>
static class Notices
{
    public static Widget Build() => Stack(Hint(), Stack().As(out var sky).With(new FlightSkyComponent(sky)));

    /// <summary>A word on what a tap needs or what a purchase brought.</summary>
    static Widget Hint()
    {
        var text = Paragraph(Theme.Strong, align: Align.Center).Named("Hint");
        var group = new CanvasGroup().Add(
            new Image(RoundedSprite.Pill, Theme.Well.Faded(0.92f)).Padded((48, 18)).Add(text)
        );
        group.SetEnable(false);
        var place = Stack(group).Sized(1100);
        // Under the top bars, or over the active skills, which stand up to 320 above the bottom.
        var (top, bottom) = (new Insets(Top: 380), new Insets(Bottom: 360));
        var room = Stack(place.With(new HintViewComponent(group, text, place, top, bottom)));
        return room.Attach(new KeepsToHud(room));
    }

    /// <summary>Keeps the hint in the room that the HUD has, left of an open tab, so that it covers no side button.</summary>
    sealed class KeepsToHud(Widget room) : Behaviour
    {
        Widget? hud;

        protected override void Update(float deltaTime)
        {
            hud ??= (Widget)Engine.Canvas.Root.Find(Hud.Name);
            room.Margin = new Insets(Right: hud.Margin.Right);
        }
    }
}
