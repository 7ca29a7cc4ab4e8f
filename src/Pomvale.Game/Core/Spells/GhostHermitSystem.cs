/*
 * Hides every ghost on waking, then lets the PhantomCastRequestMarker entities from
 * SpellCastSystem bring it out and the caster's own animation events put it away. The request's
 * second marker picks the animation.
 */
namespace Pomvale.Features.Spells;

/// <summary>Shows the ghost for a phantom cast, until he has let the spell go.</summary>
public sealed class GhostHermitSystem(World world) : UpdateSystem
{
    readonly Filter ghosts = world.With<HermitGhostComponent, AnimatorComponent, SpellCastComponent>();
    readonly Filter phantomCasts = world.With<PhantomCastRequestMarker>();

    public override void OnAwake()
    {
        foreach (var ghost in ghosts)
            ghost.Get<HermitGhostComponent>().hermit.Active = false;
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var ghost in ghosts)
        {
            var body = ghost.Get<HermitGhostComponent>().hermit;
            ref var events = ref ghost.Get<SpellCastComponent>();
            // Hiding comes before showing, so a request in the same frame as the release keeps the
            // body visible.
            if (
                events.meteorCasted.IsPublished
                || events.studyCasted.IsPublished
                || events.darkRitualCasted.IsPublished
            )
                body.Active = false;

            foreach (var cast in phantomCasts)
            {
                body.Active = true;
                ghost.Get<AnimatorComponent>().animator.SetTrigger(TriggerFor(cast));
            }
        }

        // The requests go only after the loop, when each ghost has seen them; left alive, they
        // would trigger again next frame.
        foreach (var cast in phantomCasts)
            cast.Destroy();
    }

    static string TriggerFor(Entity cast) =>
        cast.Has<MeteorMarker>() ? CastTriggers.CastMeteor
        : cast.Has<StudyMarker>() ? CastTriggers.CastStudy
        : CastTriggers.CastDarkRitual;
}
