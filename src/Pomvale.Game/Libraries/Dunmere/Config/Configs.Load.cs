using Dunmere.Logs;
using Scrivel;

namespace Dunmere.Config;

// A bundle is a format byte, a version and the length of the index, both 32 bits with the low byte first; then the
// index, an array of [format, id, key of the name, class id, offset, size]; then the blobs that the offsets point into.
public sealed partial class Configs
{
    public const byte BIN_REGULAR = 1;

    const uint HeaderBytes = 9;

    public int stats_lz4 => data.Count(entry => entry.format is ConfFormat.FMT_LZ4 or ConfFormat.FMT_LZ4_REF);
    public int stats_bin => Count - stats_lz4;

    /// <summary>
    /// Adds a bundle's entries to those that are held, and keeps the stream to read their records from.
    /// </summary>
    public bool Load(Stream bundle)
    {
        if (source != bundle)
            source?.Dispose();
        (source = bundle).Position = 0;
        try
        {
            var blobArea = HeaderBytes + ReadHeader(new BinaryReader(bundle));
            ReadIndex(new MsgPackDataReader(bundle), blobArea);
            return true;
        }
        catch (ConfigException) when (!strict_loading_verification)
        {
            return false;
        }
    }

    static void Check(bool condition, string msg)
    {
        if (!condition)
            throw new ConfigException(msg);
    }

    static void Check(MetaIoError err, string msg) => Check(err == MetaIoError.NONE, msg);

    static uint ReadHeader(BinaryReader header)
    {
        try
        {
            var (format, version, indexBytes) = (header.ReadByte(), header.ReadUInt32(), header.ReadUInt32());
            Log.Info($"Configs format: {format}, version: {version}, header size:{indexBytes}");
            Check(format == BIN_REGULAR, "Unknown format");
            return indexBytes;
        }
        catch (EndOfStreamException error)
        {
            throw new ConfigException("Header read error: " + error.Message);
        }
    }

    void ReadIndex(MsgPackDataReader index, uint blobArea)
    {
        Check(index.BeginContainer(), "");
        Check(index.GetContainerSize(out var count), "");
        Log.Info($"Loading configs: {count}");
        for (var i = 0; i < count; i++)
            ReadEntry(index, blobArea);
        Log.Info("Loading configs done");
    }

    void ReadEntry(MsgPackDataReader index, uint blobArea)
    {
        Check(index.BeginContainer(), "bad array");
        Check(index.ReadU32(out var format), "bad format");
        Check(Enum.IsDefined((ConfFormat)format), $"Unknown format: {format}");
        Check(index.ReadU32(out var id), "bad id");
        Check(id != 0, "0 id");
        Check(index.ReadU32(out var strid), "bad strid");
        Check(index.ReadU32(out var classId), "bad classid");
        Check(index.ReadU32(out var offset), "bad offset");
        Check(index.ReadI32(out var size), "bad size");
        Check(size != 0, $"0 size for {id}");

        var code = Add(
            id,
            new ConfEntry((ConfFormat)format, id, classId, class_id2type(classId), blobArea + offset, size),
            strid
        );
        Check(code == 0, $"Duplicate id: {id}({strid}) {code}");
        index.EndContainer();
    }
}
