/*
 * Ties a spell's cast to its finish through its particles. OnAwake stores each spell's finished
 * event in its effects, and OnUpdate plays those effects when a caster's casted event is
 * published. When the particles stop, SkillEffectProvider calls NextFrame on the stored event.
 */
namespace Pomvale.Features.View;

/// <summary>Plays a spell's effects each time a caster lets that spell go.</summary>
public sealed class ParticleSystem(World world, Singletons game) : UpdateSystem
{
    readonly Filter casters = world.With<SpellCastComponent>();
    readonly Filter darkRitualEffects = world.With<SkillEffectComponent, ManagenSkillEffectMarker>();
    readonly Filter studiesEffects = world.With<SkillEffectComponent, StudySkillEffectMarker>();
    readonly Filter meteorEffects = world.With<SkillEffectComponent, MeteorSkillEffectMarker>();

    public override void OnAwake()
    {
        var events = game.GameState.Get<SpellsDataComponent>();
        Bind(darkRitualEffects, events.darkRitualFinished);
        Bind(studiesEffects, events.studyFinished);
        Bind(meteorEffects, events.meteorFinished);
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var caster in casters)
        {
            ref var events = ref caster.Get<SpellCastComponent>();
            PlayOn(events.darkRitualCasted, darkRitualEffects);
            PlayOn(events.studyCasted, studiesEffects);
            PlayOn(events.meteorCasted, meteorEffects);
        }
    }

    /// <summary>
    /// Only effects matched at this moment get the event; one that SkillEffectProvider adds later
    /// starts with null, and its end publishes nothing unless the event is set elsewhere.
    /// </summary>
    static void Bind(Filter effects, GlobalEvent finished)
    {
        foreach (var effect in effects)
            effect.Get<SkillEffectComponent>().onCompleteEvent = finished;
    }

    static void PlayOn(GlobalEvent casted, Filter effects)
    {
        if (casted.IsPublished)
            foreach (var effect in effects)
                effect.Get<SkillEffectComponent>().particleSystem.Play();
    }
}
