namespace Pomvale.Platform.Graphics;

/// <summary>How a face takes light and colour.</summary>
/// <param name="Glow">From 0, lit by the scene, to 1, shining by itself through any haze.</param>
/// <param name="Tint">How much of its object's tint it takes.</param>
/// <param name="Emission">How much of its object's emission it gives off.</param>
public readonly record struct Material(Color Color, float Glow = 0, float Tint = 0, float Emission = 0)
{
    public static implicit operator Material(int rgb) => new(rgb);

    public static implicit operator Material(Color color) => new(color);

    public static Material Glowing(Color color, float glow = 1) => new(color, glow);

    /// <summary>Takes the colour of its object, at the given brightness.</summary>
    public static Material Tinted(float brightness = 1, float glow = 0) =>
        new(new Color(brightness, brightness, brightness), glow, Tint: 1);
}

/// <param name="Finish">Glow, tint and emission, a byte each.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, uint Finish)
{
    public Vertex(Vector3 position, Vector3 normal, Material material)
        : this(
            position,
            normal,
            material.Color.Pack(),
            new Color(material.Glow, material.Tint, material.Emission).Pack()
        ) { }

    /// <summary>This vertex with a tint worked into its colour, as far as it takes one.</summary>
    public Vertex Dyed(Color tint)
    {
        var finish = Color.Unpack(Finish);
        var color = Color.Unpack(Rgba) * Color.Lerp(Color.White, tint, finish.G);
        return this with { Rgba = color.Pack(), Finish = (finish with { G = 0 }).Pack() };
    }
}

/// <summary>The order in which meshes are drawn, and how each lies over what is behind it.</summary>
public enum Blend
{
    Opaque,
    Translucent,
    Additive,
}

/// <summary>A model that can be shared by any number of objects and runs. It is built when it is first drawn.</summary>
public sealed class Mesh(Func<Shape> build)
{
    public Blend Blend { get; init; }

    /// <summary>Turns its top to the camera wherever it stands, as a glow does.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>
    /// For a large mesh that stands once, such as the valley: cut into pieces about this wide on the ground, of which
    /// only those in view are drawn. Zero leaves it whole.
    /// </summary>
    public float PieceSize { get; init; }

    public Shape Build() => build();
}
