using Scrivel;

namespace Dunmere.Config;

/// <summary>How an entry's record is stored.</summary>
public enum ConfFormat : uint
{
    FMT_BIN,

    /// <summary>The decoded length, then one LZ4 block.</summary>
    FMT_LZ4,

    /// <summary>The path of a file that holds the record.</summary>
    FMT_FILE_REF,

    /// <summary>May stand in an index, but cannot be read.</summary>
    FMT_LZ4_REF,
}

public enum ConfStatus : byte
{
    ST_UNRESOLVED,
    ST_RESOLVED,

    /// <summary>Still served, until the next purge.</summary>
    ST_MARK_RELEASED,
}

/// <summary>One line of a bundle's index, and its record once that was asked for.</summary>
/// <param name="class_type">Null for a class id that the application does not know.</param>
public sealed record ConfEntry(
    ConfFormat format,
    uint id,
    uint class_id,
    Type? class_type,
    long stream_pos,
    int stream_size
)
{
    public ConfStatus status { get; internal set; }
    public BaseMetaStruct? conf { get; internal set; }
}

public sealed class ConfigException(string message, Exception? cause = null) : Exception(message, cause);
