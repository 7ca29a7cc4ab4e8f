namespace Fennick.Queue;

/// <summary>Prepares the pools that no system of their own looks after.</summary>
public sealed class PoolInitializer(params IReadOnlyList<ObjectPool> Pools) : Initializer
{
    public override void OnAwake()
    {
        foreach (var pool in Pools)
            pool.CreatePool();
    }
}
