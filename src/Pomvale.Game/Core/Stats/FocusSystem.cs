/*
 * Shrinks both focus charges each frame, derives their multipliers as one plus charge times
 * strength, and sets the markers on which AttributesSystem rebuilds mana regeneration and runner
 * power.
 */
namespace Pomvale.Features.Stats;

/// <summary>Lets the charge that clicking builds up fade by one percent a second.</summary>
public sealed class FocusSystem(World world) : UpdateSystem
{
    readonly Entity hermitFocus = world.Skill<HermitFocusMarker>();
    readonly Entity goblinFocus = world.Skill<GoblinFocusMarker>();

    public override void OnUpdate(float deltaTime)
    {
        // The exponent makes the fade independent of frame rate: two half-second frames keep 0.995
        // * 0.995, about 0.99.
        var kept = MathF.Pow(0.99f, deltaTime);

        ref var mana = ref hermitFocus.Get<ManaRegenFocusComponent>();
        mana.currentManaRegenMult = 1 + Fade(hermitFocus, kept) * mana.extra;
        hermitFocus.Set<UpdateManaRegenMarker>();

        ref var power = ref goblinFocus.Get<PowerBonusMultComponent>();
        power.currentPowerMult = 1 + Fade(goblinFocus, kept) * power.powerMult;
        goblinFocus.Set<UpdatePowerMarker>();
    }

    /// <summary>
    /// Stores the faded charge as well as returning it, so a second call in a frame would fade it
    /// twice.
    /// </summary>
    static float Fade(Entity focus, float kept) => focus.Get<SpellFocusEffectComponent>().currentEffect *= kept;
}
