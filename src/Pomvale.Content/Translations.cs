using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pomvale.Content;

public static class Translations
{
    /// <summary>English first, as every missing text falls back to it; then in the order of the drop-down.</summary>
    static readonly (string Name, string Code)[] All =
    [
        ("English", "en"),
        ("Arabic", "ar"),
        ("Chinese", "zh"),
        ("French", "fr"),
        ("German", "de"),
        ("Indonesian", "id"),
        ("Italian", "it"),
        ("Japanese", "ja"),
        ("Korean", "ko"),
        ("Polish", "pl"),
        ("Portuguese", "pt"),
        ("Russian", "ru"),
        ("Spanish", "es"),
        ("Thai", "th"),
        ("Vietnamese", "vi"),
    ];

    /// <summary>The two-letter code that names a language's file.</summary>
    public static string? CodeOf(string language) => All.FirstOrDefault(entry => entry.Name == language).Code;

    /// <summary>Reads the texts of every language, each file on a thread of its own.</summary>
    internal static Task<Dictionary<string, string>[]> Read() =>
        Task.WhenAll(All.Select(language => Task.Run(() => Load(language.Code))));

    internal static void AddTo(Engine engine, Dictionary<string, string>[] texts)
    {
        foreach (var ((name, _), terms) in All.Zip(texts))
            engine.Localizer.AddLanguage(name, terms);
        engine.Typesetter.LineBreaker.AddThaiWords(ThaiWords());
        engine.Localizer.CurrentLanguage = StartLanguage(engine.Preferences);
    }

    /// <summary>The player's choice; before there is one, the system's language.</summary>
    static string StartLanguage(Preferences preferences)
    {
        if (preferences.GetString(ChangeLanguage.PreferenceKey) is { } chosen)
            return chosen;
        var system = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        return All.FirstOrDefault(language => language.Code == system).Name ?? All[0].Name;
    }

    /// <summary>The words of the Thai texts, between which a line of Thai may end.</summary>
    static string[] ThaiWords() =>
        Encoding
            .UTF8.GetString(
                Embedded.Read("Locales/th.words")
                    ?? throw new InvalidOperationException("The game has no Thai words in Locales/th.words.")
            )
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);

    static Dictionary<string, string> Load(string code)
    {
        var bytes =
            Embedded.Read($"Locales/{code}.json")
            ?? throw new InvalidOperationException($"The game has no texts in Locales/{code}.json.");
        using var texts = JsonDocument.Parse(bytes);
        return texts.RootElement.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString()!);
    }
}
