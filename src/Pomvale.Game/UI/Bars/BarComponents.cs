namespace Pomvale.Features.Panels;

/// <summary>Tagged <see cref="GoblinsMarker"/> or <see cref="HermitMarker"/> for whose experience it shows.</summary>
public record struct ExpBarComponent(Image slider, Label levelInfo);

/// <summary>Tagged like an experience bar. Its label has the parameter LEVEL.</summary>
public record struct LevelBarComponent(Label tmpLevel, Image exp);

public record struct ManaBarComponent(Image slider, Label lvlInfo);

/// <summary>The bar of a skill whose effect comes and goes; it takes no room until the skill is learned.</summary>
public record struct SpellBonusBarComponent(Image fill, Label tmp, CanvasGroup canvas);

/// <summary>Feeds the slider on its entity.</summary>
public record struct FloatBarComponent(GlobalFloat current, GlobalFloat total);

/// <inheritdoc cref="FloatBarComponent"/>
public record struct BigNumberBarComponent(GlobalFloat current, GlobalFloat total);

/// <summary>Labels with the parameters POWER, AMOUNT, SPEED and EXP.</summary>
public record struct GoblinsInfoPanelComponent(Label power, Label amount, Label speed, Label expReward);

/// <summary>What the chosen spell does, and the mana that comes in per second.</summary>
public record struct HermitPanelComponent(Label skillInfo, Label hermitInfo);

public struct StudyButtonMarker;

public struct MeteorButtonMarker;

public struct DarkRitualSpellButtonMarker;

/// <summary>The highlight of a spell's button.</summary>
public record struct ActiveImageComponent(Image image);

/// <summary>On the spell button that is highlighted.</summary>
public struct ActiveButtonMarker;
