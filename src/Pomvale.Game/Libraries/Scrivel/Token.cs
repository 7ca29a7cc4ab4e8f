using MessagePack;
using static MessagePack.MessagePackCode;
using static MessagePack.MessagePackPrimitives;

namespace Scrivel;

enum TokenKind
{
    Nil,
    Bool,

    /// <summary>An integer of 32 bits or fewer.</summary>
    Integer,
    WideInteger,
    Real,
    Raw,
    Array,
    Map,
}

/// <summary>One token of MessagePack as it was first specified: without str8, bin and ext.</summary>
/// <param name="Name">What the warnings call it.</param>
/// <param name="Bits">An integer's pattern, or the length of a raw, an array or a map.</param>
readonly record struct Token(TokenKind Kind, string Name, long Bits = 0, double Number = 0)
{
    /// <summary>Reads a token's header and not a byte more. Returns null at the end of the data.</summary>
    /// <exception cref="InvalidDataException">It is no token, or the data ends inside it.</exception>
    public static Token? Read(Stream stream)
    {
        if (stream.ReadByte() is not (>= 0 and var prefix))
            return null;
        var (kind, name, length) = Describe((byte)prefix);
        Span<byte> header = stackalloc byte[1 + length];
        header[0] = (byte)prefix;
        if (stream.ReadAtLeast(header[1..], length, throwOnEndOfStream: false) < length)
            throw CutShort(name);

        var token = Decode(new Token(kind, name), header);
        // Checked here, so that nobody allocates for a length that the data cannot back.
        return kind == TokenKind.Raw && token.Bits > stream.Length - stream.Position ? throw CutShort(name) : token;
    }

    static InvalidDataException CutShort(string name) => new($"The data ends inside a {name}.");

    static Token Decode(Token token, ReadOnlySpan<byte> header)
    {
        uint count = 0;
        switch (token.Kind)
        {
            case TokenKind.Bool:
                return token with { Bits = header[0] == True ? 1 : 0 };
            case TokenKind.WideInteger when header[0] == MessagePackCode.UInt64:
                TryReadUInt64(header, out var unsigned, out _);
                return token with { Bits = (long)unsigned, Number = unsigned };
            case TokenKind.Integer or TokenKind.WideInteger:
                TryReadInt64(header, out var signed, out _);
                return token with { Bits = signed, Number = signed };
            case TokenKind.Real:
                TryReadDouble(header, out var real, out _);
                return token with { Number = real };
            case TokenKind.Raw:
                TryReadStringHeader(header, out count, out _);
                break;
            case TokenKind.Array:
                TryReadArrayHeader(header, out count, out _);
                break;
            case TokenKind.Map:
                TryReadMapHeader(header, out count, out _);
                break;
        }
        return count <= int.MaxValue ? token with { Bits = count } : throw CutShort(token.Name);
    }

    static (TokenKind Kind, string Name, int BytesAfterPrefix) Describe(byte prefix) =>
        prefix switch
        {
            <= MaxFixInt => (TokenKind.Integer, "PositiveFixNum", 0),
            <= MaxFixMap => (TokenKind.Map, "FixMap", 0),
            <= MaxFixArray => (TokenKind.Array, "FixArray", 0),
            <= MaxFixStr => (TokenKind.Raw, "FixRaw", 0),
            >= MinNegativeFixInt => (TokenKind.Integer, "NegativeFixNum", 0),
            MessagePackCode.Nil => (TokenKind.Nil, "Nil", 0),
            False => (TokenKind.Bool, "False", 0),
            True => (TokenKind.Bool, "True", 0),
            Float32 => (TokenKind.Real, "Float", 4),
            Float64 => (TokenKind.Real, "Double", 8),
            UInt8 => (TokenKind.Integer, "UInt8", 1),
            MessagePackCode.UInt16 => (TokenKind.Integer, "UInt16", 2),
            MessagePackCode.UInt32 => (TokenKind.Integer, "UInt32", 4),
            MessagePackCode.UInt64 => (TokenKind.WideInteger, "UInt64", 8),
            Int8 => (TokenKind.Integer, "Int8", 1),
            MessagePackCode.Int16 => (TokenKind.Integer, "Int16", 2),
            MessagePackCode.Int32 => (TokenKind.Integer, "Int32", 4),
            MessagePackCode.Int64 => (TokenKind.WideInteger, "Int64", 8),
            Str16 => (TokenKind.Raw, "Raw16", 2),
            Str32 => (TokenKind.Raw, "Raw32", 4),
            Array16 => (TokenKind.Array, "Array16", 2),
            Array32 => (TokenKind.Array, "Array32", 4),
            Map16 => (TokenKind.Map, "Map16", 2),
            Map32 => (TokenKind.Map, "Map32", 4),
            _ => throw new InvalidDataException($"0x{prefix:X2} begins no token."),
        };
}
