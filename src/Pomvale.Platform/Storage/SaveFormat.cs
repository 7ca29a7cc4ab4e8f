using System.Text.Json;

namespace Pomvale.Platform.Storage;

/// <summary>The preferences as JSON: <c>{"ints":{…},"floats":{…},"strings":{…}}</c>.</summary>
public static class SaveFormat
{
    public static void Write(Stream stream, IReadOnlyDictionary<string, object> entries)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        Section<int>("ints", json.WriteNumber);
        Section<float>("floats", json.WriteNumber);
        Section<string>("strings", json.WriteString);
        json.WriteEndObject();

        void Section<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in entries)
                if (value is T entry)
                    write(key, entry);
            json.WriteEndObject();
        }
    }

    /// <summary>
    /// The entries, or null when this is no whole save. A single entry of the wrong kind is left out.
    /// </summary>
    public static Dictionary<string, object>? Read(Stream stream)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            Dictionary<string, object> entries = [];
            Section("ints", JsonValueKind.Number, value => value.TryGetInt32(out var number) ? number : null);
            Section(
                "floats",
                JsonValueKind.Number,
                value => float.IsFinite(value.GetSingle()) ? value.GetSingle() : null
            );
            Section("strings", JsonValueKind.String, value => value.GetString());
            return entries;

            void Section(string name, JsonValueKind kind, Func<JsonElement, object?> read)
            {
                foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
                    if (entry.Value.ValueKind == kind && read(entry.Value) is { } value)
                        entries[entry.Name] = value;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }
}
