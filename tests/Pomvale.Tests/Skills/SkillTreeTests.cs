/*
 * Covers the skill trees of the runners and the hermit: how many points they earn, what levels
 * cost, what their cards say and what the skills do to the stats. Saves are prepared with
 * `SavedGame`, purchases go through the same windows a player uses, and the results are read from
 * the shown texts and from the game's components. Expected stats are written as a base times a
 * factor; the runners' base power is 8, however many of them there are. Restarts check that stats
 * worked out during play match those worked out from the save.
 */
namespace Pomvale.Tests;

public class SkillTreeTests
{
    /// <summary>
    /// Hermit Focus adds 0.08 a level to a factor of 1, so level 10 gives 1.8. Ascendant Wizardry
    /// gives 10 plus 2 a level, hence 30 at level 10.
    /// </summary>
    [Theory]
    [InlineData("Ascendant Wizardry", "ascendantWizardry", 10, "Mana regen: ×30 -> ×32\n")]
    [InlineData("Hermit Focus", "hermitFocus", 1, "Mana regen: ×1.08 -> ×1.16\n")]
    [InlineData("Hermit Focus", "hermitFocus", 10, "Mana regen: ×1.8 -> ×1.88\n")]
    public void A_hermit_card_marks_a_factor_on_his_mana_regen(string name, string key, int level, string line)
    {
        var save = new SavedGame { ["hermit.level"] = 1, ["hermitStats.level"] = 200 }.WithSkills(level, key);
        using var game = new TestGame(save);
        game.Click("Hermit");
        game.Click("Skills");
        Assert.Contains(line, string.Concat(game.TextsOf(game.Card(name))));
    }

    [Fact]
    public void Levels_cost_points_until_they_run_out_and_a_reset_gives_all_back()
    {
        // 1.1 × 11 levels, and a point from each pool that counts for the runners: 14 in all.
        var save = new SavedGame
        {
            ["skilledGoblin.level"] = 2,
            ["goblinStats.level"] = 11,
            ["goblinPoints.sp"] = 1,
            ["bonusPoints.sp"] = 1,
            ["hermitPoints.sp"] = 50,
        };
        using var game = new TestGame(save.With("currency", 500));
        // Noted before any purchase, so that both the gain and the reset can be measured against
        // it.
        var power = game.RunnerPower;
        game.Click("Runners");
        game.Click("Skills");

        game.Buy("Wing Foot");
        // Strength stops at level 11, although 13 are asked for. With Wing Foot that is 12 levels
        // for 13 of the 14 points, so a level can cost more than one point. The point left over
        // still buys Wing Foot but not Strength.
        game.Buy("Strength", times: 13);
        Assert.Contains("Skill points: 1", game.Texts);
        Assert.Contains("Power: 210% -> 220%\n", game.TextsOf(game.Card("Strength")));
        Assert.Equal(
            (false, true),
            (game.BuyButton("Strength").Interactable, game.BuyButton("Wing Foot").Interactable)
        );
        // Eleven levels at 10% each give 1 + 1.1 = 2.1.
        Near.Equal(power * 2.1, game.RunnerPower);

        game.Click("RESET");
        Assert.Contains("Skill points: 14", game.Texts);
        Assert.Equal((power, 1.5f), (game.RunnerPower, game.State.Goblin.Get<GoblinsDataComponent>().speed));
        Assert.True(game.BuyButton("Strength").Interactable);
    }

    [Fact]
    public void The_spellbook_spends_the_hermits_points_on_his_spells_and_a_reset_gives_them_back()
    {
        var save = new SavedGame
        {
            ["hermit.level"] = 1,
            ["hermitStats.level"] = 12,
            ["spellbook.level"] = 1,
            ["currency"] = 500,
        };
        using var game = new TestGame(save);
        var presses = Presses();
        game.Click("Hermit");
        game.Click("Skills");

        // Here too 11 levels use up 12 points. At 7% a level the spell power reaches 177%.
        game.Buy("Arcane Power", times: 11);
        Assert.Contains("Skill points: 0", game.Texts);
        Assert.Contains("Spell power: 177% -> 184%\n", game.TextsOf(game.Card("Arcane Power")));
        Assert.False(game.BuyButton("Arcane Power").Interactable);
        Near.Equal(presses * 1.77, Presses());

        game.Click("RESET");
        Assert.Contains("Skill points: 12", game.Texts);
        Assert.Equal(presses, Presses());
        Assert.True(game.BuyButton("Arcane Power").Interactable);

        float Presses() => game.State.Meteor.Get<MeteorSpellComponent>().presses;
    }

    /// <summary>
    /// The factor is 0 without the essence, 1 at its first level, and 0.1 more for each further
    /// one. Fractions are dropped: 1.1 × 15 = 16.5 gives 16. Products that are whole must survive
    /// rounding errors, so 1.3 × 90 has to give 117 and never 116.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(1, 10, 10)]
    [InlineData(2, 15, 16)]
    [InlineData(4, 90, 117)]
    [InlineData(7, 10, 16)]
    [InlineData(12, 30, 63)]
    [InlineData(17, 45, 117)]
    [InlineData(23, 5, 16)]
    [InlineData(28, 30, 111)]
    public void Each_tree_earns_its_factor_times_the_level_even_where_that_is_whole(int essence, int level, int points)
    {
        var save = new SavedGame
        {
            ["skilledGoblin.level"] = essence,
            ["goblinStats.level"] = level,
            ["hermit.level"] = 1,
            ["spellbook.level"] = essence,
            ["hermitStats.level"] = level,
            ["currency"] = 500,
        };
        using var game = new TestGame(save);
        // Both trees get the same levels in the save and must therefore show the same number of
        // points.
        foreach (var owner in (string[])["Runners", "Hermit"])
        {
            game.Click(owner);
            game.Click("Skills");
            Assert.Contains($"Skill points: {points}", game.Texts);
            game.Click("Close");
        }
    }

