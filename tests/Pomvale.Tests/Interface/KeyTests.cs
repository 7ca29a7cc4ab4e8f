/*
 * Checks what Escape does: it takes off the frontmost thing alone, be it a pending purchase, a
 * list, a typed line or a window, and leaves advertisements and the questions before them as they
 * are. The tests press the key step by step and compare several facts as one tuple, so that a
 * press which does too much fails as well as one which does too little. Closings are gathered in
 * each frame from WindowClosedAdStart, because its values are read frame by frame.
 */
namespace Pomvale.Tests;

public class KeyTests
{
    [Fact]
    public void Escape_takes_the_windows_off_from_the_front_one_at_a_time_and_leaves_an_ad_alone()
    {
        using var game = new TestGame(SavedGame.Busy);
        var closings = new List<bool>();
        game.EachFrame(() => closings.AddRange(game.Run.Main.WindowClosedAdStart.Values));
        game.Click("Runners");
        game.Click("Shop");
        game.Click("Box \"Beginner\"");
        var store = game.Engine.Services.Store;
        Assert.NotNull(store.Pending);

        game.Press(Key.Escape);
        // The first press gives up the pending purchase only, and both windows stay open beneath
        // it.
        Assert.Equal((null, true, true), (store.Pending, game.IsOpen<ShopMarker>(), game.IsOpen<GoblinsMarker>()));
        game.Press(Key.Escape);
        Assert.Equal((false, true, 1), (game.IsOpen<ShopMarker>(), game.IsOpen<GoblinsMarker>(), closings.Count));
        game.Press(Key.Escape);
        Assert.Equal((false, 2), (game.IsOpen<GoblinsMarker>(), closings.Count));
        Assert.Empty(game.All<ActiveBackgroundMarker>());
        // With nothing left open, a further press must not report another closing: the count stays
        // at two.
        game.Press(Key.Escape);
        Assert.Equal([true, true], closings);

        // The ad's cross would end it unpaid, and a key pressed while it holds the game is not kept for later.
        var tickets = game.State.Data.tickets.Value;
        game.Click("Shop");
        game.Click("Free ticket");
        game.Press(Key.Escape);
        // The advertisement runs on after the key. Once it has run its length the ticket is paid
        // and the shop is still open, so the key was not applied late.
        Assert.Equal(AdKind.Rewarded, game.Engine.Services.Ads.Showing);
        game.Wait(LocalAds.RewardedSeconds);
        Assert.Equal(
            (null, tickets + 1, true),
            (game.Engine.Services.Ads.Showing, game.State.Data.tickets.Value, game.IsOpen<ShopMarker>())
        );
    }

    [Fact]
    public void Escape_closes_an_open_list_or_leaves_a_typed_line_before_it_closes_the_window()
    {
        using var game = new TestGame(SavedGame.Busy);
        game.Click("Runners");
        game.Click(game.Named("Language"));
        Assert.Contains("Deutsch", game.Texts);
        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.Texts.Contains("Deutsch"), game.IsOpen<GoblinsMarker>()));
        game.Press(Key.Escape);
        Assert.False(game.IsOpen<GoblinsMarker>());

        // Two seconds short of seven minutes: the wait below brings the rating up during play.
        using var rated = new TestGame(new SavedGame { ["timePlayed"] = "00:06:58" });
        rated.Wait(2);
        rated.Click("Star 3");
        rated.Click(rated.Named("Opinion"));
        rated.Press(Key.Escape);
        Assert.Equal((null, true), (rated.Engine.Canvas.Focused, rated.Texts.Contains("Enjoying Pomvale?")));
        rated.Press(Key.Escape);
        Assert.DoesNotContain("Enjoying Pomvale?", rated.Texts);
    }

    [Theory]
    [InlineData("Statistics", "Statistics")]
    [InlineData("Challenge", "Continue")]
    public void Escape_does_what_the_cross_of_the_window_in_front_does(string opens, string shows)
    {
        var save = SavedGame.Early.With("totalCurrency", 20_000);
        var (clicked, pressed) = (Ending(game => game.Click("Close")), Ending(game => game.Press(Key.Escape)));
        Assert.Equal(clicked, pressed);
        // A third run leaves the window open and looks for its text. Without it, two runs in which
        // nothing had opened would agree as well.
        Assert.Contains(shows, Ending(_ => { }));

        List<string> Ending(Action<TestGame> leave)
        {
            using var game = new TestGame(save);
            var closings = new List<bool>();
            game.EachFrame(() => closings.AddRange(game.Run.Main.WindowClosedAdStart.Values));
            game.Click(opens);
            // Cleared after the window has opened, so that the runs are compared by what the
            // closing itself writes to the log.
            game.Log.Clear();
            game.Engine.Log.Enabled = true;
            leave(game);
            game.Wait(1);
            return [.. game.Log, .. closings.Select(closing => $"closed: {closing}"), .. game.Texts];
        }
    }

    [Theory]
    [InlineData(2, "An ad is coming")]
    [InlineData(3, "You made {T} !")]
    public void Escape_leaves_a_question_before_an_ad_to_be_answered(int popUp, string title)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones remain as
        // JSON.
        var remote = $$"""{"interstitial_pop_up_type": {{popUp}}, "Inter_start_interval": 1}""";
        using var game = new TestGame(new SavedGame().WithRemoteValues(remote));
        game.Wait(2);
        game.Tap(game.BigButton);
        game.Wait(0.5);
        var money = game.Money;
        game.Press(Key.Escape);
        // No advertisement has begun and no money has been paid: the key counts neither as yes nor
        // as no.
        Assert.Equal((null, money), (game.Engine.Services.Ads.Showing, game.Money));
        Assert.Contains(
            game.Run.Engine.Canvas.Root.Descendants().OfType<Label>(),
            label => label.Term == title && label.IsShown
        );
    }
}
