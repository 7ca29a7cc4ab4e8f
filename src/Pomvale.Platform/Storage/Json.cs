using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pomvale.Platform.Storage;

/// <summary>The text form of plain records: compact JSON of their public members, in declaration order.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new FiniteConverter<float>(), new FiniteConverter<double>() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Works out on another core how a type is written and read. That takes milliseconds a type, which the first
    /// save would otherwise spend on the main thread.
    /// </summary>
    public static void Prepare<T>() => Task.Run(() => Options.GetTypeInfo(typeof(T)));

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = text is null ? default : JsonSerializer.Deserialize<T>(text, Options);
            if (record is IRanged<T> ranged)
                record = ranged.InRange();
            return text is not null && record is not null;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    sealed class FiniteConverter<T> : JsonConverter<T>
        where T : struct, INumber<T>, IMinMaxValue<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.CreateTruncating(reader.GetDouble()) is var value && T.IsFinite(value)
                ? value
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            // As the invariant culture writes it, without a string on the way: every save writes these.
            Span<byte> text = stackalloc byte[64];
            StoredNumber.Finite(value, T.Zero).TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
            writer.WriteRawValue(text[..length]);
        }
    }
}
