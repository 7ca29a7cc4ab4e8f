namespace Pomvale.Platform.Scenes;

/// <summary>Builds trees in one expression: each call hands back the node it was called on.</summary>
public static class NodeExtensions
{
    public static TNode Add<TNode>(this TNode parent, params ReadOnlySpan<Node> children)
        where TNode : Node
    {
        foreach (var child in children)
            parent.Adopt(child);
        return parent;
    }

    /// <summary>Puts a component on the node's entity, now and each time the node comes to life again.</summary>
    public static TNode With<TNode, TComponent>(this TNode node, TComponent component)
        where TNode : Node
        where TComponent : struct
    {
        node.Provide(entity => entity.Set(component));
        return node;
    }

    public static TNode Attach<TNode>(this TNode node, params ReadOnlySpan<Behaviour> behaviours)
        where TNode : Node
    {
        foreach (var behaviour in behaviours)
            node.Host(behaviour);
        return node;
    }

    public static TNode Named<TNode>(this TNode node, string name)
        where TNode : Node
    {
        node.Name = name;
        return node;
    }

    public static TNode Inactive<TNode>(this TNode node)
        where TNode : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>Keeps hold of a node in the middle of a tree.</summary>
    public static TNode As<TNode>(this TNode node, out TNode kept)
        where TNode : Node => kept = node;
}
