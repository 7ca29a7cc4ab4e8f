namespace Pomvale.Platform;

/// <summary>The surface the game is drawn on. Screen points are pixels from its top left corner.</summary>
public sealed class Screen
{
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>Pixels per inch, or 0 where the device does not tell.</summary>
    public float Dpi { get; set; }
}
