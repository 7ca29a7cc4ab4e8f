namespace Pomvale.Platform.Globals;

/// <summary>
/// Makes globals, ends their publication with the frame, and moves saved ones in and out of the preferences.
/// </summary>
public sealed class GlobalStore(Preferences preferences)
{
    public const string KeyPrefix = "global.";

    readonly List<Global> published = [];
    readonly Dictionary<string, GlobalVariable> saved = [];
    readonly List<string> repeatedKeys = [];

    public GlobalEvent Event() => new(this);

    public GlobalEvent<T> Event<T>() => new(this);

    /// <summary>
    /// A saved count, level or balance. A stored one below zero, or below where it starts, is damage; and so is one
    /// above <paramref name="most"/>, which is at most so large that counting on could not overflow it.
    /// </summary>
    public GlobalInt SavedInt(string key, int initial = 0, int most = int.MaxValue / 2) =>
        new GlobalInt(this, initial) { Least = Math.Min(0, initial), Most = Math.Min(most, int.MaxValue / 2) }.SavedAs(
            key
        );

    /// <summary>
    /// A saved amount. A stored one below <paramref name="least"/> (zero unless it is given), or below where it starts,
    /// is damage.
    /// </summary>
    public GlobalFloat SavedFloat(string key, float initial = 0, float least = 0) =>
        new GlobalFloat(this, initial) { Least = Math.Min(least, initial) }.SavedAs(key);

    /// <summary>A saved sum of money, held in double precision. A stored one below zero is damage.</summary>
    public GlobalDouble SavedDouble(string key) => new GlobalDouble(this) { Least = 0 }.SavedAs(key);

    public GlobalBool SavedBool(string key, bool initial = false) => new GlobalBool(this, initial).SavedAs(key);

    /// <summary>A record that is there only at times, such as a reward that waits to be collected.</summary>
    public JsonVariable<T?> SavedRecord<T>(string key)
        where T : class => new OptionalRecord<T>(this).SavedAs(key);

    /// <summary>
    /// Each key that another variable was saved as already, once for each repeat. Only the first variable of a key is
    /// loaded and saved, so a repeat is a fault of whoever declared it; the store lists them all rather than stop at
    /// the first.
    /// </summary>
    public IReadOnlyList<string> RepeatedKeys => repeatedKeys;

    internal void Watch(Global global) => published.Add(global);

    internal void Keep(GlobalVariable variable, string key)
    {
        if (!saved.TryAdd(KeyPrefix + key, variable))
        {
            repeatedKeys.Add(key);
            return;
        }
        if (preferences.GetText(KeyPrefix + key) is { } text && !variable.Load(text))
            preferences.UnreadEntries++;
    }

    internal void WriteSaved()
    {
        foreach (var (key, variable) in saved)
            preferences.SetString(key, variable.Text);
    }

    internal void EndFrame() => published.RemoveAll(static global => !global.Advance());
}
