/*
 * Each update checks three started events in the game state's SpellsDataComponent and, for each
 * one published, sets the matching trigger on the hermits' animators.
 */
namespace Pomvale.Features.View;

/// <summary>Starts the hermit's clip for each spell he casts.</summary>
public sealed class AnimationSystem(World world, Singletons game) : UpdateSystem
{
    /// <summary>
    /// SpellCastComponent only narrows the match here; its casted events are not read, since the
    /// clips follow the started ones.
    /// </summary>
    readonly Filter hermits = world.With<SpellCastComponent, AnimatorComponent, HermitMarker>();

    public override void OnUpdate(float deltaTime)
    {
        ref var events = ref game.GameState.Get<SpellsDataComponent>();
        TriggerOn(events.studyStarted, CastTriggers.CastStudy);
        TriggerOn(events.meteorStarted, CastTriggers.CastMeteor);
        TriggerOn(events.darkRitualStarted, CastTriggers.CastDarkRitual);
    }

    void TriggerOn(GlobalEvent started, string trigger)
    {
        if (started.IsPublished)
            foreach (var hermit in hermits)
                hermit.Get<AnimatorComponent>().animator.SetTrigger(trigger);
    }
}
