/*
 * Syncs a list as a container with one value for each element. The overloads differ in how an
 * element is synced and how a fresh one is made, and SyncList does the rest: it gets the count
 * from SyncBeginList, syncs the elements in order and closes the container. A list keeps its
 * contents if its mask leaves it out or if its optional container cannot be begun. When reading,
 * the list must exist, since elements are added to it in place.
 */
using Opts = Scrivel.MetaSyncFieldOpts;

namespace Scrivel;

// A list that is read is added to: its record's reset has emptied it. A list that is missing is written as empty.
public static partial class Meta
{
    /// <summary>The count comes from the data, which may announce far more than it holds.</summary>
    const int MostReservedElements = 1024;

    /// <summary>
    /// The bare name Sync, given as an argument of this type, selects the overload that takes a T
    /// by ref.
    /// </summary>
    delegate void ElementSync<T>(MetaSyncContext ctx, ref T element, Opts opts);

    /// <summary>
    /// ReadString takes its value by ref, so each element needs a string to start from.
    /// </summary>
    public static void Sync(MetaSyncContext ctx, List<string>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => "");

    public static void Sync(MetaSyncContext ctx, List<long>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => default);

    public static void Sync(MetaSyncContext ctx, List<int>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => default);

    public static void Sync(MetaSyncContext ctx, List<short>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => default);

    public static void Sync(MetaSyncContext ctx, List<sbyte>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => default);

    public static void Sync(MetaSyncContext ctx, List<ulong>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => default);

    public static void Sync(MetaSyncContext ctx, List<uint>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => default);

    public static void Sync(MetaSyncContext ctx, List<ushort>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => default);

    /// <summary>
    /// Each byte travels as an integer of its own, unlike a byte[] field, which travels as one raw.
    /// </summary>
    public static void Sync(MetaSyncContext ctx, List<byte>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => default);

    public static void Sync(MetaSyncContext ctx, List<bool>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => default);

    public static void Sync(MetaSyncContext ctx, List<float>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => default);

    public static void Sync(MetaSyncContext ctx, List<double>? list, Opts opts = default) =>
        SyncList(ctx, list, opts, Sync, static () => default);

    /// <summary>Records of one class. Unlike the others, this list is emptied when it is read.</summary>
    public static void Sync<T>(MetaSyncContext ctx, List<T>? list, Opts opts = default)
        where T : IMetaStruct, new() => SyncList(ctx, list, opts, Sync, static () => new T(), empties: true);

    /// <summary>Records of any class that is a <typeparamref name="T"/>.</summary>
    public static void SyncGeneric<T>(MetaSyncContext ctx, List<T>? list, Opts opts = default)
        where T : IMetaStruct =>
        SyncList(
            ctx,
            list,
            opts,
            static (ctx, ref element, opts) => element = (T)SyncGeneric(ctx, element, opts)!,
            static () => default!
        );

    static void SyncList<T>(
        MetaSyncContext ctx,
        List<T>? list,
        Opts opts,
        ElementSync<T> sync,
        Func<T> fresh,
        bool empties = false
    )
    {
        if (SyncBeginList(ctx, list, opts) is not { } count)
            return;
        // Clearing waits until the container has begun, so an optional list that fails to begin
        // keeps its old records.
        if (ctx.is_read && empties)
            list!.Clear();
        for (var i = 0; i < count; i++)
        {
            // A null list is written with a count of 0, so it is not indexed here.
            var element = ctx.is_read ? fresh() : list![i];
            // Elements do not inherit the list's options: one that fails raises even in an
            // optional list, and those read before it stay in the list.
            sync(ctx, ref element, Opts.NONE);
            if (ctx.is_read)
                list!.Add(element);
        }
        // When reading, this skips values that are left over; when writing, it fails if fewer
        // values were written than announced.
        EndContainer(ctx);
    }

    /// <returns>How many elements follow, or null if the list is passed over.</returns>
    static int? SyncBeginList<T>(MetaSyncContext ctx, List<T>? list, Opts opts)
    {
        if (ctx.CanWriteField(opts))
        {
            ensure(ctx.writer!.BeginContainer(list?.Count ?? 0));
            return list?.Count ?? 0;
        }
        if (!ctx.CanReadField(opts) || !checkRead(ctx.reader!.BeginContainer(), opts, "Skipping optional array field"))
            return null;
        // This must directly follow BeginContainer, because MsgPackDataReader answers from the
        // last token it read.
        ensure(ctx.reader.GetContainerSize(out var count));
        // An announced 1,000,000 reserves room for 1024, and the list grows beyond that only as
        // elements really arrive.
        list!.EnsureCapacity(Math.Min(count, MostReservedElements));
        return count;
    }
}
