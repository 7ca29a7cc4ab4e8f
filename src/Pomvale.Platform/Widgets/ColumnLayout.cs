/*
 * Stacks children downwards with a gap between neighbours; Measure sums the heights they want, and
 * Arrange shares what is left among growing children in proportion to Grow.
 */
namespace Pomvale.Platform.Widgets;

sealed class ColumnLayout(float gap) : Layout
{
    internal override Vector2 Measure(Widget parent, float width)
    {
        // Starting at -gap cancels the gap added before the first child.
        var size = new Vector2(0, -gap);
        foreach (var child in new Flow(parent))
        {
            var wanted = child.Measure(width);
            size = new Vector2(MathF.Max(size.X, wanted.X), size.Y + gap + wanted.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    internal override void Arrange(Widget parent, Rect room)
    {
        // One extra gap, since each child subtracts one: height 100, gap 10, a fixed 30 and one
        // growing child leave 60.
        var (spare, shares) = (room.Height + gap, 0f);
        foreach (var child in new Flow(parent))
        {
            spare -= gap + (child.Grow > 0 ? 0 : child.Measure(room.Width).Y);
            shares += child.Grow;
        }

        var y = room.Y;
        foreach (var child in new Flow(parent))
        {
            var height = child.Grow > 0 ? MathF.Max(0, spare) * child.Grow / shares : child.Measure(room.Width).Y;
            child.Place(room with { Y = y, Height = height });
            y += height + gap;
        }
    }
}
