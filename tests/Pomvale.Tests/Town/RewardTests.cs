/*
 * Checks that what a run or a broken button wins is paid in full, once, and in the amounts that
 * the windows show. The tests start a run from a save with chosen skills, light a number of tiers
 * and wait for the chest. Some end the game at awkward moments and look at the totals after it is
 * loaded again. Texts on screen and the saved state are compared with each other, so the order of
 * reading, lighting and collecting matters.
 */
using System.Globalization;
using static Pomvale.Tests.Runs;
using static Pomvale.Workbench.Player;

namespace Pomvale.Tests;

public class RewardTests
{
    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.1, true)]
    [InlineData(3.1, false)]
    [InlineData(7, true)]
    public void A_won_reward_is_paid_exactly_once_whenever_the_game_ends(double secondsAfterWinning, bool isKilled)
    {
        using var game = Started(
            Idle(challenge: 3).WithActiveSkill(SkillFormulas.MidasFist).WithActiveSkill(SkillFormulas.PowerDamage)
        );
        Light(game, tiers: 5);
        game.Wait(secondsAfterWinning);
        // The game ends three times: after the win, again while the reward waits, and once more
        // after it is collected. A reward that got lost or was paid again at any of them would
        // change the totals below.
        Interrupt();
        game.Wait(1);
        Interrupt();
        Assert.Equal(2, game.Texts.Count(text => text == "25"));
        Collect(game);
        Interrupt();

        Assert.DoesNotContain("Challenge finished!", game.Texts);
        Assert.Equal((2.5e9f, 20, 5), (game.Money, game.State.Data.nuts.Value, game.All<GoblinComponent>().Count));
        Assert.Equal([25, 25, 0, 0], Skills(game).Select(skill => skill.Exp));
        Assert.All(game.All<BuildingComponent>(), building => Assert.True(building.Has<OpenedMarker>()));
        // This is the last challenge, so winning it leaves it the current one.
        Assert.Equal(3, game.State.Challenges.currentChallenge.Value);

        // Runners that were won do not use up the next one that is bought.
        game.Click("Runners");
        game.Buy("Runner");
        // Five runners were won and one is bought, which makes six.
        Assert.Equal(6, game.All<GoblinComponent>().Count);

        void Interrupt()
        {
            if (isKilled)
                game.Crash();
            else
                game.Restart();
        }
    }

    [Fact]
    public void Cards_are_shared_among_the_open_skills_and_show_what_each_got()
    {
        using var game = Started(
            Idle(challenge: 1)
                .WithActiveSkill(SkillFormulas.MidasFist)
                .WithActiveSkill(SkillFormulas.PowerDamage, cards: 2)
        );
        Light(game, tiers: 1);
        game.Wait(32);

        Assert.Equal(
            ["250K", "1", "1", "2", "1"],
            game.TextsOf(game.World.Single<ChallengeFinishWindowComponent>().root).Where(text => text != "")
        );
        // Three cards are shared out: the first skill goes from 0 to 2 and the second from 2 to 3,
        // the same 2 and 1 that end the list of texts above.
        Assert.Equal([2, 3, 0, 0], Skills(game).Select(skill => skill.Exp));
        Assert.All(
            game.All<SkillPointsComponent>(),
            tree => Assert.Equal(1, tree.Get<SkillPointsComponent>().currentSkillPoints.Value)
        );
    }

    /// <summary>
    /// In the last challenge, with the skills open in their order and holding 3, 2, 1 and 0 cards: what each is paid.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 5, 5, 5, 5 })]
    [InlineData(2, new[] { 6, 6, 6, 7 })]
    [InlineData(3, new[] { 7, 7, 8, 8 })]
    [InlineData(4, new[] { 8, 9, 9, 9 })]
    [InlineData(5, new[] { 12, 12, 13, 13 })]
    [InlineData(3, new[] { 30 })]
    [InlineData(2, new[] { 12, 13 })]
    [InlineData(4, new[] { 11, 12, 12 })]
    [InlineData(5, new[] { 16, 17, 17 })]
    public void The_chest_pays_every_card_that_the_start_window_promises(int tier, int[] paid)
    {
        SkillFormulas[] skills =
        [
            SkillFormulas.MidasFist,
            SkillFormulas.PowerDamage,
            SkillFormulas.ReversedRunners,
            SkillFormulas.RegenRunners,
        ];
        var save = Idle(challenge: 3);
        // The skills start with 3, 2, 1 and 0 cards in the order of the list, so the later ones,
        // which hold fewer, are those that get the odd cards.
        foreach (var (index, skill) in skills.Take(paid.Length).Index())
            save = save.WithActiveSkill(skill, cards: 3 - index);
        using var game = new TestGame(save);
        game.Click("Challenge");
        // Each row of the last challenge reads its money, cards, nuts and runners.
        var row = game.All<EntryComponent>()
            .Select(row => row.Get<EntryComponent>())
            .Single(row => Read(row.tier) == $"{tier}");
        // Taken from the start window before the run, so that the chest is held to the game's own
        // promise.
        var promised = int.Parse(game.TextsOf(row.container).ElementAt(1), CultureInfo.InvariantCulture);
        // The list is made now, since a query left open would read the cards only after the chest
        // had paid them.
        var held = Skills(game).Select(skill => skill.Exp).ToList();
        game.Click(game.Button("Start"));
        game.Wait(1.1);
        Light(game, tier);
        WaitForChest(game);

        var shown = game.All<RewardSkillCard>()
            .Select(card => card.Get<RewardSkillCard>())
            .Where(card => card.countCards.Active)
            .Select(card => int.Parse(Read(card.amountCards), CultureInfo.InvariantCulture));
        // The total depends on the tier alone and the split on the open skills. Tier 2 promises 25
        // cards, which are 6, 6, 6 and 7 for four skills or 12 and 13 for two.
        Assert.Equal(promised, shown.Sum());
        Assert.Equal(paid, shown);
        // The cards are in the skills while the chest is still open, as nothing has collected it
        // yet. What each held before is taken off, and skills that are not open are left out.
        Assert.Equal(
            paid,
            Skills(game).Select(skill => skill.Exp).Zip(held, (now, before) => now - before).Take(paid.Length)
        );
    }

    [Fact]
    public void The_button_breaks_in_a_run_and_its_reward_waits_for_the_run_survives_a_kill_and_works_at_once()
    {
        var save = Idle(challenge: 0).With("button.level", 2).With("cursor.level", 5).WithRunners(1);
        using var game = Started(save, settle: false);
        var (power, houses) = (game.RunnerPower, game.All<LightedHouseComponent>());
        // Half of the 26 400 hit points of the button at level 2, which lights two and a half of
        // the five houses checked below.
        Shine(game, 26_400 / 2f);
        Assert.Equal(
            [1, 1, 0.5, 0, 0],
            houses.Take(5).Select(house => Math.Round(house.Get<LightedHouseComponent>().lightedAmount, 1))
        );
        // 13 200 and 14 000 make 27 200, more than the button had, so it breaks. The helmet's 1%
        // of power must count at once, during the run.
        Shine(game, 14_000);
        Near.Equal(1.01 * power, game.RunnerPower);

        game.Wait(20);
        Assert.False(game.IsOpen<DestroyedButtonRewardMarker>());
        // Killed before the window has been shown, so the reward must come from what was saved by
        // then.
        game.Crash();
        Assert.Contains("Unlocked\nNew Helmet", game.Texts);
        var (money, rate) = (game.Money, game.State.Data.totalGps.Value);
        game.Click(game.Button("Get"));
        // The money depends on the income, so it is held between 80 and 180 times the rate read
        // before the click.
        Assert.InRange(game.Money - money, 80 * rate, 180 * rate);
        Assert.Equal(Goblin.GetExp(3), game.State.GoblinStats.Get<GoblinStatsDataComponent>().totalExp);
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "LV. 3", "34.8K/34.8K" });

        game.Restart();
        Assert.False(game.IsOpen<DestroyedButtonRewardMarker>());
    }

    [Fact]
    public void The_home_town_grows_with_the_button_to_twenty_five_houses()
    {
        using var game = new TestGame(new SavedGame { ["button.level"] = 30 });
        // No run is on, so the houses counted are the home town's alone.
        Assert.Equal(25, game.All<LightedHouseComponent>().Count);
    }
}
