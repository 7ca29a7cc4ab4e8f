namespace Pomvale.Platform.Scenes;

/// <summary>A set of objects that can be added to the running scene.</summary>
public sealed record SceneAsset(string Path, Action Build);

/// <summary>The 3-D world, and the updating of every behaviour in it and on the canvas.</summary>
public sealed class Scene
{
    readonly World world;
    readonly List<Behaviour>[] phases = [.. Enum.GetValues<UpdatePhase>().Select(_ => new List<Behaviour>())];
    readonly List<Node> destroyed = [];
    readonly List<string> loaded = [];

    internal Scene(World world)
    {
        this.world = world;
        Root.BecomeRoot();
    }

    public SceneObject Root { get; } = new("Scene");
    public Atmosphere Atmosphere { get; set; } = new();
    public IReadOnlyList<string> LoadedScenes => loaded;

    /// <summary>Adds a scene's objects to those already there. Nothing is ever unloaded.</summary>
    public void Load(SceneAsset scene)
    {
        loaded.Add(scene.Path);
        scene.Build();
        world.Commit();
    }

    public void Add(params ReadOnlySpan<Node> objects) => Root.Add(objects);

    /// <summary>The live behaviour of a type that came to life first.</summary>
    public T? FindBehaviour<T>()
        where T : Behaviour => phases.SelectMany(phase => phase).OfType<T>().FirstOrDefault(found => found.IsLive);

    /// <summary>Lets every behaviour bring its look up to date. The host calls this before it draws.</summary>
    public void PrepareToDraw()
    {
        foreach (var phase in phases)
            for (var i = 0; i < phase.Count; i++)
                if (phase[i].IsLive)
                    phase[i].BeforeDraw();
    }

    internal void List(Behaviour behaviour)
    {
        if (!behaviour.IsListed)
            phases[(int)behaviour.Phase].Add(behaviour);
        behaviour.IsListed = true;
    }

    internal void Update(UpdatePhase phase, float deltaTime)
    {
        var behaviours = phases[(int)phase];
        behaviours.RemoveAll(static behaviour => !(behaviour.IsListed = behaviour.IsLive));
        for (int i = 0, count = behaviours.Count; i < count; i++)
        {
            if (behaviours[i].IsLive)
                behaviours[i].Tick(deltaTime);
            world.Commit();
        }
    }

    internal void RemoveLater(Node node) => destroyed.Add(node);

    internal void RemoveDestroyed()
    {
        destroyed.ForEach(static node => node.LeaveParent());
        destroyed.Clear();
    }
}
