namespace Pomvale.Platform.Storage;

/// <summary>Takes whole snapshots between frames and writes them off the main loop, newest first.</summary>
public sealed class SaveKeeper(SaveFile file) : IDisposable
{
    const int FramesBetweenSaves = 5 * FrameClock.StepsPerSecond;

    SavedEntries? unwritten;

    /// <summary>The last snapshot written, whose room the next one takes over.</summary>
    SavedEntries? spare;
    Task writing = Task.CompletedTask;
    volatile bool isFailing;
    volatile bool isKeptAside;
    int unsavedFrames;
    bool isRequested;

    public Preferences Preferences { get; } = new(file.Loaded) { UnreadEntries = file.UnreadEntries };
    public string Folder => file.Folder;
    public SaveCondition ConditionAtStart => file.Condition;

    /// <summary>Whether the latest write failed. The next save tries again.</summary>
    public bool IsFailing => isFailing;

    /// <summary>Whether another copy has taken the save, so that every write from here on fails.</summary>
    public bool IsOusted => file.IsOusted;

    /// <summary>Asks for a save at the end of this frame.</summary>
    public void Request() => isRequested = true;

    /// <summary>Waits until everything saved so far has been written.</summary>
    public void Flush() => writing.GetAwaiter().GetResult();

    public void Dispose()
    {
        Flush();
        file.Dispose();
    }

    internal void EndFrame(GlobalStore globals)
    {
        if (++unsavedFrames >= FramesBetweenSaves || isRequested || Preferences.IsChanged)
            Save(globals);
    }

    internal void Save(GlobalStore globals)
    {
        // Variables only change in frames. Writing them again without one would move the last-seen clocks.
        if (unsavedFrames > 0)
            globals.WriteSaved();
        else if (!Preferences.IsChanged && !isFailing && writing.IsCompleted)
            return;
        (unsavedFrames, isRequested, Preferences.IsChanged) = (0, false, false);

        // A snapshot that the disk has not got round to yet is simply replaced.
        var snapshot = Preferences.Snapshot(Interlocked.Exchange(ref spare, null));
        if (Interlocked.Exchange(ref unwritten, snapshot) is null)
            writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    void WriteNewest()
    {
        var entries = Interlocked.Exchange(ref unwritten, null)!;
        // A save that lacks what could not be read never replaces the one that held it, not even as the backup.
        var isPartlyRead = Preferences.UnreadEntries > 0;
        isKeptAside = isKeptAside || (isPartlyRead && file.TryKeepLoadedAside());
        isFailing = (isPartlyRead && !isKeptAside) || !file.TryWrite(entries);
        Interlocked.Exchange(ref spare, entries);
    }
}
