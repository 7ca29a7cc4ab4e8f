/*
 * Builds the dialog that starts a challenge and the help dialog about challenges. Start lays out
 * the window but leaves its tier list as an empty column, which it hands to
 * StartChallengeWindowComponent; the Entry and EntryPart templates for that list go to
 * ChallengePreviewSystem in the system order. The components carry references to the labels, rows
 * and fills that change later, so a widget must be made before the component that holds it. Texts
 * set through Showing read the game's values when the callback runs, not when the window is built.
 */
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>
/// The window that starts a challenge, with what each tier pays, and the explanation that comes first.
/// </summary>
static class ChallengeWindows
{
    public static readonly Template<Widget> Entry = new(() =>
    {
        // The row of parts starts empty and goes to the component with the label, so the parts can
        // be added once the tier is known.
        var (tier, parts) = (Line(Theme.Title with { Color = Theme.Money }, align: Align.Center), Row(14));
        return Card(Row(tier.Sized(100), parts.Growing())).Padded(14).With(new EntryComponent(parts, tier));
    });

    public static readonly Template<Widget> EntryPart = new(() =>
    {
        var (picture, amount) = (Icon(null, 92), Line(Theme.Heading).Growing());
        // Both ribbons share one Stack with the amount and start inactive, so a part shows just
        // its amount until a ribbon is switched on.
        var (isNew, special) = (
            Ribbon("New", Theme.Alert).Growing().Inactive(),
            Ribbon("Opens", Theme.Buy).Growing().Inactive()
        );
        // No wider: a tier holds up to four of them.
        return Well(Row(8, picture, Stack(amount, isNew, special).Growing()))
            .Sized(282)
            .Padded((14, 10))
            .With(new EntryPartComponent(special, isNew, picture, amount));
    });

    public static Widget Start(Singletons game)
    {
        // The stored challenge counts from zero, so a value of 0 is shown as level 1.
        var title = Line(Theme.Title, "TERM_CHALLENGE_TITLE")
            .Showing(label => label.SetParameter("LEVEL", $"{game.Challenges.currentChallenge.Value + 1}"));
        var rows = Column(14);
        var tickets = Line(Theme.Heading, "TERM_TICKETS")
            .Showing(label => label.Show("AMOUNT", game.Data.tickets.Value));
        // Out of tickets, the player wants to know how long the next one takes.
        var refill = Bar(Theme.Ticket, out var fill, out var time, height: 46)
            .Sized(282)
            .With(new TicketTimerComponent(time, fill));
        var go = new ThemedButton(Theme.Buy)
            .Sized(480, 120)
            .Add(CenteredRow(16, Word(Theme.Heading, "Start"), Icon(TownIcons.Ticket, 76)))
            .Closes<StartChallengeMarker>()
            .With<OpenChallengeMarker>();
        // Under a greyed Start, when the next ticket comes, and that the shop gives one while its ad is to be had.
        var shopButtons = Engine.Current.World.With<StoreProductButtonRewardedComponent>().ToFilter();
        // The time is copied from the label on the refill bar, so both places show the same wait.
        // With one ticket or more the line is disabled.
        var next = Line(Theme.Small, "TERM_NEXT_TICKET", Align.Center)
            .Showing(label =>
            {
                label.Enabled = game.Data.tickets.Value < 1;
                label.SetParameter("TIME", time.Text);
            });
        // The ticket count is tested first, so the shop's buttons are searched just when there are
        // none left.
        var shop = Line(Theme.Small, "TERM_SHOP_TICKET", Align.Center)
            .Showing(label => label.Enabled = game.Data.tickets.Value < 1 && ShopGivesTicket());
        return Dialog<StartChallengeMarker>(
            title,
            Column(
                Paragraph(Theme.Body, "Save the city from darkness and get prizes for each open district"),
                rows.With(new StartChallengeWindowComponent(rows)),
                Row(Icon(TownIcons.Ticket, 96), Column(4, tickets, refill).Growing(), Column(4, go, next, shop))
                    .Padded(new Insets(Top: 12))
            ),
            width: 1460
        );

        bool ShopGivesTicket()
        {
            // One matching button is enough. The filter is made once with the window, but the
            // currency and the button's state are read on every call. The pattern also fails
            // quietly on a null button, and with no buttons at all the answer is false.
            foreach (var entity in shopButtons)
                if (
                    entity.Get<StoreProductButtonRewardedComponent>() is
                    { currencyName: "tickets", button.Interactable: true }
                )
                    return true;
            return false;
        }
    }

    public static Widget Explanation() =>
        Dialog<FirstStartChallengeMarker>(
            "TERM_CHALLENGE_HELP",
            Column(
                Step(TownIcons.Ticket, "TERM_CHALLENGE_HELP_TICKET"),
                Step(GoblinSkillIcons.Bulb, "TERM_CHALLENGE_HELP_LIGHT"),
                Step(TownIcons.ShutChest, "TERM_CHALLENGE_HELP_PRIZE"),
                WayOut<FirstStartChallengeMarker>("Continue")
            )
        );

    static Widget Step(Sprite icon, string term) =>
        Card(
            Row(
                32,
                Icon(icon, 150),
                Paragraph(Theme.Body with { Color = Color.White }, term).Growing().Anchored(Anchor.AcrossMiddle)
            )
        );
}
