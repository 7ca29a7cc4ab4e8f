namespace Pomvale.Platform.Graphics;

/// <summary>A picture for the interface, described rather than stored, so that it is sharp at any size.</summary>
public abstract record Sprite;

/// <summary>A white rounded rectangle that stretches to any box.</summary>
/// <param name="Blur">Softens the edge over this distance, outwards too: a shadow or a glow.</param>
/// <param name="Stroke">Draws only a border of this width.</param>
public sealed record RoundedSprite(float Radius, float Blur = 0, float Stroke = 0) : Sprite
{
    /// <summary>As round as its box allows.</summary>
    public static readonly RoundedSprite Pill = new(float.MaxValue);

    public static readonly RoundedSprite Square = new(0);

    /// <summary>
    /// The part of a box in which this sprite, painted in a colour, hides what is behind it wholly: all but its
    /// corners and the soft edge, when it is solid and filled.
    /// </summary>
    public Rect? Covers(Rect box, Color color) =>
        color.A >= 1 && Blur == 0 && Stroke == 0
            ? box.Inset(MathF.Min(Radius, MathF.Min(box.Width, box.Height) / 2) + 2)
            : null;
}

/// <summary>White SVG path data in a box of 24 by 24: filled, or stroked with round ends.</summary>
public sealed record PathSprite(string Path, float Stroke = 0) : Sprite;

/// <summary>A photograph of a model from the front, a little from above, with a dark edge round it.</summary>
public sealed record PortraitSprite(Func<Shape> Model) : Sprite
{
    /// <summary>Degrees by which the model is turned away from the camera.</summary>
    public float Yaw { get; init; } = -18;

    /// <summary>The light in its emissive faces.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>The model as the camera sees it from +z, centred on the origin and one unit across.</summary>
    public Shape Posed()
    {
        var posed = new Shape().Add(Model(), Shape.At(0, 0, 0, yaw: Yaw) * Shape.At(0, 0, 0, pitch: Pitch));
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var vertex in posed.Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        var extent = MathF.Max(max.X - min.X, max.Y - min.Y);
        return new Shape().Add(posed, Shape.At(-(min + max) / 2) * Matrix4x4.CreateScale(1 / extent));
    }
}
