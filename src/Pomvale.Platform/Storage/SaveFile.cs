using System.Buffers;

namespace Pomvale.Platform.Storage;

/// <summary>What was found when the save was opened.</summary>
public enum SaveCondition
{
    /// <summary>The save was whole, or there was none yet.</summary>
    Sound,

    /// <summary>The save was damaged and set aside; the one before it was loaded.</summary>
    RestoredFromBackup,

    /// <summary>The save was damaged and set aside, and there was no backup.</summary>
    Lost,

    /// <summary>No save could be read, nor the backup before it, which was set aside too.</summary>
    BackupUnreadable,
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

    /// <summary>Another copy has taken the save since this one began, and this one writes no more.</summary>
    volatile bool isOusted;

    /// <summary>What could not be read and waits to be set aside, which a folder that cannot be written puts off.</summary>
    readonly List<string> unreadable = [];

    SaveFile(string folder) => Folder = folder;

    public string Folder { get; }
    public SaveCondition Condition { get; private set; }

    /// <summary>Whether another copy has taken the save since this one began, so that this one writes no more.</summary>
    public bool IsOusted => isOusted;
    public IReadOnlyDictionary<string, object> Loaded { get; private set; } = new Dictionary<string, object>();

    /// <summary>How many entries of the loaded save could not be read, and so were left out.</summary>
    public int UnreadEntries { get; private set; }

    string? loadedPath;

    /// <exception cref="SaveUnavailableException">Another copy holds the save.</exception>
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

        file.Load();
        return file;
    }

    /// <summary>Replaces the save and keeps the old one as the backup. On failure the old one stays.</summary>
    public bool TryWrite(IReadOnlyDictionary<string, object> entries)
    {
        if (isOusted)
            return false;
        try
        {
            Claim();
            SetAsideUnreadable();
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
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            // Its save is now the latest, and this copy's play must never overwrite it, even once it has quit.
            isOusted = true;
            return false;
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

    /// <summary>
    /// Takes the lock anew: deleting the folder takes the lock with it, and another copy may have started on the
    /// folder since. The lock comes back with the first write, or the write is refused.
    /// </summary>
    void Claim()
    {
        Directory.CreateDirectory(Folder);
        claim?.Dispose();
        claim = null;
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
            unreadable.Add(PathOf(BackupName));
        Condition = LoadFirstReadable();
        try
        {
            SetAsideUnreadable();
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A folder that cannot be written is played on all the same; the first write that it lets through sets
            // them aside before it replaces anything.
        }
    }

    SaveCondition LoadFirstReadable()
    {
        var isDamaged = false;
        foreach (var path in (string[])[PathOf(FileName), PathOf(BackupName)])
        {
            if (!Path.Exists(path))
                continue;
            if (Read(path, out var unread) is { } entries)
            {
                (Loaded, UnreadEntries, loadedPath) = (entries, unread, path);
                return isDamaged ? SaveCondition.RestoredFromBackup : SaveCondition.Sound;
            }
            if (!unreadable.Contains(path))
                unreadable.Add(path);
            isDamaged = true;
        }
        if (!isDamaged)
            return SaveCondition.Sound;
        return unreadable.Contains(PathOf(BackupName)) ? SaveCondition.BackupUnreadable : SaveCondition.Lost;
    }

    void SetAsideUnreadable()
    {
        foreach (var path in unreadable.ToList())
        {
            SetAside(path);
            unreadable.Remove(path);
        }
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
