namespace Pomvale.Platform.Scenes;

/// <summary>Styled text that stands in the world, faces the camera and is drawn over the scenery.</summary>
public sealed class WorldLabel(TextStyle style) : SceneObject("Label"), ITintable
{
    /// <summary>How many units of text size make one unit of the world.</summary>
    public const float TextUnitsPerWorldUnit = 200;

    /// <summary>Far texts shrink no further than this, in canvas units per unit of text size, so that they stay readable.</summary>
    const float SmallestScale = 0.7f;

    TextLayout? layout;

    public string Text
    {
        get;
        set => (field, layout) = (value, null);
    } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Set only when someone draws it.</summary>
    public TextLayout Layout => layout ??= Engine.Typesetter.Set(Text, style);

    /// <summary>Where on the canvas it is drawn, as it stands now; none while it is behind the camera.</summary>
    public Rect? ShownBounds => BoundsAt(Position, Layout.Size * LocalScale.X);

    /// <summary>The size of another text in its style, in units of text size.</summary>
    public Vector2 Measure(string text) => Engine.Typesetter.Set(text, style).Size;

    /// <summary>Where on the canvas a text of a size would be drawn, centred on a point of the world.</summary>
    public Rect? BoundsAt(Vector3 point, Vector2 textSize)
    {
        var (camera, canvas) = (Engine.Camera, Engine.Canvas);
        var seen = camera.WorldToScreen(point);
        if (seen.Z <= 0)
            return null;
        var size = textSize * ScaleAt(camera, canvas, seen.Z);
        return new Rect(seen.AsVector2() / canvas.Scale - size / 2, size);
    }

    /// <summary>Canvas units per unit of text size, for a text at a depth in front of the camera.</summary>
    public static float ScaleAt(MainCamera camera, Canvas canvas, float depth) =>
        MathF.Max(camera.PixelsPerUnit(depth) / canvas.Scale / TextUnitsPerWorldUnit, SmallestScale);
}
