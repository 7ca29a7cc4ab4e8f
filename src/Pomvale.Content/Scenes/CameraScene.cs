namespace Pomvale.Content.Scenes;

static class CameraScene
{
    static readonly CameraPose Casual = new(new Vector3(0, 5.4f, -10.4f), new Vector3(0, 1.5f, 0.9f));
    static readonly CameraPose Focused = new(new Vector3(0, 5.3f, -10), new Vector3(0, 1.4f, 0.9f));

    public static void Build(Engine engine)
    {
        var focused = new VirtualCamera(Focused);
        engine.Scene.Add(
            Rig<ButtonCameraMarker>(new VirtualCamera(Casual) { Priority = CameraSystem.MainPriority }),
            Rig<FocusedCameraMarker>(focused).Attach(new BesideDock(focused))
        );
    }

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
