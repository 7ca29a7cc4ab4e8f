using System.Text.Json;

namespace Pomvale.Platform.Services;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>The numbers that a remote value may be, ends included.</summary>
public readonly record struct NumberRange(double Least, double Most)
{
    public bool Holds(double number) => number >= Least && number <= Most;
}

/// <param name="ThrottledUntil">For a failure: until when the service turns fetches away, if that is why.</param>
public readonly record struct FetchInfo(FetchStatus Status, DateTime Time = default, DateTime? ThrottledUntil = null);

/// <summary>
/// Values that can be changed without a new build. One that is missing, of the wrong type or, for a number, outside
/// its range reads as its default.
/// </summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> values, IReadOnlyDictionary<string, NumberRange> ranges);

    /// <summary>Fails, and leaves the values as they were, if the new ones cannot be had.</summary>
    Task FetchAndActivateAsync();

    bool GetBool(string key);

    long GetLong(string key);

    double GetDouble(string key);

    string GetString(string key);
}

/// <summary>Fetches from a file beside the save, and keeps what it fetched in the save for the next start.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";
    public const string ActivatedKey = "remoteConfig";

    /// <summary>Long enough for every reader at start-up to see the same values: those of the start before.</summary>
    const double FetchSeconds = 0.5;
    const int MostBytes = 64 * 1024;

    readonly Engine engine;
    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    IReadOnlyDictionary<string, NumberRange> ranges = new Dictionary<string, NumberRange>();
    Dictionary<string, object> active;

    internal LocalRemoteConfig(Engine engine)
    {
        this.engine = engine;
        active = (engine.Preferences.GetString(ActivatedKey) is { } kept ? Parse(kept) : null) ?? [];
    }

    public FetchInfo LastFetch { get; private set; }

    public void SetDefaults(
        IReadOnlyDictionary<string, object> values,
        IReadOnlyDictionary<string, NumberRange> ranges
    ) => (defaults, this.ranges) = (values, ranges);

    public async Task FetchAndActivateAsync()
    {
        LastFetch = new FetchInfo(FetchStatus.Pending);
        await engine.Tasks.DelayUnscaled(FetchSeconds);

        var text = Read(Path.Join(engine.Saves.Folder, FileName));
        var values = text is null ? null : Parse(text);
        LastFetch = new FetchInfo(values is null ? FetchStatus.Failure : FetchStatus.Success, engine.LocalNow);
        if (values is null)
        {
            const string complaint = $"{FileName} is not a readable JSON object. The earlier values stay.";
            engine.Log.Error(complaint);
            throw new InvalidDataException(complaint);
        }

        active = values;
        if (values.Count > 0)
            engine.Preferences.SetString(ActivatedKey, text!);
        else
            engine.Preferences.DeleteKey(ActivatedKey);
    }

    public bool GetBool(string key) => Fetched(key) as bool? ?? Default(key) is true;

    public long GetLong(string key) =>
        FetchedNumber(key) is { } number && double.IsInteger(number) ? (long)number : Default(key) as int? ?? 0;

    public double GetDouble(string key) => FetchedNumber(key) ?? Default(key) as int? ?? 0;

    public string GetString(string key) => Fetched(key) as string ?? Default(key) as string ?? "";

    object? Fetched(string key) => active.GetValueOrDefault(key);

    double? FetchedNumber(string key) =>
        Fetched(key) is double number && (!ranges.TryGetValue(key, out var range) || range.Holds(number))
            ? number
            : null;

    object? Default(string key) => defaults.GetValueOrDefault(key);

    static string? Read(string path)
    {
        try
        {
            if (!Path.Exists(path))
                return "{}";
            return PlainFile.Read(path, MostBytes) is { } bytes
                ? new StreamReader(new MemoryStream(bytes)).ReadToEnd()
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
                if (ValueOf(entry.Value) is { } value)
                    values[entry.Name] = value;
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
            _ => null,
        };
}
