/*
 * Builds the right-hand column, from the challenge button down to the language choice. Shop and
 * statistics are plain openers, while the town, the cards and the tickets are wrapped so that they
 * appear once a value of the game allows it. The challenge button stands there from the start but
 * shaded, with its progress beneath it. Square and Caption give the buttons a common look, and the
 * lock's look and its figures come from MainTabs.
 */
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The buttons down the right edge.</summary>
static class SideButtons
{
    /// <summary>
    /// TopBars takes this plus a gap as the least right margin of the centre bars, so widening the
    /// column also narrows the room left to them.
    /// </summary>
    public const float Width = 212;

    /// <summary>Challenges open once this much was earned in all.</summary>
    const int ChallengeUnlock = 20_000;

    /// <summary>The tier that wins the first active skill.</summary>
    const int FirstSkillTier = 2;

    public static Widget Build(Singletons game) =>
        Column(
                18,
                Challenge(game),
                OnceBought(game.Challenges.startedChallenges, Town()),
                Concealed(Opener<SkillsMarker>(TownIcons.Cards, "CARDS"))
                    .With(new ConditionComponent(game.Challenges.maxTier, FirstSkillTier)),
                Opener<ShopMarker>(ShopIcons.ProBox, "Shop"),
                Opener<StatisticsMarker>(Icons.Statistics, "Statistics"),
                Language()
            )
            .Sized(Width);

    /// <summary>
    /// The face is added in the order given, from back to front, so a shade has to come before the
    /// picture it lies behind.
    /// </summary>
    static ThemedButton Square(string name, params ReadOnlySpan<Node> face) =>
        new ThemedButton(Theme.Card) { Box = Theme.CardBox }
            .Named(name)
            .Sized(160, 160)
            .Add(face);

    static Label Caption(string term) => Line(Theme.Outlined, term, Align.Center);

    /// <summary>
    /// The one term names the button and captions it, and the type argument picks the window that
    /// it opens.
    /// </summary>
    static Widget Opener<TWindow>(Sprite icon, string term)
        where TWindow : struct => Column(4, Square(term, Icon(icon, 112)).Opens<TWindow>(), Caption(term));

    static Widget Language()
    {
        // A smaller face than other controls', and room for two lines, so that the longest name of a language
        // fits the narrow column.
        var choice = new Dropdown(Theme.Skin with { Text = Theme.Strong with { Size = 32 } }, TextFit.Wrap)
        {
            // The open list is more than twice as wide as the column of 212, so names that would
            // wrap on the button have more room in the list.
            ListWidth = 460,
            Padding = (6, 0),
        }
            .Named("Language")
            .Sized(height: 90);
        return Column(4, choice.Attach(new ChangeLanguage(choice.Caption)), Caption("Language"));
    }

    static Widget Challenge(Singletons game)
    {
        // The picture follows the shade that comes back with it, so this same shade has to go into
        // the button and into ButtonFillsComponent, or the padlock would not match the lock.
        var picture = MainTabs.Lockable(TownIcons.Trophy, 112, out var shade);
        var progress = Line(Theme.Outlined with { Color = Theme.Money }, align: Align.Center);
        var button = Square("Challenge", shade, picture)
            .Bound()
            .With<StartChallengeMarker>()
            .With<TotalCurrencyFillsComponent>()
            .With(new ButtonFillsComponent(shade, progress, ChallengeUnlock));
        // Uses the same threshold as the button, and counts what was earned in all rather than the
        // balance, so spending money doesn't set the progress back.
        var tickets = Concealed(Tickets(game))
            .With(new AmountConditionComponent(() => game.Data.totalCurrency.Value, ChallengeUnlock));
        var counted = MainTabs.Counted("TERM_LOCK_EARNED", progress, Column(0));
        // Room round the caption, as the marks of some scripts reach further than a line of Latin letters.
        return Column(4, button, Caption("Challenge").Padded(new Insets(Top: 4, Bottom: 8)), counted, tickets);
    }

    static Widget Tickets(Singletons game)
    {
        var count = Line(Theme.Heading, align: Align.Center).Named("Tickets").Growing();
        // The bar's own label shows the time, and goes with the fill to TicketTimerComponent. The
        // number of tickets is a separate label, which is also the counter for tickets.
        var refill = Bar(Theme.Ticket, out var fill, out var time, height: 46);
        return new Image(Theme.WellBox, Theme.Panel) { BlocksPointer = true }
            .Padded(10)
            .Add(Column(2, Row(0, Icon(TownIcons.Ticket, 70), count).Padded((14, 0)), refill))
            .With(new UpdateCurrencyComponent(count, () => game.Data.tickets.Value))
            .With(new CounterComponent(Counter.Tickets, count, TownIcons.Ticket))
            .With(new TicketTimerComponent(time, fill));
    }

    static Widget Town()
    {
        // The picture starts without a sprite and is handed to ImageComponent, through which it
        // can be set.
        var (picture, badge) = (Icon(null, 112), Badge());
        var button = Square("City", picture, badge)
            .Bound()
            .With<TownMarker>()
            .With(new ImageComponent(picture))
            .With(new AvailableUpgradeComponent(badge));
        // The caption reads the button's entity whenever its callback runs: with OpenedMarker on
        // it the word is "Back", without it "City". The button's name stays "City" in both states.
        return Column(
            4,
            button,
            Caption("City").Showing(label => label.Term = button.Entity.Has<OpenedMarker>() ? "Back" : "City")
        );
    }
}
