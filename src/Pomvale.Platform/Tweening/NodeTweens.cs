namespace Pomvale.Platform.Tweening;

/// <summary>The tweens a node can play. Each starts at once; positions are local to the node's parent.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Play(node, position, seconds, n => n.LocalPosition, (n, a, b, t) => n.LocalPosition = Vector3.Lerp(a, b, t));

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Play(
            node,
            y,
            seconds,
            n => n.LocalPosition.Y,
            (n, a, b, t) => n.LocalPosition = n.LocalPosition with { Y = float.Lerp(a, b, t) }
        );

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Play(node, scale, seconds, n => n.LocalScale, (n, a, b, t) => n.LocalScale = Vector3.Lerp(a, b, t));

    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        Play(
            node,
            rotation,
            seconds,
            n => n.LocalRotation,
            (n, a, b, t) => n.LocalRotation = Quaternion.Slerp(a, b, t)
        );

    public static Tween FadeTo<T>(this T node, float alpha, float seconds)
        where T : Node, ITintable =>
        Play(node, alpha, seconds, n => n.Color.A, (n, a, b, t) => n.Color = n.Color with { A = float.Lerp(a, b, t) });

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Play(group, alpha, seconds, g => g.Alpha, (g, a, b, t) => g.Alpha = float.Lerp(a, b, t));

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Play(image, amount, seconds, i => i.FillAmount, (i, a, b, t) => i.FillAmount = float.Lerp(a, b, t));

    /// <summary>One arc to a position, rising <paramref name="height"/> above the straight way there.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, float seconds) =>
        Play(
            node,
            position,
            seconds,
            n => n.LocalPosition,
            (n, a, b, t) => n.LocalPosition = Vector3.Lerp(a, b, t) + Vector3.UnitY * (4 * height * t * (1 - t))
        );

    /// <summary>A smooth curve from where the node is now through the waypoints.</summary>
    public static Tween MoveThrough(this Node node, ReadOnlySpan<Vector3> waypoints, float seconds) =>
        Play(
            node,
            new Spline([node.LocalPosition, .. waypoints]),
            seconds,
            _ => null!,
            (n, _, path, t) => n.LocalPosition = path.PointAt(t)
        );

    /// <summary>
    /// Wobbles the scale by up to <paramref name="strength"/>, fading out to the scale it began with.
    /// </summary>
    public static Tween ShakeScale(this Node node, float strength, float seconds, int swings = 4) =>
        Play(
                node,
                new Vector3(strength),
                seconds,
                n => n.LocalScale,
                (n, rest, swing, t) => n.LocalScale = rest + swing * ((1 - t) * MathF.Sin(t * swings * MathF.PI))
            )
            .Eased(Ease.Linear);

    public static void KillTweens(this Node node) => node.Engine.Tweens.Kill(node);

    /// <summary>Undoes and kills the tweens that the node is playing.</summary>
    public static void RewindTweens(this Node node) => node.Engine.Tweens.Rewind(node);

    static Tween Play<TNode, TValue>(
        TNode node,
        TValue to,
        float seconds,
        Func<TNode, TValue> read,
        Action<TNode, TValue, TValue, float> blend
    )
        where TNode : Node => node.Engine.Tweens.Play(new ValueTween<TNode, TValue>(node, to, seconds, read, blend));
}
