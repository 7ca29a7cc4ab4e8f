namespace Pomvale.Platform.Ecs;

/// <summary>Holds the entities and their components, and keeps the filters over them.</summary>
public sealed class World
{
    struct Slot
    {
        /// <summary>Counts up over the life of the world; 0 while the slot has no tenant.</summary>
        public long Serial;
        public ComponentSet Components;

        /// <summary>The components as the filters last saw them.</summary>
        public ComponentSet Committed;
        public bool IsChanged;
    }

    readonly ComponentStore?[] stores = new ComponentStore[ComponentSet.Capacity];
    readonly List<Filter>?[] filtersByType = new List<Filter>[ComponentSet.Capacity];
    readonly Dictionary<(ComponentSet, ComponentSet), Filter> filters = [];
    readonly Stack<int> freeSlots = new();
    readonly List<int> changedSlots = [];
    Slot[] slots = new Slot[256];
    int usedSlots;
    long serial;
    long visit;

    public int EntityCount => usedSlots - freeSlots.Count;

    /// <summary>A new entity. Unless it has a component by the next commit, it is freed again.</summary>
    public Entity CreateEntity()
    {
        if (!freeSlots.TryPop(out var slot))
            slot = usedSlots++;
        if (slot == slots.Length)
            Array.Resize(ref slots, slot * 2);
        Change(slot).Serial = ++serial;
        return new Entity(this, new EntityId(slot, serial));
    }

    /// <summary>Posts a marker on a fresh entity.</summary>
    public Entity Post<T>()
        where T : struct => CreateEntity().Set<T>();

    /// <summary>Posts a request on a fresh entity.</summary>
    public Entity Post<T>(in T request)
        where T : struct => CreateEntity().Set(request);

    public Query With<T>()
        where T : struct => new Query(this).With<T>();

    public Query With<T1, T2>()
        where T1 : struct
        where T2 : struct => With<T1>().With<T2>();

    public Query With<T1, T2, T3>()
        where T1 : struct
        where T2 : struct
        where T3 : struct => With<T1>().With<T2>().With<T3>();

    /// <summary>The component that the scene has just one of.</summary>
    public ref T Single<T>()
        where T : struct => ref new Query(this).First<T>();

    /// <summary>
    /// Brings the filters up to date. The engine does so after each system, initializer and callback.
    /// </summary>
    public void Commit()
    {
        if (changedSlots.Count == 0)
            return;
        foreach (var index in changedSlots)
        {
            ref var slot = ref slots[index];
            UpdateFilters(new EntityId(index, slot.Serial), slot.Committed, slot.Components);
            slot.Committed = slot.Components;
            slot.IsChanged = false;
            if (!slot.Components.IsEmpty)
                continue;
            slot.Serial = 0;
            freeSlots.Push(index);
        }
        changedSlots.Clear();
    }

    internal bool IsAlive(EntityId id) => slots[id.Slot].Serial == id.Serial;

    internal bool Has(EntityId id, int type) => IsAlive(id) && slots[id.Slot].Components.Contains(type);

    internal ComponentStore<T> Store<T>()
        where T : struct => (ComponentStore<T>)(stores[ComponentType<T>.Id] ??= new ComponentStore<T>());

    internal void Add(int slot, int type)
    {
        if (slots[slot].Components.Contains(type))
            stores[type]?.Clear(slot);
        else
            Change(slot).Components.Add(type);
    }

    internal void Remove(int slot, int type)
    {
        if (!slots[slot].Components.Contains(type))
            return;
        Change(slot).Components.Remove(type);
        stores[type]?.Clear(slot);
    }

    internal void Destroy(int index)
    {
        ref var slot = ref Change(index);
        while (slot.Components.TryTake(out var type))
            stores[type]?.Clear(index);
        slot.Serial = 0;
    }

    internal Filter FilterFor(in ComponentSet required, in ComponentSet excluded)
    {
        if (filters.TryGetValue((required, excluded), out var filter))
            return filter;

        filters[(required, excluded)] = filter = new Filter(this, required, excluded);
        for (var types = ComponentSet.Difference(required, excluded); types.TryTake(out var type); )
            (filtersByType[type] ??= []).Add(filter);
        for (var index = 0; index < usedSlots; index++)
            if (filter.Accepts(slots[index].Committed))
                filter.Add(new EntityId(index, slots[index].Serial));
        filter.SortByAge();
        return filter;
    }

    ref Slot Change(int index)
    {
        ref var slot = ref slots[index];
        if (!slot.IsChanged)
            changedSlots.Add(index);
        slot.IsChanged = true;
        return ref slot;
    }

    void UpdateFilters(EntityId id, in ComponentSet before, in ComponentSet after)
    {
        visit++;
        for (var changed = ComponentSet.Difference(before, after); changed.TryTake(out var type); )
        {
            if (filtersByType[type] is not { } watching)
                continue;
            foreach (var filter in watching)
            {
                // A filter can watch several of the changed types.
                if (filter.LastVisit == visit)
                    continue;
                filter.LastVisit = visit;
                var (wasIn, isIn) = (filter.Accepts(before), filter.Accepts(after));
                if (isIn && !wasIn)
                    filter.Add(id);
                else if (wasIn && !isIn)
                    filter.Remove(id.Slot);
            }
        }
    }
}
