/*
 * Checks what the player reads: captions and locks on the buttons, the short hint after a tap or a
 * purchase, and the rewards that fly to their counters. Each test starts a game from a save, acts
 * on it as a player would and then reads the shown texts. The hint tests also compare rectangles.
 * CardOf climbs from a text to the image it is written on, Hint gives the place of the hint, and
 * Overlap tells whether the two collide. OfOpenWindows gathers what a hint over an open window
 * must leave uncovered.
 */
using Pomvale.Platform.Services;

namespace Pomvale.Tests;

/// <summary>What the interface says of its numbers and its locks, and how it answers a tap that does nothing.</summary>
public class FeedbackTests
{
    [Fact]
    public void The_top_bar_says_that_it_is_the_buttons_strength_once_it_shows()
    {
        using var game = new TestGame(SavedGame.Early);
        Assert.Contains(game.Texts, text => text.StartsWith("The button's strength:", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_locks_side_by_side_say_which_money_each_counts()
    {
        using var game = new TestGame(SavedGame.Early);
        // The Challenge texts are read from the button's parent and the Hermit texts from the
        // button itself. Take(3) keeps the title, the kind of money and the progress, and drops
        // whatever else the parent holds.
        Assert.Equal(["Challenge", "Earned", "5K/20K"], game.TextsOf((Widget)game.Button("Challenge").Parent!).Take(3));
        Assert.Equal(["Hermit", "Have", "1.24K/20K"], game.TextsOf(game.Button("Hermit")));
    }

    [Fact]
    public void Each_locked_skill_slot_names_the_challenge_and_tier_that_opens_it()
    {
        using var game = new TestGame(new SavedGame().With("startedChallenges", 1));
        var slots = game.All<ActiveSkillPanelComponent>()
            .Select(slot => Player.Read(slot.Get<ActiveSkillPanelComponent>().lockedText));
        // The comparison is ordered, so the four slots must come in the order of tiers 2 and 4 of
        // the first challenge, then of the second.
        Assert.Equal(
            ["Challenge 1\nTier 2", "Challenge 1\nTier 4", "Challenge 2\nTier 2", "Challenge 2\nTier 4"],
            slots
        );
    }

    [Theory]
    [InlineData("Hermit", "Needs 20K in hand")]
    [InlineData("Challenge", "Needs 20K earned in all")]
    public void A_tap_on_a_locked_button_says_what_it_needs_for_a_moment(string button, string hint)
    {
        using var game = new TestGame(SavedGame.Early);
        Assert.DoesNotContain(hint, game.Texts);

        // The tap goes to a point on the screen. Looking for the hint before, just after and three
        // seconds later shows that the tap brought it and that it leaves by itself.
        game.Tap(game.ScreenPoint(game.Button(button)));
        Assert.Contains(hint, game.Texts);
        Assert.False(game.IsOpen<WindowHermitMarker>());

        game.Wait(3);
        Assert.DoesNotContain(hint, game.Texts);
    }

    [Theory]
    [InlineData("Lab", "Needs all five tiers of Challenge 2")]
    [InlineData("Monument", "The monument stands, and the whole valley is lit. Well done!")]
    public void A_tap_on_a_building_that_opens_nothing_says_why(string building, string hint)
    {
        // With one challenge won the Lab still waits for Challenge 2. The Monument row needs four
        // won for its closing message.
        var won = building == "Lab" ? 1 : 4;
        using var game = new TestGame(SavedGame.Early.WithChallengesWon(won));
        game.Visit(building);
        Assert.Contains(hint, game.Texts);
        Assert.False(
            Overlap(CardOf(game, building).ShownBounds, Hint(game)),
            $"The hint covers the sign of the {building}"
        );
    }

    [Fact]
    public void A_purchase_is_confirmed_in_a_line_once_the_store_window_has_closed()
    {
        using var game = new TestGame();
        StoreTests.OpenShop(game);
        StoreTests.Buy(game, "Box \"Beginner\"");
        Assert.Contains("Thank you! Beginner Box is yours.", game.Texts);
        // The boxes are looked up by the names written on their cards, which differ from the
        // button name used for buying: Box "Beginner" there, Beginner Box here.
        foreach (var box in new[] { "Beginner Box", "Skilled Box", "Pro Box" })
            Assert.False(Overlap(CardOf(game, box).ShownBounds, Hint(game)), $"The hint covers the {box}");
    }

    /// <summary>Plays to a hint over an open window, and names the hint.</summary>
    static readonly Dictionary<string, (Func<TestGame> Start, Action<TestGame> Act, string Hint)> HintsOverWindows =
        new()
        {
            ["shop"] = (
                () => new TestGame(),
                game =>
                {
                    // The hint thanks for a purchase, so the shop has to be open before the box is
                    // bought.
                    StoreTests.OpenShop(game);
                    StoreTests.Buy(game, "Box \"Beginner\"");
                },
                "Thank you! Beginner Box is yours."
            ),
            ["tab"] = (
                () => new TestGame(SavedGame.Early),
                game =>
                {
                    // The window is opened first and the locked button tapped after it, so that
                    // the hint comes up while the window is there to be covered.
                    game.Click("Cursors");
                    game.Tap(game.ScreenPoint(game.Button("Hermit")));
                },
                "Needs 20K in hand"
            ),
        };

    [Theory]
    [InlineData("shop", 960, 540)]
    [InlineData("shop", 1280, 720)]
    [InlineData("shop", 1920, 1080)]
    [InlineData("tab", 960, 540)]
    [InlineData("tab", 1920, 1080)]
    public void A_hint_covers_no_text_or_control_of_the_open_window(string window, int width, int height)
    {
        var (start, act, hint) = HintsOverWindows[window];
        using var game = start();
        // The size is set and one step run before anything opens, so that the window and the hint
        // are laid out for this screen and not for the default one.
        game.Engine.Screen.Size = new Vector2(width, height);
        game.Step();
        act(game);
        Assert.Contains(hint, game.Texts);
        var shown = Hint(game);
        // A label counts by the bounds of its text and a button by its whole bounds, so the hint
        // may lie over the blank part of a wide label.
        var covered = OfOpenWindows(game)
            .Where(widget => Overlap(widget is Label label ? label.ShownTextBounds : widget.ShownBounds, shown))
            .ToList();
        Assert.True(covered.Count == 0, $"The hint covers {string.Join(", ", covered.Select(Describe))}");
    }

    /// <summary>The texts and controls of every open window.</summary>
    static IEnumerable<Widget> OfOpenWindows(TestGame game) =>
        game.All<WindowComponent>()
            .Where(window => window.Has<OpenedMarker>())
            .Select(window => (Widget)window.Get<WindowComponent>().window)
            .Concat(
                game.All<BindingKit.WindowComponent>()
                    .Select(window => window.Get<BindingKit.WindowComponent>().canvasGroup)
            )
            .Where(window => window.IsShown)
            .SelectMany(window => window.Descendants().OfType<Widget>())
            .Where(widget => widget.IsShown && widget is Label { Text.Length: > 0 } or PushButton)
            .Where(widget =>
                !widget.Lineage().OfType<ScrollView>().Any(view => !Overlap(view.ShownBounds, widget.ShownBounds))
            );

    /// <summary>
    /// Serves the failure message only: a label is quoted by its text, while a button is given by
    /// its name.
    /// </summary>
    static string Describe(Widget widget) => widget is Label label ? $"\"{label.Text}\"" : $"the button {widget.Name}";

    [Fact]
    public void The_free_ticket_flies_to_its_counter_which_has_counted_it_already()
    {
        using var game = new TestGame(SavedGame.Early.With("totalCurrency", 30_000));
        var tickets = game.State.Data.tickets.Value;
        StoreTests.OpenShop(game);
        game.Click("Free ticket");
        // The wait ends as soon as the count rises. Tickets still in flight at that moment prove
        // that the counter does not wait for them to land.
        game.WaitUntil(() => game.State.Data.tickets.Value > tickets, atMostSeconds: 8);
        Assert.NotEmpty(Flying(game));
        Assert.Equal(tickets + 1, game.State.Data.tickets.Value);
        game.Wait(1.5);
        Assert.Empty(Flying(game));
        // Looked at again after the landing: the arrival must not add the ticket a second time.
        Assert.Equal(tickets + 1, game.State.Data.tickets.Value);
    }

    [Fact]
    public void The_money_paid_before_an_ad_flies_to_the_money_panel()
    {
        const string remote = """{"interstitial_pop_up_type": 2, "Inter_start_interval": 1}""";
        using var game = new TestGame(new SavedGame().WithRemoteValues(remote));
        // The same values stand in the save and in the file in the game's folder, so both sources
        // agree whichever is read.
        File.WriteAllText(game.Folder.PathOf(LocalRemoteConfig.FileName), remote);
        game.Wait(2);
        game.Tap(game.BigButton);
        game.Wait(0.2);
        // Read after the tap has had time to pay, so that the difference of 20 comes from Collect
        // and not from the button.
        var before = game.Money;
        game.Click("Collect");
        Assert.Equal(20, game.Money - before);
        Assert.NotEmpty(Flying(game));
    }

    /// <summary>The card or sign that a shown text is written on.</summary>
    static Image CardOf(TestGame game, string text) =>
        game
            .Engine.Canvas.Root.Descendants()
            .OfType<Label>()
            .First(label => label.IsShown && Player.Read(label) == text)
            .Lineage()
            .OfType<Image>()
            .First();

    static Rect Hint(TestGame game)
    {
        // The layout is brought up to date first, because bounds read before that could belong to
        // an earlier text or place.
        game.Engine.Canvas.UpdateLayout();
        return game.Named("Hint").ShownBounds;
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one ending at X 10
    /// and one starting at X 10 give 10 &lt; 10, which is false.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    /// <summary>
    /// Single also demands that there is exactly one sky. Its children are the things now in
    /// flight, so an empty list means that all have landed.
    /// </summary>
    static IReadOnlyList<Node> Flying(TestGame game) =>
        game.All<FlightSkyComponent>().Single().Get<FlightSkyComponent>().sky.Children;
}
