namespace Pomvale.Features.Town;

/// <summary>A research's row, on an entity that also carries the marker of its kind.</summary>
public struct LabUpgradeComponent
{
    public Research research;
    public Upgrade upgrade;
    public required Image icon;
    public required Label name;
    public required Label description;
    public required Label cost;
    public required Label level;
    public required Label duration;

    /// <summary>Covers the row while it may not be started.</summary>
    public required Node panel;

    /// <summary>Shown while its research runs.</summary>
    public required Node upgradePanel;
    public required Label researchDuration;
}

/// <summary>The list that the rows are put in, and the label that counts the nuts.</summary>
public record struct LabUpgradesComponent(Widget transform, Label nuts);

/// <summary>On a row while its research runs.</summary>
public struct UnlockDurationComponent;

/// <summary>The row is covered because there were too few nuts for it.</summary>
public struct NoNutsMarker;

/// <summary>Asks for every row's duration to be scaled by the research speed.</summary>
public struct UpdateResearchTimeMarker;

// A marker for each research. The content lists each with its formulas, icon and terms in one row.

public struct ResearchSpeedMarker : IResearchMarker;

public struct TapGpsMarker : IResearchMarker;

public struct HermitBoostMarker : IResearchMarker;

public struct RunnerBoostMarker : IResearchMarker;

public struct ExpMarker : IResearchMarker;

public struct SkillsRegenDecayMarker : IResearchMarker;

public struct NutChanceMarker : IResearchMarker;

public struct CritChanceMarker : IResearchMarker;

public struct TicketCapMarker : IResearchMarker;

public struct TicketCooldownMarker : IResearchMarker;
