/*
 * Pins down the bytes that `MsgPackDataWriter` produces, what `MsgPackDataReader` accepts, and how
 * `Meta` moves whole records through them. Expected data is spelled out in hex, and `Reader` turns
 * such a string into a stream. The nested `Tree` and `Masked` stand for records: their
 * `syncFields` serves reading and writing alike, so the order of its calls is the order on the
 * wire. Malformed input has to come back as a `MetaIoError` from `SyncSafe`, without exhausting
 * stack or memory.
 */
using Dunmere.Autogen;
using Scrivel;
using static Scrivel.MetaIoError;

namespace Pomvale.Tests;

public class SerialiserTests
{
    /// <summary>
    /// The cases sit at the edges of the encodings. -32 still fits in one byte while -33 needs the
    /// D0 prefix; a signed 200 does not fit in a signed byte and takes two after D1, while an
    /// unsigned 200 takes one after CC. A string of 32 bytes is one too long for the short form and
    /// gets a two-byte length after DA.
    /// </summary>
    public static TheoryData<object?, string> Written =>
        new()
        {
            { 127, "7F" },
            { -32, "E0" },
            { -33, "D0DF" },
            { 200, "D100C8" },
            { 70_000, "D200011170" },
            { 2_147_483_648L, "D30000000080000000" },
            { 200u, "CCC8" },
            { ulong.MaxValue, "CFFFFFFFFFFFFFFFFF" },
            { true, "C3" },
            { 1.5f, "CA3FC00000" },
            { 1.5, "CB3FF8000000000000" },
            { null, "A0" },
            { new string('a', 32), "DA0020" + string.Concat(Enumerable.Repeat("61", 32)) },
        };

    [Theory]
    [MemberData(nameof(Written))]
    public void Values_are_written_in_the_first_wire_form(object? value, string hex)
    {
        var bytes = new MemoryStream();
        var writer = new MsgPackDataWriter(bytes);
        // The runtime type picks the write method. Null matches none of the typed arms, so it
        // reaches `WriteString` and comes out as A0, the same byte as an empty string.
        var result = value switch
        {
            int number => writer.WriteI32(number),
            long number => writer.WriteI64(number),
            uint number => writer.WriteU32(number),
            ulong number => writer.WriteU64(number),
            bool flag => writer.WriteBool(flag),
            float number => writer.WriteFloat(number),
            double number => writer.WriteDouble(number),
            _ => writer.WriteString((string?)value),
        };
        Assert.Equal((NONE, hex), (result, Convert.ToHexString(bytes.ToArray())));
    }

    [Fact]
    public void The_writer_holds_each_array_to_its_size()
    {
        var writer = new MsgPackDataWriter(new MemoryStream());
        // Both lists are in call order. The inner array takes the single slot of the outer one,
        // and `End` reports ARRAY_STACK_IS_EMPTY while arrays are still open. Closing the inner
        // array with one of its two slots filled gives HAS_LEFT_SPACE but closes it all the same,
        // which is why the next nil meets the full outer array.
        Assert.Equal(
            [
                ARRAY_STACK_IS_EMPTY,
                NONE,
                NONE,
                ARRAY_STACK_IS_EMPTY,
                NONE,
                HAS_LEFT_SPACE,
                NO_SPACE_LEFT_IN_ARRAY,
                NONE,
                NONE,
            ],
            [
                writer.EndContainer(),
                writer.BeginContainer(1),
                writer.BeginContainer(2),
                writer.End(),
                writer.WriteNil(),
                writer.EndContainer(),
                writer.WriteNil(),
                writer.EndContainer(),
                writer.End(),
            ]
        );
    }

