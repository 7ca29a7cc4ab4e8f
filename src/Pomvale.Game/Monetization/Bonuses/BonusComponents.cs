namespace Pomvale.Features.Ads;

// The timed bonuses. Each counts while its entity also has an ActiveComponent.

public record struct MoneyBonusComponent(GlobalFloat factor);

public record struct SpeedBonusComponent(GlobalFloat factor);

public record struct ExpBonusComponent(GlobalFloat factor);

public record struct CursorBonusComponent(GlobalInt amount);

public record struct RunnerBonusComponent(GlobalInt amount);

/// <summary>
/// A pool of skill points that were given, not earned. It counts for each owner whose tag it carries.
/// </summary>
public record struct SpBonusComponent(GlobalInt sp);

/// <summary>Makes an entity a bonus.</summary>
public record struct BonusInfoComponent(string name, float cooldown, Sprite icon);

/// <summary>The bar of a running bonus.</summary>
public record struct RewardComponent(CanvasGroup canvasGroup, Image filling);
