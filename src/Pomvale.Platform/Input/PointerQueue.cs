namespace Pomvale.Platform.Input;

/// <summary>What a pointer did: moved, or went down or up. Taps on a control are noted as they come.</summary>
readonly record struct PointerEvent(long Id, Vector2 Position, bool? IsDown, bool OnControl = false)
{
    public bool IsPress => IsDown == true;
    public bool IsRelease => IsDown == false;
}

/// <summary>
/// The pointer's events waiting for their steps, which take a press or a release each. A person never gets ahead of
/// that, but an autoclicker would, and its backlog would go on pressing long after it stopped, with every click on the
/// interface waiting behind it. So no more than half a second of presses and releases waits: past that, the oldest tap
/// that did not begin on a control is let go, its press and release together so that nothing is left held.
/// </summary>
sealed class PointerQueue(Func<Vector2, bool> isOnControl)
{
    const int MostWaiting = FrameClock.StepsPerSecond / 2;

    readonly LinkedList<PointerEvent> events = new();
    int waiting;

    public void Add(PointerEvent next)
    {
        if (next.IsDown is null)
        {
            events.AddLast(next);
            return;
        }
        events.AddLast(next with { OnControl = next.IsPress && isOnControl(next.Position) });
        waiting++;
        while (waiting > MostWaiting && DropOldestTap()) { }
    }

    public bool TryTake(out PointerEvent next)
    {
        if (events.First is not { } first)
        {
            next = default;
            return false;
        }
        events.RemoveFirst();
        next = first.Value;
        if (next.IsDown is not null)
            waiting--;
        return true;
    }

    /// <summary>A press whose very next press or release is its own release, with only moves between.</summary>
    bool DropOldestTap()
    {
        for (var press = events.First; press is not null; press = press.Next)
        {
            if (!press.Value.IsPress || press.Value.OnControl)
                continue;
            var release = press.Next;
            while (release is not null && release.Value.IsDown is null)
                release = release.Next;
            if (release is null)
                return false;
            if (release.Value.IsRelease && release.Value.Id == press.Value.Id)
            {
                events.Remove(press);
                events.Remove(release);
                waiting -= 2;
                return true;
            }
        }
        return false;
    }
}
