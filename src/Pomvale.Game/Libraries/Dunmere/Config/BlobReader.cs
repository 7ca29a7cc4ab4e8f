using System.Buffers.Binary;
using System.Text;
using K4os.Compression.LZ4;
using Scrivel;

namespace Dunmere.Config;

/// <summary>
/// Gets at an entry's record, whatever form it is stored in. It has one reader, and its buffers only grow.
/// </summary>
sealed class BlobReader
{
    /// <summary>No LZ4 block decodes to more than this many times its own length.</summary>
    const long MostExpansion = 255;
    const int MostBytes = 64 << 20;

    readonly TempBuffer buffers = new();
    readonly MemoryStream entry_stream = new();
    readonly MsgPackDataReader reader = new(Stream.Null);

    /// <exception cref="InvalidDataException">The blob is damaged, or is not all in the bundle.</exception>
    public IDataReader Open(Stream bundle, ConfEntry entry)
    {
        var bytes = ResolveToBin(bundle, entry);
        entry_stream.SetData(bytes.Array!, bytes.Offset, bytes.Count);
        reader.reset(entry_stream);
        return reader;
    }

    ArraySegment<byte> ResolveToBin(Stream bundle, ConfEntry entry) =>
        entry.format switch
        {
            ConfFormat.FMT_BIN => ReadBlob(bundle, entry),
            ConfFormat.FMT_LZ4 => Decode(ReadBlob(bundle, entry)),
            ConfFormat.FMT_FILE_REF => ReadFile(Encoding.UTF8.GetString(ReadBlob(bundle, entry))),
            _ => throw new ConfigException($"Config({entry.id}) is in a format that cannot be read"),
        };

    ArraySegment<byte> ReadBlob(Stream bundle, ConfEntry entry)
    {
        if (entry.stream_size < 0 || entry.stream_pos + entry.stream_size > bundle.Length)
            throw new InvalidDataException("The blob runs past the end of the bundle.");
        var blob = new ArraySegment<byte>(buffers.Get(entry.stream_size), 0, entry.stream_size);
        bundle.Position = entry.stream_pos;
        bundle.ReadExactly(blob);
        return blob;
    }

    /// <summary>The length in front of the block is only a first guess at the room it needs.</summary>
    ArraySegment<byte> Decode(ReadOnlySpan<byte> blob)
    {
        if (BinaryPrimitives.TryReadUInt32LittleEndian(blob, out var announced))
        {
            var block = blob[sizeof(uint)..];
            var most = (int)Math.Min(block.Length * MostExpansion, MostBytes);
            for (var output = buffers.Get((int)Math.Min(announced, most)); ; output = buffers.Grow(2 * output.Length))
            {
                if (LZ4Codec.Decode(block, output) is > 0 and var length)
                    return new ArraySegment<byte>(output, 0, length);
                if (output.Length >= most)
                    break;
            }
        }
        throw new InvalidDataException("The blob is not an LZ4 block.");
    }

    // A device or a pipe has no length, and reading one might never end.
    static byte[] ReadFile(string path) =>
        new FileInfo(path).Length is > 0 and <= MostBytes
            ? File.ReadAllBytes(path)
            : throw new InvalidDataException($"{path} holds no record.");
}

/// <summary>Scratch arrays that are handed out in turn, so two taken one after the other are never the same.</summary>
sealed class TempBuffer
{
    readonly byte[][] tmp_bufs = [new byte[512], new byte[512], new byte[512]];
    int current;

    /// <summary>The next array. It may be longer than was asked, and holds whatever was last put in it.</summary>
    public byte[] Get(int size)
    {
        current = (current + 1) % tmp_bufs.Length;
        return Grow(size);
    }

    /// <summary>The array that was last handed out, made at least this long.</summary>
    public byte[] Grow(int size)
    {
        if (tmp_bufs[current].Length < size)
            Array.Resize(ref tmp_bufs[current], size);
        return tmp_bufs[current];
    }
}
