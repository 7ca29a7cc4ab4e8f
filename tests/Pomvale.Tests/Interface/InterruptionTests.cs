/*
 * Checks that windows which come up by themselves do not disturb the player: they wait behind an
 * open window, come one at a time in a fixed order and keep a pause after a thank-you. MadeDue
 * holds, for each window, the action that makes it due, keyed by the title it shows. The key
 * therefore serves both to raise a window and to look for it among the shown texts.
 * WithStatisticsOpen gives the tests an open window to wait behind.
 */
namespace Pomvale.Tests;

public class InterruptionTests
{
    const string Rating = "Enjoying Pomvale?";
    const string Offer = "No more ads for bonuses";

    static readonly Dictionary<string, Action<TestGame>> MadeDue = new()
    {
        ["Your Reward"] = game => game.Run.Main.Saved.ButtonReward.Value = new ButtonReward(false, 100, 1, 1),
        ["Welcome Back"] = game => game.Leave(90),
        [Rating] = game => game.State.Data.timePlayed.Value = TimeSpan.FromMinutes(7),
        [Offer] = game => game.Run.Main.Ads.openOfferEvent.NextFrame(),
        ["Starter pack"] = game =>
            game.All<StarterPackComponent>()
                .Single()
                .Set(new ReadyToShowStarterPackComponent(new Dictionary<string, string>())),
        ["Cannot save"] = game =>
        {
            // A directory under the draft's name keeps the file from being written there. The
            // request is taken up in a step, and Flush then has the failure happen now and not at
            // some later time.
            Directory.CreateDirectory(game.Folder.PathOf(SaveFile.DraftName));
            game.Engine.Saves.Request();
            game.Step();
            game.Engine.Saves.Flush();
        },
    };

    public static TheoryData<string> Windows => [.. MadeDue.Keys];

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_that_comes_up_of_itself_waits_until_the_open_one_is_closed(string title)
    {
        using var game = WithStatisticsOpen();
        MadeDue[title](game);
        game.Wait(3);
        Assert.DoesNotContain(title, game.Texts);
        Assert.True(game.IsOpen<StatisticsMarker>());

        game.Click("Close");
        game.Wait(1);
        Assert.Contains(title, game.Texts);
    }

    /// <summary>A game a minute in, with a window that the player opened.</summary>
    static TestGame WithStatisticsOpen()
    {
        // One minute of play is well short of the seven that make the rating due, so it comes only
        // when a test asks for it.
        var game = new TestGame(new SavedGame { ["timePlayed"] = "00:01:00" });
        game.Wait(1);
        game.Click("Statistics");
        return game;
    }

    [Fact]
    public void Windows_due_at_once_come_one_at_a_time_what_was_earned_first()
    {
        using var game = WithStatisticsOpen();
        // Made due in the reverse of the expected order, so that a plain first-come queue would
        // fail.
        foreach (var title in (string[])[Offer, Rating, "Welcome Back", "Your Reward"])
            MadeDue[title](game);
        game.Wait(1);
        game.Click("Close");

        List<string> seen = [];
        for (var i = 0; i < 4; i++)
        {
            game.Wait(1);
            // Single fails if no window or more than one is up, which checks the turn-taking in
            // each round.
            seen.Add(Assert.Single(MadeDue.Keys, title => game.Texts.Contains(title)));
            game.Click(game.Shows("Get") ? "Get" : "Close");
        }
        Assert.Equal(["Your Reward", "Welcome Back", Rating, Offer], seen);
    }

    [Fact]
    public void An_open_list_closes_when_a_window_comes_up_over_it()
    {
        using var game = new TestGame();
        game.Wait(1);
        game.Click(game.Named("Language"));
        game.Wait(0.5);
        Assert.Contains("Deutsch", game.Texts);

        // Raised while the list is open: the list has to give way, though it is no window and does
        // not hold the offer back.
        game.Run.Main.Ads.openOfferEvent.NextFrame();
        game.Wait(1);
        Assert.Contains(Offer, game.Texts);
        Assert.DoesNotContain("Deutsch", game.Texts);
        game.Click("Close");
        Assert.DoesNotContain(Offer, game.Texts);
    }

    [Fact]
    public void An_answer_to_the_rating_is_thanked_and_nothing_comes_over_the_thanks_or_right_after_it()
    {
        using var game = new TestGame(new SavedGame { ["timePlayed"] = "00:07:00" });
        game.Wait(1);
        game.Click("Star 4");
        game.Click(game.Named("Opinion"));
        game.Engine.Input.Type("More dwarves");
        game.Step();
        // The offer falls due in the middle of the press on Send, the moment at which it could
        // slip in before the thanks.
        game.Press(game.Button("Send"), meanwhile: () => game.Run.Main.Ads.openOfferEvent.NextFrame());
        Assert.Contains("Thank you!", game.Texts);
        Assert.DoesNotContain(Offer, game.Texts);

        game.Wait(3);
        Assert.DoesNotContain("Thank you!", game.Texts);
        Assert.DoesNotContain(Offer, game.Texts);
        // The quiet time is counted after the thanks have gone, and only then may the offer
        // appear.
        game.Wait(Interruptions.QuietSeconds);
        Assert.Contains(Offer, game.Texts);
    }
}
