namespace Pomvale.Platform.Scenes;

/// <summary>The stages of a frame in which behaviours are updated, in order.</summary>
public enum UpdatePhase
{
    Animation,
    Particles,

    /// <summary>Skipped while the time scale is 0.</summary>
    Physics,
    Behaviours,
}

/// <summary>Code attached to a node. It runs while it is enabled and the node is live.</summary>
public abstract class Behaviour
{
    bool isAwake;
    bool hasStarted;

    public Node Node { get; internal set; } = null!;
    public bool IsLive { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>The node, for a behaviour that belongs in the 3-D world.</summary>
    public SceneObject Object => (SceneObject)Node;

    protected internal virtual UpdatePhase Phase => UpdatePhase.Behaviours;
    protected Engine Engine => Node.Engine;

    internal bool IsListed { get; set; }

    internal void RefreshLiveness()
    {
        var live = Enabled && Node is { IsLive: true };
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
        {
            OnDisable();
            return;
        }

        Engine.Scene.List(this);
        if (!isAwake)
        {
            isAwake = true;
            Awake();
        }
        OnEnable();
    }

    internal void Tick(float deltaTime)
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Start();
        }
        Update(deltaTime);
    }

    /// <summary>Once, when it first comes to life.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before its first update, when the whole scene stands.</summary>
    protected virtual void Start() { }

    protected virtual void Update(float deltaTime) { }

    /// <summary>
    /// Before each picture. For work that only the eye needs, which a run without a window never pays for.
    /// </summary>
    protected internal virtual void BeforeDraw() { }

    /// <summary>
    /// Each physics step in which the node's collider overlaps another and one of the two is a trigger.
    /// </summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>When the node's particle effect has played out.</summary>
    protected internal virtual void OnParticlesStopped() { }
}
