namespace Pomvale.Features.DestroyableButtons;

/// <summary>The big button's hit points, and the parts of it that change with its level and its wear.</summary>
/// <param name="particle">Played when it wears down by a tier.</param>
public record struct DestroyableButtonComponent(
    SceneObject meshRenderer,
    SceneObject ringMeshRenderer,
    ParticleEffect particle,
    GlobalFloat currentHp,
    float maxHp = 0
);

/// <summary>
/// The hit-point bar, which a challenge borrows for its progress. Its level text has the parameter LEVEL.
/// </summary>
public record struct ButtonHpSliderComponent(
    CanvasGroup hpBar,
    Image fill,
    Label textField,
    Label hpRegenText,
    Label level
);

/// <summary>Asks for the button to be made whole at its level.</summary>
public struct SetUpNewButtonMarker;

/// <summary>The button waits for its reward to be collected.</summary>
public struct DestroyedMarker;

/// <summary>The button of this level was destroyed.</summary>
public record struct GiveRewardComponent(int level);

/// <summary>What a destroyed button gave. It is saved until it is collected; the helmet is worn at once.</summary>
public sealed record ButtonReward(bool helmet, float gold, float goblinExp, float hermitExp);

/// <summary>The row that the reward's cards are put in.</summary>
public record struct RewardsPanelComponent(Widget rewardPanelTransform);

/// <summary>One card. Its name has the parameter AMOUNT.</summary>
public record struct ButtonRewardComponent(Label rewardName, Image rewardIcon);
