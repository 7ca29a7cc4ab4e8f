/*
 * Looks up a language's code by its English name; the match is exact and case-sensitive, and a
 * name missing from the table gives null instead of throwing, so callers have to handle that.
 */
namespace Pomvale.Workbench;

/// <summary>The two-letter codes of the game's languages, which name their files.</summary>
static class LanguageCodes
{
    static readonly Dictionary<string, string> Codes = new()
    {
        ["English"] = "en",
        ["French"] = "fr",
        ["German"] = "de",
        ["Italian"] = "it",
        ["Spanish"] = "es",
        ["Portuguese"] = "pt",
        ["Russian"] = "ru",
        ["Polish"] = "pl",
        ["Indonesian"] = "id",
        ["Vietnamese"] = "vi",
        ["Arabic"] = "ar",
        ["Chinese"] = "zh",
        ["Japanese"] = "ja",
        ["Korean"] = "ko",
        ["Thai"] = "th",
    };

    public static string? Of(string language) => Codes.GetValueOrDefault(language);
}
