/*
 * Pulls typed values out of MessagePack data, one token at a time. The typed reads go through
 * Next, which checks the open array's count, takes a token, stores it in last and compares its
 * kind with those accepted; the caller then converts last. BeginContainer pushes a count that
 * later reads lower, and EndContainer pops it and skips what remains. A raw's bytes are not part
 * of its token, so they must be consumed before the next token is read.
 */
using System.Text;
using static Scrivel.MetaIoError;

namespace Scrivel;

/// <summary>
/// Reads from a stream that can seek, and keeps count of the open arrays: shorter data reports what is missing, and
/// longer data is skipped. Bytes that are no MessagePack raise an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class MsgPackDataReader(Stream stream) : IDataReader
{
    /// <summary>Records that hold records recurse, and the data must not decide how deep.</summary>
    const int DeepestNesting = 64;

    /// <summary>For each open array, the values that are left in it.</summary>
    readonly Stack<int> stack = [];
    /// <summary>
    /// The next token overwrites this, so a caller must take its result before reading on.
    /// </summary>
    Token last;

    public void reset(Stream source)
    {
        stream = source;
        stack.Clear();
    }

    /// <summary>
    /// The position must be the start of a token. Since the open arrays are forgotten, that token
    /// is read as a top-level value.
    /// </summary>
    public void setPos(long pos)
    {
        stream.Position = pos;
        stack.Clear();
    }

    public MetaIoError ReadI8(out sbyte value) => ReadInteger(out value);

    public MetaIoError ReadU8(out byte value) => ReadInteger(out value);

    public MetaIoError ReadI16(out short value) => ReadInteger(out value);

    public MetaIoError ReadU16(out ushort value) => ReadInteger(out value);

    public MetaIoError ReadI32(out int value) => ReadInteger(out value);

    public MetaIoError ReadU32(out uint value) => ReadInteger(out value);

    public MetaIoError ReadU64(out ulong value) => ReadInteger(out value, also: TokenKind.WideInteger);

    public MetaIoError ReadI64(out long value) => ReadInteger(out value, also: TokenKind.WideInteger);

    public MetaIoError ReadBool(out bool value)
    {
        // An integer is accepted too, and counts as true unless it is 0. A failed read gives
        // false.
        var err = ReadInteger(out long bits, also: TokenKind.Bool);
        value = bits != 0;
        return err;
    }

    public MetaIoError ReadFloat(ref float value)
    {
        var err = Next(TokenKind.Integer, TokenKind.Real);
        if (err == NONE)
            value = (float)last.Number;
        return err;
    }

    public MetaIoError ReadDouble(ref double value)
    {
        // Unlike ReadFloat, this takes 64-bit integers, and beyond 2^53 they may be rounded.
        var err = Next(TokenKind.Integer, TokenKind.WideInteger, TokenKind.Real);
        if (err == NONE)
            value = last.Number;
        return err;
    }

    public MetaIoError ReadString(ref string value)
    {
        // Starting from null makes ReadRaw allocate the exact length, so no stray bytes are
        // decoded.
        byte[]? bytes = null;
        var err = ReadRaw(ref bytes, out _);
        if (err == NONE)
            value = Encoding.UTF8.GetString(bytes!);
        return err;
    }

    public MetaIoError ReadRaw(ref byte[]? value, out int length)
    {
        var err = Next(TokenKind.Raw);
        length = err == NONE ? (int)last.Bits : 0;
        if (err != NONE)
            return err;
        // Token.Read has already checked the length against the rest of the stream, so a false
        // length is not allocated.
        if (value is null || value.Length < length)
            value = new byte[length];
        stream.ReadExactly(value, 0, length);
        return NONE;
    }

    public MetaIoError ReadNil() => Next(TokenKind.Nil);

    public MetaIoError BeginContainer()
    {
        var err = Next(TokenKind.Array);
        // Next has already charged this array to its parent, so the new count covers just its own
        // values. The 64th open array passes and the 65th throws.
        if (err == NONE)
            stack.Push((int)last.Bits);
        return stack.Count <= DeepestNesting ? err : throw new InvalidDataException("The arrays nest too deeply.");
    }

    public MetaIoError GetContainerSize(out int size)
    {
        size = last.Kind == TokenKind.Array ? (int)last.Bits : 0;
        return last.Kind == TokenKind.Array ? NONE : Mismatch();
    }

    public MetaIoError EndContainer()
    {
        if (stack.TryPop(out var left))
            Skip(left);
        return NONE;
    }

    MetaIoError ReadInteger<T>(out T value, TokenKind also = TokenKind.Integer)
        where T : IBinaryInteger<T>
    {
        var err = Next(TokenKind.Integer, also);
        // Truncates instead of failing: 300 read as a byte gives 44. This also restores a ulong
        // above long.MaxValue from its bit pattern.
        value = err == NONE ? T.CreateTruncating(last.Bits) : T.Zero;
        return err;
    }

    MetaIoError Next(params ReadOnlySpan<TokenKind> accepted)
    {
        // Stops before the stream is touched, or the read would take a value that belongs to the
        // parent array.
        if (stack.TryPeek(out var left) && left == 0)
            return DATA_MISSING;
        if (Token.Read(stream) is not { } token)
            return FAIL_READ;
        // Counted before the kind is checked, since a token of the wrong kind has left the stream
        // as well.
        if (stack.Count > 0)
            stack.Push(stack.Pop() - 1);
        last = token;
        return accepted.Contains(token.Kind) ? NONE : Mismatch();
    }

    MetaIoError Mismatch()
    {
        Meta.LogWarn("Got type: " + last.Name);
        return TYPE_DONT_MATCH;
    }

    /// <summary>
    /// Counts instead of recursing, and stops with the data, so no depth and no length can hold it up.
    /// </summary>
    void Skip(long values)
    {
        // If the one value left is an array of 2, the total goes from 1 to 3, then to 2, and two
        // plain tokens end the loop. A map adds two for each entry, its key and its value.
        for (; values > 0 && Token.Read(stream) is { } token; values--)
        {
            if (token.Kind == TokenKind.Raw)
                stream.Position += token.Bits;
            else if (token.Kind is TokenKind.Array or TokenKind.Map)
                values += token.Kind == TokenKind.Map ? 2 * token.Bits : token.Bits;
        }
    }
}
