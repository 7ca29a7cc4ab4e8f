/*
 * Keeps its position as a share of the way from min to max, which painting uses directly. Setting
 * Value, pressing and dragging all go through MoveTo, which limits the share and raises Changed.
 */
namespace Pomvale.Platform.Widgets;

/// <summary>A value between two ends. One that is not interactable has no knob and serves as a bar.</summary>
public sealed class Slider(Skin skin, float min = 0, float max = 1) : Control
{
    float share;

    public float Value
    {
        get => float.Lerp(min, max, share);
        set => MoveTo((value - min) / (max - min));
    }

    public event Action<float>? Changed;

    protected internal override bool Drags => true;

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    /// <summary>
    /// The knob is as wide as the slider is high, so its centre starts half a height in. At 200 by
    /// 20, a pointer 100 from the left gives (100 - 10) / 180 = 0.5.
    /// </summary>
    protected internal override void OnDrag(Vector2 point) =>
        MoveTo((point.X - ShownBounds.X - Bounds.Height / 2) / (Bounds.Width - Bounds.Height));

    protected override void Paint(IPainter painter)
    {
        var side = Bounds.Height;
        var track = Interactable ? Bounds.Inset(side / 4) : Bounds;
        painter.Draw(RoundedSprite.Pill, track, skin.Well);
        painter.Draw(RoundedSprite.Pill, track with { Width = track.Width * share }, skin.Accent);
        if (!Interactable)
            return;
        var knob = Bounds with { X = Bounds.X + (Bounds.Width - side) * share, Width = side };
        painter.Draw(RoundedSprite.Pill, knob, Shaded(skin.Text.Color));
    }

    void MoveTo(float wanted)
    {
        // Dragging on past an end leaves the share as it was, so Changed stays quiet.
        var before = share;
        share = Geometry.Saturate(wanted);
        if (share != before)
            Changed?.Invoke(Value);
    }
}
