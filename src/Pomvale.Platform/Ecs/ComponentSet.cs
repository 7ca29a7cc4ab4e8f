using System.Runtime.CompilerServices;

namespace Pomvale.Platform.Ecs;

/// <summary>Gives each component type a small number, the same in every world.</summary>
static class ComponentType
{
    static int count;

    public static int Next()
    {
        var id = Interlocked.Increment(ref count) - 1;
        return id < ComponentSet.Capacity ? id : throw new InvalidOperationException("Too many component types.");
    }
}

static class ComponentType<T>
    where T : struct
{
    public static readonly int Id = ComponentType.Next();
}

/// <summary>A set of component types, one bit each.</summary>
[InlineArray(Words)]
struct ComponentSet : IEquatable<ComponentSet>
{
    public const int Capacity = Words * 64;
    const int Words = 8;

    ulong word;

    public readonly bool IsEmpty => !((ReadOnlySpan<ulong>)this).ContainsAnyExcept(0ul);

    public readonly bool Contains(int type) => (this[type >> 6] & (1ul << type)) != 0;

    public void Add(int type) => this[type >> 6] |= 1ul << type;

    public void Remove(int type) => this[type >> 6] &= ~(1ul << type);

    /// <summary>Takes the lowest type out of the set; false once it is empty.</summary>
    public bool TryTake(out int type)
    {
        for (var i = 0; i < Words; i++)
        {
            if (this[i] == 0)
                continue;
            type = i * 64 + BitOperations.TrailingZeroCount(this[i]);
            Remove(type);
            return true;
        }
        type = -1;
        return false;
    }

    public readonly bool Matches(in ComponentSet required, in ComponentSet excluded)
    {
        var wrong = 0ul;
        for (var i = 0; i < Words; i++)
            wrong |= (required[i] & ~this[i]) | (excluded[i] & this[i]);
        return wrong == 0;
    }

    /// <summary>The types that are in exactly one of the two sets.</summary>
    public static ComponentSet Difference(ComponentSet left, in ComponentSet right)
    {
        for (var i = 0; i < Words; i++)
            left[i] ^= right[i];
        return left;
    }

    public readonly bool Equals(ComponentSet other) => Difference(this, other).IsEmpty;

    public override readonly bool Equals(object? other) => other is ComponentSet set && Equals(set);

    public override readonly int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var bits in this)
            hash.Add(bits);
        return hash.ToHashCode();
    }
}
