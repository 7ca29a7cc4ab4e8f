namespace Pomvale.Platform.Ecs;

/// <summary>Work that is done once, at set-up.</summary>
public abstract class Initializer
{
    public abstract void OnAwake();
}

/// <summary>Work that is done every frame.</summary>
public abstract class UpdateSystem : Initializer
{
    public override void OnAwake() { }

    public abstract void OnUpdate(float deltaTime);
}

/// <summary>What a scene runs, in order.</summary>
public sealed class Installer
{
    public IReadOnlyList<Initializer> Initializers { get; init; } = [];
    public IReadOnlyList<UpdateSystem> Systems { get; init; } = [];

    /// <summary>Run after the <see cref="Systems"/> of every installer.</summary>
    public IReadOnlyList<UpdateSystem> LateSystems { get; init; } = [];
}