    [Fact]
    public void The_maturity_line_counts_every_hour_played_not_only_those_of_the_last_day_and_follows_the_clock()
    {
        // One day, two hours, five minutes and seven seconds have to read as 26:05:07. The last
        // digit is left out of the comparison because the clock runs on; three seconds later the
        // tens of seconds have turned to 1.
        var save = SavedGame.Busy.With("timePlayed", "1.02:05:07").WithSkills(1, "goblinMaturity");
        using var game = new TestGame(save);
        game.Click("Runners");
        game.Click("Skills");
        game.ScrollTo(game.Card("Runner Maturity"));
        Assert.Contains(game.TextsOf(game.Card("Runner Maturity")), text => text.Contains("(26:05:0"));
        game.Wait(3);
        Assert.Contains(game.TextsOf(game.Card("Runner Maturity")), text => text.Contains("(26:05:1"));
    }

    [Fact]
    public void Skills_stand_in_the_order_of_their_unlock_levels_and_cannot_be_bought_before()
    {
        using var game = new TestGame(new SavedGame { ["skilledGoblin.level"] = 1, ["currency"] = 500 });
        game.Click("Runners");
        game.Click("Skills");
        int[] levels = [2, 3, 5, 8, 10, 13, 16, 19, 22, 25, 28];
        Assert.Equal(levels.Select(level => $"NEED LV. {level}"), game.Texts.Where(text => text.StartsWith("NEED")));

        // Clicking the area around the button of a locked skill must not buy it either.
        game.Click((Widget)game.BuyButton("Wing Foot").Parent!);
        Assert.Equal(0, game.World.Skill<WingFootMarker>().Level.Value);
        // Ten points of experience raise the level far enough for Wing Foot, but this takes effect
        // on the next step.
        game.State.GoblinStats.Exp.Value = 10;
        game.Step();
        game.Buy("Wing Foot");
        Assert.Equal(1, game.World.Skill<WingFootMarker>().Level.Value);
    }

    /// <summary>
    /// At level ten Helpful Carl adds 0.15 for each of the four runners, Money Bags 0.1 for each
    /// power of ten earned, and Runner Maturity 0.1 for each of the 26 hours. Earnings of 0 or 0.01
    /// would give a logarithm that is undefined or negative, and must leave the factor at 1. The
    /// last factor is 0.9 to the tenth power, about 0.3487.
    /// </summary>
    [Theory]
    [InlineData("helpfulCarl", 0, 1 + 0.15 * 4)]
    [InlineData("moneyBags", 1e6, 1 + 0.1 * 6)]
    [InlineData("moneyBags", 0, 1)]
    [InlineData("moneyBags", 0.01, 1)]
    [InlineData("goblinMaturity", 0, 1 + 0.1 * 26)]
    [InlineData("goblinSacrifice", 0, 0.3487)]
    public void A_skill_at_level_ten_has_its_effect_from_the_start(string skill, double earned, double factor)
    {
        using var game = new TestGame(
            new SavedGame { ["totalCurrency"] = earned, ["timePlayed"] = "1.02:00:00" }
                .WithRunners(4)
                .WithSkills(10, skill)
        );
        Near.Equal(8 * factor, game.RunnerPower);
    }

    [Fact]
    public void Runners_bought_and_money_earned_count_at_once_so_that_a_restart_changes_no_stat()
    {
        var save = new SavedGame { ["currency"] = 5000, ["totalCurrency"] = 10 }
            .WithRunners(2)
            .WithSkills(10, "helpfulCarl", "moneyBags");
        using var game = new TestGame(save);
        game.Click("Runners");
        // Two runners are added to the two in the save, hence the 4 in the factor below.
        game.Buy("Runner", times: 2);
        game.HoldButton(3);
        game.Wait(1);
        var power = game.RunnerPower;
        Near.Equal(8 * (1 + 0.15 * 4) * (1 + 0.1 * Math.Log10(game.Earned)), power);

        game.Restart();
        Near.Equal(power, game.RunnerPower);
    }

    [Fact]
    public void Clicking_charges_a_learned_focus_which_fades_and_whose_bar_goes_with_a_reset()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 500 }.WithSkills(10, "goblinFocus"));
        game.HoldButton(10);
        Assert.Contains("x2.3 Runner Power", game.Texts);
        game.Wait(69);
        // Of the extra 1.3 half is left after 69 seconds, so the power is 8 × 1.65 = 13.2, give or
        // take half a percent.
        Near.Equal(8 * (1 + 1.3 / 2), game.RunnerPower, share: 0.005);

        game.Click("Runners");
        game.Click("Skills");
        game.Click("RESET");
        Assert.DoesNotContain(game.Texts, text => text.EndsWith("Runner Power"));
    }

    [Fact]
    public void Ascendant_wizardry_multiplies_mana_for_two_seconds_after_every_minute()
    {
        using var game = new TestGame(new SavedGame { ["hermit.level"] = 1 }.WithSkills(1, "ascendantWizardry"));
        // The checks fall at 59, 61, 63 and 123 seconds. The first boost runs from 60 to 62, and
        // the next minute counts from its end, so the second runs from 122 to 124. At level 1 the
        // boost is twelvefold: 3.1 × 12 = 37.2.
        foreach (var (wait, regen) in ((double, double)[])[(59, 3.1), (2, 37.2), (2, 3.1), (60, 37.2)])
        {
            game.Wait(wait);
            Near.Equal(regen, game.Hermit.manaGeneration);
        }
    }
}
