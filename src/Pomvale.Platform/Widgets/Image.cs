namespace Pomvale.Platform.Widgets;

/// <summary>A sprite, whole or partly filled, behind its children.</summary>
public sealed class Image(Sprite? sprite = null, Color? color = null) : Widget, ITintable
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = color ?? Color.White;

    /// <summary>Switches the sprite off and leaves the children.</summary>
    public bool Enabled { get; set; } = true;

    public FillMode FillMode { get; init; }

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float FillAmount
    {
        get;
        set => field = Geometry.Saturate(value);
    } = 1;

    protected override Rect? Cover =>
        Enabled && FillAmount == 1 && Sprite is RoundedSprite rounded ? rounded.Covers(Bounds, Color) : null;

    protected override void Paint(IPainter painter)
    {
        if (Enabled && Sprite is not null && FillAmount > 0)
            PaintSprite(painter, Sprite);
        base.Paint(painter);
    }

    void PaintSprite(IPainter painter, Sprite picture)
    {
        var empty = Bounds.Size * (1 - FillAmount);
        // A bar shorter than it is high would shrink to a dot; it is cut from the whole bar instead.
        if (FillAmount == 1 || FillMode == FillMode.Bar && Bounds.Width - empty.X >= Bounds.Height)
            painter.Draw(picture, Bounds.Inset(new Insets(Right: empty.X)), Color);
        else if (FillMode == FillMode.Radial)
            painter.DrawSlice(picture, Bounds, Color, FillAmount);
        else
        {
            Insets cut = FillMode switch
            {
                FillMode.FromLeft or FillMode.Bar => new(Right: empty.X),
                FillMode.FromRight => new(Left: empty.X),
                _ => new(Top: empty.Y),
            };
            var outer = painter.Clip;
            painter.Clip = outer.Intersect(Bounds.Inset(cut).Transformed(painter.Transform));
            painter.Draw(picture, Bounds, Color);
            painter.Clip = outer;
        }
    }
}
