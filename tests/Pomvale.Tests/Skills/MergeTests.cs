/*
 * Exercises the merge field, where runners are fetched from the track, dragged together and sent
 * back. `OnField` opens it with a roster, in which the index is the tier and the value the number
 * of runners, and `DragOnto` performs one complete drag. `FieldRunners` gives the point and tier
 * of those on the field, while `GoblinComponent` finds the ones on the track. The later tests deal
 * with the limit of 30 runners on the track, and with gifted runners who wait until there is room.
 */
namespace Pomvale.Tests;

public class MergeTests
{
    [Fact]
    public void The_hands_lead_to_a_merge_and_leaving_gives_everything_back()
    {
        using var game = OnField(fetch: false, 3, 1);
        Assert.DoesNotContain("Cursors", game.Texts);
        Assert.Equal((true, false), Hands(game));
        game.Click("Fetch runners");
        Assert.Equal((false, true), Hands(game));

        // Two of the three runners of tier 0 become one of tier 1, which then merges with the tier
        // 1 runner already there into tier 2.
        DragOnto(game, 0, game.FieldRunners()[2].Point);
        Assert.Equal([0, 1, 1], Tiers(game));
        Assert.Equal((false, false), Hands(game));
        DragOnto(game, 2, game.FieldRunners()[1].Point);
        Assert.Equal([0, 2], Tiers(game));

        game.Click("Back");
        Assert.True(game.Shows<ButtonCameraMarker>() && game.Button("Cursors").IsUsable);
        Assert.Equal([0, 2], game.All<GoblinComponent>().Select(runner => runner.Get<GoblinComponent>().tier));
        game.Visit("Merge");
        Assert.Equal((false, false), Hands(game));

        // The game ends while the runners are on the field, and they must still be back on the
        // track at the next start. Their order is not part of the promise, so the tiers are
        // sorted.
        game.Click("Fetch runners");
        game.Restart();
        Assert.Equal([0, 2], game.All<GoblinComponent>().Select(runner => runner.Get<GoblinComponent>().tier).Order());
    }

    /// <summary>
    /// The first roster has one runner each of tiers 0 and 1; the second has two of tier 9, the
    /// highest.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 })]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 2 })]
    public void Different_tiers_and_the_top_tier_do_not_merge(int[] roster)
    {
        using var game = OnField(fetch: true, roster);
        var before = game.FieldRunners();
        DragOnto(game, 0, before[1].Point);
        Assert.Equal(before, game.FieldRunners());
    }

    [Fact]
    public void A_runner_goes_to_a_free_cell_back_to_its_own_or_onto_the_track()
    {
        using var game = OnField(fetch: true, 18);
        // The field has 16 cells, so two of the 18 runners stay on the track.
        Assert.Equal((16, 2), (Tiers(game).Count, game.All<GoblinComponent>().Count));
        var places = game.FieldRunners();

        // A drop on the track makes the runner the third one there, and it must get round to
        // jumping like the others.
        DragOnto(game, 0, game.ScreenPoint(new Vector3(-8, 0.5f, 1)));
        var dropped = game.All<GoblinComponent>()[2];
        Assert.True(dropped.Has<OccupiedMarker>());
        game.WaitUntil(() => dropped.Has<JumpedGoblinMarker>(), atMostSeconds: 30);

        // This point is neither a cell nor the track, so the runner returns to its own cell. That
        // is now first in the list, because cell 0 was emptied by the previous drag.
        DragOnto(game, 0, new Vector2(1270, 300));
        Assert.Equal(places[1], game.FieldRunners()[0]);
        // A drop slightly off the centre still lands in the free cell.
        DragOnto(game, 0, places[0].Point + new Vector2(9, -6));
        Assert.Equal(places[0], game.FieldRunners()[0]);

        // Of the three runners on the track one fits, into the cell just left free.
        game.Click("Fetch runners");
        Assert.Equal(places[1], game.FieldRunners()[^1]);
        game.Click("Back");
        Assert.Equal((18, 18), (game.All<GoblinComponent>().Count, game.State.GoblinSave.Value.tiers[0]));
    }

    [Fact]
    public void Runners_that_found_the_field_full_come_once_a_merge_has_made_room()
    {
        var save = new SavedGame { ["giftedRunners"] = 1 }
            .WithRunners(30)
            .WithChallengesWon(3);
        using var game = new TestGame(save);
        game.Visit("Merge");
        game.Click("Fetch runners");
        DragOnto(game, 0, game.FieldRunners()[4].Point);
        game.Click("Back");
        // The merge turns 30 runners into 29 and the gifted one makes 30 again. `CountBought`
        // still gives 31, as a runner of tier 1 counts for two.
        Assert.Equal((30, 31), (game.All<GoblinComponent>().Count, game.State.GoblinSave.Value.CountBought()));
    }

    [Fact]
    public void The_field_full_window_comes_with_a_purchase_and_not_with_a_start()
    {
        // Two runners were won, and the first of them filled the field.
        using var game = new TestGame(new SavedGame { ["giftedRunners"] = 2, ["currency"] = 1e10 }.WithRunners(29));
        Assert.Equal((30, false), (game.All<GoblinComponent>().Count, game.IsOpen<GoblinsFullMarker>()));
        BuyRunner(game);
        Assert.True(game.IsOpen<GoblinsFullMarker>());
        game.Click("Continue");

        game.Restart();
        Assert.False(game.IsOpen<GoblinsFullMarker>());
        BuyRunner(game);
        Assert.True(game.IsOpen<GoblinsFullMarker>());
        // The level is still 29, so neither attempt to buy was carried out while the track was
        // full.
        Assert.Equal((29, 30), (game.State.Goblin.Level.Value, game.All<GoblinComponent>().Count));
    }

    [Fact]
    public void A_chest_whose_runner_finds_the_field_full_says_so()
    {
        // The track already holds 30, so the runner from the chest can only be recorded as gifted.
        using var game = Runs.Started(Runs.Idle(challenge: 3).WithRunners(30));
        Runs.Light(game, tiers: 1);
        game.Wait(30);
        Runs.Collect(game);
        Assert.True(game.IsOpen<GoblinsFullMarker>());
        Assert.Equal((30, 1), (game.All<GoblinComponent>().Count, game.State.GiftedRunners.Value));
    }

    static void BuyRunner(TestGame game)
    {
        game.Click("Runners");
        game.Buy("Runner");
    }

    static TestGame OnField(bool fetch, params int[] roster)
    {
        var game = new TestGame(new SavedGame().WithRunners(roster).WithChallengesWon(3));
        game.Visit("Merge");
        if (fetch)
            game.Click("Fetch runners");
        return game;
    }

    /// <summary>
    /// The index refers to the field as it is at the call, and a merge or move can shift it. The
    /// wait lets the drop play out before anything is read.
    /// </summary>
    static void DragOnto(TestGame game, int runner, Vector2 point)
    {
        game.Drag(game.FieldRunners()[runner].Point, point);
        game.LetGo();
        game.Wait(0.3);
    }

    static List<int> Tiers(TestGame game) => [.. game.FieldRunners().Select(runner => runner.Tier)];

    /// <summary>
    /// The first hand shows while runners are still to be fetched, the second once they can be
    /// dragged together.
    /// </summary>
    static (bool Pointing, bool Dragging) Hands(TestGame game) =>
        (
            game.World.With<StartTutorialMarker>().First<ImageComponent>().Image.Enabled,
            game.World.With<NextStepMarker>().First<ImageComponent>().Image.Enabled
        );
}
