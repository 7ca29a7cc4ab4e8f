namespace Pomvale.Features.View;

/// <summary>A layer of the interface that a system puts widgets on.</summary>
public record struct CanvasComponent(Widget canvas);

public sealed class LoadingCircle(float rotateSpeed = 400) : Behaviour
{
    protected override void Update(float deltaTime) =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Geometry.Euler(roll: rotateSpeed * deltaTime));
}

public sealed class FollowPosition(SceneObject? target, Vector3 offset) : Behaviour
{
    protected override void Update(float deltaTime)
    {
        if (target is not null)
            Object.Position = target.Position + offset;
    }
}

/// <summary>
/// For trying out colours: sets that of the lowest tier for runners to come, and bleaches those on the track.
/// </summary>
public sealed class GoblinPropertyBlockHack(Singletons game) : Behaviour
{
    public void HackPropertyBlock(Color color)
    {
        game.Goblin.Get<MergeDataComponent>().colors[0] = color;
        foreach (var runner in Engine.World.With<GoblinComponent>())
        foreach (var part in runner.Get<GoblinComponent>().skinnedMeshRenderer)
            part.Tint = Color.White;
    }
}
