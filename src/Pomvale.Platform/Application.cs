namespace Pomvale.Platform;

/// <summary>What the game is called, and the assets that it ships, by their paths.</summary>
public sealed record Application(string Identifier, string ProductName, IReadOnlyDictionary<string, object?> Resources)
{
    public T? Load<T>(string path)
        where T : class => Resources.GetValueOrDefault(path) as T;
}
