using System.Buffers;
using System.Text;

namespace Pomvale.Platform.Text;

/// <summary>Breaks styled text into lines and shrinks it until it fits its box.</summary>
public sealed class Typesetter(ITextMeasurer measurer)
{
    public const float LineHeight = 1.3f;

    const float Ascent = 1.02f;
    const float Space = 0.27f;
    const float ShrinkStep = 0.94f;
    const float SmallestWrapScale = 0.2f;

    /// <summary>A box made to measure must not wrap its own text over a rounding error.</summary>
    const float Slack = 0.05f;

    record struct Word(
        string Text,
        TextStyle Style,
        string? Link,
        float Width,
        float SpaceAfter,
        bool EndsLine,
        Direction Direction = Direction.LeftToRight
    )
    {
        public LineBreak BreakAfter { get; init; }

        /// <summary>It ends a run of one style, and what follows decides whether a line may end after it.</summary>
        public bool EndsRun { get; init; }

        public int Level { get; init; }
        public bool RightToLeft { get; init; }
    }

    readonly record struct Line(int Start, int End, float Width, float Size);

    const int MostRemembered = 1024;

    readonly Dictionary<(string, TextStyle), TextLayout> unbounded = [];

    public Markup Markup { get; } = new();

    public LineBreaker LineBreaker { get; } = new();

    /// <summary>Sets a text with all the room it wants.</summary>
    /// <remarks>
    /// Such texts are the floating figures, which are measured every frame to find them room, and a few hundred
    /// amounts come round again and again; each is set once.
    /// </remarks>
    public TextLayout Set(string text, TextStyle style)
    {
        if (unbounded.TryGetValue((text, style), out var layout))
            return layout;
        if (unbounded.Count == MostRemembered)
            unbounded.Clear();
        return unbounded[(text, style)] = Set(text, style, Vector2.PositiveInfinity, Align.Center, false);
    }

    /// <summary>Lets go of the texts set so far, which another language may measure differently.</summary>
    public void Forget() => unbounded.Clear();

