namespace Pomvale.Desktop.Rendering;

/// <summary>
/// Finds room for pictures of any size in a square. It keeps how far down the square is taken at each column, as
/// runs of columns, and puts each picture where its bottom edge lands highest, so that small pictures fill the room
/// beside big ones.
/// </summary>
sealed class Skyline
{
    /// <summary>Across the whole side, from left to right: where each run of columns starts, and how far down it is
    /// taken.</summary>
    readonly List<(int X, int Taken, int Width)> runs = [];

    int side;

    /// <summary>Empties the square, and gives it a side.</summary>
    public void Clear(int side)
    {
        this.side = side;
        runs.Clear();
        runs.Add((0, 0, side));
    }

    /// <returns>The top left corner of the room taken, or null where none is left.</returns>
    public (int X, int Y)? Take(int width, int height)
    {
        var (best, bestX, bestY) = (-1, 0, int.MaxValue);
        for (var i = 0; i < runs.Count; i++)
        {
            var x = runs[i].X;
            if (x + width > side)
                break;
            var y = TakenUnder(i, width);
            if (y + height <= side && y < bestY)
                (best, bestX, bestY) = (i, x, y);
        }
        if (best < 0)
            return null;
        Raise(best, bestX, width, bestY + height);
        return (bestX, bestY);
    }

    /// <summary>How far down the columns from the start of a run to a width beyond it are taken.</summary>
    int TakenUnder(int first, int width)
    {
        var (end, taken) = (runs[first].X + width, 0);
        for (var i = first; i < runs.Count && runs[i].X < end; i++)
            taken = Math.Max(taken, runs[i].Taken);
        return taken;
    }

    /// <summary>Marks the columns from x to x + width as taken to a depth, merging runs that end up level.</summary>
    void Raise(int first, int x, int width, int taken)
    {
        var end = x + width;
        var last = first;
        while (last < runs.Count && runs[last].X + runs[last].Width <= end)
            last++;
        // The run that reaches past the picture keeps what lies beyond it.
        if (last < runs.Count && runs[last].X < end)
            runs[last] = (end, runs[last].Taken, runs[last].X + runs[last].Width - end);
        runs.RemoveRange(first, last - first);
        runs.Insert(first, (x, taken, width));
        if (first + 1 < runs.Count && runs[first + 1].Taken == taken)
            Merge(first);
        if (first > 0 && runs[first - 1].Taken == taken)
            Merge(first - 1);
    }

    void Merge(int left)
    {
        var (x, taken, width) = runs[left];
        runs[left] = (x, taken, width + runs[left + 1].Width);
        runs.RemoveAt(left + 1);
    }
}