    [Fact]
    public void Reads_convert_between_the_kinds_they_accept_and_refuse_the_others()
    {
        // Conversions may lose information: FFFFFFFF wraps to -1, 300 is cut to 300 - 256 = 44, a
        // double narrows to a float, and -1 extends to the largest `ulong`.
        var reader = Reader("CEFFFFFFFF CD012C 02 CB3FB999999999999A FF CF0000000000000001 C0");
        var (single, text) = (0f, "kept");
        reader.ReadI32(out var wrapped);
        reader.ReadU8(out var cut);
        reader.ReadBool(out var flag);
        reader.ReadFloat(ref single);
        reader.ReadU64(out var extended);
        Assert.Equal((-1, 44, true, 0.1f, ulong.MaxValue), (wrapped, cut, flag, single, extended));
        // A refused value is still consumed, so after two refusals nothing is left and `ReadNil`
        // fails for want of data.
        Assert.Equal(
            [TYPE_DONT_MATCH, TYPE_DONT_MATCH, FAIL_READ],
            [reader.ReadI32(out _), reader.ReadString(ref text), reader.ReadNil()]
        );
        Assert.Equal("kept", text);
    }

    /// <summary>
    /// The record has four fields. A fifth value, here an array holding a map, is skipped whole,
    /// and a count of three is DATA_MISSING. Data that ends between values gives FAIL_READ, whereas
    /// data that ends inside one, or has the unknown prefix D9, gives GENERIC.
    /// </summary>
    [Theory]
    [InlineData("94 00 A161 A0 A0 2A", NONE)]
    [InlineData("95 00 A161 A0 A0 92 81 A16B 91 01 A178 2A", NONE)]
    [InlineData("93 00 A161 A0", DATA_MISSING)]
    [InlineData("94 00 A161", FAIL_READ)]
    [InlineData("94 00 C0 A0 A0", TYPE_DONT_MATCH)]
    [InlineData("94 00 D90161 A0 A0", GENERIC)]
    [InlineData("94 00 DB7FFFFFFF 61", GENERIC)]
    [InlineData("94 D100", GENERIC)]
    public void A_record_skips_what_it_does_not_know_and_reports_what_is_wrong(string hex, MetaIoError expected)
    {
        // The stale title shows that an empty string on the wire overwrites what the record held
        // before.
        var (reader, record) = (Reader(hex), new ConfNotification { title = "stale" });
        Assert.Equal(expected, Meta.SyncSafe(MetaSyncContext.NewForRead(null, reader), ref record));
        if (expected != NONE)
            return;
        // Reading 42 next proves that the record ended exactly where its array did.
        reader.ReadI32(out var next);
        Assert.Equal(("a", "", 42), (record.id, record.title, next));
    }

    /// <summary>
    /// Counts of 7FFFFFFF promise two billion items that never come: fatal within a known field,
    /// but harmless among surplus values. A million nested arrays are skipped, while a hundred
    /// thousand nested trees are refused. A nested tree counts four values, its class id 7 and
    /// three fields, since the last two are optional.
    /// </summary>
    [Theory]
    [InlineData("93 00 DD7FFFFFFF", "", 0, FAIL_READ)]
    [InlineData("DD7FFFFFFF 00 90 90 90 00 DF7FFFFFFF", "", 0, NONE)]
    [InlineData("96 00 90 90 90 00", "91", 1_000_000, NONE)]
    [InlineData("93 00 90 91", "94 07 00 90 91", 100_000, GENERIC)]
    public void No_count_and_no_depth_makes_it_hang_overflow_or_hoard(
        string head,
        string nested,
        int times,
        MetaIoError expected
    )
    {
        var (reader, record) = (Reader(head + string.Concat(Enumerable.Repeat(nested, times))), new Tree());
        // Measured after the input has been built, so that the limit of 4 MiB applies to the
        // reading alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(expected, Meta.SyncSafe(MetaSyncContext.NewForRead(Tree.Create, reader), ref record));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
    }

