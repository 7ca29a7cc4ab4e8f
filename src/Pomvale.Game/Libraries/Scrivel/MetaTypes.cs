namespace Scrivel;

public enum MetaIoError
{
    NONE = 0,

    /// <summary>A write into a container that has all the values it announced.</summary>
    NO_SPACE_LEFT_IN_ARRAY = 1,

    /// <summary>A container was closed before it had all the values it announced.</summary>
    HAS_LEFT_SPACE = 2,
    ARRAY_STACK_IS_EMPTY = 3,

    /// <summary>The data ended before a value.</summary>
    FAIL_READ = 4,
    TYPE_DONT_MATCH = 5,

    /// <summary>The open container has no value left.</summary>
    DATA_MISSING = 7,
    GENERIC = 10,
}

public sealed class MetaException(MetaIoError err) : Exception($"The record cannot be synced: {err}.")
{
    public readonly MetaIoError err = err;
}

[Flags]
public enum MetaSyncContextOpts
{
    NONE = 0,

    /// <summary>Records are synced with their masks of dirty fields.</summary>
    USE_MASK = 1,
}

[Flags]
public enum MetaSyncFieldOpts
{
    NONE = 0,

    /// <summary>The field is neither read nor written.</summary>
    SKIP_NOT_IN_MASK = 1,

    /// <summary>A failure to read the field is tolerated.</summary>
    SKIP_OPTIONAL = 2,
}

/// <summary>Makes the record of a class id, or nothing for an id that it does not know.</summary>
public delegate IMetaStruct? MetaFactory(uint classId);

/// <summary>Decides whether a record's one list of sync calls reads its fields or writes them.</summary>
public readonly record struct MetaSyncContext(
    IDataReader? reader,
    IDataWriter? writer,
    MetaFactory? factory,
    MetaSyncContextOpts opts
)
{
    public bool is_read => reader is not null;
    public bool IsMaskUsed => opts.HasFlag(MetaSyncContextOpts.USE_MASK);

    public static MetaSyncContext NewForRead(
        MetaFactory? factory,
        IDataReader reader,
        MetaSyncContextOpts opts = default
    ) => new(reader, null, factory, opts);

    public static MetaSyncContext NewForWrite(IDataWriter writer, MetaSyncContextOpts opts = default) =>
        new(null, writer, null, opts);

    public bool CanReadField(MetaSyncFieldOpts field) => is_read && !field.HasFlag(MetaSyncFieldOpts.SKIP_NOT_IN_MASK);

    public bool CanWriteField(MetaSyncFieldOpts field) =>
        !is_read && !field.HasFlag(MetaSyncFieldOpts.SKIP_NOT_IN_MASK);
}

public interface IMetaStruct
{
    uint CLASS_ID();

    int getFieldsCount();

    /// <summary>How many values it writes when masks are used.</summary>
    int getWritableFieldsCount();

    /// <summary>One sync call for each field, those of the base class first.</summary>
    void syncFields(MetaSyncContext ctx);

    void reset();
}

public class BaseMetaStruct : IMetaStruct
{
    public virtual uint CLASS_ID() => 0;

    public virtual int getFieldsCount() => 0;

    public virtual int getWritableFieldsCount() => getFieldsCount();

    public virtual void syncFields(MetaSyncContext ctx) { }

    public virtual void reset() { }
}
