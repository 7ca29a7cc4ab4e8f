/*
 * Syncs a single field in whichever direction the context sets, so a record lists its fields once
 * for both. Each overload hands Field a read and a matching write, and Field picks between them.
 * Values carry no names here, so they must be read in the order in which they were written. Errors
 * go through checkRead or ensure, and only the read of an optional field may return one without
 * raising it.
 */
using Opts = Scrivel.MetaSyncFieldOpts;

namespace Scrivel;

// One overload for each type that a field can have.
public static partial class Meta
{
    /// <summary>
    /// Takes the field by ref, which Func cannot do, so that a read can leave the old value in
    /// place or reuse its array.
    /// </summary>
    delegate MetaIoError FieldReader<T>(IDataReader reader, ref T value);

    /// <summary>
    /// MsgPackDataWriter writes a null array as a raw of length 0, so it is read back as an empty
    /// array and not as null.
    /// </summary>
    public static void Sync(MetaSyncContext ctx, ref byte[]? field, Opts opts = default) =>
        Field(ctx, ref field, opts, ReadWhole, static (w, v) => w.WriteRaw(v!));

    public static void Sync(MetaSyncContext ctx, ref string field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadString(ref v), static (w, v) => w.WriteString(v));

    /// <summary>
    /// The reader gets the field as out, so a tolerated failure turns an old 7 into 0. The string,
    /// float and double overloads pass it by ref and keep the old value.
    /// </summary>
    public static void Sync(MetaSyncContext ctx, ref long field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadI64(out v), static (w, v) => w.WriteI64(v));

    public static void Sync(MetaSyncContext ctx, ref int field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadI32(out v), static (w, v) => w.WriteI32(v));

    public static void Sync(MetaSyncContext ctx, ref short field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadI16(out v), static (w, v) => w.WriteI16(v));

    public static void Sync(MetaSyncContext ctx, ref sbyte field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadI8(out v), static (w, v) => w.WriteI8(v));

    public static void Sync(MetaSyncContext ctx, ref ulong field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadU64(out v), static (w, v) => w.WriteU64(v));

    public static void Sync(MetaSyncContext ctx, ref uint field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadU32(out v), static (w, v) => w.WriteU32(v));

    public static void Sync(MetaSyncContext ctx, ref ushort field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadU16(out v), static (w, v) => w.WriteU16(v));

    public static void Sync(MetaSyncContext ctx, ref byte field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadU8(out v), static (w, v) => w.WriteU8(v));

    public static void Sync(MetaSyncContext ctx, ref bool field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadBool(out v), static (w, v) => w.WriteBool(v));

    public static void Sync(MetaSyncContext ctx, ref float field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadFloat(ref v), static (w, v) => w.WriteFloat(v));

    public static void Sync(MetaSyncContext ctx, ref double field, Opts opts = default) =>
        Field(ctx, ref field, opts, static (r, ref v) => r.ReadDouble(ref v), static (w, v) => w.WriteDouble(v));

    static void Field<T>(
        MetaSyncContext ctx,
        ref T field,
        Opts opts,
        FieldReader<T> read,
        Func<IDataWriter, T, MetaIoError> write
    )
    {
        // SKIP_NOT_IN_MASK makes both tests false: no value is moved and the field stays as it
        // was.
        if (ctx.CanReadField(opts))
            checkRead(read(ctx.reader!, ref field), opts, "Skipping optional field");
        else if (ctx.CanWriteField(opts))
            ensure(write(ctx.writer!, field));
    }

    /// <summary>A field has no length beside it, so a longer array must not keep its old tail.</summary>
    static MetaIoError ReadWhole(IDataReader reader, ref byte[]? field)
    {
        var err = reader.ReadRaw(ref field, out var length);
        // A failed read gives a length of 0, and resizing to that would empty the old array. After
        // 4 bytes are read into an array of 10, the field gets a new array of 4; at equal lengths
        // the same array is kept.
        if (err == MetaIoError.NONE)
            Array.Resize(ref field, length);
        return err;
    }
}
