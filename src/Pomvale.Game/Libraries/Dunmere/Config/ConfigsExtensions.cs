using System.IO.Hashing;
using System.Text;

namespace Dunmere.Config;

public static class ConfigsExtensions
{
    const int LongestName = 256;
    const int ChunkBytes = 8192;

    /// <summary>The key of a name. A character outside ASCII counts as a question mark.</summary>
    public static uint ToCrc32(this string id)
    {
        Span<byte> bytes = stackalloc byte[LongestName];
        return Crc32.HashToUInt32(bytes[..Encoding.ASCII.GetBytes(id, bytes)]);
    }

    /// <summary>Makes a part of an array the stream's whole content, to be read from its start.</summary>
    public static void SetData(this MemoryStream stream, byte[] bytes, int offset, int length)
    {
        stream.SetLength(0);
        stream.Write(bytes, offset, length);
        stream.Position = 0;
    }

    /// <summary>Copies the rest of a stream. If that one can seek, the destination's position stays.</summary>
    public static void CopyToExt(this Stream source, MemoryStream destination)
    {
        var start = destination.Position;
        source.CopyToExt((Stream)destination);
        if (!source.CanSeek)
            return;
        destination.SetLength(destination.Position);
        destination.Position = start;
    }

    /// <returns>How many bytes were left in the source.</returns>
    public static int CopyToExt(this Stream source, Stream destination)
    {
        var (chunk, copied) = (new byte[ChunkBytes], 0);
        for (int count; (count = source.Read(chunk)) > 0; copied += count)
            destination.Write(chunk, 0, count);
        return copied;
    }
}
