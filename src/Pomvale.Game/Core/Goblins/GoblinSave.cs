using Derovurazur.Extensions;

namespace Pomvale.Features.Goblins;

/// <summary>The runners that the player owns.</summary>
public sealed class GoblinData
{
    /// <summary>Carried along in the save; nothing reads it.</summary>
    public int amount;

    /// <summary>How many runners there are of each tier.</summary>
    public SerializedDictionary<int, int> tiers = [];

    /// <summary>How many bought runners these stand for: each tier is a merge of two of the tier below.</summary>
    public int CountBought() => (int)tiers.Sum(entry => Math.Max(0, entry.Value) * Math.Pow(2, entry.Key));
}

public sealed class GoblinSave(GlobalStore store) : JsonVariable<GoblinData>(store, new GoblinData());
