namespace Pomvale.Features.View;

/// <summary>
/// Inactive copies of one template, handed out again last in, first out. It has no limit and never shrinks.
/// </summary>
public class ObjectPool
{
    readonly List<SceneObject> cachedObjects = [];

    /// <param name="build">Makes a copy; it is told the pool, so that the copy can find its way back.</param>
    public ObjectPool(Func<ObjectPool, SceneObject> build) => objectToPool = new(() => build(this));

    protected Template<SceneObject> objectToPool { get; }

    /// <summary>Starts with an empty cache.</summary>
    public void CreatePool() => cachedObjects.Clear();

    public SceneObject Get(Vector3 position, Quaternion rotation)
    {
        if (TakeCached() is not { } item)
            return objectToPool.Instantiate(position, rotation);
        (item.Position, item.Rotation) = (position, rotation);
        item.Active = true;
        return item;
    }

    /// <summary>Puts an object away. Doing so twice keeps it once.</summary>
    public void Reclaim(SceneObject objectToRecycle)
    {
        if (!objectToRecycle.Active && cachedObjects.Contains(objectToRecycle))
            return;
        cachedObjects.Add(objectToRecycle);
        objectToRecycle.Active = false;
    }

    protected SceneObject? TakeCached()
    {
        if (cachedObjects is not [.., var last])
            return null;
        cachedObjects.RemoveAt(cachedObjects.Count - 1);
        return last;
    }
}

/// <summary>A pool of objects that carry an entity. Each gets a fresh one whenever it is handed out.</summary>
public sealed class Pool(Func<ObjectPool, SceneObject> build) : ObjectPool(build)
{
    /// <summary>A new copy is made under the parent; a cached one stays where it was.</summary>
    public SceneObject Get(SceneObject parent)
    {
        var item = TakeCached() ?? objectToPool.Instantiate(parent);
        item.Active = true;
        return item;
    }
}

/// <summary>Gives a particle effect back to its pool when it has played out.</summary>
public sealed class FXCallback(ObjectPool pool) : Behaviour
{
    protected override void OnParticlesStopped() => pool.Reclaim(Object);
}
