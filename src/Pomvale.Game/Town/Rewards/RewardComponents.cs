namespace Pomvale.Features.Town;

/// <summary>The reward screen. Its cards go under the root.</summary>
public record struct ChallengeFinishWindowComponent(Widget root, Animator chestAnimator, PushButton closeButton)
{
    // The chest's triggers.
    public const string Open = nameof(Open);
    public const string Close = nameof(Close);
}

/// <summary>
/// One card out of the chest. It starts with both of its layouts and both of its badges switched off.
/// </summary>
public struct RewardSkillCard
{
    public required Widget viewTransform;
    public required Image icon;
    public required Node newCard;
    public required Node spellCard;
    public required Label spellName;
    public required Node countCards;
    public required Label amountCards;
    public required Node objectCard;
    public required Label count;
}

/// <summary>The start window. Its rows go under the root.</summary>
public record struct StartChallengeWindowComponent(Widget root);

/// <summary>A row of the start window: what one tier pays.</summary>
public record struct EntryComponent(Widget container, Label tier);

public record struct EntryPartComponent(Node special, Node newCard, Image icon, Label amount);
