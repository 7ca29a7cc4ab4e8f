using System.Globalization;

namespace Pomvale.Platform.Storage;

/// <summary>
/// The key-value store that is the save. A key holds an int, a float or a string, one kind at a time. A key that
/// nobody reads or writes, such as one that a newer version saved, is kept as it was loaded.
/// </summary>
public sealed class Preferences(IReadOnlyDictionary<string, object> loaded)
{
    readonly SavedEntries entries = new(loaded);

    /// <summary>
    /// How many entries of the save could not be read, by the file or by the variable that they belong to, and so
    /// start anew. The save as it was is kept aside before one without them replaces it.
    /// </summary>
    public int UnreadEntries { get; internal set; }

    /// <summary>Whether anything was changed since the last snapshot.</summary>
    internal bool IsChanged { get; set; }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => entries.GetValueOrDefault(key) as float? ?? fallback;

    public string? GetString(string key) => entries.GetValueOrDefault(key) as string;

    /// <summary>The string, or the number in its invariant text form, that someone may have put in its place.</summary>
    internal string? GetText(string key) =>
        entries.GetValueOrDefault(key) is IFormattable number
            ? number.ToString(null, CultureInfo.InvariantCulture)
            : GetString(key);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, StoredNumber.Finite(value, fallback: GetFloat(key)));

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => IsChanged |= entries.Remove(key);

    /// <summary>
    /// A copy of the entries, made in <paramref name="room"/> if it is given. Only what was set or deleted since the
    /// start is copied; the entries as loaded are shared.
    /// </summary>
    public SavedEntries Snapshot(SavedEntries? room = null) => entries.CopyTo(room);

    void Set(string key, object value)
    {
        IsChanged |= !value.Equals(entries.GetValueOrDefault(key));
        entries.Set(key, value);
    }
}
