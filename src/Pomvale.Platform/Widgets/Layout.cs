namespace Pomvale.Platform.Widgets;

/// <summary>How a widget shares its room among its children.</summary>
public abstract class Layout
{
    /// <summary>Every child gets all the room, one over the other.</summary>
    public static readonly Layout Overlay = new OverlayLayout();

    public static Layout Row(float gap = 0, Align justify = Align.Start) => new RowLayout(gap, justify);

    public static Layout Column(float gap = 0) => new ColumnLayout(gap);

    /// <summary>Columns of equal width, filled row by row.</summary>
    public static Layout Grid(int columns, float gap = 0) => new GridLayout(columns, gap);

    internal abstract Vector2 Measure(Widget parent, float width);

    internal abstract void Arrange(Widget parent, Rect room);
}

/// <summary>Walks the children that take room.</summary>
struct Flow(Widget parent)
{
    int index = -1;

    public readonly Widget Current => parent.Child(index);

    public readonly Flow GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < parent.Children.Count)
            if (Current.IsInFlow)
                return true;
        return false;
    }
}

sealed class OverlayLayout : Layout
{
    internal override Vector2 Measure(Widget parent, float width)
    {
        var size = Vector2.Zero;
        foreach (var child in new Flow(parent))
            size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    internal override void Arrange(Widget parent, Rect room)
    {
        foreach (var child in new Flow(parent))
            child.Place(room);
    }
}
