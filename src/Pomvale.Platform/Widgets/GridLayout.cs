/*
 * Fills equally wide columns row by row; Measure and Arrange both take the cell size from Cells,
 * so they agree when given the same width.
 */
namespace Pomvale.Platform.Widgets;

/// <summary>Every cell is as high as the highest child.</summary>
sealed class GridLayout(int columns, float gap) : Layout
{
    internal override Vector2 Measure(Widget parent, float width)
    {
        var (cell, count) = Cells(parent, width);
        // Rounds up: 7 children in 3 columns take 3 rows.
        var rows = (count + columns - 1) / columns;
        return new Vector2(width, MathF.Max(0, rows * (cell.Y + gap) - gap));
    }

    internal override void Arrange(Widget parent, Rect room)
    {
        var (cell, _) = Cells(parent, room.Width);
        var index = 0;
        foreach (var child in new Flow(parent))
        {
            var (row, column) = Math.DivRem(index++, columns);
            child.Place(new Rect(room.Position + new Vector2(column, row) * (cell + new Vector2(gap)), cell));
        }
    }

    (Vector2 Size, int Count) Cells(Widget parent, float width)
    {
        // Adding one gap first makes every column carry one: width 320, gap 10 and 3 columns give
        // 330 / 3 - 10 = 100.
        var (size, count) = (new Vector2((width + gap) / columns - gap, 0), 0);
        foreach (var child in new Flow(parent))
        {
            size.Y = MathF.Max(size.Y, child.Measure(size.X).Y);
            count++;
        }
        return (size, count);
    }
}
