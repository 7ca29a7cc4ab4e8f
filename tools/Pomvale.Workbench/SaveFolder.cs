namespace Pomvale.Workbench;

/// <summary>A throwaway folder for a save.</summary>
public sealed class SaveFolder : IDisposable
{
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("pomvale-");

    /// <param name="save">What it holds to begin with; nothing for a new player.</param>
    public SaveFolder(SavedGame? save = null)
    {
        Directory.CreateDirectory(Path);
        if (save is null)
            return;
        using var file = File.Create(PathOf(SaveFile.FileName));
        SaveFormat.Write(file, save.Entries);
    }

    /// <summary>Stands in for the user's application data folder.</summary>
    public string Home => home.FullName;

    public string Path => System.IO.Path.Join(Home, "Pomvale");

    public string PathOf(string name) => System.IO.Path.Join(Path, name);

    public EngineSetup Open(int seed = 1) => Open(Path, seed);

    /// <summary>A run on the save in a folder that another process made.</summary>
    public static EngineSetup Open(string path, int seed = 1) => new(SaveFile.Open(path)) { Seed = seed };

    /// <summary>What is on disk now, or null while there is no whole save.</summary>
    public SavedGame? Read()
    {
        if (PlainFile.Read(PathOf(SaveFile.FileName), SaveFormat.MostBytes) is not { } bytes)
            return null;
        return SaveFormat.Read(new MemoryStream(bytes)) is { } entries ? new SavedGame(entries) : null;
    }

    public void Dispose() => home.Delete(recursive: true);
}
