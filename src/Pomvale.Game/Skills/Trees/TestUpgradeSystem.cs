/*
 * Spends and returns skill points. A purchase arrives as UpgradeMarker on a skill, a reset as a
 * marker on an entity that is not a button; purchases run first, so a level bought in the same
 * frame as a reset is undone with the rest. Both end in SetLevel, which refreshes the skill and
 * posts the update requests. On every 60th frame, skills with a measured total are checked against
 * their measure.
 */
namespace Pomvale.Features.SkillTrees;

/// <summary>Runs both trees: buys levels with skill points, and refunds a whole tree on request.</summary>
public sealed class TestUpgradeSystem(Engine engine, Singletons game) : UpdateSystem
{
    const int FramesBetweenMeasures = 60;

    readonly World world = engine.World;
    readonly Filter upgrades = engine.World.With<UpgradeMarker>();
    /// <summary>
    /// Leaves out the reset button itself, which carries the same marker and would otherwise count
    /// as a request.
    /// </summary>
    readonly Filter resetGoblins = engine.World.With<ResetGoblinSkillsMarker>().Without<ButtonComponent>();
    readonly Filter resetHermits = engine.World.With<ResetSpellbookSkillsMarker>().Without<ButtonComponent>();
    readonly Filter goblinSkills = engine.World.With<SkillPointsInvestedComponent, GoblinsSkillsMarker>();
    readonly Filter hermitSkills = engine.World.With<SkillPointsInvestedComponent, HermitSkillsMarker>();
    readonly Filter measured = engine.World.With<PowerBonusTotalComponent, SkillRuleComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var skill in upgrades)
        {
            if (skill.Has<HermitSkillsMarker>())
                Buy(skill, PointsOf(game.Spellbook));
            if (skill.Has<GoblinsSkillsMarker>())
                Buy(skill, PointsOf(game.SkilledGoblin));
            // Removed even when the points fell short, so a request is tried once and does not
            // wait for more points.
            skill.Remove<UpgradeMarker>();
        }

        if (resetGoblins.Consume<ResetGoblinSkillsMarker>())
            Refund(goblinSkills, game.SkilledGoblin);
        if (resetHermits.Consume<ResetSpellbookSkillsMarker>())
            Refund(hermitSkills, game.Spellbook);

        // Their bonuses follow the play time, the runners bought and the money earned, as the next start measures them.
        if (engine.Clock.FrameCount % FramesBetweenMeasures == 0)
            foreach (var skill in measured)
                skill.Rule().Remeasure(world, game, skill);
    }

    static GlobalInt PointsOf(Entity essence) => essence.Get<SkillPointsComponent>().currentSkillPoints;

    static GlobalInt InvestedIn(Entity skill) => skill.Get<SkillPointsInvestedComponent>().points;

    void Buy(Entity skill, GlobalInt points)
    {
        // Priced at the level before the purchase, as UpdateInfo shows it: going from 3 to 4 costs
        // GetSkillPointCost(3).
        var cost = Skills.GetSkillPointCost(skill.Level.Value);
        if (points.Value < cost)
            return;
        points.Value -= cost;
        InvestedIn(skill).Value += cost;
        SetLevel(skill, skill.Level.Value + 1);
    }

    /// <summary>Leaves every point that the tree earned unspent, and no more, even where more was invested.</summary>
    void Refund(Filter skills, Entity essence)
    {
        foreach (var skill in skills)
        {
            InvestedIn(skill).Value = 0;
            SetLevel(skill, 0);
        }
        var (current, total) = essence.Get<SkillPointsComponent>();
        // Set to the total rather than raised by what was invested: with 2 unspent, 9 invested and
        // 10 earned it becomes 10, not 11.
        current.Value = total.Value;
    }

    void SetLevel(Entity skill, int level)
    {
        // Has to come before Refresh, which reads the level from the skill.
        skill.Level.Value = level;
        skill.Rule().Refresh(world, game, skill);
        world.Post<UpdateGoblinSkillsMarker>().Set<UpdateHermitSkillsButtonsMarker>();
    }
}
