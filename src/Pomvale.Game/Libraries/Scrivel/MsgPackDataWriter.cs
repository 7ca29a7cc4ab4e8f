/*
 * Encodes values as MessagePack and passes them to the stream one by one. The typed writes end in
 * Value, which encodes through Emit and takes one from the top count in space. BeginContainer
 * charges the new array to its parent and pushes a count for its elements, which EndContainer pops
 * and checks. Broken counts are returned as errors and not raised, so the caller must look at each
 * result.
 */
using System.Buffers;
using System.Text;
using MessagePack;
using static Scrivel.MetaIoError;

namespace Scrivel;

/// <summary>Writes one top-level value, and checks that each array gets just the values it announced.</summary>
public sealed class MsgPackDataWriter(Stream stream) : IDataWriter
{
    delegate void TokenWriter<in T>(ref MessagePackWriter writer, T value);

    /// <summary>
    /// Holds one encoded value at a time; Emit reuses its memory for the next.
    /// </summary>
    readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>For the top level and each open array, the values that it may still take.</summary>
    readonly Stack<int> space = new([1]);

    public void reset(Stream sink)
    {
        stream = sink;
        space.Clear();
        space.Push(1);
    }

    /// <summary>
    /// The width of the parameter does not reach the data: Signed and the library choose the
    /// encoding by the number itself.
    /// </summary>
    public MetaIoError WriteI8(sbyte value) => WriteI64(value);

    public MetaIoError WriteU8(byte value) => WriteU64(value);

    public MetaIoError WriteI16(short value) => WriteI64(value);

    public MetaIoError WriteU16(ushort value) => WriteU64(value);

    public MetaIoError WriteI32(int value) => WriteI64(value);

    public MetaIoError WriteU32(uint value) => WriteU64(value);

    public MetaIoError WriteI64(long value) => Value(value, Signed);

    public MetaIoError WriteU64(ulong value) => Value(value, static (ref writer, value) => writer.Write(value));

    public MetaIoError WriteFloat(float value) => Value(value, static (ref writer, value) => writer.Write(value));

    public MetaIoError WriteBool(bool value) => Value(value, static (ref writer, value) => writer.Write(value));

    public MetaIoError WriteDouble(double value) => Value(value, static (ref writer, value) => writer.Write(value));

    /// <summary>
    /// A null string is written as an empty one, and is read back as such.
    /// </summary>
    public MetaIoError WriteString(string? value) => WriteRaw(Encoding.UTF8.GetBytes(value ?? ""));

    public MetaIoError WriteRaw(byte[] value) => Value(value, static (ref writer, value) => writer.WriteString(value));

    public MetaIoError WriteNil() => Value(0, static (ref writer, _) => writer.WriteNil());

    public MetaIoError BeginContainer(int size)
    {
        // This must precede the push, or the array would be charged to itself. In a new writer,
        // BeginContainer(2) turns the counts from 1 into 0 and 2.
        if (decSpace() is not NONE and var err)
            return err;
        space.Push(size);
        Emit(size, static (ref writer, size) => writer.WriteArrayHeader(size));
        return NONE;
    }

    public MetaIoError EndContainer()
    {
        if (space.Count == 1)
            return ARRAY_STACK_IS_EMPTY;
        // The count is popped in either case, so an array that is closed too early is closed all
        // the same.
        return space.Pop() > 0 ? HAS_LEFT_SPACE : NONE;
    }

    public MetaIoError End() => space.Count == 1 ? NONE : ARRAY_STACK_IS_EMPTY;

    /// <summary>Left to itself, the library would put a positive number in an unsigned kind.</summary>
    static void Signed(ref MessagePackWriter writer, long value)
    {
        // Negative numbers stay in this branch, as they have no unsigned form. Of the others, 200
        // becomes an Int16 and 40000 an Int32, while 3000000000 needs an Int64, which only the
        // reader's 64-bit integer, bool and double reads accept.
        if (value <= sbyte.MaxValue)
            writer.Write(value);
        else if (value <= short.MaxValue)
            writer.WriteInt16((short)value);
        else if (value <= int.MaxValue)
            writer.WriteInt32((int)value);
        else
            writer.WriteInt64(value);
    }

    MetaIoError Value<T>(T value, TokenWriter<T> write)
    {
        Emit(value, write);
        return decSpace();
    }

    void Emit<T>(T value, TokenWriter<T> write)
    {
        buffer.ResetWrittenCount();
        // OldSpec keeps the library from using str8, a prefix that Token.Read rejects.
        var writer = new MessagePackWriter(buffer) { OldSpec = true };
        write(ref writer, value);
        // Without the flush, the buffer would not yet count the bytes as written, and WrittenSpan
        // would miss them.
        writer.Flush();
        stream.Write(buffer.WrittenSpan);
    }

    MetaIoError decSpace()
    {
        // The top level starts at 1, so a second top-level value is refused just like a third
        // value in an array of 2.
        if (space.Peek() <= 0)
            return NO_SPACE_LEFT_IN_ARRAY;
        space.Push(space.Pop() - 1);
        return NONE;
    }
}
