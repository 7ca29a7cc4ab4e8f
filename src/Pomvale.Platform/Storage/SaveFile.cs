using System.Buffers;

namespace Pomvale.Platform.Storage;

/// <summary>What was found when the save was opened.</summary>
public enum SaveCondition
{
    /// <summary>The save was whole, or there was none yet.</summary>
    Sound,

    /// <summary>The save was damaged and set aside; the one before it was loaded.</summary>
    RestoredFromBackup,

    /// <summary>The save was damaged and set aside, and there was no sound backup.</summary>
    Lost,
}

/// <summary>The save cannot be used safely. The message is a sentence for the player.</summary>
public sealed class SaveUnavailableException(string message, Exception cause) : Exception(message, cause);

/// <summary>
/// The save on disk, held by one running game at a time. A good file is only ever replaced by a whole one.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";
    public const string DraftName = "preferences.tmp";
    public const string LockName = "preferences.lock";

    /// <summary>Kept from one write to the next, which come one at a time, so that a save needs no new room.</summary>
    ArrayBufferWriter<byte> text = new();

    FileStream? claim;

    SaveFile(string folder) => Folder = folder;

    public string Folder { get; }
    public SaveCondition Condition { get; private set; }
    public IReadOnlyDictionary<string, object> Loaded { get; private set; } = new Dictionary<string, object>();

    /// <summary>How many entries of the loaded save could not be read, and so were left out.</summary>
    public int UnreadEntries { get; private set; }

    string? loadedPath;

    /// <exception cref="SaveUnavailableException">Another copy holds the save, or it is there but out of reach.</exception>
    public static SaveFile Open(string folder)
    {
        var file = new SaveFile(folder);
        try
        {
            file.Claim();
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new SaveUnavailableException("Another copy of the game is already running on this save.", error);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A folder that cannot be written still lets the player play; each write tries again.
        }

        try
        {
            file.Load();
            return file;
        }
        catch (Exception error) when (IsFileError(error))
        {
            file.Dispose();
            throw new SaveUnavailableException($"The save in {folder} cannot be opened, so it was left alone.", error);
        }
    }

    /// <summary>Replaces the save and keeps the old one as the backup. On failure the old one stays.</summary>
    public bool TryWrite(IReadOnlyDictionary<string, object> entries)
    {
        try
        {
            Claim();
            text.ResetWrittenCount();
            SaveFormat.Write(text, entries);
            using (var draft = PlainFile.Create(PathOf(DraftName)))
            {
                draft.Write(text.WrittenSpan);
                draft.Flush(flushToDisk: true);
            }
            if (File.Exists(PathOf(FileName)))
                File.Replace(PathOf(DraftName), PathOf(FileName), PathOf(BackupName));
            else
                File.Move(PathOf(DraftName), PathOf(FileName));
            return true;
        }
        catch (Exception)
        {
            // Whatever stopped it, a full disk or a save too large to load again, the game plays on and tells of it.
            // The room that a save too large took is let go.
            text = new();
            return false;
        }
    }

    public void Dispose() => claim?.Dispose();

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    // A sharing violation on Windows; EWOULDBLOCK on Linux and on macOS.
    static bool IsHeldElsewhere(IOException error) => error.HResult is unchecked((int)0x80070020) or 11 or 35;

    string PathOf(string name) => Path.Join(Folder, name);

    void Claim()
    {
        Directory.CreateDirectory(Folder);
        if (claim is not null)
            return;
        if (new FileInfo(PathOf(LockName)).LinkTarget is not null)
            File.Delete(PathOf(LockName));
        else if (Directory.Exists(PathOf(LockName)))
            SetAside(PathOf(LockName));
        // Opened for reading too, it never waits for a reader, should a pipe stand in its place.
        claim = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    void Load()
    {
        // A folder can never be the backup, and one in its place would stop every save.
        if (Directory.Exists(PathOf(BackupName)))
            SetAside(PathOf(BackupName));
        var damaged = false;
        foreach (var path in (string[])[PathOf(FileName), PathOf(BackupName)])
        {
            if (!Path.Exists(path))
                continue;
            if (Read(path, out var unread) is { } entries)
            {
                (Loaded, UnreadEntries, loadedPath) = (entries, unread, path);
                Condition = damaged ? SaveCondition.RestoredFromBackup : SaveCondition.Sound;
                return;
            }
            SetAside(path);
            damaged = true;
        }
        Condition = damaged ? SaveCondition.Lost : SaveCondition.Sound;
    }

    /// <summary>
    /// Keeps a copy of the loaded save beside it as a damaged one, before a save without what could not be read in it
    /// replaces it. False if that could not be done; the next save tries again.
    /// </summary>
    public bool TryKeepLoadedAside()
    {
        try
        {
            if (loadedPath is not null && File.Exists(loadedPath))
                File.Copy(loadedPath, NextAside());
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>The entries, or null for whatever cannot be read as a save, for any reason.</summary>
    static Dictionary<string, object>? Read(string path, out int unread)
    {
        unread = 0;
        try
        {
            return PlainFile.Read(path, SaveFormat.MostBytes) is { } bytes
                ? SaveFormat.Read(new MemoryStream(bytes), out unread)
                : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    string NextAside() =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => PathOf($"preferences.damaged-{number}.json"))
            .First(name => !Path.Exists(name));

    void SetAside(string path)
    {
        var name = NextAside();
        if (Directory.Exists(path))
            Directory.Move(path, name);
        else
            File.Move(path, name);
    }
}
