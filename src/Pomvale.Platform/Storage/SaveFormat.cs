using System.Buffers;
using System.Text.Json;

namespace Pomvale.Platform.Storage;

/// <summary>The preferences as JSON: <c>{"ints":{…},"floats":{…},"strings":{…}}</c>.</summary>
public static class SaveFormat
{
    /// <summary>
    /// The most a save may take. A file beyond it is no save of the game's, and is refused unread; a save that would
    /// take more is not written, since it could never be loaded again.
    /// </summary>
    public const int MostBytes = 64 << 20;

    /// <exception cref="InvalidDataException">The entries would take more than <see cref="MostBytes"/>.</exception>
    public static void Write(Stream stream, IReadOnlyDictionary<string, object> entries)
    {
        var text = new ArrayBufferWriter<byte>();
        Write(text, entries);
        stream.Write(text.WrittenSpan);
    }

    /// <inheritdoc cref="Write(Stream, IReadOnlyDictionary{string, object})"/>
    public static void Write(IBufferWriter<byte> text, IReadOnlyDictionary<string, object> entries)
    {
        using (var json = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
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
                    {
                        write(key, entry);
                        if (json.BytesCommitted + json.BytesPending > MostBytes)
                            throw new InvalidDataException($"A save may take {MostBytes} bytes at most.");
                    }
                json.WriteEndObject();
            }
        }
    }

    /// <inheritdoc cref="Read(Stream, out int)"/>
    public static Dictionary<string, object>? Read(Stream stream) => Read(stream, out _);

    /// <summary>
    /// The entries, or null when this is no whole save, or one that could not be written again. A single entry of the
    /// wrong kind is left out, and counted in <paramref name="unread"/>; a number where a text is expected is read as
    /// the text of the number.
    /// </summary>
    public static Dictionary<string, object>? Read(Stream stream, out int unread)
    {
        unread = 0;
        try
        {
            using var document = JsonDocument.Parse(stream);
            Dictionary<string, object> entries = [];
            var left = 0;
            Section(
                "ints",
                value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null
            );
            Section(
                "floats",
                value =>
                    value.ValueKind == JsonValueKind.Number && float.IsFinite(value.GetSingle())
                        ? value.GetSingle()
                        : null
            );
            Section(
                "strings",
                value =>
                    value.ValueKind switch
                    {
                        JsonValueKind.String => value.GetString(),
                        JsonValueKind.Number => value.GetRawText(),
                        _ => null,
                    }
            );
            unread = left;
            return CanWrite(entries) ? entries : null;

            void Section(string name, Func<JsonElement, object?> read)
            {
                foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
                    if (read(entry.Value) is { } value)
                        entries[entry.Name] = value;
                    else
                        left++;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Loaded, a save that cannot be written again would lose every moment played on it.</summary>
    static bool CanWrite(IReadOnlyDictionary<string, object> entries)
    {
        try
        {
            Write(Stream.Null, entries);
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException)
        {
            return false;
        }
    }
}
