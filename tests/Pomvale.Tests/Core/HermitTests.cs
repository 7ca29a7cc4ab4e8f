/*
 * Follows the hermit's spells from cast to payment, and his levels and spell choice. Most tests
 * set his mana or experience directly and let the game run on, so that the cast or level-up comes
 * from the game's own systems. Where something may last only a few frames, a callback on each
 * frame records it.
 */
namespace Pomvale.Tests;

public class HermitTests
{
    /// <summary>
    /// Builds a new save at each use, which matters because With changes the save it is called on.
    /// </summary>
    static SavedGame Hired => new() { ["hermit.level"] = 1, ["hermitStats.level"] = 20 };

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void Every_meteor_arrives_at_any_speed_and_pays_and_sparks_once(float timeScale)
    {
        using var game = new TestGame(Hired);
        game.Engine.Clock.TimeScale = timeScale;
        game.State.GameState.Set<ActiveChallengeComponent>();
        HashSet<Entity> sparks = [];
        // Sparks may be gone by the end, so they are gathered on each frame; the set counts a
        // spark seen in many frames once.
        game.EachFrame(() => sparks.UnionWith(game.All<MovingEnergyMarker>()));
        for (var i = 0; i < 3; i++)
            game.World.Post<CastMeteorMarker>();

        // Waits three seconds of game time at either speed: at 40 that is only 0.075 seconds, so a
        // meteor covers a long way in each frame.
        game.Wait(3 / timeScale);
        Assert.Empty(game.All<MeteorComponent>());
        // Each meteor sends one spark along each spline path.
        Assert.Equal(3 * game.All<SplinePathComponent>().Count, sparks.Count);
        Assert.Equal(
            ["34.5K", "34.5K", "34.5K"],
            game.All<DamageComponent>().Select(hit => hit.Get<DamageComponent>().damage.Format())
        );
    }

    [Fact]
    public void The_meteor_line_and_the_stats_page_show_what_a_meteor_pays_with_the_labs_boost()
    {
        // Five levels of Hermit Boost make a meteor pay 3.5 times its 34.5K.
        using var game = new TestGame(Hired.WithResearch("hermitBoost", 5));
        game.Click("Hermit");
        var line = game.Texts.Single(text => text.StartsWith("Drops a meteor", StringComparison.Ordinal));

        // Full mana makes him cast by himself, and three seconds let the meteor land. The line was
        // read before the cast, so it is a forecast: 34.5K × 3.5 = 120.75K, shown as 121K.
        game.Hermit.currentMana = game.Hermit.totalMana;
        game.Wait(3);
        var paid = game.Money.Format();
        Assert.Equal("121K", paid);
        Assert.Contains($" pays {paid},", line);
        game.Click("Stats");
        Assert.Contains($"Money per meteor: {paid}", game.Texts);
    }

    [Fact]
    public void A_phantom_ritual_counts_twice_and_the_cast_runs_through_clip_ghost_and_effect()
    {
        using var game = new TestGame(
            Hired.With("hermit.currentSpell", 2).With("dwarf.level", 1).WithSkills(34, "phantomCast")
        );
        var ghost = game.All<HermitGhostComponent>()[0].Get<HermitGhostComponent>().hermit;
        var finished = false;
        // The signal is checked on each frame and kept once seen, since it need not still be up
        // when the wait looks.
        game.EachFrame(() =>
            finished |= game.State.GameState.Get<SpellsDataComponent>().darkRitualFinished.IsPublished
        );

        game.Hermit.currentMana = 3000;
        game.Step(2);
        Assert.Equal((true, 600), (ghost.Active, game.State.HermitStats.Exp.Value));
        // Both gain 2% from the doubled ritual: the click from 1, the dwarf from 20,000.
        Near.Equal(1.02, game.State.Cursor.Get<CursorDataComponent>().clickPower);
        Near.Equal(20_400, game.State.DwarfState.Get<DwarfDataComponent>().power);

        game.WaitUntil(() => finished, atMostSeconds: 4);
        Assert.False(ghost.Active);
    }

    [Fact]
    public void Spells_open_by_level_and_a_new_choice_keeps_the_mana()
    {
        using var game = new TestGame(Hired.With("hermitStats.level", 9).WithSkills(2, "scrollOfKnowledge"));
        game.Click("Hermit");
        // Level 9 is one short, so the click must leave the meteor as the active spell.
        game.Click("Dark Ritual");
        Assert.True(game.State.Meteor.Has<ActiveSpellMarker>());
        Assert.Contains("NEED LV. 10", game.Texts);

        game.Hermit.currentMana = 160;
        game.Click("Study");
        Assert.Equal(game.State.Study, Assert.Single(game.All<ActiveSpellMarker>()));
        Assert.True(game.Button("Study").Entity.Has<ActiveButtonMarker>());
        Near.Equal(17.32, game.State.HermitStats.Exp.Value);
        Assert.Equal(4, game.State.GoblinStats.Exp.Value);
        // About 150 of the 160 mana went into a Study and a little grew back. Had the new choice
        // emptied the mana, there would have been no cast and no experience.
        Assert.InRange(game.Hermit.currentMana, 10, 13);
    }

    [Fact]
    public void Several_levels_in_one_frame_each_show_and_bring_the_chosen_spells_price_along()
    {
        using var game = new TestGame(Hired.With("hermitStats.level", 1).With("spellbook.level", 2));
        // The first three levels cost 10, 20 and 35, so this sum lifts him from level 1 to 4 and
        // leaves 1 over.
        game.State.HermitStats.Exp.Value = 10 + 20 + 35 + 1;
        game.Step(2);

        Assert.Equal(
            (4, 1, 220),
            (game.State.HermitStats.Level.Value, game.State.HermitStats.Exp.Value, game.Hermit.totalMana)
        );
        // The three levels share one floating number instead of showing three.
        var shown = Assert.Single(game.All<FloatingNumberComponent>()).Get<FloatingNumberComponent>();
        Assert.Equal("<style=Crit>LEVEL UP ×3</style>", shown.tmp.Text);
        Assert.Equal(4, game.State.Spellbook.Get<SkillPointsComponent>().currentSkillPoints.Value);
    }
}
