using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>What lies over everything else: a line of a hint, and the icons that fly to their counters.</summary>
static class Notices
{
    public static Widget Build() => Stack(Hint(), Stack().As(out var sky).With(new FlightSkyComponent(sky)));

    /// <summary>Under the top bars: a word on what a tap needs or what a purchase brought.</summary>
    static Widget Hint()
    {
        var text = Paragraph(Theme.Strong, align: Align.Center).Named("Hint");
        var group = new CanvasGroup().Add(
            new Image(RoundedSprite.Pill, Theme.Well.Faded(0.92f)).Padded((48, 18)).Add(text)
        );
        group.SetEnable(false);
        return Stack(group)
            .Sized(1100)
            .Anchored(new Anchor(Align.Center, Align.Start), new Insets(Top: 380))
            .With(new HintViewComponent(group, text));
    }
}
