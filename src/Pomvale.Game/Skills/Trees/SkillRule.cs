using System.Runtime.CompilerServices;

namespace Pomvale.Features.SkillTrees;

/// <summary>
/// One row of a tree's table: a skill's attributes with their formulas, in the order of its text, and the stats
/// that depend on them. Set-up, purchase and reset all go through <see cref="Refresh"/>.
/// </summary>
public abstract class SkillRule
{
    /// <param name="rebuild">Whether the attribute is set from the level, and a total measured, before it is shown.</param>
    delegate string TextLine(Singletons game, Entity skill, int level, bool rebuild);

    readonly List<TextLine> lines = [];
    Action<Entity>? equip;
    Action<Entity>? post;
    Func<Singletons, double>? measure;

    public static SkillRule For<TMarker>()
        where TMarker : struct => new Marked<TMarker>();

    public SkillRule Line<T>(Func<int, float> formula)
        where T : struct, IAttributeComponent<float>
    {
        equip += skill => skill.Set<T>();
        lines.Add(
            (_, skill, level, rebuild) =>
                rebuild
                    ? GameUtils.UpdateAttribute<T, float>(skill, formula, level)
                    : skill.Get<T>().GetInfo(formula(level + 1))
        );
        return this;
    }

    /// <summary>
    /// A power bonus of <paramref name="rate"/> for each unit of something measured when the skill is refreshed.
    /// </summary>
    /// <param name="shown">The measure as the text shows it beside the total; it changes only with the measure.</param>
    public SkillRule Total(
        Func<int, float> rate,
        Func<Singletons, double> measure,
        Func<Singletons, string>? shown = null
    )
    {
        equip += skill => skill.Set<PowerBonusTotalComponent>();
        this.measure = measure;
        lines.Add(
            (game, skill, level, measures) =>
            {
                if (measures)
                {
                    ref var bonus = ref skill.Get<PowerBonusTotalComponent>();
                    bonus.measured = measure(game);
                    bonus.powerBonus = (float)(rate(level) * bonus.measured);
                }
                var total = GameUtils.UpdateAttribute<PowerBonusTotalComponent, float>(skill, rate, level);
                return shown is null ? total : $"{total} ({InfoText.Green(shown(game))})";
            }
        );
        return this;
    }

    public SkillRule Posts<TRecompute>()
        where TRecompute : struct
    {
        post += request => request.Set<TRecompute>();
        return this;
    }

    /// <summary>Makes an entity this skill: gives it the marker, the attributes and this rule.</summary>
    public Entity Equip(Entity skill)
    {
        equip?.Invoke(skill);
        return Mark(skill).Set(new SkillRuleComponent(this));
    }

    /// <summary>
    /// Rebuilds the skill's attributes and its buttons from its level, and asks for the stats it feeds.
    /// </summary>
    public void Refresh(World world, Singletons game, Entity skill) => Rebuild(world, game, skill, rebuild: true);

    /// <summary>
    /// Refreshes a skill with a measured total if what it measures has moved since. What a total shows beside it
    /// follows the same measure, so the texts need no rewriting either.
    /// </summary>
    public void Remeasure(World world, Singletons game, Entity skill)
    {
        if (measure is not null && measure(game) != skill.Get<PowerBonusTotalComponent>().measured)
            Refresh(world, game, skill);
    }

    /// <summary>
    /// Writes the skill's buttons again in the current language, and only that: the attributes keep their values, a
    /// burst that runs keeps its time, and measured totals keep what was measured last.
    /// </summary>
    public void Localize(World world, Singletons game, Entity skill) => Rebuild(world, game, skill, rebuild: false);

    void Rebuild(World world, Singletons game, Entity skill, bool rebuild)
    {
        var level = skill.Level.Value;
        var info = new DefaultInterpolatedStringHandler(0, lines.Count);
        foreach (var line in lines)
            info.AppendLiteral(line(game, skill, level, rebuild));
        Show(world, skill, info.ToStringAndClear(), level);
        if (rebuild)
            post?.Invoke(world.CreateEntity());
    }

    internal abstract Entity Mark(Entity entity);

    /// <summary>Makes every button with this skill's marker ask for a level of it.</summary>
    internal abstract void BindButtons();

    private protected abstract void Show(World world, Entity skill, string info, int level);

    sealed class Marked<TMarker> : SkillRule
        where TMarker : struct
    {
        internal override Entity Mark(Entity entity) => entity.Set<TMarker>();

        internal override void BindButtons() => UI.AddUpgradeEvent<TMarker, UpgradeMarker>();

        private protected override void Show(World world, Entity skill, string info, int level) =>
            GameUtils.UpdateInfo(skill, world.With<SkillPanelComponent, TMarker>(), info, level);
    }
}

public static class SkillLookup
{
    /// <summary>The tree skill with this marker.</summary>
    public static Entity Skill<TMarker>(this World world)
        where TMarker : struct
    {
        Filter skills = world.With<TMarker, SkillRuleComponent>();
        return skills.IsEmpty
            ? throw new InvalidOperationException($"The scene has no skill with {typeof(TMarker).Name}.")
            : skills.First;
    }

    public static SkillRule Rule(this Entity skill) => skill.Get<SkillRuleComponent>().rule;
}
