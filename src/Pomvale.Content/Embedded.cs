namespace Pomvale.Content;

/// <summary>The files that are built into the game.</summary>
public static class Embedded
{
    public static byte[]? Read(string path)
    {
        using var file = typeof(Embedded).Assembly.GetManifestResourceStream(path);
        return file is null ? null : new BinaryReader(file).ReadBytes((int)file.Length);
    }
}
