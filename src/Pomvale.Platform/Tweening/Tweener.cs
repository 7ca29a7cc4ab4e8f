namespace Pomvale.Platform.Tweening;

/// <summary>Plays tweens in the order in which they were made.</summary>
public sealed class Tweener(World world, FrameClock clock)
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public Tween Play(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Calls back after a while of real time, whatever the time scale.</summary>
    public Tween DelayedCall(float seconds, Action action) =>
        Play(new Tween(null, seconds).Unscaled().OnComplete(action));

    internal void Kill(Node target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target)
                tween.Kill();
    }

    internal void Rewind(Node target)
    {
        // Newest first, so that the oldest start is what remains.
        for (var i = tweens.Count - 1; i >= 0; i--)
            if (tweens[i].Target == target)
                tweens[i].Rewind();
    }

    internal void Update()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            tweens[i].Advance(clock);
            world.Commit();
        }
        tweens.RemoveAll(static tween => tween.IsOver);
    }
}
