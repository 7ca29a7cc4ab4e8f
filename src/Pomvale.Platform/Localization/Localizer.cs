using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pomvale.Platform.Localization;

/// <summary>
/// Looks terms up in the current language, then in the first one added, and at last shows the term itself.
/// </summary>
public sealed class Localizer
{
    readonly OrderedDictionary<string, IReadOnlyDictionary<string, string>> languages = [];
    readonly HashSet<string> missingTerms = [];
    readonly HashSet<string> disabled = [];

    /// <summary>The languages that can be shown, in the order in which they were added.</summary>
    public IReadOnlyList<string> Languages => [.. languages.Keys.Where(IsEnabled)];

    /// <summary>Terms that were asked for and that no language had.</summary>
    public IReadOnlySet<string> MissingTerms => missingTerms;

    /// <summary>The language shown. Setting one that was never added, or is disabled, changes nothing.</summary>
    public string CurrentLanguage
    {
        get;
        set
        {
            if (value == field || !IsEnabled(value))
                return;
            field = value;
            LanguageChanged?.Invoke();
        }
    } = "";

    public event Action? LanguageChanged;

    /// <summary>A language was added or disabled.</summary>
    public event Action? LanguagesChanged;

    /// <summary>
    /// Replaces each <c>{NAME}</c> or <c>{0}</c> that has a value, and leaves the others as they stand.
    /// </summary>
    public static string Fill(string text, Func<string, string?> valueOf) =>
        Fill(text, valueOf, static (valueOf, name) => valueOf(name.ToString()));

    /// <summary>
    /// The same, with the name of each placeholder handed over as it stands in the text. Texts are filled every frame,
    /// so this makes no garbage but the filled text.
    /// </summary>
    public static string Fill<TState>(string text, TState state, Func<TState, ReadOnlySpan<char>, string?> valueOf)
        where TState : allows ref struct
    {
        var filled = new DefaultInterpolatedStringHandler(text.Length, 0);
        var copied = 0;
        for (var open = text.IndexOf('{'); open >= 0; open = text.IndexOf('{', open + 1))
        {
            var close = open + 1;
            while (close < text.Length && IsNameCharacter(text[close]))
                close++;
            if (close == open + 1 || close == text.Length || text[close] != '}')
                continue;
            if (valueOf(state, text.AsSpan(open + 1, close - open - 1)) is not { } value)
                continue;
            filled.AppendFormatted(text.AsSpan(copied, open - copied));
            filled.AppendFormatted(value);
            (copied, open) = (close + 1, close);
        }
        if (copied == 0)
        {
            filled.Clear();
            return text;
        }
        filled.AppendFormatted(text.AsSpan(copied));
        return filled.ToStringAndClear();
    }

    public void AddLanguage(string name, IReadOnlyDictionary<string, string> texts)
    {
        languages[name] = texts;
        if (languages.Count == 1)
            CurrentLanguage = name;
        LanguagesChanged?.Invoke();
    }

    /// <summary>Whether a language was added and can be shown.</summary>
    public bool IsEnabled(string name) => languages.ContainsKey(name) && !disabled.Contains(name);

    /// <summary>
    /// Leaves a language out of <see cref="Languages"/>, for one that cannot be drawn. If it is shown, the first
    /// language is shown instead.
    /// </summary>
    public void Disable(string name)
    {
        disabled.Add(name);
        if (name == CurrentLanguage && languages.Count > 0)
            CurrentLanguage = languages.GetAt(0).Key;
        LanguagesChanged?.Invoke();
    }

    public string Translate(string term)
    {
        if (TryTranslate(term, out var text))
            return text;
        missingTerms.Add(term);
        return term;
    }

    /// <summary>Looks a term up without noting it as missing, for a text that may or may not be a term.</summary>
    public bool TryTranslate(string term, out string text)
    {
        string? found = null;
        var isFound =
            languages.Count > 0
            && (
                languages[CurrentLanguage].TryGetValue(term, out found)
                || languages.GetAt(0).Value.TryGetValue(term, out found)
            );
        text = found ?? term;
        return isFound;
    }

    /// <summary>The translation with <c>{0}</c>, <c>{1}</c>, … filled in.</summary>
    public string Format(string term, params ReadOnlySpan<string> arguments) =>
        FillNumbered(Translate(term), arguments);

    /// <summary>Fills <c>{0}</c>, <c>{1}</c>, … with the values in that order; a placeholder without one stays.</summary>
    public static string FillNumbered(string text, params ReadOnlySpan<string> values) =>
        Fill(
            text,
            values,
            static (values, name) => int.TryParse(name, out var index) && index < values.Length ? values[index] : null
        );

    /// <summary>A letter, a digit, a joining mark or a connector such as '_': what a placeholder's name is made of.</summary>
    static bool IsNameCharacter(char character) =>
        char.GetUnicodeCategory(character) switch
        {
            UnicodeCategory.UppercaseLetter
            or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.ModifierLetter
            or UnicodeCategory.OtherLetter
            or UnicodeCategory.NonSpacingMark
            or UnicodeCategory.DecimalDigitNumber
            or UnicodeCategory.ConnectorPunctuation => true,
            _ => false,
        };
}
