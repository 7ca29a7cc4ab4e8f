using System.Runtime.CompilerServices;

namespace Pomvale.Desktop.Rendering;

/// <summary>How much of a ball a camera sees.</summary>
enum Seen
{
    Not,
    Partly,
    Wholly,
}

/// <summary>
/// What a camera takes in, sideways and up and down, for leaving out what it cannot see: what lies beside the view,
/// and what lies wholly behind the boxes that the interface paints over.
/// </summary>
readonly struct ViewVolume
{
    readonly Matrix4x4 toClip;

    /// <summary>How far a step of one unit may move x, y and w of a point in the view.</summary>
    readonly Vector3 reach;

    /// <summary>The boxes that the interface paints over wholly, as left, bottom, right and top on the screen.</summary>
    readonly Vector4[] covers;

    /// <param name="toClip">From the space of the points asked about to the camera's clip space.</param>
    /// <param name="covers">Boxes on the screen, from −1 to 1 each way, that are painted over wholly.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ViewVolume(in Matrix4x4 toClip, Vector4[]? covers = null)
    {
        this.toClip = toClip;
        this.covers = covers ?? [];
        var columns = Matrix4x4.Transpose(toClip);
        reach = new Vector3(
            columns.X.AsVector3().Length(),
            columns.Y.AsVector3().Length(),
            columns.W.AsVector3().Length()
        );
    }

    /// <summary>The same view of points in another space, which <paramref name="place"/> takes into this one.</summary>
    public ViewVolume From(in Matrix4x4 place) => new(place * toClip, covers);

    /// <summary>Whether it sees whatever the other sees, and nothing else.</summary>
    public bool SameAs(in ViewVolume other) => toClip == other.toClip && covers.AsSpan().SequenceEqual(other.covers);

    /// <summary>Whether a ball of this radius round the point cannot be seen: beside the view, or under a cover.</summary>
    public bool Excludes(Vector3 point, float radius) => Sees(point, radius) == Seen.Not;

    /// <summary>
    /// How much of a ball of this radius round the point is seen: none when it lies beside the view or under a
    /// cover, all when it lies within the view and clear of every cover.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Seen Sees(Vector3 point, float radius)
    {
        var clip = Vector4.Transform(point, toClip);
        var across = radius * reach.AsVector2();
        var depth = radius * reach.Z;
        var offCentre = Vector2.Abs(clip.AsVector2());
        if (!Vector2.LessThanAll(offCentre, new Vector2(clip.W + depth) + across))
            return Seen.Not;
        var within = Vector2.LessThanAll(offCentre, new Vector2(clip.W - depth) - across);
        if (covers.Length == 0)
            return within ? Seen.Wholly : Seen.Partly;
        if (clip.W <= depth)
            return Seen.Partly;

        // Each side of a box on the screen is a plane through the camera, and the ball's distance from it, in units
        // of x or y, is its distance from the side on the screen times w.
        var clear = true;
        foreach (var cover in covers)
        {
            var (low, high) = (cover.AsVector2(), new Vector2(cover.Z, cover.W));
            var (aboveLow, belowHigh) = (clip.AsVector2() - low * clip.W, high * clip.W - clip.AsVector2());
            var (lowMargin, highMargin) = (across + depth * Vector2.Abs(low), across + depth * Vector2.Abs(high));
            if (
                Vector2.GreaterThanOrEqualAll(aboveLow, lowMargin)
                && Vector2.GreaterThanOrEqualAll(belowHigh, highMargin)
            )
                return Seen.Not;
            clear &=
                Vector2.LessThanOrEqualAny(aboveLow, -lowMargin) || Vector2.LessThanOrEqualAny(belowHigh, -highMargin);
        }
        return within && clear ? Seen.Wholly : Seen.Partly;
    }
}
