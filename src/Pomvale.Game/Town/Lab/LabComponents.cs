namespace Pomvale.Features.Town;

/// <summary>One research at its current level.</summary>
public sealed class Upgrade
{
    /// <summary>What it does, in percent.</summary>
    public float impact;
}

/// <summary>A research, on an entity that also carries the marker of its kind.</summary>
public record struct LabUpgradeComponent(Upgrade upgrade);

public struct TapGpsMarker;

public struct RunnerBoostMarker;

public struct HermitBoostMarker;

public struct ExpMarker;

public struct CritChanceMarker;

public struct NutChanceMarker;
