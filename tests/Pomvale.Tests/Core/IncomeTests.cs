namespace Pomvale.Tests;

/// <summary>Ten minutes of each source alone, against figures worked out by hand.</summary>
public class IncomeTests
{
    const int Seconds = 600;

    [Fact]
    public void Cursors()
    {
        // Level 14: ten cursors, each worth 2 every two seconds.
        using var game = Played(new SavedGame { ["cursor.level"] = 14 });
        Near.Equal(10 * 2 * Seconds / 2, game.Money, share: 0.005);
        Assert.Equal((game.Money, 10, 0), (game.Earned, game.State.Data.totalGps.Value, game.State.Data.clicks.Value));
    }

    [Fact]
    public void Runners()
    {
        // Level 50 stomps for 889, and Strength 5 makes that 1333.5. Six plain runners and two of tier 2 count as
        // 6 + 2 × 2.1. They turn half a unit short of radius 9, so a crossing is 17 units at 1.5 a second.
        using var game = Played(
            new SavedGame { ["goblinStats.level"] = 50 }
                .WithRunners(6, 0, 2)
                .WithSkills(5, "strength")
        );
        const double stomps = 10.2 * Seconds * 1.5 / 17;
        Near.Equal(1333.5 * stomps, game.Money, share: 0.02);
        Near.Equal(stomps, game.State.GoblinStats.Exp.Value, share: 0.02);
        Assert.Equal(0, game.Earned);

        // The rate is an estimate: every runner bought, a stomp every 8 units.
        Near.Equal(1333.5 * 14 * 1.5 / 8, game.State.Data.totalGps.Value);
    }

    [Fact]
    public void Critical_runners()
    {
        // Half of all stomps are critical (× 5), half of those super (× 1.8), half of those radical (× 7):
        // 0.5 + 0.25 × 5 + 0.125 × 9 + 0.125 × 63 = 10.75 times the plain pay.
        var save = new SavedGame { ["goblinStats.level"] = 50 }
            .WithRunners(30)
            .WithSkills(20, "criticalStomp", "superCritStomp", "radicalStomp");
        using var game = Played(save);
        Near.Equal(10.75 * 889 * 30 * Seconds * 1.5 / 17, game.Money, share: 0.12);

        // Experience does not stack: 0.5 + 0.25 × 2 + 0.125 × 5 + 0.125 × 10.
        Near.Equal(2.875 * 30 * Seconds * 1.5 / 17, game.State.GoblinStats.Exp.Value, share: 0.08);
    }

    [Fact]
    public void Hermit()
    {
        // 3 + 0.1 × 100^1.15 = 22.95 mana a second buys 45 meteors at 300; each pays 200 × 25^1.6 = 34 493.
        using var game = Played(new SavedGame { ["hermit.level"] = 100, ["hermitStats.level"] = 20 });
        Near.Equal(45 * 34_493, game.Money);
        Assert.Equal((game.Money, 450), (game.Earned, game.State.HermitStats.Exp.Value));
        Near.Equal(34_493 * 22.953 / 300, game.State.Data.totalGps.Value);
    }

    [Fact]
    public void Dwarf()
    {
        // His own 20 000 and the third level of the first trick, 26 000. A strike takes ten seconds and half a swing.
        using var game = Played(new SavedGame { ["dwarf.level"] = 1, ["trick0.level"] = 3 });
        Assert.Equal((56 * 46_000, 56 * 46_000), (game.Money, game.Earned));
        Assert.Equal(4600, game.State.Data.totalGps.Value);
    }

    [Fact]
    public void Play_time_counts_each_frame_as_long_as_it_is_and_a_hermit_without_mana_has_rates_of_zero()
    {
        using var game = Played(new SavedGame { ["hermit.level"] = 1 }.WithSkills(9, "spiritGoblin"));
        var played = game.Engine.Clock.FrameCount / (double)FrameClock.StepsPerSecond;
        Assert.InRange(game.State.Data.timePlayed.Value.TotalSeconds, played - 0.001, played + 0.001);
        Assert.InRange(played, Seconds, Seconds + 1);
        Assert.Equal(
            (0, 0, 0),
            (game.Hermit.manaGeneration, game.State.Data.totalGps.Value, game.State.Data.heps.Value)
        );
    }

    /// <summary>A reward collected in a game without income, and what comes of it.</summary>
    static readonly Dictionary<string, (Func<TestGame> SetUp, Action<TestGame> Collect)> Rewards = new()
    {
        ["bank"] = (
            () =>
            {
                var save = new SavedGame { ["bankCap.level"] = 10, ["bankMoney"] = BankCap.GetValue(10) };
                var game = new TestGame(save.WithChallengesWon(1));
                game.Visit("Bank");
                game.Wait(1);
                return game;
            },
            game => game.Click("Get")
        ),
        ["box"] = (
            () =>
            {
                var game = new TestGame();
                game.Click("Shop");
                game.Wait(1);
                return game;
            },
            game =>
            {
                game.Click("Box \"Beginner\"");
                game.Click("Buy");
                game.Wait(1);
            }
        ),
        ["broken button"] = (
            () =>
            {
                // The dwarf gives a rate for the reward to be worth seconds of, and strikes only after ten.
                var game = new TestGame(new SavedGame { ["totalCurrency"] = 100, ["dwarf.level"] = 1 });
                game.World.Post(new DamageComponent(1e9f));
                game.Step(3);
                return game;
            },
            game => game.Click("Get")
        ),
        ["chest"] = (
            () =>
                Runs.Started(
                    Runs.Idle(challenge: 2)
                        .WithActiveSkill(SkillFormulas.MidasFist)
                        .WithActiveSkill(SkillFormulas.PowerDamage)
                ),
            game =>
            {
                Runs.Light(game, tiers: 5);
                Runs.Collect(game);
            }
        ),
    };

    [Theory]
    [InlineData("bank", false)]
    [InlineData("box", false)]
    [InlineData("broken button", false)]
    [InlineData("chest", true)]
    public void Money_from_the_bank_the_shop_or_a_broken_button_is_not_earned_but_a_chest_is(
        string reward,
        bool isEarned
    )
    {
        var (setUp, collect) = Rewards[reward];
        using var game = setUp();
        var (money, earned) = (game.Money, game.Earned);
        collect(game);

        var paid = game.Money - money;
        Assert.True(paid > 0, $"The {reward} paid nothing.");
        Near.Equal(isEarned ? paid : 0, game.Earned - earned);
    }

    [Fact]
    public void Every_source_of_money_says_whether_it_counts_as_earned()
    {
        foreach (var source in Enum.GetValues<MoneySource>())
            Income.CountsAsEarned(source);
    }

    static TestGame Played(SavedGame save)
    {
        var game = new TestGame(save);
        game.Wait(Seconds);
        return game;
    }
}
