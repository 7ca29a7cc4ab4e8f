/*
 * Checks the config store, Configs, against bundles that BundleWriter builds in memory or that are
 * given as raw bytes. Loading a bundle reads its index, and a record is read only when it is asked
 * for, so damage can show at either point. A strict store throws ConfigException for it, while a
 * lenient one answers false or null. Store makes an empty store of either kind, Load fills a
 * strict one, and Pair supplies a small sound bundle.
 */
using System.Text;
using Dunmere.Autogen;
using Dunmere.Config;
using Pomvale.Content;

namespace Pomvale.Tests;

public class BundleTests : EngineTest
{
    const string Name = "@game_notifications";

    static readonly ConfGameNotifications Schedule = new()
    {
        strid = Name,
        time = "10:00",
        defaultPerDay = [new() { id = "a" }],
    };

    /// <summary>
    /// The exact bytes expected for Schedule. Pair also uses them as the blob of both its entries,
    /// so a change here reaches the tests of release and of truncation.
    /// </summary>
    static readonly byte[] Record =
    [
        0x95,
        0,
        0xB3,
        .. "@game_notifications"u8,
        0xA5,
        .. "10:00"u8,
        0x91,
        0x94,
        0,
        0xA1,
        0x61,
        0xA0,
        0xA0,
        0x90,
    ];

    [Fact]
    public void Ids_and_bytes_are_those_that_bundles_are_written_with()
    {
        Assert.Equal(Record, BundleWriter.Serialize(Schedule));
        Assert.Equal((0x3AFFC6B2u, 0x05DEDA5Cu, 0u), (Name.ToCrc32(), Configs.ID(Name), "".ToCrc32()));
        // A class id is the checksum of the class name with its top four bits cleared. Renaming a
        // class therefore changes its id, and bundles written under the old name no longer find
        // it.
        Assert.All(
            (Type[])[typeof(ConfBase), typeof(ConfGameNotifications), typeof(ConfNotification)],
            type => Assert.IsType(type, AutogenBundle.createById(type.Name.ToCrc32() & 0x0FFFFFFF))
        );
    }

    /// <summary>
    /// Editing the JSON without packing it again, or changing what the writer puts out, makes the
    /// two differ.
    /// </summary>
    [Fact]
    public void The_shipped_bundle_is_what_its_source_packs_to() =>
        Assert.Equal(
            BundleWriter.Pack(File.ReadAllText(Path.Join(AppContext.BaseDirectory, "notifications.json"))),
            new GameSettings().Bundle
        );

    [Theory]
    [InlineData(ConfFormat.FMT_BIN, null)]
    [InlineData(ConfFormat.FMT_LZ4, null)]
    [InlineData(ConfFormat.FMT_LZ4, 1u)]
    [InlineData(ConfFormat.FMT_LZ4, uint.MaxValue)]
    [InlineData(ConfFormat.FMT_FILE_REF, null)]
    public void Each_form_of_blob_gives_its_record(ConfFormat format, uint? wrongLength)
    {
        var large = new ConfGameNotifications
        {
            id = 5,
            strid = Name,
            time = new string('x', 3000),
            custom = [new() { type = (EnumNotificationType)7 }],
        };
        // For a file reference the blob is only the path in UTF-8, and the accent in the name
        // makes a wrong encoding show.
        var (data, file) = (BundleWriter.Serialize(large), Path.Join(Engine.Saves.Folder, "récord"));
        File.WriteAllBytes(file, data);
        var blob = format switch
        {
            ConfFormat.FMT_BIN => data,
            ConfFormat.FMT_LZ4 => BundleWriter.Compress(data),
            _ => Encoding.UTF8.GetBytes(file),
        };
        // Overwrites the first four bytes of the compressed blob with a length that is far too
        // small or far too large. The record must come out whole all the same, so the reader
        // cannot depend on that number.
        if (wrongLength is { } length)
            BitConverter.GetBytes(length).CopyTo(blob, 0);

        Assert.Equivalent(
            large,
            Load(new BundleWriter().Add(format, large, blob).ToArray()).Get<ConfGameNotifications>(Name),
            strict: true
        );
    }

