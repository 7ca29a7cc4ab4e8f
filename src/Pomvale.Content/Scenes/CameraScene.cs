namespace Pomvale.Content.Scenes;

static class CameraScene
{
    static readonly CameraPose Casual = new(new Vector3(0, 5.4f, -10.4f), new Vector3(0, 1.5f, 0.9f));
    static readonly CameraPose Focused = new(new Vector3(0, 5.3f, -10), new Vector3(0, 1.4f, 0.9f));
    static readonly CameraPose Challenge = new(
        new Vector3(-3.4f, 7, -11),
        new Vector3(4.3f, 1.3f, 2.8f),
        FieldOfView: 38
    );
    static readonly CameraPose Town = new(new Vector3(0, 12, -5), new Vector3(0, 1.2f, 15.4f), FieldOfView: 38);
    static readonly CameraPose Merge = new(
        new Vector3(-11.5f, 7.6f, -6.2f),
        new Vector3(-11.5f, 0.2f, 0.9f),
        FieldOfView: 36
    );

    public static void Build(Engine engine)
    {
        var focused = new VirtualCamera(Focused);
        engine.Scene.Add(
            Rig<ButtonCameraMarker>(new VirtualCamera(Casual) { Priority = CameraSystem.MainPriority }),
            Rig<FocusedCameraMarker>(focused).Attach(new BesideDock(focused)),
            Rig<TownCameraMarker>(new VirtualCamera(Challenge)),
            Rig<TownMarker>(new VirtualCamera(Town)),
            Rig<MergeMarker>(new VirtualCamera(Merge))
        );
    }

    /// <summary>Whether the camera shows the view with this marker, or is on its way there.</summary>
    public static bool Shows<TMarker>(this MainCamera camera)
        where TMarker : struct => camera.Live?.Node.Entity.Has<TMarker>() == true;

    static SceneObject Rig<TMarker>(VirtualCamera camera)
        where TMarker : struct =>
        new SceneObject(typeof(TMarker).Name).Attach(camera).With(new VirtualCameraComponent(camera)).With<TMarker>();

    /// <summary>Keeps the button in the middle of what an open tab leaves of the window, whatever its size.</summary>
    sealed class BesideDock(VirtualCamera camera) : Behaviour
    {
        protected override void Update(float deltaTime) =>
            camera.Pose = camera.Pose with { Shift = -Dock.Room / 2 / Engine.Canvas.Size.X };
    }
}
