namespace Pomvale.Features.Shared;

/// <summary>The balances and counters that the whole game shares. Everything but the features is saved.</summary>
public struct GameDataComponent
{
    /// <summary>Clicks made by hand.</summary>
    public required GlobalInt clicks;
    public required GlobalFloat tickets;

    /// <summary>The money in hand.</summary>
    public required GlobalDouble currency;
    public required GlobalInt nuts;

    /// <summary>Money earned in all; it never falls.</summary>
    public required GlobalDouble totalCurrency;
    public required GlobalVariableTime timePlayed;

    /// <summary>The scenes that are loaded at start, in order.</summary>
    public required IReadOnlyList<SceneAsset> features;

    /// <summary>Money per second, from all sources.</summary>
    public required GlobalFloat totalGps;

    /// <summary>
    /// Money owed for coins that are still falling or flying. It is paid as each lands, or all at the next start.
    /// </summary>
    public required GlobalDouble moneyInFlight;

    /// <summary>Runner experience per second.</summary>
    public required GlobalFloat geps;

    /// <summary>Hermit experience per second.</summary>
    public required GlobalFloat heps;
    public required GlobalBool noInters;
    public required GlobalBool noAds;
}

public record struct LevelComponent(GlobalInt level);

/// <summary>Experience gathered towards the next level.</summary>
public record struct ExpComponent(GlobalFloat currentExp);

/// <summary>The price of the next level.</summary>
public record struct CostComponent(double cost);

/// <summary>A tree's points: all that were earned, and those of them that are not invested.</summary>
public record struct SkillPointsComponent(GlobalInt currentSkillPoints, GlobalInt totalSkillPoints);

public record struct SkillPointsInvestedComponent(GlobalInt points);

public record struct TransformComponent(SceneObject transform);

public record struct VirtualCameraComponent(VirtualCamera virtualCamera);

public record struct AnimatorComponent(Animator animator);

/// <summary>On the game state: a challenge is running. On an entity of its own: that challenge's countdown.</summary>
public record struct ActiveChallengeComponent(float duration);

/// <summary>A payment that a running challenge takes as light instead of money.</summary>
public record struct DamageComponent(float damage);

/// <summary>A timed effect runs for as long as its entity has this.</summary>
public record struct ActiveComponent(float duration);

/// <summary>Its entity cannot be used again yet.</summary>
public record struct CooldownComponent(float cooldown);

public struct ActiveMarker;

/// <summary>The view of this entity must be refreshed.</summary>
public struct UpdateMarker;

public enum RewardType
{
    Money,
    Runner,
    SkillPoints,
    Card,
    NewSkill,
    Fist,
    DoubleDamage,
    ManaRegen,
    ReversedGoblins,
    Lab,
    Bank,
    Merge,
    Nut,
    GoblinPoints,
    HermitPoints,
}
