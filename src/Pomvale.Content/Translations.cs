using System.Text.Json;

namespace Pomvale.Content;

static class Translations
{
    public static void AddTo(Localizer localizer) => localizer.AddLanguage("English", Load("en"));

    static Dictionary<string, string> Load(string code)
    {
        using var texts = JsonDocument.Parse(Embedded.Read($"Locales/{code}.json"));
        return texts.RootElement.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString()!);
    }
}
