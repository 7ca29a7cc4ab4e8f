namespace Pomvale.Desktop.Text;

/// <summary>A few letters of each language's script, to ask whether this machine has a font for it.</summary>
static class LanguageSamples
{
    static readonly Dictionary<string, string> Samples = new()
    {
        ["Arabic"] = "العربية",
        ["Chinese"] = "中文简体",
        ["Japanese"] = "日本語ひらがなカタカナ",
        ["Korean"] = "한국어",
        ["Russian"] = "Русский",
        ["Thai"] = "ภาษาไทย",
        ["Vietnamese"] = "Tiếng Việt",
        ["Polish"] = "Polski ąęłńśźż",
    };

    /// <summary>The samples of the languages whose letters the game's own typeface may lack.</summary>
    public static IEnumerable<string> Needing => Samples.Values;

    /// <summary>The sample; the other languages are written in letters that the game's own typeface has.</summary>
    public static string Of(string language) => Samples.GetValueOrDefault(language, language);
}
