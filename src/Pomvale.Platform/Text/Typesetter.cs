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

    record struct Word(string Text, TextStyle Style, string? Link, float Width, float SpaceAfter, bool EndsLine);

    readonly record struct Line(int Start, int End, float Width, float Size);

    public Markup Markup { get; } = new();

    /// <summary>Sets a text with all the room it wants.</summary>
    public TextLayout Set(string text, TextStyle style) =>
        Set(text, style, Vector2.PositiveInfinity, Align.Center, false);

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
        foreach (var (span, style, link) in Markup.Read(text, baseStyle))
        foreach (var range in span.AsSpan().SplitAny(' ', '\n'))
        {
            var word = span[range];
            var after = range.End.Value < span.Length ? span[range.End] : default;
            if (word == "" && after == default)
                continue;
            var width = word == "" ? 0 : measurer.Measure(word, style.Weight) * style.Size;
            words.Add(new Word(word, style, link, width, after == ' ' ? Space * style.Size : 0, after == '\n'));
        }
        if (words.Count == 0)
            words.Add(new Word("", baseStyle, null, 0, 0, false));
        return words;
    }

    static List<Line> Break(List<Word> words, float maxWidth)
    {
        List<Line> lines = [];
        for (var start = 0; start < words.Count; start = lines[^1].End)
        {
            Line? longest = null;
            var (x, size) = (0f, 0f);
            for (var i = start; i < words.Count; i++)
            {
                var word = words[i];
                size = MathF.Max(size, word.Style.Size);
                var line = new Line(start, i + 1, x + word.Width, size);
                if (line.Width > maxWidth && longest is not null)
                    break;
                if (word.SpaceAfter > 0 || word.EndsLine || i == words.Count - 1)
                    longest = line;
                if (word.EndsLine)
                    break;
                x += word.Width + word.SpaceAfter;
            }
            lines.Add(longest!.Value);
        }
        return lines;
    }

    static TextLayout Place(List<Word> words, List<Line> lines, Vector2 size, float scale, Align align)
    {
        List<TextRun> runs = [];
        var top = 0f;
        foreach (var line in lines)
        {
            var x = align.Offset(size.X - line.Width) * scale;
            var (height, baseline) = (line.Size * LineHeight * scale, top + line.Size * Ascent * scale);
            for (var i = line.Start; i < line.End; i++)
            {
                var word = words[i];
                var box = new Rect(x, top, (word.Width + word.SpaceAfter) * scale, height);
                if (word.Text != "")
                    runs.Add(new TextRun(word.Text, word.Style, word.Link, box, baseline, word.Style.Size * scale));
                x += box.Width;
            }
            top += height;
        }
        return new TextLayout(runs, size * scale);
    }
}
