namespace Scrivel;

public static partial class Meta
{
    /// <summary>A mask goes in front of the fields as a nil and a number.</summary>
    public const int MASK_HEADER_FIELDS_COUNT = 2;

    const int MaskBits = 64;

    public static int GetDirtyFieldsCount(long fields_mask, int fields_count) =>
        Enumerable.Range(0, Math.Clamp(fields_count, 0, MaskBits)).Count(index => IsFieldDirty(fields_mask, index));

    public static void SetFieldDirty(ref long fields_mask, int field_index) => fields_mask |= 1L << field_index;

    public static bool IsFieldDirty(long fields_mask, int field_index) => (fields_mask & (1L << field_index)) != 0;

    /// <summary>
    /// Walks along a record's fields and tells of each whether its mask lets it travel. Those past the mask always do.
    /// </summary>
    public struct BitfieldsContext(MetaSyncContext ctx, long mask)
    {
        public long fields_mask = mask;
        int curr_field_idx = -1;

        /// <summary>When reading, the mask in the data takes the place of the one given.</summary>
        public void SyncMaskHeader()
        {
            if (!ctx.IsMaskUsed)
                return;
            ensure(ctx.is_read ? ctx.reader!.ReadNil() : ctx.writer!.WriteNil());
            Sync(ctx, ref fields_mask);
        }

        public readonly MetaSyncFieldOpts GetCurrentOpts() =>
            ctx.IsMaskUsed && curr_field_idx is >= 0 and < MaskBits && !IsFieldDirty(fields_mask, curr_field_idx)
                ? MetaSyncFieldOpts.SKIP_NOT_IN_MASK
                : MetaSyncFieldOpts.NONE;

        public MetaSyncFieldOpts GetNextOpts()
        {
            Advance();
            return GetCurrentOpts();
        }

        public void Advance() => curr_field_idx++;
    }
}
