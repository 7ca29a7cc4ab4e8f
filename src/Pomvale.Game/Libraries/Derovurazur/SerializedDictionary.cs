/*
 * Saves an ordered map of any key and value types as two JSON lists that are matched by position.
 * The attribute on the map names a factory, which builds the converter for the map's actual type
 * arguments; that converter reads and writes through the private Lists record.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Derovurazur.Extensions;

/// <summary>A map that is saved as two parallel lists: <c>{"keyData":[…],"valueData":[…]}</c>.</summary>
[JsonConverter(typeof(ParallelListsConverter))]
public sealed class SerializedDictionary<TKey, TValue> : OrderedDictionary<TKey, TValue>
    where TKey : notnull;

sealed class ParallelListsConverter : JsonConverterFactory
{
    /// <summary>
    /// The attribute brings only SerializedDictionary here. Added to the serializer options
    /// instead, the factory would claim every type.
    /// </summary>
    public override bool CanConvert(Type type) => true;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<,>).MakeGenericType(type.GetGenericArguments()))!;

    sealed class Converter<TKey, TValue> : JsonConverter<SerializedDictionary<TKey, TValue>>
        where TKey : notnull
    {
        sealed record Lists(List<TKey>? keyData, List<TValue>? valueData);

        public override SerializedDictionary<TKey, TValue> Read(
            ref Utf8JsonReader reader,
            Type type,
            JsonSerializerOptions options
        )
        {
            var (keys, values) = JsonSerializer.Deserialize<Lists>(ref reader, options)!;
            SerializedDictionary<TKey, TValue> map = [];
            // Pairs end with the shorter list, and a missing list counts as empty. A repeated key
            // keeps its last value: keys a, b, a with values 1, 2, 3 give a=3 and b=2.
            foreach (var (key, value) in (keys ?? []).Zip(values ?? []))
                map[key] = value;
            return map;
        }

        public override void Write(
            Utf8JsonWriter writer,
            SerializedDictionary<TKey, TValue> map,
            JsonSerializerOptions options
        ) => JsonSerializer.Serialize(writer, new Lists([.. map.Keys], [.. map.Values]), options);
    }
}
