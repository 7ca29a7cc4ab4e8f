namespace Pomvale.Platform.Ecs;

/// <summary>The entities that had certain components at the last commit, in the order in which they joined.</summary>
public sealed class Filter
{
    readonly World world;
    readonly ComponentSet required;
    readonly ComponentSet excluded;
    EntityId[] members = new EntityId[4];
    int walks;

    internal Filter(World world, ComponentSet required, ComponentSet excluded) =>
        (this.world, this.required, this.excluded) = (world, required, excluded);

    public int Count { get; private set; }
    public bool IsEmpty => Count == 0;
    public Entity First => this[0];

    internal long LastVisit { get; set; }

    public Entity this[int index] =>
        (uint)index < Count ? new Entity(world, members[index]) : throw new ArgumentOutOfRangeException(nameof(index));

    public Enumerator GetEnumerator() => new(this);

    public void SetOnAll<T>()
        where T : struct
    {
        foreach (var entity in this)
            entity.Set<T>();
    }

    /// <summary>Removes a marker from every member, and tells whether there was one.</summary>
    public bool Consume<T>()
        where T : struct
    {
        if (IsEmpty)
            return false;
        foreach (var entity in this)
            entity.Remove<T>();
        return true;
    }

    public List<Entity> ToList()
    {
        List<Entity> entities = [];
        foreach (var entity in this)
            entities.Add(entity);
        return entities;
    }

    internal bool Accepts(in ComponentSet components) => components.Matches(required, excluded);

    internal void Add(EntityId id)
    {
        if (Count == members.Length || walks > 0)
            members = Copy(capacity: Count * 2 + 1);
        members[Count++] = id;
    }

    internal void Remove(int slot)
    {
        // A commit in the middle of a walk must not move the ground under it.
        if (walks > 0)
            members = Copy(members.Length);
        var index = 0;
        while (members[index].Slot != slot)
            index++;
        Array.Copy(members, index + 1, members, index, --Count - index);
    }

    internal void SortByAge() => members.AsSpan(0, Count).Sort((a, b) => a.Serial.CompareTo(b.Serial));

    EntityId[] Copy(int capacity)
    {
        var copy = new EntityId[capacity];
        Array.Copy(members, copy, Count);
        return copy;
    }

    /// <summary>Walks the members as they stood when the walk began, passing over those destroyed since.</summary>
    public struct Enumerator : IDisposable
    {
        readonly Filter filter;
        readonly EntityId[] members;
        readonly int count;
        int index = -1;

        internal Enumerator(Filter filter)
        {
            (this.filter, members, count) = (filter, filter.members, filter.Count);
            filter.walks++;
        }

        public readonly Entity Current => new(filter.world, members[index]);

        public bool MoveNext()
        {
            while (++index < count)
                if (filter.world.IsAlive(members[index]))
                    return true;
            return false;
        }

        public readonly void Dispose() => filter.walks--;
    }
}
