namespace Sablewick.Internal.Analytics;

/// <summary>
/// One value under a key, stored as <c>{"value":…}</c>. A text that cannot be read counts as missing.
/// </summary>
public sealed class Saveable<T>(string name, T defaultValue)
{
    sealed class Stored
    {
        public required T value;
    }

    readonly Preferences preferences = Engine.Current.Preferences;
    T cached = defaultValue;

    public bool IsSetted => preferences.HasKey(name);

    public T value
    {
        get => Json.TryRead(preferences.GetString(name), out Stored? stored) ? cached = stored.value : cached;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(cached, value))
                Save(value);
        }
    }

    public static implicit operator T(Saveable<T> saveable) => saveable.value;

    public void Save(T newValue) => preferences.SetString(name, Json.Write(new Stored { value = cached = newValue }));
}
