namespace Pomvale.Platform.Storage;

/// <summary>
/// The files beside the save, where anyone may have left something else in their place. Only a plain file is read,
/// since a pipe or a device could hold the game up for ever; and a link is read through but never written through,
/// so that nothing outside the folder is changed.
/// </summary>
public static class PlainFile
{
    /// <summary>
    /// What the path holds, following links, if it is a plain file of 1 to <paramref name="mostBytes"/> bytes;
    /// otherwise null, without reading it. A pipe or a device has no size, and so is never opened.
    /// </summary>
    public static byte[]? Read(string path, long mostBytes)
    {
        var link = new FileInfo(path);
        var target = link.LinkTarget is null ? link : link.ResolveLinkTarget(returnFinalTarget: true);
        return target is FileInfo { Exists: true, Length: > 0 } file && file.Length <= mostBytes
            ? File.ReadAllBytes(file.FullName)
            : null;
    }

    /// <summary>A new, empty file at the path, in place of whatever was there.</summary>
    public static FileStream Create(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>
    /// The plain file at the path, to add to, if it holds at most <paramref name="mostBytes"/>; otherwise a new one in
    /// place of whatever was there.
    /// </summary>
    public static FileStream Append(string path, long mostBytes) =>
        new FileInfo(path) is { Exists: true, LinkTarget: null, Length: > 0 } file && file.Length <= mostBytes
            ? new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)
            : Create(path);
}
