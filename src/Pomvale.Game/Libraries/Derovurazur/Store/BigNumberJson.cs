/*
 * Carries BigInteger through JSON as a bare number without passing through a fixed-size numeric
 * type, and also reads digits held in a string.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Derovurazur.Store;

/// <summary>Writes a big number as its digits, which hold a number of any size, and reads it back.</summary>
sealed class BigNumberJson : JsonConverter<BigInteger>
{
    public override BigInteger Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // The raw bytes of a number are decoded because its digits may exceed every built-in type;
        // a token split across buffers has to be joined first. Other tokens, null among them, give
        // no text and fail below.
        var text = reader.TokenType switch
        {
            JsonTokenType.Number => Encoding.UTF8.GetString(
                reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan
            ),
            JsonTokenType.String => reader.GetString(),
            _ => null,
        };
        // This style allows a sign but no decimal point or exponent, so 1e3 is refused.
        return BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonException($"Not a whole number: {text}");
    }

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.ToString(CultureInfo.InvariantCulture));
}
