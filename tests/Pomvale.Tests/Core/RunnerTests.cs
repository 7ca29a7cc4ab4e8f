/*
 * Checks the runners in a whole simulated game: how they jump, how many there may be, what a stomp
 * pays and how they look. Each test starts from a save built for it, lets the game run by frames
 * or seconds, and then compares the runners in the world with what the saved state holds. The two
 * may differ on purpose, as the save can count more runners than the field shows.
 */
namespace Pomvale.Tests;

public class RunnerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(40)]
    [InlineData(100)]
    [InlineData(160)]
    [InlineData(250)]
    public void Every_jump_lands_on_the_button_at_any_speed(int wingFoot)
    {
        using var game = new TestGame(
            new SavedGame().WithRunners(10).WithSkills(wingFoot, "wingFoot").WithSkills(8, "criticalStomp")
        );
        // The counting starts only after this wait, so what the runners do in their first 15
        // seconds is left out.
        game.Wait(15);
        var (stomps, misses) = (0, 0);
        var runners = game.All<GoblinComponent>();
        // The runners are listed once, but their markers and states are read anew in each frame. A
        // runner in the Jump15 state without vertical speed counts as a miss.
        game.EachFrame(() =>
        {
            stomps += runners.Count(runner => runner.Has<JumpedGoblinMarker>());
            misses += runners
                .Select(runner => runner.Get<GoblinComponent>())
                .Count(goblin => goblin.state == GoblinStates.Jump15 && goblin.velocity.Y == 0);
        });

        game.Wait(120);
        Assert.Equal(0, misses);
        // Without stomps there could be no misses either, so the test also asks for at least 100,
        // or ten for each runner.
        Assert.True(stomps >= 100, $"Only {stomps} stomps.");
    }

    [Fact]
    public void Owed_runners_are_made_once_however_often_they_are_counted()
    {
        using var game = new TestGame(new SavedGame().WithRunners(1, 1));
        // The save holds one runner of each of the first two tiers, and the second tier counts for
        // two, so 3 of the 5 are there and 2 are owed.
        game.State.Goblin.Get<GoblinsDataComponent>().SetValues(5);
        // Two requests fall into one frame and a third comes after they were handled; neither case
        // may make the owed runners again.
        game.World.Post<UpdateGoblinAmountMarker>();
        game.World.Post<UpdateGoblinAmountMarker>();
        game.Step();
        game.World.Post<UpdateGoblinAmountMarker>();
        game.Step(3);

        Assert.Equal(
            [0, 0, 0, 1],
            game.All<GoblinComponent>().Select(runner => runner.Get<GoblinComponent>().tier).Order()
        );
        Assert.Equal(5, game.State.GoblinSave.Value.CountBought());
    }

    [Fact]
    public void A_roster_larger_than_the_field_fills_it_and_loses_none_of_its_runners()
    {
        // These 40 are more than the field takes. Only the field is capped, while the saved tiers
        // must come through the restart unchanged.
        using var game = new TestGame(new SavedGame().WithRunners(36, 4));
        game.Restart();
        game.Wait(1);
        Assert.Equal(Goblin.GetFull(), game.All<GoblinComponent>().Count);
        Assert.Equal((36, 4), (game.State.GoblinSave.Value.tiers[0], game.State.GoblinSave.Value.tiers[1]));
    }

    [Fact]
    public void A_full_field_takes_no_more_runners_and_no_money_but_leaves_the_tree_open()
    {
        using var game = new TestGame(
            new SavedGame { ["currency"] = 1e10, ["skilledGoblin.level"] = 1 }.WithRunners(28)
        );
        // The requests would bring 28 runners to 34, but the field and the save both stop at 30.
        game.World.Post(new AddGoblinsRequest(1));
        game.World.Post(new AddGoblinsRequest(5));
        game.Wait(0.5);
        // Owed runners come without a word; the purchase is told.
        Assert.Equal(
            (30, 30, false),
            (game.All<GoblinComponent>().Count, game.State.GoblinSave.Value.tiers[0], game.IsOpen<GoblinsFullMarker>())
        );

        game.Click("Runners");
        game.Buy("Runner");
        // The level is still 28 although 30 run: added runners do not raise it, and neither does
        // the refused purchase.
        Assert.Equal((28, true), (game.State.Goblin.Level.Value, game.IsOpen<GoblinsFullMarker>()));
        // Money may have been earned meanwhile, so it is only checked not to have dropped.
        Assert.True(game.Money >= 1e10f);

        game.Click("Continue");
        game.Click("Skills");
        game.Buy("Strength");
        Assert.Equal(1, game.World.Skill<StrengthMarker>().Level.Value);
    }

    [Fact]
    public void A_critical_stomp_drops_its_fractions_and_in_a_challenge_pays_only_light()
    {
        // Power 8; × 2.15 = 17.2, × 1.04 = 17.68.
        using var game = new TestGame(new SavedGame().WithRunners(1).WithSkills(1, "criticalStomp", "superCritStomp"));
        var runner = game.All<GoblinComponent>()[0].Set<OccupiedMarker>();
        Stomp();
        // The 17.68 would round to 18, so a payment of 17 shows that the fraction is cut off.
        Assert.Equal((17, 5), (game.Money, game.State.GoblinStats.Exp.Value));
        Assert.Equal(
            "<style=SuperCrit>17</style>",
            game.All<FloatingNumberComponent>()[0].Get<FloatingNumberComponent>().tmp.Text
        );

        game.State.GameState.Set<ActiveChallengeComponent>();
        Stomp();
        // The damage is still worked out as 17, while money and experience keep their values from
        // the first stomp.
        Assert.Equal((17, 5, 17), (game.Money, game.State.GoblinStats.Exp.Value, runner.Get<DamageComponent>().damage));

        void Stomp()
        {
            // Setting the markers by hand makes each stomp a super critical one without leaving it
            // to chance, and the one frame lets it pay.
            runner.Set<NormalJumpMarker>().Set<CritJumpMarker>().Set<SuperCritJumpMarker>();
            game.Step();
        }
    }

    [Fact]
    public void Runners_show_their_tier_and_their_helmet_and_can_run_backwards()
    {
        using var game = new TestGame(new SavedGame { ["goblin.helmetLevel"] = 2 }.WithRunners(1, 0, 1));
        game.All<ReversedGoblinsMarker>()[0].Set(new ActiveComponent(duration: 10));
        game.Step();

        var runners = game.All<GoblinComponent>();
        var (plain, merged) = (runners[0].Get<GoblinComponent>(), runners[1].Get<GoblinComponent>());
        Assert.NotEqual(plain.skinnedMeshRenderer[0].Tint, merged.skinnedMeshRenderer[0].Tint);
        Assert.True(merged.transform.LocalScale.X > plain.transform.LocalScale.X);
        // Exactly one helmet may be active, as Single throws otherwise, and its index must equal
        // the saved level.
        Assert.Equal(
            2,
            runners[0].Get<RunnerUpgradesComponent>().helmets.Index().Single(helmet => helmet.Item.Active).Index
        );
        // The runner keeps its direction of travel but faces the other way, and its animation
        // plays at a negative speed.
        Near.Equal(-plain.direction.Direction(), plain.transform.Forward);
        Assert.Equal(-1, plain.animator.GetFloat("Speed"));
    }
}
