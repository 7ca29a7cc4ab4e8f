namespace Pomvale.Platform.Scenes;

/// <summary>A recipe for an object or a widget that is made while the game runs.</summary>
public sealed class Template<T>(Func<T> build)
    where T : Node
{
    /// <summary>A new copy under <paramref name="parent"/>, placed as the recipe places it.</summary>
    public T Instantiate(Node parent)
    {
        var copy = build();
        parent.Add(copy);
        return copy;
    }

    /// <summary>A new copy at the root of the scene.</summary>
    public T Instantiate(Vector3 position, Quaternion? rotation = null)
    {
        var copy = build();
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation ?? Quaternion.Identity);
        copy.Engine.Scene.Add(copy);
        return copy;
    }
}
