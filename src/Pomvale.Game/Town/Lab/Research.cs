namespace Pomvale.Features.Town;

/// <summary>The marker of a research's row: what the lab knows it by, one row each.</summary>
public interface IResearchMarker;

/// <summary>
/// One research, whole: its marker, its formulas, what the lab shows and saves of it, and the stats its impact
/// changes. The lab builds a row from each, in the order of its list.
/// </summary>
public abstract class Research
{
    readonly Func<int, float> impact;
    readonly Func<int, int> cost;

    private protected Research(LabUpgradeData data, Func<int, float> impact, Func<int, int> cost) =>
        (Data, this.impact, this.cost) = (data, impact, cost);

    /// <param name="impact">Its effect at a level.</param>
    /// <param name="cost">The nuts that the level after a level takes; most researches share the lab's.</param>
    public static Research Of<TMarker>(LabUpgradeData data, Func<int, float> impact, Func<int, int>? cost = null)
        where TMarker : struct, IResearchMarker => new Marked<TMarker>(data, impact, cost ?? Lab.GetCost);

    public LabUpgradeData Data { get; }

    public abstract Type Marker { get; }

    /// <summary>A stat that its impact changes, rebuilt the moment one of its levels ends.</summary>
    public Research Changes(StatKind stat, Effect effect)
    {
        Effects.Add(stat, effect);
        return this;
    }

    /// <summary>The stats that its impact changes.</summary>
    public StatEffects Effects { get; } = new();

    /// <summary>The research at its saved level.</summary>
    public Upgrade Upgrade() => new(Data, impact, cost);

    /// <summary>Makes the entity this research's row.</summary>
    public abstract Entity Mark(Entity row);

    sealed class Marked<TMarker>(LabUpgradeData data, Func<int, float> impact, Func<int, int> cost)
        : Research(data, impact, cost)
        where TMarker : struct, IResearchMarker
    {
        public override Type Marker => typeof(TMarker);

        public override Entity Mark(Entity row) => row.Set<TMarker>();
    }
}
