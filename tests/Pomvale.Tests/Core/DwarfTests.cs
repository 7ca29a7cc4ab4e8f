/*
 * Plays the dwarf from hiring to his long-run income, through clicks and taps and through saves
 * that start him at a given level. Tricks and charges are checked by exact numbers, while
 * criticals are random and are checked as averages over hundreds of strikes. His own power of
 * 20,000 is the base for the sums of money.
 */
namespace Pomvale.Tests;

public class DwarfTests
{
    [Fact]
    public void Tricks_are_hidden_until_he_is_hired_and_one_that_is_not_paid_changes_nothing()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 8e7 });
        game.Click("Dwarf");
        Assert.DoesNotContain("Weak hammer blow", game.Texts);
        game.Buy("Dwarf");
        Assert.DoesNotContain("Hires the dwarf", game.Texts);

        // Spent elsewhere, so that the button still looks affordable.
        game.Money = 0;
        // The click must be refused for lack of money: no trick is owned, so maxTrick stays at -1
        // and particleId at 0.
        game.Buy("Medium hammer blow");
        var dwarf = game.State.DwarfState.Get<DwarfDataComponent>();
        Assert.Equal((-1, 0), (dwarf.maxTrick.Value, dwarf.particleId.Value));

        // Exactly the price of both tricks together, so the balance ends at 0. The stronger one is
        // bought first to show that the weaker one does not pull maxTrick back from 1 to 0.
        game.Money = 1.8e7f;
        game.Step();
        game.Buy("Medium hammer blow");
        game.Buy("Weak hammer blow");
        Assert.Equal((1, 2, 0), (dwarf.maxTrick.Value, dwarf.particleId.Value, game.Money));
        Assert.Contains("10K -> 18K", game.Texts);
    }

    [Fact]
    public void A_tap_spends_a_whole_charge_on_a_strike_and_charges_stop_at_the_cap()
    {
        using var game = new TestGame(new SavedGame { ["dwarf.level"] = 1, ["dwarf.particleId"] = 5 });
        var figure = game.All<DwarfComponent>()[0];
        var spot = game.ScreenPoint(figure.Get<AnimatorComponent>().animator.Object.Position with { Y = 1 });
        var charges = figure.Get<DwarfComponent>().chargesText;

        // After 23 seconds only 0.8 of a charge is there, so the tap starts no strike and takes
        // nothing from it.
        game.Wait(23);
        game.Tap(spot);
        Assert.Equal(("0.8", false), (charges.Text, figure.Has<AttackingMarker>()));

        game.Wait(10);
        game.Tap(game.BigButton);
        game.Tap(spot);
        game.Wait(0.7);
        // About 1.2 charges less the one spent leaves 0.2. At 10.5 seconds a strike, three came by
        // themselves and the tap brought the fourth; the 3 matches the three taps made so far.
        Assert.Equal(("0.2", 4 * 20_000 + 3), (charges.Text, game.Money));
        Assert.True(game.State.DwarfState.Get<DwarfDataComponent>().strikes[5].IsPlaying);

        // At roughly 0.035 charges a second, 500 seconds would bring more than 17, so the text can
        // read 15 only if the cap holds.
        game.Wait(500);
        Assert.Equal("15", charges.Text);
    }

    [Theory]
    [InlineData(0, 1, "Money per strike, on average: 20K", "Seconds between strikes: 10.5")]
    [InlineData(3, 1, "Money per strike, on average: 23K", "Seconds between strikes: 10.5")]
    [InlineData(1, 2, "Money per strike, on average: 21.5K", "Seconds between strikes: 5.53")]
    public void His_stats_say_what_a_strike_pays_on_average_and_how_often_one_comes(
        int critResearch,
        float speed,
        string power,
        string pace
    )
    {
        using var game = new TestGame(new SavedGame { ["dwarf.level"] = 1 }.WithResearch("critChance", critResearch));
        // The marker asks for his stats to be worked out again with the bonus. Double speed gives
        // 5.53 seconds, slightly more than half of 10.5.
        if (speed != 1)
            game.World.Post(new SpeedBonusComponent(new GlobalFloat(game.Engine.Globals, speed)))
                .Set<ActiveComponent>()
                .Set<UpdateDwarfStatsMarker>();
        game.Click("Dwarf");
        game.Click("Stats");
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { power, pace });

        var (strikes, money) = (0, game.Money);
        // A frame in which the balance changed counts as one strike, which works because nothing
        // else pays here and no two strikes share a frame.
        game.EachFrame(() =>
        {
            if (game.Money != money)
                (strikes, money) = (strikes + 1, game.Money);
        });
        game.WaitUntil(() => strikes == 1);
        // Measuring starts at the first strike, with its pay already in firstMoney, so the 300
        // strikes that follow span exactly 300 intervals, about 3150 seconds at 10.5 each.
        var (first, firstMoney) = (game.Engine.Clock.Time, money);
        game.WaitUntil(() => strikes == 301, atMostSeconds: 4000);
        var dwarf = game.State.DwarfState.Get<DwarfDataComponent>();
        Near.Equal(dwarf.interval, (game.Engine.Clock.Time - first) / 300, share: 0.005);
        Near.Equal(dwarf.averagePower, (money - firstMoney) / 300, share: 0.03);
    }

    [Fact]
    public void Research_brings_criticals_and_nuts_but_the_number_shows_the_plain_power()
    {
        using var game = new TestGame(
            new SavedGame { ["dwarf.level"] = 1 }
                .WithResearch("critChance", 3)
                .WithResearch("nutChance", 34)
        );
        game.World.Post(new SpeedBonusComponent(new GlobalFloat(game.Engine.Globals, 10)))
            .Set<ActiveComponent>()
            .Set<UpdateDwarfStatsMarker>();

        game.Wait(600);
        // The nuts stand in for the number of strikes, as this research level brings one per
        // strike; 1.15 is the average gain from criticals at level 3, the 23K against 20K of the
        // stats test.
        Near.Equal(1.15 * 20_000 * game.State.Data.nuts.Value, game.Money, share: 0.05);
        Assert.InRange(game.State.Data.nuts.Value, 370, 400);
        Assert.All(
            game.All<FloatingNumberComponent>(),
            number => Assert.Contains("20K", number.Get<FloatingNumberComponent>().tmp.Text)
        );
    }
}
