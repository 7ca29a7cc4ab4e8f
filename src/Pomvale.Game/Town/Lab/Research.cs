namespace Pomvale.Features.Town;

/// <summary>The marker of a research's row, which the readers of its impact filter on.</summary>
public interface IResearchMarker;

/// <summary>
/// One research, whole: the marker that its readers find it by, its formulas, what the lab shows and saves of it, and
/// the stats it feeds. The lab builds a row from each, in the order of its list.
/// </summary>
public abstract class Research
{
    readonly Func<int, float> impact;
    readonly Func<int, int> cost;
    Action<World>? feed;
    bool readWhenUsed;

    private protected Research(LabUpgradeData data, Func<int, float> impact, Func<int, int> cost) =>
        (Data, this.impact, this.cost) = (data, impact, cost);

    /// <param name="impact">Its effect at a level.</param>
    /// <param name="cost">The nuts that the level after a level takes; most researches share the lab's.</param>
    public static Research Of<TMarker>(LabUpgradeData data, Func<int, float> impact, Func<int, int>? cost = null)
        where TMarker : struct, IResearchMarker => new Marked<TMarker>(data, impact, cost ?? Lab.GetCost);

    public LabUpgradeData Data { get; }

    public abstract Type Marker { get; }

    /// <summary>A stat that this research feeds, rebuilt the moment one of its levels ends.</summary>
    public Research Feeds<TRecompute>()
        where TRecompute : struct
    {
        feed += world => world.Post<TRecompute>();
        return this;
    }

    /// <summary>Its readers take its impact each time they use it, so a level that ends has nothing to rebuild.</summary>
    public Research ReadWhenUsed()
    {
        readWhenUsed = true;
        return this;
    }

    /// <summary>A level that ends would change nothing that anyone sees.</summary>
    public bool FeedsNothing => feed is null && !readWhenUsed;

    /// <summary>Asks for every stat that this research feeds.</summary>
    public void RequestStats(World world) => feed?.Invoke(world);

    /// <summary>The research at its saved level.</summary>
    public Upgrade Upgrade() => new(Data, impact, cost);

    /// <summary>Makes the entity this research's row for its readers.</summary>
    public abstract Entity Mark(Entity row);

    sealed class Marked<TMarker>(LabUpgradeData data, Func<int, float> impact, Func<int, int> cost)
        : Research(data, impact, cost)
        where TMarker : struct, IResearchMarker
    {
        public override Type Marker => typeof(TMarker);

        public override Entity Mark(Entity row) => row.Set<TMarker>();
    }
}
