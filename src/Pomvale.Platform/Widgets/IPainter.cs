namespace Pomvale.Platform.Widgets;

public enum FillMode
{
    /// <summary>The sprite is squeezed into the filled part, so a rounded bar keeps both its ends.</summary>
    Bar,
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>A slice, clockwise from the top.</summary>
    Radial,
}

/// <summary>What widgets draw with. Boxes are in canvas units and go through <see cref="Transform"/>.</summary>
public interface IPainter
{
    Matrix3x2 Transform { get; set; }
    float Opacity { get; set; }

    /// <summary>Nothing is drawn outside this box, which is not transformed.</summary>
    Rect Clip { get; set; }

    void Draw(Sprite sprite, Rect box, Color color);

    /// <summary>Draws a share of a sprite, clockwise from the top.</summary>
    void DrawSlice(Sprite sprite, Rect box, Color color, float share);

    void Draw(TextLayout text, Vector2 topLeft, Color tint);
}
