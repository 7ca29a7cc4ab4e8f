/*
 * Checks helpers that stand apart from the rules of the game: the log, formatted checks, the
 * checksum, singletons, and number and pixel conversion. The tests share no state of their own;
 * the engine, its log, its screen and the placing of behaviours come from the base class. The log
 * test depends on the order of its calls, since the logger placed midway changes where later lines
 * go.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Derovurazur.Extensions;
using Dunmere;
using Dunmere.Logs;

namespace Pomvale.Tests;

public class LibraryTests : EngineTest
{
    [Fact]
    public void The_log_stamps_its_lines_and_keeps_them_after_the_engines_log_is_switched_off()
    {
        var (written, hooked) = (new List<string>(), "");
        Engine.Log.Written += (level, line) => written.Add($"{level} {line}");
        Log.OnError = line => hooked += line;

        // Each line takes another route: "x" reaches the engine's log and the history, "safe" only
        // the engine's log, and "dropped" neither. After the logger is placed, "y" reaches only
        // the history and the error hook.
        Log.Info("x");
        Log.Warn("dropped");
        Log.ErrorSafe("safe");
        Place(new EngineLogger());
        Log.Error("y");

        Assert.Equal(["Info 9:05:07.042 0(0) x\n", "Error 9:05:07.042 0(0) safe\n"], written);
        Assert.Equal("9:05:07.042 0(0) x\n9:05:07.042 0(0) y\n", Log.GetHistory());
        Assert.Equal("9:05:07.042 0(0) y\n", hooked);
    }

    [Fact]
    public void A_failed_check_fills_in_its_message()
    {
        // The format is malformed and would throw if it were filled in, so a check that passes
        // must leave its message alone.
        Error.Verify(true, "{bad format", 1);
        Assert.Equal("No 7", Assert.Throws<Exception>(() => Error.Assert(false, "No {0}", 7)).Message);
    }

    [Fact]
    public void The_checksum_is_the_one_that_zlib_ends_its_streams_with()
    {
        // Each letter is the two bytes 195 and 191 in UTF-8, so the 40,000 bytes add up to
        // 7,720,000, far past the checksum's modulus of 65,521.
        var data = Encoding.UTF8.GetBytes(new string('ÿ', 20_000));
        var packed = new MemoryStream();
        // The stream must be disposed before the bytes are read, because the checksum is written
        // only when it closes.
        using (var zlib = new ZLibStream(packed, CompressionMode.Compress))
            zlib.Write(data);
        long expected = BinaryPrimitives.ReadUInt32BigEndian(packed.ToArray().AsSpan()[^4..]);

        var rest = new MemoryStream(data) { Position = 100 };
        Assert.Equal(expected, Adler32.Compute(1, data, 0, data.Length));
        // The checksum of the first 100 bytes seeds that of the rest. The position is read after
        // the call, so it shows that the stream is put back where it stood.
        Assert.Equal((expected, 100), (Adler32.Compute(Adler32.Compute(1, data, 0, 100), rest), rest.Position));
    }

    [Fact]
    public void A_singleton_is_found_again_once_destroyed_and_the_newest_icon_set_wins()
    {
        var (first, second) = (new Keeper(), new Keeper());
        Assert.Null(Keeper.instance);
        Place(first);
        Place(second);
        Assert.Same(first, Keeper.instance);
        first.Node.Destroy();
        Assert.Same(second, Keeper.instance);

        var (older, newer) = (Place(new MonoData()), Place(new MonoData()));
        Assert.Equal((true, newer), (older.IsDestroyed, MonoData.data!.Node));
    }

    [Fact]
    public void The_small_converters_round_as_they_should()
    {
        Assert.Equal(
            ["999 ", "1.5 K", "1.23 M", "2000 Q"],
            new[] { 999, 1500, 1234567, 2e18 }.Select(ToLargeNumbers.Convert)
        );
        Assert.Equal(11, DisplayMetrics.DpToPixel(10.5f));
        Engine.Screen.Dpi = 320;
        // At 320 dpi a dp is two pixels, so 21 pixels are 10.5 dp, which must become 11; rounding
        // halves to even would give 10.
        Assert.Equal(
            (20, 11, 3),
            (DisplayMetrics.DpToPixel(10), DisplayMetrics.PixelToDp(21), DisplayMetrics.GetResolutionType())
        );
    }

    sealed class Keeper : Singleton<Keeper>;
}
