using System.Text.Json;

namespace Pomvale.Content;

static class Translations
{
    public static void AddTo(Localizer localizer) => localizer.AddLanguage("English", Load("en"));

    static Dictionary<string, string> Load(string code)
    {
        using var file = typeof(Translations).Assembly.GetManifestResourceStream($"Locales/{code}.json")!;
        using var texts = JsonDocument.Parse(file);
        return texts.RootElement.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString()!);
    }
}
