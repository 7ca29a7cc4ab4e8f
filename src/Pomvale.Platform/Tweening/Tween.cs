namespace Pomvale.Platform.Tweening;

/// <summary>A change over time. It plays from the next update on, and is let go as soon as it is over.</summary>
public class Tween(Node? target, float duration)
{
    enum State : byte
    {
        Waiting,
        Playing,
        Completed,
        Killed,
    }

    Tween? previous;
    Action? onComplete;
    float elapsed;
    Ease ease = Ease.OutQuad;
    State state;
    bool loops;
    bool ignoresTimeScale;

    public Node? Target => target;
    public bool IsOver => state >= State.Completed;

    float Overrun => elapsed - duration;

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Starts over each time it ends, until it is killed.</summary>
    public Tween Looping()
    {
        loops = true;
        return this;
    }

    public Tween Unscaled()
    {
        ignoresTimeScale = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Makes a sequence: <paramref name="next"/> waits for this one, and is killed with it.</summary>
    /// <returns><paramref name="next"/>, so that the sequence can go on.</returns>
    public Tween Then(Tween next)
    {
        next.previous = this;
        return next;
    }

    /// <summary>Stops it where it is. Its completion never runs.</summary>
    public void Kill()
    {
        if (!IsOver)
            state = State.Killed;
    }

    /// <summary>Puts back what it has changed so far, and kills it.</summary>
    public void Rewind()
    {
        if (state == State.Playing)
            Apply(0);
        Kill();
    }

    internal void Advance(FrameClock clock)
    {
        if (target is { IsDestroyed: true } || previous is { state: State.Killed })
            Kill();
        if (IsOver || previous is { IsOver: false })
            return;

        elapsed += previous?.Overrun ?? (ignoresTimeScale ? FrameClock.Step : clock.DeltaTime);
        previous = null;
        if (state == State.Waiting)
        {
            state = State.Playing;
            Begin();
        }
        if (loops && duration > 0)
            elapsed %= duration;

        // Sixty steps of a sixtieth add up to a hair under one second.
        var isDone = !loops && Overrun > -0.0001f;
        Apply(isDone ? 1 : ease.Apply(elapsed / duration));
        if (!isDone)
            return;
        state = State.Completed;
        onComplete?.Invoke();
    }

    /// <summary>Notes where the change starts from.</summary>
    protected virtual void Begin() { }

    protected virtual void Apply(float progress) { }
}

/// <summary>Changes one value of a node, from whatever it is when the tween begins.</summary>
sealed class ValueTween<TNode, TValue>(
    TNode node,
    TValue to,
    float duration,
    Func<TNode, TValue> read,
    Action<TNode, TValue, TValue, float> blend
) : Tween(node, duration)
    where TNode : Node
{
    TValue from = default!;

    protected override void Begin() => from = read((TNode)Target!);

    protected override void Apply(float progress) => blend((TNode)Target!, from, to, progress);
}
