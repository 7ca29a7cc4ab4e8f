namespace Pomvale.Features.Localization;

/// <summary>
/// Rewrites the spellbook's buttons once the language has changed, and has its buttons checked again.
/// </summary>
public sealed class SpellBookLocalizationSystem(World world, Singletons game, GlobalEvent localizationEvent)
    : SkillTreeLocalizationSystem<HermitSkillsMarker, UpdateHermitSkillsButtonsMarker>(world, game, localizationEvent);
