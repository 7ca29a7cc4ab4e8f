/*
 * Keeps single values in Preferences, each type holding its own copy in memory. A getter goes to
 * the store while that copy is still at its empty value and keeps what it finds; a setter changes
 * the copy first and writes the store last. The store is taken from Engine.Current on
 * construction, so the engine must exist by then, and a struct made with default has no store to
 * read.
 */
using System.Globalization;

namespace Pomvale.Features.Utils;

/// <summary>
/// One value under a key, written the moment it is set. It is read from the store for as long as it is zero, and
/// a stored text that cannot be read counts as missing.
/// </summary>
public interface ISavable<T>
{
    T Value { get; set; }
}

public struct SavableBool(string name) : ISavable<bool>
{
    readonly Preferences store = Engine.Current.Preferences;

    public event Action<bool>? OnValueChanged;

    public bool Value
    {
        // False doubles as the unread state: each read asks the store until one gives true.
        get => field = field || (bool.TryParse(store.GetString(name), out var stored) && stored);
        set
        {
            field = value;
            OnValueChanged?.Invoke(value);
            store.SetString(name, value.ToString());
        }
    }
}

public struct SavableInt(string name, int defaultValue = 0) : ISavable<int>
{
    readonly Preferences store = Engine.Current.Preferences;

    public event Action<int>? OnValueChanged;

    public int Value
    {
        // The default is kept in memory only. With a default of 5 and nothing stored, a first read
        // gives 5 and writes nothing.
        get => field != 0 ? field : field = store.GetInt(name, defaultValue);
        set
        {
            field = value;
            OnValueChanged?.Invoke(value);
            store.SetInt(name, value);
        }
    }
}

public sealed class SavableFloat(string name, float defaultValue = 0) : ISavable<float>
{
    readonly Preferences store = Engine.Current.Preferences;

    public event Action? OnValueChanged;

    public float Value
    {
        get => field != 0 ? field : field = StoredNumber.Parse(store.GetString(name), defaultValue);
        set
        {
            // A value that is not finite gives way to the current one, read from the store if
            // still zero.
            field = StoredNumber.Finite(value, fallback: Value);
            OnValueChanged?.Invoke();
            store.SetString(name, field.ToString(CultureInfo.CurrentCulture));
        }
    }
}

public struct SavableDouble(string name) : ISavable<double>
{
    readonly Preferences store = Engine.Current.Preferences;

    public double Value
    {
        get => field != 0 ? field : field = StoredNumber.Parse(store.GetString(name), 0.0);
        set
        {
            field = StoredNumber.Finite(value, fallback: Value);
            store.SetString(name, field.ToString(CultureInfo.CurrentCulture));
        }
    }
}

public struct SavableLong(string name) : ISavable<long>
{
    readonly Preferences store = Engine.Current.Preferences;

    public long Value
    {
        get => field != 0 ? field : field = StoredNumber.Parse(store.GetString(name), 0L);
        set => store.SetString(name, (field = value).ToString(CultureInfo.InvariantCulture));
    }
}

public struct SavableVector3(string name) : ISavable<Vector3>
{
    /// <summary>
    /// The names x, y and z go into the saved JSON, so renaming them would cut off the values
    /// already stored.
    /// </summary>
    record struct Stored(float x, float y, float z);

    readonly Preferences store = Engine.Current.Preferences;

    public Vector3 Value
    {
        get
        {
            // Anything shorter than 0.00001 counts as unread; a failed read leaves the field as it
            // was.
            if (field.LengthSquared() < 1e-10f && Json.TryRead(store.GetString(name), out Stored stored))
                field = new Vector3(stored.x, stored.y, stored.z);
            return field;
        }
        set
        {
            field = value;
            store.SetString(name, Json.Write(new Stored(value.X, value.Y, value.Z)));
        }
    }
}
