namespace Pomvale.Features.Stats;

/// <summary>
/// Everything that changes a stat, found by the stat it names: the running bonuses of each kind of
/// <see cref="BonusKinds.All"/>, and every research at its level. Each reader of a stat asks here for it, so a row
/// that names a stat counts wherever the stat is read.
/// </summary>
public sealed class StatSources(World world)
{
    readonly (BonusKind Kind, Filter Bonuses)[] running =
    [
        .. BonusKinds.All.Where(kind => kind.Lasts).Select(kind => (kind, kind.Running(world)!)),
    ];
    readonly Filter researches = world.With<LabUpgradeComponent>();

    /// <summary>The value, changed by every source of the stat: the bonuses first, then the researches.</summary>
    public float Apply(StatKind stat, float value)
    {
        var folds = new Effect.Folds(stackalloc float[Effect.Ways], stackalloc bool[Effect.Ways]);
        foreach (var (kind, bonuses) in running)
        foreach (var bonus in bonuses)
            Fold(ref folds, kind.Effects, stat, kind.NumberOf(bonus));
        foreach (var row in researches)
        {
            ref var research = ref row.Get<LabUpgradeComponent>();
            Fold(ref folds, research.research.Effects, stat, research.upgrade.impact);
        }
        return folds.ApplyTo(value);
    }

    static void Fold(ref Effect.Folds folds, StatEffects effects, StatKind stat, float number)
    {
        // By index: a click asks for its arrows, and should not allocate for it.
        var all = effects.All;
        for (var index = 0; index < all.Count; index++)
            if (all[index].Stat == stat)
                folds.Add(all[index].Effect, number);
    }
}
