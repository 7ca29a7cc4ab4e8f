namespace Pomvale.Platform.Physics;

public static class Picking
{
    /// <summary>What the pointer went down on in this step, unless the interface was in the way.</summary>
    public static Collider? Tapped(
        this Engine engine,
        float maxDistance = float.PositiveInfinity,
        int mask = PhysicsWorld.AllLayers
    ) =>
        engine.Input.Pressed && !engine.Canvas.HasPointer
            ? engine.Physics.Raycast(engine.Camera.ScreenPointToRay(engine.Input.Position), maxDistance, mask)?.Collider
            : null;
}
