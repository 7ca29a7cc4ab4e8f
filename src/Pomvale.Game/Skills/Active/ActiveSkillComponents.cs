namespace Pomvale.Features.ActiveSkills;

/// <summary>An active skill, on the entity of its panel, which also carries the marker of its kind.</summary>
public record struct SkillDataComponent(Skill data, RewardType rewardType = default, Entity cardsView = default);

/// <summary>A skill's icon, and the challenge and the tier that unlock it, as the player counts them.</summary>
public sealed record SkillCardInfo(Sprite icon, int challenge, int tier);

/// <summary>A skill's button in the row.</summary>
public struct ActiveSkillPanelComponent
{
    public required Node lockedState;
    public required Node unlockedState;
    public required Label lockedText;
    public required Image icon;
    public required PushButton button;

    /// <summary>Dims the button while it cannot be pressed.</summary>
    public required Node shtorka;

    /// <summary>The shade that recedes with the cooldown.</summary>
    public required Image shtorka2;
    public required Node activeTimer;
    public required Label activeTimerText;
    public required Node timer;
    public required Label cooldownTimer;
}

/// <summary>A skill's card in the cards window.</summary>
public struct SkillCardsPanelComponent
{
    public required Label name;
    public required Label level;
    public required Label cardsAmount;
    public required Label effectName;
    public required Label effectValue;
    public required Label description;
    public required Label price;
    public required PushButton upgradeButton;
    public required Image icon;
    public required Image levelBar;
    public required Node locked;
}

public record struct SkillViewParentComponent(Widget transform);

public record struct SkillCardParentComponent(Widget skillParent);

public struct FistSkillMarker;

public struct DoubleDamageMarker;

public struct ReversedGoblinsMarker;

public struct RegenRunnerMarker;

/// <summary>The falling fist, and the money that it bursts into.</summary>
public record struct MidasComponent(double worth);

/// <summary>This object's flight has begun.</summary>
public struct ProcessedMarker;

/// <summary>Asks every skill that is cooling down to turn its cards into a level, for nothing.</summary>
public struct UpdateSkillMarker;

/// <summary>Asks for the cards to be drawn afresh.</summary>
public struct UpdateSkillCardsMarker;
