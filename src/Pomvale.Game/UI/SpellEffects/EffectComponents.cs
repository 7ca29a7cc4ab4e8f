namespace Pomvale.Features.View;

/// <summary>The particles of a spell, and what is published when they have played out.</summary>
public record struct SkillEffectComponent(ParticleEffect particleSystem, GlobalEvent? onCompleteEvent = null);

public struct MeteorSkillEffectMarker;

public struct StudySkillEffectMarker;

/// <summary>The dark ritual's effect.</summary>
public struct ManagenSkillEffectMarker;

/// <summary>Makes the particle effect on its object a spell's effect.</summary>
public sealed class SkillEffectProvider(ParticleEffect particles) : Behaviour
{
    protected override void Awake() => Node.With(new SkillEffectComponent(particles));

    protected override void OnParticlesStopped() =>
        Node.Entity.Get<SkillEffectComponent>().onCompleteEvent?.NextFrame();
}

/// <summary>Lets a clip publish an event.</summary>
public sealed class AnimationCallback(GlobalEvent animationCallback)
{
    public void OnAnimationEventTrigger() => animationCallback.NextFrame();
}

/// <summary>Lets a clip start a particle effect over.</summary>
public sealed class AnimationParticleCallback(ParticleEffect particles)
{
    public void OnAnimationEvent()
    {
        particles.Stop();
        particles.Play();
    }
}
