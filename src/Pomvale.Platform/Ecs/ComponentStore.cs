namespace Pomvale.Platform.Ecs;

abstract class ComponentStore
{
    public abstract void Clear(int slot);
}

/// <summary>The values of one component type, in pages that never move: a <c>ref</c> to one stays good.</summary>
sealed class ComponentStore<T> : ComponentStore
    where T : struct
{
    const int PageSize = 32;

    T[]?[] pages = [];

    public ref T this[int slot]
    {
        get
        {
            var page = slot / PageSize;
            if (page >= pages.Length)
                Array.Resize(ref pages, page * 2 + 1);
            return ref (pages[page] ??= new T[PageSize])[slot % PageSize];
        }
    }

    public override void Clear(int slot) => this[slot] = default;
}
