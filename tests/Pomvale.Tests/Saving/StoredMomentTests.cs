/*
 * Checks that time away and running waits come out right when stored moments are read under
 * another culture or after the clock has been moved back. The Waits table describes each timed
 * feature by delegates that start it, read the time left and tell whether it is over, so the same
 * two theories can run on every entry. Started builds a game with the wait begun; the theories
 * then move the clock, let time pass and ask the entry again. Texts from the screen are turned
 * into numbers by Seconds.
 */
using System.Text.RegularExpressions;
using Pomvale.Features.Store;

namespace Pomvale.Tests;

/// <summary>The moments that the game keeps, read back after a change of culture or a clock set back.</summary>
public class StoredMomentTests
{
    /// <summary>A day that could be read as a month: the fourth of June, or the sixth of April.</summary>
    static readonly DateTime Ambiguous = new(2030, 6, 4, 15, 6, 7);

    /// <summary>
    /// One day is 86,400 seconds; the extra minute puts the next start safely past the daily
    /// reward's period.
    /// </summary>
    const double ADayAndAMinute = 86_460;

    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("en-GB", "en-US")]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "fr-FR")]
    [InlineData("ja-JP", "en-GB")]
    [InlineData("th-TH", "en-US")]
    [InlineData("ar-SA", "en-GB")]
    [InlineData("en-GB", "en-GB")]
    public void A_change_of_culture_keeps_the_daily_reward_the_welcome_back_and_the_banks_time_away(
        string before,
        string after
    )
    {
        using var writer = new Culture(before);
        using var game = Remote(
            new SavedGame { ["bankCap.level"] = 1000, ["bankGain.level"] = 1 },
            """{"subscriptionsGroup": "N_1"}"""
        );
        // Leaving for exactly this long makes the purchase and the last save fall on the ambiguous
        // day.
        game.Leave((Ambiguous - game.Clock.GetUtcNow().UtcDateTime).TotalSeconds);
        game.Click("Get");
        game.Click("Shop");
        game.Wait(1);
        game.Click("Weekly subscription");
        game.Click("Buy");
        game.Engine.Quit();
        var banked = game.Folder.Read()!.Number("bankMoney");

        // The culture changes before the crash, so the new start reads moments that were written
        // under the old one.
        using var reader = new Culture(after);
        game.Crash(() => game.MoveClock(ADayAndAMinute));
        game.Wait(1);
        Assert.True(game.IsOpen<IdleRewardMarker>());
        Assert.Equal(6, BonusPoints(game));
        game.Engine.Quit();
        // The bank gains 1.01 a second, about 87,325 in this time. Taking 4 June for 6 April would
        // add 59 days, over five million more, far outside the tolerance of 2.
        Assert.Equal(1.01 * ADayAndAMinute, game.Folder.Read()!.Number("bankMoney") - banked, tolerance: 2);
    }

    /// <summary>
    /// A wait on the clock: how to start it, the time it shows as left if it shows any, how long it ordinarily
    /// lasts, and whether it is over. Time passes by restarts, but a sale counts the time that the game runs.
    /// </summary>
    sealed record Wait(
        Action<TestGame> Start,
        Func<TestGame, string>? Left,
        double Period,
        Func<TestGame, bool> IsOver,
        bool CountsPlay = false,
        string Remote = """{"Inter_interval": 100000}"""
    );

    /// <summary>
    /// Left and IsOver may be asked repeatedly and after a restart, so they open the screen they
    /// need only if it is closed. The ticket needs no start: the save holds 3, and the wait is over
    /// when there are 4. The sale runs the other way round from its name, as its wait ends when the
    /// sale appears.
    /// </summary>
    static readonly Dictionary<string, Wait> Waits = new()
    {
        ["ticket"] = new(
            _ => { },
            game => game.World.Single<TicketTimerComponent>().time.Text,
            600,
            game => game.State.Data.tickets.Value == 4
        ),
        ["research"] = new(
            game =>
            {
                game.Visit("Lab");
                game.Buy("Runner Boost");
            },
            game =>
            {
                if (!game.IsOpen<LabMarker>())
                    game.Visit("Lab");
                return game.Texts.Single(text => text.StartsWith("Researching", StringComparison.Ordinal));
            },
            30,
            game => game.All<UnlockDurationComponent>().Count == 0
        ),
        ["cooldown"] = new(
            game => game.Click("Midas Fist"),
            game => game.TextsOf(game.Button("Midas Fist")).Single(),
            60,
            game => !game.All<FistSkillMarker>()[0].Has<CooldownComponent>()
        ),
        ["free ticket"] = new(
            game =>
            {
                OpenShop(game);
                game.Click("Free ticket");
                game.Wait(6);
            },
            game =>
            {
                OpenShop(game);
                // The button carries several texts; the time is the one that begins with a number
                // and a unit, such as 59m59s.
                return game.TextsOf(game.Button("Free ticket")).Single(text => Regex.IsMatch(text, @"^\d+[hms]"));
            },
            3600,
            game =>
            {
                OpenShop(game);
                return game.Button("Free ticket").IsUsable;
            }
        ),
        ["sale"] = new(
            game =>
            {
                OpenShop(game);
                game.Click("Box \"Beginner\"");
                game.Click("Buy");
            },
            null,
            300,
            game => game.Texts.Contains("Sale!"),
            CountsPlay: true,
            Remote: """{"beginner_pro_sale": true, "Inter_interval": 100000}"""
        ),
        ["daily reward"] = new(
            game =>
            {
                OpenShop(game);
                game.Click("Weekly subscription");
                game.Click("Buy");
            },
            null,
            86_400,
            game => BonusPoints(game) == 6,
            Remote: """{"subscriptionsGroup": "N_1", "Inter_interval": 100000}"""
        ),
    };

    /// <summary>
    /// The theories receive names and look the entry up themselves, since a test runner can list
    /// strings as separate cases but cannot serialize delegates.
    /// </summary>
    public static TheoryData<string> WaitNames => [.. Waits.Keys];

    const double AYear = 365 * 86_400;

    /// <summary>A game that can start every wait, with the wait begun.</summary>
    static TestGame Started(Wait wait, bool clockRunsWithGame = false)
    {
        // The save carries what the different starts need, so one game suits every entry. The
        // caller owns the game and must dispose it.
        var game = Remote(
            new SavedGame { ["tickets"] = 3, ["nuts"] = 1 }
                .WithChallengesWon(2)
                .WithRunners(1)
                .WithActiveSkill(SkillFormulas.MidasFist),
            wait.Remote,
            clockRunsWithGame
        );
        game.Wait(0.2);
        wait.Start(game);
        return game;
    }

    [Theory]
    [MemberData(nameof(WaitNames))]
    public void A_clock_set_back_by_a_year_leaves_a_wait_of_one_ordinary_period_at_most(string name)
    {
        var wait = Waits[name];
        using var game = Started(wait);

        game.MoveClock(-AYear);
        game.Wait(1);
        // Both the running game and the restarted one must show nearly a full period, for the
        // ticket 597 to 600 seconds and then 595 to 600, with no trace of the year.
        if (wait.Left is { } running)
            Assert.InRange(Seconds(running(game)), wait.Period - 3, wait.Period);
        game.Restart();
        game.Wait(1);
        if (wait.Left is { } left)
            Assert.InRange(Seconds(left(game)), wait.Period - 5, wait.Period);

        // For a 600-second wait this stops after about 590 seconds, still waiting, and the next 15
        // carry it past the end.
        Pass(wait.Period - 10);
        Assert.False(wait.IsOver(game));
        Pass(15);
        Assert.True(wait.IsOver(game));

        void Pass(double seconds)
        {
            // Time away does not count towards the sale, so its seconds are spent in the running
            // game.
            if (wait.CountsPlay)
                game.Wait(seconds);
            else
                game.Restart(seconds);
            game.Wait(1);
            if (game.IsOpen<IdleRewardMarker>())
                game.Click("Get");
        }
    }

    /// <summary>
    /// Each start before the clock has caught up again finds the stored start later than now. Were it only read as now
    /// and not kept so, every start would wait the whole period again, and the wait would never end.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaitNames))]
    public void Starts_two_thirds_of_a_period_apart_after_a_clock_set_back_end_a_wait_in_two(string name)
    {
        var wait = Waits[name];
        // The sale's time passes in play, so its clock has to move along with the game; the other
        // waits move it by restarting.
        using var game = Started(wait, clockRunsWithGame: wait.CountsPlay);
        game.Crash(() => game.MoveClock(-AYear));
        game.Wait(1);

        // The same call gives two answers because time adds up: for a 600-second wait the first
        // start comes after 400 seconds and the second after 800.
        Assert.False(StartAgain());
        Assert.True(StartAgain());

        bool StartAgain()
        {
            var apart = wait.Period * 2 / 3;
            if (wait.CountsPlay)
            {
                game.Restart();
                game.Wait(apart);
                return wait.IsOver(game);
            }
            game.Restart(apart);
            game.Wait(1);
            if (game.IsOpen<IdleRewardMarker>())
                game.Click("Get");
            return wait.IsOver(game);
        }
    }

    [Fact]
    public void A_kept_save_played_years_ahead_of_the_clock_counts_one_ticket_at_most_down()
    {
        using var game = new TestGame(KeptSaveTests.Kept("late"));
        game.Crash(() => game.MoveClock(-4 * AYear));
        // The upper bound is one ticket's period; the lower one makes sure that a countdown is
        // really showing.
        Assert.InRange(Seconds(game.World.Single<TicketTimerComponent>().time.Text), 1, 600);
    }

    /// <summary>Reads 09:58, 59m59s or 1h0m.</summary>
    static double Seconds(string left)
    {
        // Anchored at the end only, so words may stand before the clock. 09:58 gives 9 * 60 + 58 =
        // 598.
        var clock = Regex.Match(left, @"(\d+):(\d\d)$");
        if (clock.Success)
            return 60 * int.Parse(clock.Groups[1].Value) + int.Parse(clock.Groups[2].Value);
        // The switch binds tighter than the multiplication, so each number is multiplied by its
        // own unit: 59m59s gives 3540 + 59 = 3599. Text without any time sums to 0, which the
        // range checks reject.
        var parts = Regex.Matches(left, @"(\d+)([hms])");
        return parts.Sum(part =>
            int.Parse(part.Groups[1].Value)
            * part.Groups[2].Value switch
            {
                "h" => 3600,
                "m" => 60,
                _ => 1,
            }
        );
    }

    static TestGame Remote(SavedGame save, string values, bool clockRunsWithGame = false)
    {
        var game = new TestGame(save.WithRemoteValues(values), clockRunsWithGame: clockRunsWithGame);
        // The file's path comes from the game's folder, so it can be written only after the game
        // is built. The first start has the values from the save.
        File.WriteAllText(game.Folder.PathOf(LocalRemoteConfig.FileName), values);
        return game;
    }

    static void OpenShop(TestGame game)
    {
        // Callers need not know whether the shop is open already, which differs before and after a
        // restart.
        if (game.IsOpen<ShopMarker>())
            return;
        game.Click("Shop");
        game.Wait(1);
    }

    static int BonusPoints(TestGame game) =>
        game.World.With<SpBonusComponent, GoblinsMarker, HermitMarker>().First<SpBonusComponent>().sp.Value;
}
