namespace Pomvale.Desktop.Rendering;

/// <summary>What a camera takes in, sideways and up and down, for leaving out what it cannot see.</summary>
readonly struct ViewVolume
{
    readonly Matrix4x4 viewProjection;
    readonly Vector2 zoom;

    public ViewVolume(Matrix4x4 viewProjection)
    {
        this.viewProjection = viewProjection;
        var columns = Matrix4x4.Transpose(viewProjection);
        zoom = new Vector2(columns.X.AsVector3().Length(), columns.Y.AsVector3().Length());
    }

    /// <summary>Whether a ball of this radius round the point lies wholly beside, above or below the view.</summary>
    public bool Excludes(Vector3 point, float radius)
    {
        var clip = Vector4.Transform(point, viewProjection);
        var reach = new Vector2(clip.W + radius) + radius * zoom;
        return !Vector2.LessThanAll(Vector2.Abs(clip.AsVector2()), reach);
    }
}
