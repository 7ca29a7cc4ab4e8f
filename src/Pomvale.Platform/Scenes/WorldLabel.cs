namespace Pomvale.Platform.Scenes;

/// <summary>Styled text that stands in the world, faces the camera and is drawn over the scenery.</summary>
public sealed class WorldLabel(TextStyle style) : SceneObject("Label"), ITintable
{
    /// <summary>How many units of text size make one unit of the world.</summary>
    public const float TextUnitsPerWorldUnit = 200;

    TextLayout? layout;

    public string Text
    {
        get;
        set => (field, layout) = (value, null);
    } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Set only when someone draws it.</summary>
    public TextLayout Layout => layout ??= Engine.Typesetter.Set(Text, style);
}
