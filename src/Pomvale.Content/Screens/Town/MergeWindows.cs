/*
 * Builds the window that lies over the merge field and the dialog that explains the tiers. The two
 * are tied by MergeInfoMarker: the Tiers button opens it and Legend builds the dialog for it.
 * Controls also places two tutorial hands, each under its own marker, which share their size and
 * their set-up through Hand.
 */
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The controls of the merge field, which leave the field itself free, and the legend of the tiers.</summary>
static class MergeWindows
{
    const float HandSize = 150;

    public static Widget Controls()
    {
        // The hand is a child of the Get Runner button, so it follows the button. The top inset of
        // -150 lifts it by its own height, which puts it above the button instead of on it.
        var pointing = Hand(Icons.PointingDown).Pinned(Anchor.AcrossTop, new Insets(Top: -HandSize));
        // The tip of the pointer is at its top left, and belongs on the runner.
        var dragging = Hand(Icons.Cursor)
            .Anchored(Anchor.Center, new Insets(Left: HandSize * 0.6f, Top: HandSize * 0.2f));

        var advice = Panel(
            Row(
                Icon(TownIcons.MergeHall, 150),
                Column(0, Line(Theme.Heading, "Merge"), Paragraph(Theme.Small, "TERM_MERGE_HELP")).Growing()
            )
        );
        var buttons = CenteredRow(
            Theme.Gap,
            PrimaryButton("Back", Theme.Alert)
                .Sized(380, 140)
                .Escapes()
                .Closes<SelectorMarker>()
                .With<ReturnRunnerMarker>(),
            PrimaryButton("Get Runner")
                .Sized(520, 140)
                .Add(pointing.With<StartTutorialMarker>())
                .Bound()
                .With<SpawnRunnerComponent>(),
            PrimaryButton("Tiers", Theme.Accent).Sized(380, 140).Opens<MergeInfoMarker>()
        );
        return Window<SelectorMarker>(
            advice.Sized(1300).Padded((36, 24)).Anchored(Anchor.TopLeft, Theme.Edge),
            buttons.Anchored(Anchor.AcrossBottom, Theme.Edge),
            dragging.With<NextStepMarker>()
        );
    }

    public static Widget Legend()
    {
        // The label carries the dialog's marker as well as its styled text, so a search by that
        // marker can find the text too.
        var text = Paragraph(Theme.Heading with { Size = 56 }).Anchored(Anchor.Center);
        return Dialog<MergeInfoMarker>(
            "Tiers",
            Well(text.With(new StyledTextComponent(text)).With<MergeInfoMarker>()).Padded(40),
            width: 1000
        );
    }

    /// <summary>
    /// The image is caught in a variable first because its component needs a reference to the very
    /// widget it is attached to.
    /// </summary>
    static Image Hand(Sprite picture) => Icon(picture, HandSize).As(out var hand).With(new ImageComponent(hand));
}
