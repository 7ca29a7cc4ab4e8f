namespace Pomvale.Platform.Scenes;

/// <summary>Where a camera stands and how it sees.</summary>
/// <param name="FieldOfView">Degrees from the bottom of the picture to its top.</param>
/// <param name="Shift">Moves the picture sideways without turning the camera, in screen widths.</param>
public readonly record struct CameraPose(Vector3 Position, Vector3 Target, float FieldOfView = 40, float Shift = 0)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float amount) =>
        new(
            Vector3.Lerp(from.Position, to.Position, amount),
            Vector3.Lerp(from.Target, to.Target, amount),
            float.Lerp(from.FieldOfView, to.FieldOfView, amount),
            float.Lerp(from.Shift, to.Shift, amount)
        );
}

/// <summary>A view the main camera can take. It takes the one with the highest priority.</summary>
public sealed class VirtualCamera(CameraPose pose) : Behaviour
{
    /// <summary>Every view, one bit each: what an object is drawn in, and what a camera draws, unless narrowed.</summary>
    public const uint AllViews = uint.MaxValue;

    public CameraPose Pose { get; set; } = pose;
    public int Priority { get; set; }

    /// <summary>The views whose objects it draws, as bits of <see cref="SceneObject.SeenIn"/>.</summary>
    public uint Sees { get; init; } = AllViews;

    protected override void OnEnable() => Engine.Camera.Add(this);

    protected override void OnDisable() => Engine.Camera.Remove(this);
}
