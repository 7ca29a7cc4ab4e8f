namespace Pomvale.Features.Ads;

// The timed bonuses. Each counts while its entity also has an ActiveComponent.

public record struct MoneyBonusComponent(GlobalFloat factor);

public record struct SpeedBonusComponent(GlobalFloat factor);

public record struct ExpBonusComponent(GlobalFloat factor);

public record struct CursorBonusComponent(GlobalInt amount);

public record struct RunnerBonusComponent(GlobalInt amount);

/// <summary>How long a timed bonus runs, and the level that sets it.</summary>
public record struct BonusDurationComponent(GlobalFloat duration, GlobalInt level);

/// <summary>The money of the gold bonus, reckoned when its window first opens.</summary>
public record struct GoldRewardComponent(float amount);

/// <summary>
/// A pool of skill points that were given, not earned. It counts for each owner whose tag it carries.
/// </summary>
public record struct SpBonusComponent(GlobalInt sp);

/// <summary>The kind of a bonus, set as its entity is made.</summary>
public record struct BonusKindComponent(BonusKind kind);

/// <summary>Makes an entity a bonus. Its name is also where its ad is shown.</summary>
public record struct BonusInfoComponent(string name, float cooldown, Sprite icon);

/// <summary>A bonus whose ad has been watched and whose window has not yet been closed. It is saved.</summary>
/// <param name="name">That of its <see cref="BonusInfoComponent"/>.</param>
/// <param name="gold">The money that the gold bonus promised; 0 for any other.</param>
public sealed record UncollectedBonus(string name, float gold = 0);

/// <summary>The bonus may be offered.</summary>
public struct FreeBonusMarker;

/// <summary>The bonus whose window is open. It is given when the window closes.</summary>
public struct CurrentBonusMarker;

/// <summary>On the panel of running bonuses, and on each bonus that has a bar there.</summary>
public struct ActiveBonusMarker;

/// <summary>The window that says an ad needs a connection.</summary>
public struct AdErrorMarker;

/// <summary>
/// A bonus button, or the bar of a running bonus. The button lives while it has an ActiveComponent.
/// </summary>
public record struct RewardComponent(CanvasGroup canvasGroup, Image filling)
{
    public Widget? sunBeam;
    public Label? tmp;
    public Label? amount;
    public Image? icon;
    public Widget? element;
    public Entity bonus;
}

/// <summary>Where bonus buttons appear; with <see cref="ActiveBonusMarker"/>, where running bonuses are shown.</summary>
public record struct RewardPanelComponent(Widget transform, CanvasGroup canvasGroup);

/// <summary>The texts of the bonus window.</summary>
public record struct RewardUiComponent(Label tmp, Label durationTmp, Label valueTmp, Image valueIcon);