    [Fact]
    public void A_clone_keeps_lists_and_classes_and_optional_fields_may_be_missing()
    {
        var (original, copy) = (
            new Tree
            {
                height = -5,
                rings = [1, 300],
                branches = [new Tree { age = 9 }],
            },
            new Tree()
        );
        var clone = Meta.PrepareForClone(ref original);
        // Reading the branches back needs a factory, because list items are created from their
        // class id.
        Meta.Sync(clone with { factory = Tree.Create }, ref copy);
        Assert.Equivalent(original, copy, strict: true);

        Meta.Sync(MetaSyncContext.NewForRead(null, Reader("93 05 90 90")), ref copy);
        Assert.Equivalent(new Tree { height = 5 }, copy, strict: true);
        // 63 in hex is class id 99, for which `Create` returns null, so the item is refused.
        Assert.Equal(
            TYPE_DONT_MATCH,
            Meta.SyncSafe(MetaSyncContext.NewForRead(Tree.Create, Reader("93 05 90 91 91 63")), ref copy)
        );
    }

    [Fact]
    public void A_mask_lets_only_the_dirty_fields_travel()
    {
        var (mask, bytes) = (0L, new MemoryStream());
        // Bit 64 wraps round to bit 0, so together with bit 2 the mask becomes binary 101, the 05
        // on the wire. The leading 94 counts two header values and two dirty fields.
        Meta.SetFieldDirty(ref mask, 64);
        Meta.SetFieldDirty(ref mask, 2);
        var (sent, received) = (new Masked { mask = mask, values = [7, 8, 9] }, new Masked());
        Meta.Sync(MetaSyncContext.NewForWrite(new MsgPackDataWriter(bytes), MetaSyncContextOpts.USE_MASK), ref sent);
        Assert.Equal("94C0050709", Convert.ToHexString(bytes.ToArray()));

        Meta.Sync(MetaSyncContext.NewForRead(null, Reader("94C0050709"), MetaSyncContextOpts.USE_MASK), ref received);
        // The middle value was not sent and keeps its default of 0.
        Assert.Equal([7, 0, 9], received.values);
    }

    /// <summary>
    /// The spaces only group the bytes for the eye; `FromHexString` would reject them.
    /// </summary>
    static MsgPackDataReader Reader(string hex) => new(new MemoryStream(Convert.FromHexString(hex.Replace(" ", ""))));

    sealed class Tree : BaseMetaStruct
    {
        public long height;
        public List<int> rings = [];
        public List<Tree> branches = [];
        public List<string> leaves = [];
        public byte age;

        public static IMetaStruct? Create(uint classId) => classId == 7 ? new Tree() : null;

        public override uint CLASS_ID() => 7;

        public override int getFieldsCount() => 5;

        public override void reset() => (height, rings, branches, leaves, age) = (0, [], [], [], 0);

        /// <summary>
        /// The optional fields have to stay last: fields are told apart by position, so only the
        /// tail can be left out.
        /// </summary>
        public override void syncFields(MetaSyncContext ctx)
        {
            Meta.Sync(ctx, ref height);
            Meta.Sync(ctx, rings);
            Meta.SyncGeneric(ctx, branches);
            Meta.Sync(ctx, leaves, MetaSyncFieldOpts.SKIP_OPTIONAL);
            Meta.Sync(ctx, ref age, MetaSyncFieldOpts.SKIP_OPTIONAL);
        }
    }

    sealed class Masked : BaseMetaStruct
    {
        public long mask;
        public int[] values = new int[3];

        public override int getWritableFieldsCount() =>
            Meta.MASK_HEADER_FIELDS_COUNT + Meta.GetDirtyFieldsCount(mask, values.Length);

        public override void syncFields(MetaSyncContext ctx)
        {
            // `SyncMaskHeader` must run before the fields, and `GetNextOpts` once for each field
            // in order, or the bits would be matched to the wrong values.
            var fields = new Meta.BitfieldsContext(ctx, mask);
            fields.SyncMaskHeader();
            for (var i = 0; i < values.Length; i++)
                Meta.Sync(ctx, ref values[i], fields.GetNextOpts());
        }
    }
}
