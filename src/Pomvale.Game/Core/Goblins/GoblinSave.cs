using Derovurazur.Extensions;

namespace Pomvale.Features.Goblins;

/// <summary>The runners that the player owns.</summary>
public sealed class GoblinData : IRanged<GoblinData>
{
    /// <summary>Carried along in the save; nothing reads it.</summary>
    public int amount;

    /// <summary>How many runners there are of each tier.</summary>
    public SerializedDictionary<int, int> tiers = [];

    /// <summary>How many bought runners these stand for: each tier is a merge of two of the tier below.</summary>
    public int CountBought() => (int)tiers.Sum(entry => Math.Max(0, entry.Value) * Math.Pow(2, entry.Key));

    /// <summary>
    /// Only the tiers that runners can merge to, each with no more runners than a full field of the top tier stands
    /// for, which is as many as can ever be bought.
    /// </summary>
    public GoblinData InRange()
    {
        var kept = new SerializedDictionary<int, int>();
        foreach (var (tier, count) in tiers.Where(entry => (uint)entry.Key <= Goblin.TopTier))
            kept[tier] = Math.Clamp(count, 0, Goblin.GetFull() << (Goblin.TopTier - tier));
        (amount, tiers) = (Math.Max(0, amount), kept);
        return this;
    }
}

public sealed class GoblinSave(GlobalStore store) : JsonVariable<GoblinData>(store, new GoblinData());
