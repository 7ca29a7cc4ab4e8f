using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Pomvale.Desktop.Text;

/// <param name="Offset">From the start of its word on the baseline, at size 1.</param>
public readonly record struct Glyph(Font Font, ushort Id, Vector2 Offset);

public sealed record ShapedWord(Glyph[] Glyphs, float Width);

/// <summary>
/// Turns words into glyphs: from the game's own typeface where it has them, and from the system's where not.
/// </summary>
public sealed class Fonts : ITextMeasurer
{
    /// <summary>Counters make new words without end, so the cache starts over when it is this full.</summary>
    const int MostCachedWords = 4096;

    readonly Font[] own = [Load("Body.ttf"), Load("Heavy.ttf")];
    readonly List<Font>[] borrowed =
    [
        [],
        [],
    ];
    readonly Dictionary<(string, FontWeight), ShapedWord> words = [];

    public float Measure(string word, FontWeight weight) => Shape(word, weight).Width;

    public ShapedWord Shape(string word, FontWeight weight)
    {
        if (words.TryGetValue((word, weight), out var shaped))
            return shaped;
        if (words.Count == MostCachedWords)
            words.Clear();

        List<Glyph> glyphs = [];
        var width = 0f;
        foreach (var (text, font) in SplitByFont(word, weight))
            width += font.Shape(text, width, glyphs);
        return words[(word, weight)] = new ShapedWord([.. glyphs], width);
    }

    static Font Load(string name) => new(SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream(name)));

    IEnumerable<(string Text, Font Font)> SplitByFont(string word, FontWeight weight)
    {
        var (start, end, font) = (0, 0, own[(int)weight]);
        foreach (var rune in word.EnumerateRunes())
        {
            // Marks and joiners belong to the letter before them.
            var attaches = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var next = attaches ? font : FontFor(rune, weight);
            if (next != font && end > start)
            {
                yield return (word[start..end], font);
                start = end;
            }
            (font, end) = (next, end + rune.Utf16SequenceLength);
        }
        yield return (word[start..], font);
    }

    Font FontFor(Rune rune, FontWeight weight)
    {
        var (first, others) = (own[(int)weight], borrowed[(int)weight]);
        if (first.Has(rune))
            return first;
        foreach (var font in others)
            if (font.Has(rune))
                return font;

        var style = weight == FontWeight.Heavy ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter(null, style, null, rune.Value) is not { } typeface)
            return first;
        others.Add(new Font(typeface));
        return others[^1];
    }
}
