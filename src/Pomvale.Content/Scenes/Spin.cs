namespace Pomvale.Content.Scenes;

/// <summary>Turns its node round an axis of its own, for ever.</summary>
sealed class Spin(Vector3 axis, float degreesPerSecond) : Behaviour
{
    protected override void BeforeDraw() =>
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(
            axis,
            (float)double.DegreesToRadians(Engine.Clock.Time * degreesPerSecond % 360)
        );
}
