using System.Text.RegularExpressions;

namespace Pomvale.Platform.Localization;

/// <summary>
/// Looks terms up in the current language, then in the first one added, and at last shows the term itself.
/// </summary>
public sealed partial class Localizer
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
        Placeholder().Replace(text, match => valueOf(match.Value[1..^1]) ?? match.Value);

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
    public string Format(string term, params string[] arguments) =>
        Fill(Translate(term), name => int.TryParse(name, out var index) ? arguments.ElementAtOrDefault(index) : null);

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();
}
