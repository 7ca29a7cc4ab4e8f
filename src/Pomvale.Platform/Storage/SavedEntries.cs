using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Pomvale.Platform.Storage;

/// <summary>
/// The entries of a save: those it was loaded with, which are never changed, under what has been set or deleted
/// since. Every snapshot shares the loaded ones, so that keys which this version does not know, however many a newer
/// one wrote, cost a snapshot nothing.
/// </summary>
public sealed class SavedEntries(IReadOnlyDictionary<string, object> loaded) : IReadOnlyDictionary<string, object>
{
    static readonly object Deleted = new();

    readonly Dictionary<string, object> changes = [];

    /// <summary>The entries as the save was loaded with them, shared by every snapshot.</summary>
    public IReadOnlyDictionary<string, object> Loaded => loaded;

    public int Count => this.Count();

    public IEnumerable<string> Keys => this.Select(entry => entry.Key);

    public IEnumerable<object> Values => this.Select(entry => entry.Value);

    public object this[string key] => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key);

    public bool ContainsKey(string key) => TryGetValue(key, out _);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out object value)
    {
        if (!changes.TryGetValue(key, out value) && !loaded.TryGetValue(key, out value))
            return false;
        return value != Deleted;
    }

    /// <summary>In the order the save had them, then those added since.</summary>
    public IEnumerator<KeyValuePair<string, object>> GetEnumerator()
    {
        foreach (var (key, value) in loaded)
            if (changes.GetValueOrDefault(key, value) is var now && now != Deleted)
                yield return new(key, now);
        foreach (var (key, value) in changes)
            if (value != Deleted && !loaded.ContainsKey(key))
                yield return new(key, value);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Set(string key, object value) => changes[key] = value;

    internal bool Remove(string key)
    {
        if (!ContainsKey(key))
            return false;
        changes[key] = Deleted;
        return true;
    }

    /// <summary>A copy, made in <paramref name="room"/> if it is given. Only the changes are copied.</summary>
    internal SavedEntries CopyTo(SavedEntries? room)
    {
        if (room?.Loaded != loaded)
            room = new SavedEntries(loaded);
        room.changes.Clear();
        foreach (var (key, value) in changes)
            room.changes.Add(key, value);
        return room;
    }
}
