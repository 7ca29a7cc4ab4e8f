/*
 * Cycles the skill between waiting and a burst, with ActiveMarker telling which of the two is on.
 * The wait counts up to the cooldown, and the burst counts down from its duration. Multiply posts
 * UpdateManaRegenMarker with each change of the factor, so the regeneration is not recalculated on
 * every frame.
 */
namespace Pomvale.Features.SkillTrees;

/// <summary>Waits out the cooldown, multiplies the hermit's mana regeneration for a moment, and waits again.</summary>
public sealed class AscendantWizardrySystem(World world) : UpdateSystem
{
    readonly Entity skill = world.Skill<AscendantWizardryMarker>();

    ref ManaRegenMultComponent Regen => ref skill.Get<ManaRegenMultComponent>();

    /// <summary>
    /// The neutral factor, in force until the first burst.
    /// </summary>
    public override void OnAwake() => Regen.currentManaRegenMult = 1;

    public override void OnUpdate(float deltaTime)
    {
        ref var wait = ref skill.Get<SpellCooldownComponent>();
        ref var burst = ref skill.Get<SpellDurationComponent>();
        if (!skill.Has<ActiveMarker>())
        {
            // Starts from 0 when a burst ends, so the cooldown does not run during the burst.
            if (wait.currentTime <= wait.cooldown)
                wait.currentTime += deltaTime;
            else
            {
                skill.Set<ActiveMarker>();
                Multiply(Regen.manaRegenMult);
            }
        }
        else if (burst.currentDuration > 0)
            burst.currentDuration -= deltaTime;
        else
        {
            (burst.currentDuration, wait.currentTime) = (burst.duration, 0);
            skill.Remove<ActiveMarker>();
            Multiply(1);
        }
    }

    void Multiply(float factor)
    {
        Regen.currentManaRegenMult = factor;
        world.Post<UpdateManaRegenMarker>();
    }
}
