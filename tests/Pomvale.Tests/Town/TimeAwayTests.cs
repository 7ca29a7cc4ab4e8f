/*
 * Checks what a player finds after time away: the idle reward in money and experience, the end of
 * running bonuses, and the filling of the bank. The tests start a game from a save, move it
 * through Leave, Restart or plain waiting, and compare what the windows show with the state behind
 * them. The money tests rest on a dwarf of level 1, which earns 2000 for each second that is paid.
 */
using System.Text.RegularExpressions;

namespace Pomvale.Tests;

public class TimeAwayTests
{
    [Theory]
    [InlineData(60, 0)]
    [InlineData(-7200, 0)]
    [InlineData(61, 61)]
    [InlineData(7200, 1800)]
    public void More_than_a_minute_away_pays_for_half_an_hour_at_most(int away, int paidSeconds)
    {
        using var game = new TestGame(new SavedGame { ["dwarf.level"] = 1 });
        Assert.False(game.IsOpen<IdleRewardMarker>());
        game.Restart(away);
        Assert.Equal((paidSeconds > 0, 0), (game.IsOpen<IdleRewardMarker>(), game.Money));
        if (paidSeconds > 0)
            game.Click("Get");
        // Half an hour is the cap, so 7200 seconds pay 2000 × 1800 = 3,600,000; 61 seconds are
        // paid in full, 122,000, and 60 pay nothing.
        Assert.Equal((2000 * paidSeconds, 2000 * paidSeconds), (game.Money, game.Earned));
    }

    [Fact]
    public void Absences_add_up_survive_a_kill_and_are_paid_once()
    {
        using var game = new TestGame(new SavedGame { ["dwarf.level"] = 1 });
        game.Leave(100);
        game.Restart(afterSeconds: 200);
        // The 100 and 200 seconds make 300, worth 600,000. Nothing has been collected yet, so the
        // reward must already be in the save when the run is cut off.
        game.Crash();
        Assert.Contains(game.Texts, text => text.EndsWith("+600K"));
        game.Click("Close");
        game.Restart();
        Assert.Equal((600_000, false), (game.Money, game.IsOpen<IdleRewardMarker>()));
    }

    [Fact]
    public void Experience_buys_levels_from_where_they_stand_and_the_stats_follow()
    {
        using var game = new TestGame(
            new SavedGame { ["idleReward"] = Json.Write(new IdleReward(0, goblinExp: 70, hermitExp: 10)) }
        );
        Assert.Contains("Runners: Lv. 1 -> 4 and +5 EXP\nHermit: Lv. 1 -> 2 and +0 EXP", game.Texts);
        // The text was worked out before this: 70 experience buys the levels up to 4 for 65 and
        // leaves 5. With 30 more in hand at the press of Get, 100 - 65 leaves 35, still at level
        // 4.
        game.State.GoblinStats.Exp.Value = 30;
        game.Step();
        game.Click("Get");

        var stats = game.State.GoblinStats.Get<GoblinStatsDataComponent>();
        Assert.Equal((4, 35), (game.State.GoblinStats.Level.Value, game.State.GoblinStats.Exp.Value));
        Assert.Equal((2, 0), (game.State.HermitStats.Level.Value, game.State.HermitStats.Exp.Value));
        Assert.Equal((Goblin.GetExp(4), Goblin.GetStompingPower(4)), (stats.totalExp, stats.power));
    }

    [Theory]
    [InlineData("mid", 600)]
    [InlineData("mid", 7200)]
    [InlineData("late", 600)]
    public void The_welcome_back_names_the_levels_that_Get_gives(string save, int away)
    {
        using var game = new TestGame(KeptSaveTests.Kept(save));
        game.Restart(away);
        game.Wait(2);
        // The kept saves hold a reward that waits, and it comes before the welcome back.
        game.Click("Get");
        game.Wait(1);
        // Only the levels reached are captured; the experience is matched loosely, since its
        // written form may hold more than digits.
        var said = Regex.Match(
            string.Join("\n", game.Texts),
            @"Runners: Lv\. \d+ -> (\d+) and \+\S+ EXP\nHermit: Lv\. \d+ -> (\d+) and \+\S+ EXP"
        );
        game.Click("Get");

        Assert.Equal(
            [said.Groups[1].Value, said.Groups[2].Value],
            [game.State.GoblinStats.Level.Value.Plain(), game.State.HermitStats.Level.Value.Plain()]
        );
    }

    [Fact]
    public void An_absence_ends_the_running_bonuses_for_the_dwarf_too()
    {
        using var game = new TestGame(new SavedGame { ["dwarf.level"] = 1 });
        game.World.Post(new MoneyBonusComponent(new GlobalFloat(game.Engine.Globals, 2)))
            .Set<BonusInfoComponent>()
            .Set(new RewardComponent(new CanvasGroup(), new Image()))
            .Set(new ActiveComponent(duration: 100))
            .RequestBonusStats();
        game.Leave(60);
        Assert.Equal(40_000, game.State.DwarfState.Get<DwarfDataComponent>().power);
        // A leave of a minute kept the doubled power of 40,000; after one of 61 seconds it must be
        // back at 20,000.
        game.Leave(61);
        Assert.Equal(20_000, game.State.DwarfState.Get<DwarfDataComponent>().power);
    }

    [Fact]
    public void The_bank_holds_nothing_until_both_upgrades_are_bought_and_tells_when_it_is_full()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 11 }.WithChallengesWon(1));
        var (bar, badge) = (
            game.World.Single<BankBarComponent>().image,
            game.World.With<TownMarker>().First<AvailableUpgradeComponent>().marker
        );
        game.Visit("Bank");
        game.Buy("Interest");
        game.Wait(2);
        Assert.Equal((0, false, false), (bar.FillAmount, badge.Active, game.Button("Get").IsUsable));

        game.Buy("Vault Size", times: 3);
        game.Wait(2);
        Assert.Equal((1, true), (bar.FillAmount, badge.Active));
        // Read after the purchases, so that their cost stays out of the difference below.
        var money = game.Money;
        game.Click(game.Button("Get"));
        Assert.False(badge.Active);
        Near.Equal(1.02, game.Money - money);
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(-7200, 0)]
    [InlineData(3600, 3636)]
    [InlineData(1e6, 10_497)]
    public void The_bank_fills_for_all_the_time_away_up_to_its_cap(double away, double filled)
    {
        using var game = new TestGame(new SavedGame { ["bankCap.level"] = 200, ["bankGain.level"] = 1 });
        game.Restart(away);
        // This restart adds no time; it closes the game once the bank has been credited, so that
        // the save read below holds the sum. An hour gives 3600 × 1.01 = 3636.
        game.Restart();
        Assert.Equal(filled, game.Folder.Read()!.Number("bankMoney"), tolerance: 1);
    }
}
