namespace Pomvale.Features.Stats;

// A derived stat is never changed in place. Whoever changes one of its inputs posts its marker, on any entity,
// and the stat is rebuilt from its base value and every modifier.

public struct UpdatePowerMarker;

public struct UpdateClickPowerMarker;

public struct UpdateManaRegenMarker;

public struct UpdateCursorSpeed;

public struct UpdateSpeedMarker;

public struct UpdateCursorAmountMarker;

public struct UpdateGoblinAmountMarker;

public struct UpdateHermitExpRewardMarker;

public struct UpdateGoblinExpMarker;

public struct UpdateManaReductionMarker;

/// <summary>Posted on a fresh entity, together with the tag of the tree that it is for.</summary>
public struct UpdateSkillPointsMarker;

public struct UpdateSpellPowerMarker;

public struct UpdateDwarfStatsMarker;
