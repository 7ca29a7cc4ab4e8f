namespace Pomvale.Features.Localization;

/// <summary>
/// Rewrites a tree's buttons in the current language, in a frame in which the language has changed. Values are only
/// shown again, not set, so a change of language changes no stat and leaves a running burst where it stands.
/// </summary>
public abstract class SkillTreeLocalizationSystem<TTree, TLockRequest>(
    World world,
    Singletons game,
    GlobalEvent localizationEvent
) : UpdateSystem
    where TTree : struct
    where TLockRequest : struct
{
    readonly Filter skills = world.With<SkillRuleComponent, TTree>();

    public override void OnUpdate(float deltaTime)
    {
        if (!localizationEvent.IsPublished)
            return;
        foreach (var skill in skills)
            skill.Rule().Localize(world, game, skill);
        world.Post<TLockRequest>();
    }
}
