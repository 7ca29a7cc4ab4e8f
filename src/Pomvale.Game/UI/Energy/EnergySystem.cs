/*
 * Turns each request into one pooled spark per wire, then sweeps the moving sparks and gives those
 * near the end back. Pools are picked by the number of the EnergyType, so the list must keep the
 * enum's order. OnAwake creates the pools before OnUpdate takes from them.
 */
namespace Pomvale.Features.View;

/// <summary>Sends sparks along the wires, and takes each back at the far end.</summary>
/// <param name="energyPools">One for each <see cref="EnergyType"/>.</param>
public sealed class EnergySystem(World world, IReadOnlyList<Pool> energyPools) : UpdateSystem
{
    const float Speed = 10;
    const float Arrived = 0.99f;

    readonly Filter createEnergy = world.With<CreateEnergyComponent>();
    readonly Filter wires = world.With<SplinePathComponent>();
    readonly Filter movingEnergy = world.With<SplineWalkerComponent, MovingEnergyMarker>();
    readonly Filter button = world.With<DestroyableButtonComponent, LevelComponent>();

    public override void OnAwake()
    {
        foreach (var pool in energyPools)
            pool.CreatePool();
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var request in createEnergy)
        {
            if (!button.IsEmpty)
                Send(energyPools[(int)request.Get<CreateEnergyComponent>().energyType]);
            // Removed even when there is no button and nothing was sent, so such a request is
            // dropped, not kept for later.
            request.Remove<CreateEnergyComponent>();
        }

        foreach (var spark in movingEnergy)
        {
            var (kind, follower) = spark.Get<SplineWalkerComponent>();
            // The kind held by the spark picks its pool, so it must match the pool that it came
            // from.
            if (follower.Progress > Arrived)
                energyPools[(int)kind].Reclaim(follower.Object);
        }
    }

    void Send(Pool pool)
    {
        foreach (var wire in wires)
        {
            var (path, transform) = wire.Get<SplinePathComponent>();
            var spark = pool.Get(transform).Entity.Set<MovingEnergyMarker>();
            spark.Get<SplineWalkerComponent>().follower.Follow(path, Speed);
        }
    }
}