    public TextLayout Set(string text, TextStyle style, Vector2 box, Align align, bool wrap)
    {
        var words = Split(text, style);
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            var lines = Break(words, wrap ? box.X / scale + Slack : float.PositiveInfinity);
            var size = new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.Size) * LineHeight);
            var room = (box + new Vector2(Slack)) / size;
            var fitting = MathF.Min(room.X, room.Y);
            if (!wrap || fitting >= scale || scale < SmallestWrapScale)
                return Place(words, lines, size, Math.Clamp(fitting, 0, scale), align);
        }
    }

    List<Word> Split(string text, TextStyle baseStyle)
    {
        List<Word> words = [];
        var bidi = Bidi.HasRightToLeft(text);
        foreach (var (span, style, link) in Markup.Read(text, baseStyle))
        foreach (var range in span.AsSpan().SplitAny(' ', '\n'))
        {
            var word = span[range];
            var after = range.End.Value < span.Length ? span[range.End] : default;
            if (word == "" && after == default)
                continue;
            var spaced = after == ' ' ? Space * style.Size : 0;
            if (word == "")
            {
                words.Add(new Word("", style, link, 0, spaced, after == '\n', Direction.Neutral));
                continue;
            }
            foreach (var (start, end, direction, breakAfter) in Pieces(word, bidi))
                words.Add(
                    new Word(word[start..end], style, link, Width(word[start..end], style), 0, false, direction)
                    {
                        BreakAfter = breakAfter,
                    }
                );
            words[^1] = words[^1] with { SpaceAfter = spaced, EndsLine = after == '\n', EndsRun = true };
        }
        if (words.Count == 0)
            words.Add(new Word("", baseStyle, null, 0, 0, false));

        for (var i = 0; i + 1 < words.Count; i++)
            if (
                words[i] is { EndsRun: true, SpaceAfter: 0, EndsLine: false, Text: [.., _] before }
                && words[i + 1].Text is [_, ..] next
            )
                words[i] = words[i] with
                {
                    BreakAfter = LineBreaker.CanBreakBetween(Last(before), Rune.GetRuneAt(next, 0))
                        ? LineBreak.Allowed
                        : LineBreak.Never,
                };
        if (bidi)
            Order(words, Bidi.IsRightToLeft(Markup.Strip(text)));
        return words;

        static Rune Last(string text) =>
            Rune.DecodeLastFromUtf16(text, out var rune, out _) == OperationStatus.Done ? rune : default;
    }

    float Width(string word, TextStyle style) => measurer.Measure(word, style.Weight) * style.Size;

    /// <summary>
    /// A word cut where a line may end without a space, and where its direction changes; each piece but the last
    /// with whether a line may end after it.
    /// </summary>
    IEnumerable<(int Start, int End, Direction Direction, LineBreak BreakAfter)> Pieces(string word, bool bidi)
    {
        var breaks = LineBreaker.Breaks(word);
        var runs = bidi ? Bidi.Runs(word) : [(0, word.Length, Direction.LeftToRight)];
        foreach (var (start, end, direction) in runs)
        {
            var from = start;
            for (var at = start + 1; at < end; at++)
                if (breaks[at] != LineBreak.Never)
                {
                    yield return (from, at, direction, breaks[at]);
                    from = at;
                }
            yield return (from, end, direction, end < word.Length ? breaks[end] : LineBreak.Never);
        }
    }

    static void Order(List<Word> words, bool rightToLeft)
    {
        var levels = Bidi.Levels([.. words.Select(word => word.Direction)], rightToLeft);
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i] with { Level = levels[i], RightToLeft = rightToLeft };
            words[i] =
                word.Direction == Direction.Neutral && levels[i] % 2 == 1
                    ? word with
                    {
                        Text = Scripts.Mirror(word.Text),
                    }
                    : word;
        }
    }

    static List<Line> Break(List<Word> words, float maxWidth)
    {
        List<Line> lines = [];
        for (var start = 0; start < words.Count; start = lines[^1].End)
        {
            // The longest line that ends where a line may end, and failing that, inside a word too long for one.
            Line? longest = null,
                fallback = null;
            var (x, size) = (0f, 0f);
            for (var i = start; i < words.Count; i++)
            {
                var word = words[i];
                size = MathF.Max(size, word.Style.Size);
                var line = new Line(start, i + 1, x + word.Width, size);
                if (line.Width > maxWidth && (longest ?? fallback) is not null)
                    break;
                if (
                    word.SpaceAfter > 0
                    || word.BreakAfter == LineBreak.Allowed
                    || word.EndsLine
                    || i == words.Count - 1
                )
                    longest = line;
                else if (word.BreakAfter == LineBreak.IfNothingFits)
                    fallback = line;
                if (word.EndsLine)
                    break;
                x += word.Width + word.SpaceAfter;
            }
            lines.Add((longest ?? fallback)!.Value);
        }
        return lines;
    }

    static TextLayout Place(List<Word> words, List<Line> lines, Vector2 size, float scale, Align align)
    {
        List<TextRun> runs = [];
        var rightToLeft = words[0].RightToLeft;
        align = align.Mirrored(rightToLeft);
        var top = 0f;
        foreach (var line in lines)
        {
            var x = align.Offset(size.X - line.Width) * scale;
            var (height, baseline) = (line.Size * LineHeight * scale, top + line.Size * Ascent * scale);
            foreach (var (index, spaces) in Shown(words, line))
            {
                var word = words[index];
                var box = new Rect(x, top, (word.Width + spaces) * scale, height);
                if (word.Text != "")
                    runs.Add(new TextRun(word.Text, word.Style, word.Link, box, baseline, word.Style.Size * scale));
                x += box.Width;
            }
            top += height;
        }
        return new TextLayout(runs, size * scale) { RightToLeft = rightToLeft };
    }

    /// <summary>
    /// The words of a line from left to right, each with the spaces that follow it on the screen. A space between
    /// two words runs the way the weaker of them does.
    /// </summary>
    static IEnumerable<(int Word, float Spaces)> Shown(List<Word> words, Line line)
    {
        List<(int Word, float Space)> items = [];
        List<int> levels = [];
        for (var i = line.Start; i < line.End; i++)
        {
            items.Add((i, 0));
            levels.Add(words[i].Level);
            if (words[i].SpaceAfter > 0 && i + 1 < line.End)
            {
                items.Add((-1, words[i].SpaceAfter));
                levels.Add(Math.Min(words[i].Level, words[i + 1].Level));
            }
        }
        if (words[line.End - 1].SpaceAfter > 0)
            items.Add((-1, words[line.End - 1].SpaceAfter));

        var order = Bidi.Order([.. levels]);
        var (word, spaces) = (-1, 0f);
        foreach (
            var (index, space) in order.Select(at => items[at]).Concat(items.Count > levels.Count ? [items[^1]] : [])
        )
        {
            if (index < 0)
            {
                spaces += space;
                continue;
            }
            if (word >= 0)
                yield return (word, spaces);
            (word, spaces) = (index, 0);
        }
        yield return (word, spaces);
    }
}
