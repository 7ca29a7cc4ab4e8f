namespace Pomvale.Content.Screens;

/// <summary>A panel that floats over the scene, casts a shadow on it and keeps the pointer from it.</summary>
sealed class Plate : Widget
{
    static readonly Color ShadowColor = ((Color)0x0C0B22).Faded(0.4f);
    static readonly Vector2 ShadowDrop = new(0, 10);

    readonly RoundedSprite box;
    readonly RoundedSprite shadow;

    public Plate(RoundedSprite box)
    {
        this.box = box;
        // Only its rim is ever seen, so only its rim is drawn.
        shadow = box with
        {
            Blur = 20,
            Stroke = 30,
        };
        BlocksPointer = true;
    }

    protected override Rect? Cover => box.Covers(Bounds, Theme.Panel);

    protected override void Paint(IPainter painter)
    {
        painter.Draw(shadow, Bounds.Moved(ShadowDrop), ShadowColor);
        painter.Draw(box, Bounds, Theme.Panel);
        base.Paint(painter);
    }
}
