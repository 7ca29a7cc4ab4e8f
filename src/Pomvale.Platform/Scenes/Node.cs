namespace Pomvale.Platform.Scenes;

/// <summary>
/// Something in a tree: a <see cref="SceneObject"/> in the world or a <see cref="Widget"/> on the canvas.
/// A node is live while it and everything above it is active, up to a root. Only then do its behaviours run, and
/// only then does it have an entity, made anew each time from the components it provides.
/// </summary>
public abstract class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Behaviour> behaviours = [];
    Action<Entity>? provide;
    bool isRoot;

    public Engine Engine { get; } = Engine.Current;
    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;
    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;
    public Entity Entity { get; private set; }
    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshLiveness();
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>Its place among its parent's children; later ones are laid out and drawn later.</summary>
    public int SiblingIndex
    {
        get => Parent!.children.IndexOf(this);
        set
        {
            var siblings = Parent!.children;
            siblings.Remove(this);
            siblings.Insert(Math.Min(value, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Everything below this node, parents before their children.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public Node Find(string descendant) =>
        Descendants().FirstOrDefault(node => node.Name == descendant)
        ?? throw new InvalidOperationException($"\"{Name}\" has nothing named \"{descendant}\" in it.");

    public T? Behaviour<T>()
        where T : class => behaviours.OfType<T>().FirstOrDefault();

    /// <summary>Ends its life, its entity and its tweens at once; it leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        MarkDestroyed();
        Engine.Scene.RemoveLater(this);
    }

    public void DestroyChildren() => children.ForEach(static child => child.Destroy());

    public override string ToString() => Name;

    internal void Adopt(Node child)
    {
        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        child.RefreshLiveness();
        OnChildrenChanged();
    }

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    internal void Provide(Action<Entity> component)
    {
        provide += component;
        if (!IsLive)
            return;
        if (!Entity.IsAlive)
            Entity = Engine.World.CreateEntity();
        component(Entity);
    }

    internal void Host(Behaviour behaviour)
    {
        behaviour.Node = this;
        behaviours.Add(behaviour);
        behaviour.RefreshLiveness();
    }

    internal void BecomeRoot()
    {
        isRoot = true;
        RefreshLiveness();
    }

    protected virtual void OnChildrenChanged() { }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(child => child.MarkDestroyed());
    }

    void RefreshLiveness()
    {
        var live = Active && !IsDestroyed && (Parent?.IsLive ?? isRoot);
        if (live == IsLive)
            return;
        IsLive = live;

        if (live && provide is not null)
            provide(Entity = Engine.World.CreateEntity());
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshLiveness();
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].RefreshLiveness();
        if (!live && Entity.IsAlive)
            Entity.Destroy();
    }
}