    [Theory]
    [InlineData("01 07000000", "Header read error: ")]
    [InlineData("02 07000000 01000000 90", "Unknown format")]
    [InlineData("01 07000000 01000000 91 01", "bad array")]
    [InlineData("01 07000000 01000000 91 96 04", "Unknown format: 4")]
    [InlineData("01 07000000 01000000 91 96 00 00", "0 id")]
    [InlineData("01 07000000 01000000 91 95 00 05 00 00 00", "bad size")]
    [InlineData("01 07000000 01000000 91 96 00 05 00 00 00 00", "0 size for 5")]
    [InlineData("01 07000000 01000000 92 97 00 05 00 00 00 01 C0 96 00 05 00 00 00 01", "Duplicate id: 5(0) 1")]
    [InlineData("01 07000000 01000000 92 96 00 05 09 00 00 01 96 00 06 09 00 00 01", "Duplicate id: 6(9) 2")]
    public void A_bad_index_says_what_is_wrong_or_answers_false(string hex, string message)
    {
        // Both kinds of store get the same bytes: the strict one must name the fault, the lenient
        // one must return false without throwing.
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));
        Assert.StartsWith(message, Assert.Throws<ConfigException>(() => Load(bytes)).Message);
        Assert.False(Store(strict: false).Load(new MemoryStream(bytes)));
    }

    [Fact]
    public void A_record_is_read_once_and_kept_until_it_is_released()
    {
        var store = Load(Pair());
        Assert.Equal((2, 0, 5u), (store.Count, store.Resolved, store.ValidID(Name)));
        // Entry 5 is a ConfGameNotifications, so it counts as a ConfBase until an exact type is
        // demanded. Find answers null for a class that does not fit, where Get throws for a name
        // that is not there.
        Assert.True(store.EntryExists<ConfBase>(5) && !store.EntryExists<ConfBase>(5, exact_type_matching: true));
        Assert.Null(store.Find<ConfNotification>(5));
        Assert.Equal(
            "Invalid config: @none",
            Assert.Throws<ConfigException>(() => store.Get<ConfBase>("@none")).Message
        );

        var first = store.Get<ConfBase>(Name);
        // Marking alone changes nothing for readers, and asking for the record again does not
        // cancel the mark: the purge still drops it, and the next Get builds a new object.
        store.MarkReleased(5, first);
        Assert.Same(first, store.Get<ConfBase>(5));
        store.PurgeMarkedToRelease();
        Assert.NotSame(first, store.Get<ConfBase>(5));

        store.Release(5, first);
        // Returning false ends the walk after its first record, so one of the two stays unread and
        // Resolved is 1, not 2.
        store.Foreach<ConfBase>(_ => false);
        Assert.Equal(1, store.Resolved);
    }

    [Fact]
    public void A_blob_past_the_end_is_an_error_even_when_the_scratch_holds_the_missing_bytes()
    {
        // Cutting one byte leaves the blob of 6 short. Both blobs are equal, so reading 5 first
        // puts the missing byte where a careless read of 6 would find it. Releasing in between
        // forces a real read each time.
        var store = Load(Pair()[..^1]);
        for (var i = 0; i < 3; i++)
            store.Release(5, store.Get<ConfBase>(5));
        Assert.Equal("Config(6) read error", Assert.Throws<ConfigException>(() => store.Get<ConfBase>(6)).Message);

        store.strict_loading_verification = false;
        Assert.Null(store.Find<ConfBase>(6));
    }

    [Fact]
    public void A_randomly_damaged_bundle_ends_in_a_record_or_in_a_known_error()
    {
        // The fixed seed repeats the same damage on every run.
        var random = new Random(5);
        byte[][] sound = [Pair(), new GameSettings().Bundle!];
        for (var round = 0; round < 20_000; round++)
        {
            // The spread copies the array, so the sound bundles stay undamaged for later rounds.
            byte[] bytes = [.. random.Pick(sound)];
            // Next excludes its upper bound, which gives one to three hits.
            for (var hits = random.Next(1, 4); hits > 0; hits--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            var length = random.Chance(0.1f) ? random.Next(bytes.Length) : bytes.Length;

            // Loading happens inside the delegate, so errors of the index and of the record are
            // both caught. The last test below accepts the plain Exception class alone; a
            // NullReferenceException or an index out of range fails the round.
            var error = Xunit.Record.Exception(() => Load(bytes[..length]).Get<ConfGameNotifications>(Name));
            // Besides the store's own: a bad token in the index, a path that leads nowhere, a class that nobody knows.
            var isKnown =
                error
                    is null
                        or ConfigException
                        or InvalidDataException
                        or IOException
                        or ArgumentException { ParamName: "path" or "fileName" }
                || error.GetType() == typeof(Exception);
            Assert.True(isKnown, $"{Convert.ToHexString(bytes[..length])}: {error}");
        }
    }

    /// <summary>The same record under two ids, the first of them by name too.</summary>
    static byte[] Pair() =>
        new BundleWriter()
            .Add(ConfFormat.FMT_BIN, new ConfGameNotifications { id = 5, strid = Name }, Record)
            .Add(ConfFormat.FMT_BIN, new ConfGameNotifications { id = 6 }, Record)
            .ToArray();

    static Configs Store(bool strict) =>
        new(AutogenBundle.createById, AutogenBundle.id2type) { strict_loading_verification = strict };

    /// <summary>
    /// Damage to a blob does not show here but later, at Get or Find.
    /// </summary>
    static Configs Load(byte[] bytes)
    {
        var store = Store(strict: true);
        Assert.True(store.Load(new MemoryStream(bytes)));
        return store;
    }
}
