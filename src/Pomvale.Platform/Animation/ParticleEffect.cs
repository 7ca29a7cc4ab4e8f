using System.Runtime.InteropServices;

namespace Pomvale.Platform.Animation;

/// <summary>
/// Throws particles from its object into the world, and tells the object's behaviours when the last is gone.
/// </summary>
public sealed class ParticleEffect(params ParticleStyle[] styles) : Behaviour
{
    /// <summary>Particles roll their own dice, so that a change of look never changes how a game plays out.</summary>
    sealed class Dice() : Random(1);

    readonly List<Particle> particles = [];
    Random random = null!;
    float time;
    bool isEmitting;

    /// <summary>Seconds of emission; infinity for an effect that runs until it is stopped.</summary>
    public float Duration { get; init; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>When set, the size of each burst instead of its style's.</summary>
    public int? BurstOverride { get; set; }

    public bool IsPlaying { get; private set; }
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    protected internal override UpdatePhase Phase => UpdatePhase.Particles;

    public void Play()
    {
        if (!IsLive)
            return;
        (IsPlaying, isEmitting, time) = (true, true, 0);
        foreach (var style in styles)
            Emit(style, BurstOverride ?? style.Burst);
    }

    /// <summary>Ends the emission; the particles that are alive fly on.</summary>
    public void Stop() => isEmitting = false;

    protected override void Awake() => random = Engine.Shared<Dice>();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        particles.Clear();
        IsPlaying = isEmitting = false;
    }

    protected override void Update(float deltaTime)
    {
        if (!IsPlaying)
            return;

        foreach (ref var particle in Particles)
        {
            particle.Age += deltaTime;
            particle.Velocity *= MathF.Max(0, 1 - particle.Style.Drag * deltaTime);
            particle.Velocity.Y -= particle.Style.Gravity * deltaTime;
            particle.Position += particle.Velocity * deltaTime;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        isEmitting &= time < Duration;
        if (isEmitting)
            EmitOver(deltaTime);
        else if (particles.Count == 0)
            Finish();
    }

    void EmitOver(float seconds)
    {
        foreach (var style in styles)
            Emit(style, (int)(style.Rate * seconds + random.NextSingle()));
        time += seconds;
    }

    void Emit(ParticleStyle style, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
            var (outward, around) = (new Vector3(sin, 0, cos), new Vector3(cos, 0, -sin));
            var scatter = new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1)) * style.Scatter;
            particles.Add(
                new Particle
                {
                    Style = style,
                    Position = Object.Position + outward * style.Radius + scatter,
                    Velocity =
                        outward * style.Outward.Draw(random)
                        + around * style.Swirl
                        + Vector3.UnitY * style.Upward.Draw(random),
                    Axis = random.OnUnitSphere(),
                    Life = style.Life.Draw(random),
                    Size = style.Size.Draw(random),
                }
            );
        }
    }

    void Finish()
    {
        IsPlaying = false;
        for (var i = 0; i < Node.Behaviours.Count; i++)
            Node.Behaviours[i].OnParticlesStopped();
    }
}
