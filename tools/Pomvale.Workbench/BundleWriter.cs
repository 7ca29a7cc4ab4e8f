/*
 * Builds a config bundle in memory: a header, an index of the records, then their blobs end to
 * end. Pack runs the whole path for one schedule, from JSON through Serialize and Compress to Add.
 * ToArray comes last, since the header holds the length of the finished index.
 */
using System.Buffers.Binary;
using Dunmere.Autogen;
using Dunmere.Config;
using K4os.Compression.LZ4;
using Scrivel;

namespace Pomvale.Workbench;

/// <summary>Packs records into a bundle that <see cref="Configs"/> can load.</summary>
public sealed class BundleWriter
{
    const uint Version = 1;

    readonly List<long[]> index = [];
    readonly MemoryStream blobs = new();

    /// <summary>The game's own bundle, from the JSON of its notification schedule.</summary>
    public static byte[] Pack(string source)
    {
        if (!Json.TryRead(source, out ConfGameNotifications? schedule))
            throw new InvalidDataException("The source is not a notification schedule.");
        // The id is derived from strid, and has to be set before Serialize and Add read it.
        schedule.id = Configs.ID(schedule.strid);
        return new BundleWriter().Add(ConfFormat.FMT_LZ4, schedule, Compress(Serialize(schedule))).ToArray();
    }

    public static byte[] Serialize(IMetaStruct record)
    {
        var bytes = new MemoryStream();
        Scrivel.Meta.Sync(MetaSyncContext.NewForWrite(new MsgPackDataWriter(bytes)), ref record);
        return bytes.ToArray();
    }

    public static byte[] Compress(byte[] data)
    {
        // The uncompressed length goes first, in four little-endian bytes; the room is for LZ4's
        // worst case, and what is left over is cut off below.
        var blob = new byte[sizeof(uint) + LZ4Codec.MaximumOutputSize(data.Length)];
        BinaryPrimitives.WriteInt32LittleEndian(blob, data.Length);
        return blob[..(sizeof(uint) + LZ4Codec.Encode(data, blob.AsSpan(sizeof(uint))))];
    }

    public BundleWriter Add(ConfFormat format, ConfBase record, byte[] blob)
    {
        // The blob's offset is the length of blobs before it is written: after a first blob of 100
        // bytes, the second gets offset 100.
        index.Add([(long)format, record.id, record.strid.ToCrc32(), record.CLASS_ID(), blobs.Length, blob.Length]);
        blobs.Write(blob);
        return this;
    }

    public byte[] ToArray()
    {
        var lines = new MemoryStream();
        var writer = new MsgPackDataWriter(lines);
        writer.BeginContainer(index.Count);
        foreach (var line in index)
            Scrivel.Meta.Sync(MetaSyncContext.NewForWrite(writer), line.Select(value => (uint)value).ToList());

        var bundle = new MemoryStream();
        using var header = new BinaryWriter(bundle);
        header.Write(Configs.BIN_REGULAR);
        header.Write(Version);
        header.Write((uint)lines.Length);
        lines.WriteTo(bundle);
        blobs.WriteTo(bundle);
        return bundle.ToArray();
    }
}
