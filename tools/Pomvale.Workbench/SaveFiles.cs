namespace Pomvale.Workbench;

/// <summary>Saves kept as files, in the game's own form.</summary>
public static class SaveFiles
{
    public static SavedGame Load(string path)
    {
        using var file = File.OpenRead(path);
        return new SavedGame(SaveFormat.Read(file) ?? throw new InvalidDataException($"{path} is no save."));
    }

    /// <summary>One of the saves kept from a whole game played by pointer: early, mid or late.</summary>
    public static SavedGame Kept(string name) => Load(Path.Join(AppContext.BaseDirectory, "saves", $"{name}.json"));

    /// <summary>The saves of a folder, by name, and none if there is no such folder.</summary>
    public static IEnumerable<(string Name, SavedGame Save)> In(string folder) =>
        Directory.Exists(folder)
            ? Directory
                .GetFiles(folder, "*.json")
                .Order()
                .Select(path => (Path.GetFileNameWithoutExtension(path), Load(path)))
            : [];
}
