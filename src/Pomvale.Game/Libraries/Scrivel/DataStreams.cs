namespace Scrivel;

/// <summary>A failed read leaves 0 in an <c>out</c> value, and a <c>ref</c> value as it was.</summary>
public interface IDataReader
{
    MetaIoError ReadI8(out sbyte value);
    MetaIoError ReadU8(out byte value);
    MetaIoError ReadI16(out short value);
    MetaIoError ReadU16(out ushort value);
    MetaIoError ReadI32(out int value);
    MetaIoError ReadU32(out uint value);
    MetaIoError ReadU64(out ulong value);
    MetaIoError ReadI64(out long value);
    MetaIoError ReadFloat(ref float value);
    MetaIoError ReadBool(out bool value);
    MetaIoError ReadDouble(ref double value);
    MetaIoError ReadString(ref string value);

    /// <summary>Reads into the start of the given array if that is long enough, and into a new one otherwise.</summary>
    MetaIoError ReadRaw(ref byte[]? value, out int length);
    MetaIoError ReadNil();
    MetaIoError BeginContainer();

    /// <summary>The length of the container that was just begun.</summary>
    MetaIoError GetContainerSize(out int size);

    /// <summary>Skips whatever is left in the container.</summary>
    MetaIoError EndContainer();
}

public interface IDataWriter
{
    MetaIoError WriteI8(sbyte value);
    MetaIoError WriteU8(byte value);
    MetaIoError WriteI16(short value);
    MetaIoError WriteU16(ushort value);
    MetaIoError WriteI32(int value);
    MetaIoError WriteU32(uint value);
    MetaIoError WriteI64(long value);
    MetaIoError WriteU64(ulong value);
    MetaIoError WriteFloat(float value);
    MetaIoError WriteBool(bool value);
    MetaIoError WriteDouble(double value);
    MetaIoError WriteString(string? value);
    MetaIoError WriteRaw(byte[] value);
    MetaIoError BeginContainer(int size);
    MetaIoError EndContainer();

    /// <summary>Tells whether every container was closed.</summary>
    MetaIoError End();
    MetaIoError WriteNil();
}
