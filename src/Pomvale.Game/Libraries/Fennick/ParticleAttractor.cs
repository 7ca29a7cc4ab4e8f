namespace Fennick.VFX;

/// <summary>Bursts particles and, a moment later, pulls them to a target. Each spawn adds one more pull.</summary>
public sealed class ParticleAttractor(ParticleEffect particleSystem, float speed) : Behaviour
{
    const float FreeFlightSeconds = 0.1f;

    /// <summary>For each spawn, the game time at which it begins to pull.</summary>
    readonly List<double> pulls = [];

    public SceneObject? target { get; set; }

    public void Spawn(int amount = 25)
    {
        particleSystem.BurstOverride = amount;
        particleSystem.Play();
        pulls.Add(Engine.Clock.Time + FreeFlightSeconds);
    }

    protected override void OnEnable() => Spawn();

    protected override void OnDisable() => pulls.Clear();

    protected override void OnParticlesStopped() => pulls.Clear();

    protected override void Update(float deltaTime)
    {
        if (target?.Position is not { } goal)
            return;
        foreach (var start in pulls)
            if (Engine.Clock.Time >= start)
                foreach (ref var particle in particleSystem.Particles)
                    particle.Position += (goal - particle.Position) * speed * deltaTime;
    }
}
