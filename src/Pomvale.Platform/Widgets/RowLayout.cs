/*
 * Sets a parent's in-flow children side by side. Measure and Arrange both ask ShareOf what one
 * unit of Grow is worth, then SlotWidth for each child's width, so the size reported and the slots
 * handed out agree.
 */
namespace Pomvale.Platform.Widgets;

sealed class RowLayout(float gap, Align justify) : Layout
{
    internal override Vector2 Measure(Widget parent, float width)
    {
        var share = ShareOf(parent, width);
        // Starts one gap short because each child adds a gap before its slot: two slots of 50 with
        // a gap of 10 make -10 + 60 + 60 = 110.
        var size = new Vector2(-gap, 0);
        foreach (var child in new Flow(parent))
        {
            var slot = SlotWidth(child, width, share);
            size = new Vector2(size.X + gap + slot, MathF.Max(size.Y, child.Measure(child.Grow > 0 ? slot : width).Y));
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    internal override void Arrange(Widget parent, Rect room)
    {
        var share = ShareOf(parent, room.Width);
        var x = room.X + justify.Offset(room.Width - Measure(parent, room.Width).X);
        foreach (var child in new Flow(parent))
        {
            var slot = room with { X = x, Width = SlotWidth(child, room.Width, share) };
            child.Place(slot);
            x = slot.Right + gap;
        }
    }

    static float SlotWidth(Widget child, float width, float share) =>
        child.Grow > 0 ? MathF.Min(child.Grow * share, child.MaxWidth) : child.Measure(width).X;

    /// <summary>The width that one share of growth is worth.</summary>
    float ShareOf(Widget parent, float width)
    {
        // Here a share of 0 gives growing children no width. In 300 with a gap of 10, one fixed
        // child of 100 and Grow 1 and 2: 310 - 110 - 10 - 10 = 180, so a share is 60.
        var (spare, shares) = (width + gap, 0f);
        foreach (var child in new Flow(parent))
        {
            spare -= gap + SlotWidth(child, width, share: 0);
            shares += child.Grow;
        }
        return shares > 0 ? MathF.Max(0, spare) / shares : 0;
    }
}
