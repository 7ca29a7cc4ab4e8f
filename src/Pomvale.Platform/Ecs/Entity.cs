namespace Pomvale.Platform.Ecs;

/// <summary>A handle to a set of components. Every operation acts at once; filters catch up later.</summary>
public readonly record struct Entity
{
    readonly World? world;

    internal Entity(World world, EntityId id) => (this.world, Id) = (world, id);

    internal EntityId Id { get; }

    /// <summary>False once the entity was destroyed, or freed because it had no components left.</summary>
    public bool IsAlive => world is not null && world.IsAlive(Id);

    World Owner => IsAlive ? world! : throw new InvalidOperationException($"{this} no longer exists.");

    public bool Has<T>()
        where T : struct => world is not null && world.Has(Id, ComponentType<T>.Id);

    public ref T Get<T>()
        where T : struct
    {
        if (!Has<T>())
            throw Lacks(typeof(T));
        return ref world!.Store<T>()[Id.Slot];
    }

    /// <summary>A copy of a component that the entity may lack.</summary>
    public bool TryGet<T>(out T component)
        where T : struct
    {
        component = Has<T>() ? Get<T>() : default;
        return Has<T>();
    }

    /// <summary>Adds a marker or an empty component, replacing one that is there.</summary>
    public Entity Set<T>()
        where T : struct
    {
        Owner.Add(Id.Slot, ComponentType<T>.Id);
        return this;
    }

    /// <summary>Adds a component, replacing one that is there.</summary>
    public Entity Set<T>(in T component)
        where T : struct
    {
        var value = component;
        Set<T>().Get<T>() = value;
        return this;
    }

    public void Remove<T>()
        where T : struct => Owner.Remove(Id.Slot, ComponentType<T>.Id);

    /// <summary>Sets a marker or removes it.</summary>
    public void Toggle<T>(bool isSet)
        where T : struct
    {
        if (isSet)
            Set<T>();
        else
            Remove<T>();
    }

    public void Destroy() => Owner.Destroy(Id.Slot);

    public override string ToString() => $"Entity {Id.Serial}";

    InvalidOperationException Lacks(Type component) =>
        new(IsAlive ? $"{this} has no {component.Name}." : $"{this} no longer exists; it has no {component.Name}.");
}

/// <summary>Where an entity is stored, and which of that slot's tenants it is.</summary>
readonly record struct EntityId(int Slot, long Serial);
