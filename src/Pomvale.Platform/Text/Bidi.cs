namespace Pomvale.Platform.Text;

/// <summary>
/// Puts the words of a text that mixes directions in the order they are read: as much of the bidirectional
/// algorithm as short game texts need, one direction for each word.
/// </summary>
static class Bidi
{
    /// <summary>A paragraph runs right to left when its first letter does.</summary>
    public static bool IsRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (Scripts.DirectionOf(rune) is var direction and (Direction.LeftToRight or Direction.RightToLeft))
                return direction == Direction.RightToLeft;
        return false;
    }

    public static bool HasRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (Scripts.IsRightToLeft(rune))
                return true;
        return false;
    }

    /// <summary>
    /// The embedding level of each word: even runs left to right, odd right to left. Numbers run left to right
    /// even among Arabic words, and signs between two words take the direction those share.
    /// </summary>
    public static int[] Levels(IReadOnlyList<Direction> words, bool rightToLeft)
    {
        var paragraph = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        // A number reads as the strong letters before it do, and counts as right to left for the signs beside it.
        var strong = new Direction[words.Count];
        var last = paragraph;
        for (var i = 0; i < words.Count; i++)
        {
            strong[i] = words[i] switch
            {
                Direction.Number => last,
                Direction.Neutral => Direction.Neutral,
                var direction => last = direction,
            };
            if (words[i] == Direction.Number && rightToLeft)
                strong[i] = Direction.RightToLeft;
        }

        var levels = new int[words.Count];
        for (var i = 0; i < words.Count; i++)
        {
            var direction = strong[i];
            if (direction == Direction.Neutral)
            {
                var before = Near(i, -1);
                direction = before == Near(i, 1) ? before : paragraph;
            }
            levels[i] = (words[i], direction) switch
            {
                (Direction.Number, Direction.RightToLeft) => 2,
                (_, Direction.RightToLeft) => 1,
                _ => rightToLeft ? 2 : 0,
            };
        }
        return levels;

        Direction Near(int i, int step)
        {
            for (i += step; i >= 0 && i < words.Count; i += step)
                if (strong[i] != Direction.Neutral)
                    return strong[i];
            return paragraph;
        }
    }

    /// <summary>The order in which a line's words are shown from left to right.</summary>
    public static int[] Order(ReadOnlySpan<int> levels)
    {
        var order = new int[levels.Length];
        for (var i = 0; i < order.Length; i++)
            order[i] = i;
        var highest = 0;
        foreach (var level in levels)
            highest = Math.Max(highest, level);
        for (var level = highest; level > 0; level--)
        for (var start = 0; start < order.Length; start++)
        {
            if (levels[order[start]] < level)
                continue;
            var end = start;
            while (end + 1 < order.Length && levels[order[end + 1]] >= level)
                end++;
            order.AsSpan(start, end - start + 1).Reverse();
            start = end;
        }
        return order;
    }

    /// <summary>Cuts a word where its direction changes.</summary>
    public static IEnumerable<(int Start, int End, Direction Direction)> Runs(string word)
    {
        var runes = word.EnumerateRunes().ToArray();
        var directions = Scripts.Directions(runes);
        var (start, offset) = (0, 0);
        for (var i = 0; i < runes.Length; i++)
        {
            var next = offset + runes[i].Utf16SequenceLength;
            if (i + 1 == runes.Length || directions[i + 1] != directions[i])
            {
                yield return (start, next, directions[i]);
                start = next;
            }
            offset = next;
        }
    }
}
