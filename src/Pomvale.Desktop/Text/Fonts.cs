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

    /// <summary>What a typeface draws for a letter it does not have.</summary>
    public const ushort MissingGlyph = 0;

    /// <summary>Loaded when first asked for, so that a run can start being set up before.</summary>
    readonly Lazy<Font[]> own = new(() => [Load("Body.ttf"), Load("Heavy.ttf")]);

    /// <summary>System fonts by weight and, for Chinese characters, by the language whose forms they draw.</summary>
    readonly Dictionary<(FontWeight, string?), List<Font>> borrowed = [];
    readonly Dictionary<(string, FontWeight, string?), ShapedWord> words = [];

    /// <summary>
    /// The language shown, by its English name. Chinese and Japanese draw some of the same characters in forms of
    /// their own, so it picks the system font for those.
    /// </summary>
    public string Language
    {
        get;
        set =>
            (field, hanLocale) = (
                value,
                value switch
                {
                    "Japanese" => "ja",
                    "Korean" => "ko",
                    // Fontconfig knows simplified Chinese by its country.
                    "Chinese" => "zh-CN",
                    _ => null,
                }
            );
    } = "";

    string? hanLocale;

    /// <summary>Loads the game's own typefaces now, on any thread, so that the first text does not wait for them.</summary>
    public void Preload() => _ = own.Value;

    public float Measure(string word, FontWeight weight) => Shape(word, weight).Width;

    public ShapedWord Shape(string word, FontWeight weight)
    {
        if (words.TryGetValue((word, weight, hanLocale), out var shaped))
            return shaped;
        if (words.Count == MostCachedWords)
            words.Clear();

        List<Glyph> glyphs = [];
        var width = 0f;
        foreach (var (text, font) in SplitByFont(word, weight))
            width += font.Shape(text, width, glyphs);
        return words[(word, weight, hanLocale)] = new ShapedWord([.. glyphs], width);
    }

    /// <summary>Whether some font has every letter of a text.</summary>
    public bool CanDraw(string text, FontWeight weight = FontWeight.Body) =>
        Array.TrueForAll(Shape(text, weight).Glyphs, glyph => glyph.Id != MissingGlyph);

    /// <summary>Looks for the system fonts of the languages ahead of <see cref="Follow"/>, which then finds them known.</summary>
    public void LookUpLanguages()
    {
        foreach (var sample in LanguageSamples.Needing)
            CanDraw(sample);
    }

    /// <summary>Follows a game's language, and leaves out the languages that this machine has no font for.</summary>
    public void Follow(Localizer localizer)
    {
        foreach (var language in localizer.Languages)
            if (!CanDraw(LanguageSamples.Of(language)))
                localizer.Disable(language);
        Language = localizer.CurrentLanguage;
        localizer.LanguageChanged += () => Language = localizer.CurrentLanguage;
    }

    static Font Load(string name) => new(SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream(name)));

    IEnumerable<(string Text, Font Font)> SplitByFont(string word, FontWeight weight)
    {
        var (start, end, font) = (0, 0, own.Value[(int)weight]);
        foreach (var rune in word.EnumerateRunes())
        {
            // Marks and joiners belong to the letter before them.
            var attaches = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var next = attaches && end > 0 ? font : FontFor(rune, weight);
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
        var first = own.Value[(int)weight];
        if (first.Has(rune))
            return first;
        var locale = IsHan(rune) ? hanLocale : null;
        if (!borrowed.TryGetValue((weight, locale), out var others))
            borrowed[(weight, locale)] = others = [];
        foreach (var font in others)
            if (font.Has(rune))
                return font;

        var style = weight == FontWeight.Heavy ? SKFontStyle.Bold : SKFontStyle.Normal;
        string[]? languages = locale is null ? null : [locale];
        if (SKFontManager.Default.MatchCharacter(null, style, languages, rune.Value) is not { } typeface)
            return first;
        others.Add(new Font(typeface));
        return others[^1];
    }

    /// <summary>Chinese characters and the punctuation that goes with them.</summary>
    static bool IsHan(Rune rune) =>
        rune.Value
            is (>= 0x2E80 and <= 0x303F)
                or (>= 0x3400 and <= 0x4DBF)
                or (>= 0x4E00 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or (>= 0x20000 and <= 0x3FFFF);
}
