namespace Pomvale.Platform.Input;

/// <summary>What a pointer did: moved, or went down or up. Taps on a control are noted as they come.</summary>
readonly record struct PointerEvent(long Id, Vector2 Position, bool? IsDown, bool OnControl = false)
{
    public bool IsPress => IsDown == true;
    public bool IsRelease => IsDown == false;
}

/// <summary>
/// The pointer's events waiting for their steps, which take a press or a release each. A person never gets ahead of
/// that, but an autoclicker would, and its backlog would go on pressing long after it stopped, with every click
/// waiting behind it. So no more than half a second of presses and releases waits: past that, the oldest tap that did
/// not begin on a control is let go, or the oldest on a control once none is left. A tap goes whole, its press and
/// release together, so that nothing is left held and no control is clicked by half a tap; the newest always stays.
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
        while (waiting > MostWaiting && (DropOldestTap(onControl: false) || DropOldestTap(onControl: true))) { }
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

    /// <summary>
    /// A press whose very next press or release is its own release, with only moves between, and some press or release
    /// after that, so that the newest tap is never the one let go.
    /// </summary>
    bool DropOldestTap(bool onControl)
    {
        for (var press = events.First; press is not null; press = press.Next)
        {
            if (!press.Value.IsPress || press.Value.OnControl != onControl)
                continue;
            var release = NextPressOrRelease(press);
            if (release is null || NextPressOrRelease(release) is null)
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

    static LinkedListNode<PointerEvent>? NextPressOrRelease(LinkedListNode<PointerEvent> after)
    {
        var next = after.Next;
        while (next is not null && next.Value.IsDown is null)
            next = next.Next;
        return next;
    }
}
