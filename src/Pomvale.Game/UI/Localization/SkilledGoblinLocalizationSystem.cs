namespace Pomvale.Features.Localization;

/// <summary>
/// Rewrites the goblin tree's buttons once the language has changed, and has its buttons checked again.
/// </summary>
public sealed class SkilledGoblinLocalizationSystem(World world, Singletons game, GlobalEvent localizationEvent)
    : SkillTreeLocalizationSystem<GoblinsSkillsMarker, UpdateGoblinSkillsMarker>(world, game, localizationEvent);
