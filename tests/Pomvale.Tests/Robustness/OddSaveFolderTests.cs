/*
 * Puts folders, pipes, links and oversized files where the game keeps its own files, and checks
 * that it sets them aside or replaces them and goes on saving. NoSaves makes the odd things by
 * name, and Sparse and Run help it. Tests with a TestGame place them inside Crash, so that the
 * game meets them as it loads; others open a SaveFile on a bare SaveFolder. The tests that need
 * Linux devices, pipes or file modes return at once on other systems.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Pomvale.Desktop;

namespace Pomvale.Tests;

/// <summary>What anyone could leave in the save folder in place of the files that the game keeps there.</summary>
public class OddSaveFolderTests
{
    /// <summary>
    /// A long, so that twice this, 2,147,483,648, does not overflow: it is one more than an int can
    /// hold.
    /// </summary>
    const long Gigabyte = 1L << 30;

    /// <summary>Each makes something that is no save at the path, whatever the game would read from it.</summary>
    static readonly Dictionary<string, Action<string>> NoSaves = new()
    {
        ["2 GiB long"] = path => Sparse(path, 2 * Gigabyte),
        ["a link to an endless device"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
        ["a pipe"] = path => Run("mkfifo", path),
        ["a link to a pipe"] = path =>
        {
            Run("mkfifo", path + ".pipe");
            File.CreateSymbolicLink(path, path + ".pipe");
        },
        ["a link to nothing"] = path => File.CreateSymbolicLink(path, path + ".gone"),
        ["a link to itself"] = path => File.CreateSymbolicLink(path, path),
        ["a folder"] = path => Directory.CreateDirectory(Path.Join(path, "inside")),
        ["a link to a folder"] = path => File.CreateSymbolicLink(path, Path.GetDirectoryName(path)!),
        ["100,000 deep"] = path => File.WriteAllText(path, new string('[', 100_000) + new string(']', 100_000)),
    };

    public static TheoryData<string> NoSaveNames => [.. NoSaves.Keys];

    [Theory]
    [MemberData(nameof(NoSaveNames))]
    public void Whatever_stands_in_place_of_the_save_is_set_aside_the_backup_loads_and_saving_goes_on(string odd)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // Cursors and runners would earn by themselves. Without them the money stays at 1240 until
        // the test adds 30, so both sums can be checked exactly.
        using var game = new TestGame(SavedGame.Early.With("cursor.level", 0).WithRunners(0));
        game.Engine.Quit();
        game.Crash(() =>
        {
            // The odd thing needs the name of the save, so the sound save goes first. That leaves
            // the backup as the only source of the 1240.
            File.Delete(game.Folder.PathOf(SaveFile.FileName));
            NoSaves[odd](game.Folder.PathOf(SaveFile.FileName));
        });

        Assert.Equal(1240, game.Money);
        Assert.Contains("Save restored", game.Texts);
        // What was set aside may be a folder, for which File.Exists would be false.
        Assert.True(Path.Exists(game.Folder.PathOf("preferences.damaged-1.json")));
        game.Click("Continue");
        game.Money += 30;
        game.Wait(6);
        Assert.DoesNotContain("Cannot save", game.Texts);
        game.Restart();
        Assert.Equal(1270, game.Money);
        Assert.DoesNotContain("Save restored", game.Texts);
    }

    [Theory]
    [MemberData(nameof(NoSaveNames))]
    public void Whatever_stands_in_place_of_the_backup_of_a_damaged_save_is_set_aside_and_told_of_as_unreadable(
        string odd
    )
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = new TestGame(new SavedGame { ["currency"] = 7 });
        game.Crash(() =>
        {
            // A lone brace is not whole JSON, so the game has to turn to the backup, which is no
            // save either.
            File.WriteAllText(game.Folder.PathOf(SaveFile.FileName), "{");
            File.Delete(game.Folder.PathOf(SaveFile.BackupName));
            NoSaves[odd](game.Folder.PathOf(SaveFile.BackupName));
        });

        Assert.Equal(0, game.Money);
        Assert.Contains("Save damaged", game.Texts);
        Assert.Contains(game.Texts, text => text.Contains("nor the backup before it could be read"));
        // The damaged save takes the first number, so the second shows that the backup was set
        // aside as well.
        Assert.True(Path.Exists(game.Folder.PathOf("preferences.damaged-2.json")));
        game.Click("Continue");
        game.HoldButton(6);
        Assert.DoesNotContain("Cannot save", game.Texts);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_read_only_folder_with_a_damaged_save_plays_on_the_backup_and_sets_the_save_aside_once_it_can()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = new TestGame(SavedGame.Early.With("cursor.level", 0).WithRunners(0));
        game.Engine.Quit();
        // Declared after the game, so it is disposed before it: even when an assertion fails, the
        // folder can be written again by the time the game cleans up.
        using var readOnly = new ReadOnlyFolder(game.Folder.Path);
        game.Crash(() =>
        {
            File.WriteAllText(game.Folder.PathOf(SaveFile.FileName), "{");
            // Closed before the game loads again, so that it cannot move the damaged save out of
            // the way.
            readOnly.Close();
        });

        Assert.Equal(1240, game.Money);
        Assert.Contains("Save restored", game.Texts);
        game.Click("Continue");
        game.HoldButton(6);
        // The write fails on another core, which a busy machine may not have got round to yet.
        game.Engine.Saves.Flush();
        game.Wait(0.5);
        Assert.Contains("Cannot save", game.Texts);
        // With the folder closed, the damaged save must still stand under its own name.
        Assert.Equal("{", File.ReadAllText(game.Folder.PathOf(SaveFile.FileName)));

        // Opened by hand here, so that the restart can save what was earned and set the damaged
        // save aside at last.
        readOnly.Dispose();
        var played = game.Money;
        Assert.True(played > 1240);
        game.Restart();
        Assert.Equal(played, game.Money);
        Assert.Equal("{", File.ReadAllText(game.Folder.PathOf("preferences.damaged-1.json")));
    }

    [Fact]
    public void A_save_too_large_to_be_one_is_refused_by_its_size_without_being_read()
    {
        using var folder = new SaveFolder(new SavedGame { ["currency"] = 7 });
        // The sound save becomes the backup, and a file of a gigabyte takes its place.
        File.Move(folder.PathOf(SaveFile.FileName), folder.PathOf(SaveFile.BackupName));
        Sparse(folder.PathOf(SaveFile.FileName), Gigabyte);

        var before = GC.GetAllocatedBytesForCurrentThread();
        using var file = SaveFile.Open(folder.Path);
        // Reading the large file into memory would allocate about a gigabyte on this thread; a
        // sixteenth of the largest save is all that opening may take.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, SaveFormat.MostBytes / 16);
        Assert.Equal(
            (SaveCondition.RestoredFromBackup, "7"),
            (file.Condition, file.Loaded[GlobalStore.KeyPrefix + "currency"])
        );
    }

    [Theory]
    [InlineData(SaveFile.BackupName)]
    [InlineData(SaveFile.LockName)]
    public void A_folder_in_place_of_the_backup_or_the_lock_is_set_aside_so_that_saving_goes_on(string name)
    {
        using var folder = new SaveFolder(new SavedGame { ["currency"] = 7 });
        Directory.CreateDirectory(folder.PathOf(name));
        using var file = SaveFile.Open(folder.Path);
        // The save itself is untouched and so counts as sound; the write succeeds only if the
        // folder no longer stands in its way.
        Assert.Equal((SaveCondition.Sound, true), (file.Condition, file.TryWrite(file.Loaded)));
    }

    [Fact]
    public void A_save_that_would_be_too_large_to_write_again_gives_way_to_the_backup()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 7 });
        game.Engine.Quit();
        // Written again, each of these letters takes six bytes.
        var text = new string('é', SaveFormat.MostBytes / 4);
        // In UTF-8 the letter takes two bytes, so the file is only about half of MostBytes long.
        // At six bytes each, the same letters would come to one and a half times MostBytes.
        game.Crash(() =>
            File.WriteAllText(
                game.Folder.PathOf(SaveFile.FileName),
                $$$"""{"ints":{},"floats":{},"strings":{"note":"{{{text}}}"}}"""
            )
        );

        Assert.Equal(7, game.Money);
        Assert.Contains("Save restored", game.Texts);
    }

    [Fact]
    public void Remote_values_that_never_end_or_never_come_fail_to_fetch_and_the_game_plays_on()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = new TestGame();
        var path = game.Folder.PathOf(LocalRemoteConfig.FileName);
        foreach (var odd in (string[])["a link to an endless device", "a link to a pipe"])
        {
            game.Crash(() => NoSaves[odd](path));
            game.Wait(1);
            Assert.Equal(FetchStatus.Failure, game.Engine.Services.RemoteConfig.LastFetch.Status);
            // Deletes the link and not what it points to, which frees the name for the next odd
            // thing.
            File.Delete(path);
        }
    }

    [Theory]
    [InlineData(SaveFile.DraftName)]
    [InlineData(SaveFile.LockName)]
    [InlineData(AnalyticsFile.FileName)]
    [InlineData(CrashLog.FileName)]
    public void A_link_beside_the_save_is_replaced_and_never_written_through(string name)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = new TestGame(new SavedGame { ["currency"] = 7 });
        using var elsewhere = new SaveFolder();
        // A write through the link would change the text of the first target, or bring the second
        // into being.
        var (kept, missing) = (elsewhere.PathOf("kept"), elsewhere.PathOf("missing"));
        File.WriteAllText(kept, "someone else's");

        foreach (var target in (string[])[kept, missing])
        {
            game.Crash(() =>
            {
                File.Delete(game.Folder.PathOf(name));
                File.CreateSymbolicLink(game.Folder.PathOf(name), target);
            });
            // From here to the crash log, each of the four files gets a reason to be written: the
            // event, the save on quitting with its draft and lock, and the error.
            game.Engine.Services.Analytics.LogEvent("tapped");
            game.Money += 30;
            game.Engine.Quit();
            CrashLog.Write(game.Folder.Path, new InvalidOperationException("Boom"));
            // Starts the game again for the next target.
            game.Crash(() => { });

            Assert.Null(new FileInfo(game.Folder.PathOf(name)).LinkTarget);
            Assert.Equal(("someone else's", false), (File.ReadAllText(kept), File.Exists(missing)));
        }
        // Both rounds were saved: 7 + 30 + 30 = 67.
        Assert.Equal(67, game.Money);
    }

    /// <summary>
    /// Keeps anything in a folder from being made, renamed or deleted while it is closed. The mode is not enough for
    /// the superuser, whom only the folder's immutable flag stops.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    sealed class ReadOnlyFolder(string path) : IDisposable
    {
        const UnixFileMode Open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        bool isClosed;

        public void Close()
        {
            // The mode has to change before the flag is set, as an immutable folder refuses a new
            // mode.
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            if (Environment.IsPrivilegedProcess)
                Run("chattr", "+i", path);
            isClosed = true;
        }

        public void Dispose()
        {
            // The test disposes by hand and its using does so again; the second call finds the
            // folder open and does nothing.
            if (!isClosed)
                return;
            // The flag comes off first, or the mode could not be set back.
            if (Environment.IsPrivilegedProcess)
                Run("chattr", "-i", path);
            File.SetUnixFileMode(path, Open);
            isClosed = false;
        }
    }

    static void Sparse(string path, long length)
    {
        // Only the length is set and no data is written, so a file system with sparse files gives
        // even 2 GiB almost no space.
        using var file = File.Create(path);
        file.SetLength(length);
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        // A tool that fails ends the test here, rather than letting it go on without the pipe or
        // the flag it relies on.
        Assert.Equal(0, process.ExitCode);
    }
}
