using System.Text.Json;

namespace Pomvale.Workbench;

/// <summary>Saves kept as files: the game's own form, or a plain object of variables by their keys.</summary>
public static class SaveFiles
{
    public static SavedGame Load(string path)
    {
        using (var file = File.OpenRead(path))
            if (SaveFormat.Read(file) is { } entries)
                return new SavedGame(entries);

        var save = new SavedGame();
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var value =
                entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
            if (entry.Name.StartsWith(GlobalStore.KeyPrefix, StringComparison.Ordinal))
                save.WithPreference(entry.Name, value);
            else
                save[entry.Name] = value;
        }
        return save;
    }

    /// <summary>The saves of a folder, by name, and none if there is no such folder.</summary>
    public static IEnumerable<(string Name, SavedGame Save)> In(string folder) =>
        Directory.Exists(folder)
            ? Directory
                .GetFiles(folder, "*.json")
                .Order()
                .Select(path => (Path.GetFileNameWithoutExtension(path), Load(path)))
            : [];
}
