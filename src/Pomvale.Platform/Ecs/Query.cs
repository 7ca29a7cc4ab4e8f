namespace Pomvale.Platform.Ecs;

/// <summary>Describes a <see cref="Filter"/>, and becomes one wherever one is wanted.</summary>
public struct Query(World world)
{
    ComponentSet required;
    ComponentSet excluded;

    public static implicit operator Filter(Query query) => query.ToFilter();

    public readonly Query With<T>()
        where T : struct
    {
        var narrower = this;
        narrower.required.Add(ComponentType<T>.Id);
        return narrower;
    }

    public readonly Query Without<T>()
        where T : struct
    {
        var narrower = this;
        narrower.excluded.Add(ComponentType<T>.Id);
        return narrower;
    }

    public readonly Filter ToFilter() => world.FilterFor(required, excluded);

    public readonly Filter.Enumerator GetEnumerator() => ToFilter().GetEnumerator();

    /// <summary>
    /// The oldest match; its absence is a mistake in the scene, named after <typeparamref name="T"/>.
    /// </summary>
    public readonly ref T First<T>()
        where T : struct
    {
        var filter = With<T>().ToFilter();
        if (filter.IsEmpty)
            throw new InvalidOperationException($"The scene has no fitting entity with {typeof(T).Name}.");
        return ref filter.First.Get<T>();
    }
}
