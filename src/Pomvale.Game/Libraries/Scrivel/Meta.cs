using System.Diagnostics.CodeAnalysis;

namespace Scrivel;

/// <summary>
/// Moves records to and from a stream of values. The first failure abandons the record with a <see
/// cref="MetaException"/>.
/// </summary>
public static partial class Meta
{
    public static Action<string> LogError { get; set; } = DefaultLog;
    public static Action<string> LogWarn { get; set; } = DefaultLog;

    // An application whose records have translated fields installs these.
    public static Func<string, string>? L_T { get; set; }
    public static Func<List<string>, string>? L_FromList { get; set; }
    public static Func<List<string>, double, string>? L_Pluralize { get; set; }
    public static Func<List<string>, string, bool>? L_IsPlural { get; set; }

    public static void DefaultLog(string text) { }

    /// <summary>A record whose class the reader knows. It is filled in place.</summary>
    public static void Sync<T>(MetaSyncContext ctx, ref T record, MetaSyncFieldOpts opts = default)
        where T : IMetaStruct
    {
        if (ctx.CanWriteField(opts))
            ensure(ctx.writer!.BeginContainer(getWriteFieldsCount(ctx, record)));
        else if (
            ctx.CanReadField(opts) && checkRead(ctx.reader!.BeginContainer(), opts, "Skipping optional struct field")
        )
            record.reset();
        else
            return;
        record.syncFields(ctx);
        EndContainer(ctx);
    }

    /// <summary>A record of any class, behind its class id. Reading makes a new one.</summary>
    public static IMetaStruct? SyncGeneric(MetaSyncContext ctx, IMetaStruct? record, MetaSyncFieldOpts opts = default)
    {
        if (ctx.CanWriteField(opts))
        {
            ensure(ctx.writer!.BeginContainer(record!.getFieldsCount() + 1));
            ensure(ctx.writer.WriteU32(record.CLASS_ID()));
        }
        else if (ctx.CanReadField(opts))
            record = Create(ctx);
        else
            return record;
        record.syncFields(ctx);
        EndContainer(ctx);
        return record;
    }

    /// <summary>Syncs a record, and reports a failure instead of raising it.</summary>
    public static MetaIoError SyncSafe<T>(MetaSyncContext ctx, ref T record, MetaSyncFieldOpts opts = default)
        where T : IMetaStruct
    {
        try
        {
            Sync(ctx, ref record, opts);
            return MetaIoError.NONE;
        }
        catch (Exception error)
        {
            LogError($"{error.Message} {error.StackTrace}");
            return (error as MetaException)?.err ?? MetaIoError.GENERIC;
        }
    }

    public static int getWriteFieldsCount(MetaSyncContext ctx, IMetaStruct record) =>
        ctx.IsMaskUsed ? record.getWritableFieldsCount() : record.getFieldsCount();

    public static void Reset<T>([NotNull] ref T? record)
        where T : IMetaStruct, new() => (record ??= new T()).reset();

    public static void ClearList<T>([NotNull] ref List<T>? list) => (list ??= []).Clear();

    /// <summary>Writes a record to memory, and returns the context from which its copy can be read.</summary>
    public static MetaSyncContext PrepareForClone<T>(ref T record)
        where T : IMetaStruct
    {
        var stream = new MemoryStream();
        Sync(MetaSyncContext.NewForWrite(new MsgPackDataWriter(stream)), ref record);
        stream.Position = 0;
        return MetaSyncContext.NewForRead(factory: null, new MsgPackDataReader(stream));
    }

    public static string I18NPick(string raw_val, List<string> list_val, string plural_marker, double pluralize_for_n)
    {
        if (raw_val != "")
            return L_T!(raw_val);
        return L_IsPlural!(list_val, plural_marker) ? L_Pluralize!(list_val, pluralize_for_n) : L_FromList!(list_val);
    }

    public static void ensure(MetaIoError err)
    {
        if (err != MetaIoError.NONE)
            throw new MetaException(err);
    }

    /// <summary>True if the read worked. A failure is raised, unless the field is optional.</summary>
    static bool checkRead(MetaIoError err, MetaSyncFieldOpts opts, string warning)
    {
        if (err != MetaIoError.NONE && opts.HasFlag(MetaSyncFieldOpts.SKIP_OPTIONAL))
            LogWarn(warning);
        else
            ensure(err);
        return err == MetaIoError.NONE;
    }

    static void EndContainer(MetaSyncContext ctx) =>
        ensure(ctx.is_read ? ctx.reader!.EndContainer() : ctx.writer!.EndContainer());

    static IMetaStruct Create(MetaSyncContext ctx)
    {
        ensure(ctx.reader!.BeginContainer());
        ensure(ctx.reader.ReadU32(out var classId));
        if (ctx.factory!(classId) is not { } record)
        {
            LogError("Could not create struct: " + classId);
            throw new MetaException(MetaIoError.TYPE_DONT_MATCH);
        }
        record.reset();
        return record;
    }
}
