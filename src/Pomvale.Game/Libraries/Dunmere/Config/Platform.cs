/*
 * Finds resources and save paths by relative path: a missing resource gives null, or an exception
 * when strict, while a persistent path is only joined, not checked for existence.
 */
namespace Dunmere.Vetch.Core;

public static class Platform
{
    public static byte[]? ReadResourceBytes(string rel_path, bool strict) =>
        Engine.Current.Application.Load<byte[]>(rel_path)
        ?? (strict ? throw new FileNotFoundException("No such resource file " + rel_path) : null);

    public static string GetPersistentPath(string rel_path) => Path.Combine(Engine.Current.Saves.Folder, rel_path);
}
