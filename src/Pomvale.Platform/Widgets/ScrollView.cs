namespace Pomvale.Platform.Widgets;

/// <summary>
/// Shows as much of its content as fits, and scrolls by wheel, by drag and by a bar in its right padding.
/// </summary>
public sealed class ScrollView : Control
{
    const float WheelStep = 180;
    const float BarWidth = 14;
    const float ShortestThumb = 90;

    readonly Skin skin;
    readonly Widget content;
    (float Y, float Offset) grip;
    bool holdsBar;

    public ScrollView(Skin skin, Widget content)
    {
        (this.skin, this.content) = (skin, content);
        Padding = new Insets(Right: BarWidth * 2.5f);
        this.Add(content);
    }

    /// <summary>How much of the content is above the top edge.</summary>
    public float Offset
    {
        get => -content.LocalPosition.Y;
        set => content.LocalPosition = new Vector3(0, -Math.Clamp(value, 0, Overflow), 0);
    }

    protected internal override bool Drags => true;

    float Overflow { get; set; }
    float ThumbHeight => MathF.Max(ShortestThumb, Inside.Height * Inside.Height / (Inside.Height + Overflow));

    /// <summary>How far the content moves for each unit that the thumb does.</summary>
    float Leverage => Overflow / (Inside.Height - ThumbHeight);

    internal void Scroll(float notches) => Offset -= notches * WheelStep;

    protected internal override void OnPress(Vector2 point)
    {
        var local = point - (ShownBounds.Position - Bounds.Position);
        holdsBar = local.X >= Inside.Right && Overflow > 0;
        var centred = (local.Y - Inside.Y - ThumbHeight / 2) * Leverage;
        if (holdsBar && MathF.Abs(centred - Offset) > ThumbHeight / 2 * Leverage)
            Offset = centred;
        grip = (point.Y, Offset);
    }

    protected internal override void OnDrag(Vector2 point) =>
        Offset = grip.Offset + (point.Y - grip.Y) * (holdsBar ? Leverage : -1);

    protected override void ArrangeContent()
    {
        var height = content.Measure(Inside.Width).Y;
        content.Place(Inside with { Height = height });
        // Content that fits exactly may come out a rounding error too high.
        Overflow = height - Inside.Height > 0.5f ? height - Inside.Height : 0;
        Offset = Math.Min(Offset, Overflow);
    }

    protected override bool LetsCoversShow => false;

    protected override void Paint(IPainter painter)
    {
        var outer = painter.Clip;
        painter.Clip = outer.Intersect(Bounds.Transformed(painter.Transform));
        base.Paint(painter);
        painter.Clip = outer;
        if (Overflow <= 0)
            return;

        var track = Inside with { X = Inside.Right + (Padding.Right - BarWidth) / 2, Width = BarWidth };
        var thumb = track with { Y = track.Y + Offset / Leverage, Height = ThumbHeight };
        painter.Draw(RoundedSprite.Pill, track, skin.Well);
        painter.Draw(RoundedSprite.Pill, thumb, Shaded(skin.Accent));
    }
}
