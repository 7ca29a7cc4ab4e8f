namespace Pomvale.Platform.Globals;

/// <summary>
/// Something that is published for one frame. Readers ask for it in their update; nobody is called back.
/// </summary>
public abstract class Global(GlobalStore store)
{
    bool isQueued;

    public bool IsPublished { get; private set; }

    /// <summary>A variable's value, or the last that an event carried in this frame.</summary>
    public virtual object? LastValue => null;

    protected GlobalStore Store => store;

    /// <summary>Moves on to the next frame, and tells whether this is published in it.</summary>
    internal virtual bool Advance()
    {
        (IsPublished, isQueued) = (isQueued, false);
        return IsPublished;
    }

    protected void Raise()
    {
        Watch();
        IsPublished = true;
    }

    protected void RaiseNextFrame()
    {
        Watch();
        isQueued = true;
    }

    void Watch()
    {
        if (!IsPublished && !isQueued)
            store.Watch(this);
    }
}

/// <summary>An event without data.</summary>
public sealed class GlobalEvent(GlobalStore store) : Global(store)
{
    /// <summary>Seen by whatever runs later in this frame.</summary>
    public void Publish() => Raise();

    /// <summary>Seen by everything that runs in the next frame.</summary>
    public void NextFrame() => RaiseNextFrame();
}

/// <summary>An event that carries a value each time it is published.</summary>
public class GlobalEvent<T>(GlobalStore store) : Global(store)
{
    List<T> values = [];
    List<T> queued = [];

    /// <summary>What was published in this frame, oldest first.</summary>
    public IReadOnlyList<T> Values => values;

    public T Latest => values[^1];
    public override object? LastValue => values.LastOrDefault();

    public void Publish(T value)
    {
        values.Add(value);
        Raise();
    }

    public void NextFrame(T value)
    {
        queued.Add(value);
        RaiseNextFrame();
    }

    internal override bool Advance()
    {
        (values, queued) = (queued, values);
        queued.Clear();
        return base.Advance();
    }
}
