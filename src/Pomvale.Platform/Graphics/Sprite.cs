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
}

/// <summary>White SVG path data in a box of 24 by 24: filled, or stroked with round ends.</summary>
public sealed record PathSprite(string Path, float Stroke = 0) : Sprite;

/// <summary>A photograph of a model from the front, a little from above, with a dark edge round it.</summary>
public sealed record PortraitSprite(Func<Shape> Model) : Sprite
{
    /// <summary>Degrees by which the model is turned away from the camera.</summary>
    public float Yaw { get; init; } = -18;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 12;
}
