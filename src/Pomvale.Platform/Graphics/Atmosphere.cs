namespace Pomvale.Platform.Graphics;

/// <summary>The light of a scene: one sun, shade that differs above and below, and haze with distance.</summary>
public sealed record Atmosphere
{
    public Vector3 ToSun { get; init; } = new(0.5f, 0.75f, -0.5f);
    public Color Sunlight { get; init; } = new(0.5f, 0.46f, 0.36f);
    public Color ShadeAbove { get; init; } = new(0.74f, 0.74f, 0.8f);
    public Color ShadeBelow { get; init; } = new(0.52f, 0.48f, 0.64f);
    public Color Haze { get; init; } = Color.Black;
    public float HazeStart { get; init; } = 1000;
    public float HazeEnd { get; init; } = 2000;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Black;

    /// <summary>The colour and strength of blob shadows.</summary>
    public Color Shadow { get; init; } = Color.Black.Faded(0.3f);
}
