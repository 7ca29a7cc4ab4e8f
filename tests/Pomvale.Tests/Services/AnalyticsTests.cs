/*
 * Plays whole games and checks which analytics events leave them, to which provider and in what
 * text. Two records serve as evidence: the game's log, from which Sent cuts one provider's events,
 * and the analytics file in the game's folder, which is read after a restart. The tests that read
 * the log start a development build.
 */
using Analytics;
using Pomvale.Content;
using Pomvale.Features.Reporting;

namespace Pomvale.Tests;

public class AnalyticsTests
{
    [Fact]
    public void A_played_game_reports_its_steps_in_order_and_only_one_provider_passes_them_on()
    {
        var save = new SavedGame
        {
            ["currency"] = 9e7,
            ["totalCurrency"] = 9e7,
            ["timePlayed"] = "00:02:50",
        };
        using var game = new TestGame(save, new GameSettings(), isDevelopmentBuild: true);
        game.Tap(game.BigButton);
        game.Wait(2);
        game.Tap(game.BigButton);
        game.Click("Cursors");
        game.Buy("Cursors", times: 2);
        game.Buy("Runner");
        game.Buy("Hermit");
        game.Click("Dwarf");
        game.Buy("Dwarf");
        game.Buy("Weak hammer blow");
        game.Click("Challenge");
        game.Click("Continue");
        game.Click("Start");
        game.Wait(6);

        Assert.Equal(1, game.State.Data.clicks.Value);
        // The names are compared letter for letter and in order, so a changed spelling on either
        // side fails here.
        Assert.Equal(
            "onboarding, onboarding, onboarding, onboarding, onboarding, cursors_level_1, cursors_level_2, "
                + "goblin unlocked, Runnrers_level_1, hermit unlocked, skilled Hermit_level_1, dwarf unlocked, dwarf_open, "
                + "dwarf_weakHammer blow_level_1, onboarding, Quest_open_1, time played, minit",
            Sent(game, "AppMetrica")
        );

        // Clearing the log leaves only what the second start sends. An empty result shows that the
        // onboarding steps are not repeated to this provider, while the file holds five names that
        // the list above lacks.
        game.Log.Clear();
        game.Restart();
        game.Wait(2);
        game.Tap(game.BigButton);
        Assert.Equal("", Sent(game, "AppMetrica"));
        Assert.Equal(
            ["open_arrows_1", "open_arrows_2", "goblin_achievement_1", "wizard_achievement_1", "dwarf_opening"],
            File.ReadAllLines(game.Folder.PathOf(AnalyticsFile.FileName))
        );
    }

    /// <summary>
    /// A blank name reaches all five providers. Otherwise the text is split at semicolons, keeping
    /// order and repeats and dropping the empty end; matching is case-sensitive, so "firebase"
    /// reaches none.
    /// </summary>
    [Theory]
    [InlineData(" ", "Adjust AppMetrica Facebook GameAnalytics Firebase")]
    [InlineData("Firebase;Adjust;Firebase;", "Firebase Adjust Firebase")]
    [InlineData("firebase", "")]
    public void An_event_goes_to_the_providers_that_it_names(string providerName, string reached)
    {
        using var game = new TestGame(isDevelopmentBuild: true);
        RedesignedAnalyticsSystem.SendEvent(providerName, "probe");
        game.Step();
        // Splitting "[AnalyticsSystem] [Firebase]: probe" at the brackets puts the provider at
        // index 3.
        Assert.Equal(
            reached,
            string.Join(' ', game.Log.Where(line => line.EndsWith(": probe")).Select(line => line.Split('[', ']')[3]))
        );
        Assert.Empty(game.All<AnalyticsEventComponent>());
    }

    [Fact]
    public void An_event_reads_as_its_name_its_parameters_and_its_revenue()
    {
        var data = new AnalyticsEventComponent(
            null,
            "buy",
            AnalyticsFormats.CreateNestedDictionary(["buy", "a", "b"], "1")
        )
        {
            revenueProductId = "box",
            revenueValue = 2.5,
            revenueCurrency = "USD",
            revenueTransactionId = "t",
        };
        Assert.Equal($"buy >b=1{Environment.NewLine} Id:box Price:2.5 Currency:USD TransactionId:t", data.ToString());
        Assert.StartsWith("buy:buy :b:1", AnalyticsFormats.ToGaFormat(data));
    }

    /// <summary>
    /// The cohort starts at 9. State -3 fixes it at 2, state 1 draws from a single cohort and so
    /// can only give 0, and state 0 leaves the 9 and reports nothing.
    /// </summary>
    [Theory]
    [InlineData(-3, 2, "ABTestInitializationConstantCohort")]
    [InlineData(1, 0, "AbTestInitialization")]
    [InlineData(0, 9, null)]
    public void A_cohort_is_drawn_fixed_or_left(int state, int cohort, string? report)
    {
        using var game = new TestGame();
        var test = new AbTest(
            cohortCount: 1,
            new GlobalInt(game.Engine.Globals, 9),
            new GlobalInt(game.Engine.Globals, state)
        );
        ABTestSystem.InitCohort(game.Engine, "colour", test);
        // The report is looked up as an entity only after this commit. SingleOrDefault then gives
        // null for no report and throws if there are two.
        game.World.Commit();
        Assert.Equal(cohort, test.cohort.Value);
        Assert.Equal(
            report,
            game.All<AnalyticsEventComponent>()
                .Select(sent => sent.Get<AnalyticsEventComponent>().eventName)
                .SingleOrDefault()
        );
    }

    [Fact]
    public void Play_time_milestones_are_sent_once_each_and_the_file_keeps_the_newest_events_within_its_cap()
    {
        // 1440 seconds are 24 minutes, so the first wait of 61 ends at 1501, just past the
        // 25-minute mark. A milestone sent again in the second round would add a line.
        using var game = new TestGame(new SavedGame().WithPreference("playTime", """{"value":1440}"""));
        var path = game.Folder.PathOf(AnalyticsFile.FileName);
        for (var minutes = 0; minutes < 2; minutes++)
        {
            game.Wait(61);
            game.Restart();
        }
        Assert.Equal(["PlayTime:25minutes", "PlayTime_5", "PlayTime_10", "PlayTime_20"], File.ReadAllLines(path));

        // These make 400,000 characters; the cap is tested only while that exceeds MostBytes.
        // Padding on the left keeps the number at the end of its line, where the last check finds
        // 399.
        for (var i = 0; i < 400; i++)
            game.Engine.Services.Analytics.LogEvent(i.Plain().PadLeft(1000));
        game.Restart();
        Assert.InRange(new FileInfo(path).Length, 1, AnalyticsFile.MostBytes);
        Assert.EndsWith(" 399", File.ReadAllLines(path)[^1]);
    }

    static string Sent(TestGame game, string provider) =>
        string.Join(
            ", ",
            game.Log.Where(line => line.StartsWith($"[AnalyticsSystem] [{provider}]"))
                .Select(line => line.Split("]: ")[1])
        );
}
