namespace Pomvale.Content.Scenes;

static class CameraScene
{
    /// <summary>
    /// The view of the play round the button: meteors, the fist and its coins, the runners. The town's view draws
    /// everything but that, which would fall through its foreground; it plays on there all the same, unseen.
    /// </summary>
    public const uint Valley = 1;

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
            Rig<FocusedCameraMarker>(focused).Attach(new BesideDock(focused, HermitScene.InSight)),
            Rig<TownCameraMarker>(new VirtualCamera(Challenge)),
            Rig<TownMarker>(new VirtualCamera(Town) { Sees = ~Valley }),
            Rig<MergeMarker>(new VirtualCamera(Merge))
        );
    }

    /// <summary>Whether the camera shows the view with this marker, or is on its way there.</summary>
    public static bool Shows<TMarker>(this MainCamera camera)
        where TMarker : struct => camera.Live?.Node.Entity.Has<TMarker>() == true;

    static SceneObject Rig<TMarker>(VirtualCamera camera)
        where TMarker : struct =>
        new SceneObject(typeof(TMarker).Name).Attach(camera).With(new VirtualCameraComponent(camera)).With<TMarker>();

    /// <summary>
    /// Keeps the button in the middle of what an open tab leaves of the window, whatever its size, and looks wider
    /// where that room is too narrow or too tall for the points in sight, so that they stay above the tab bar.
    /// </summary>
    sealed class BesideDock(VirtualCamera camera, IReadOnlyList<Vector3> inSight) : Behaviour
    {
        /// <summary>Canvas units at the bottom of the window that the main tabs take, with a little air.</summary>
        const float TabBar = 240;

        /// <summary>Air left at the edges of the picture, in half its width or height.</summary>
        const float Margin = 0.05f;

        readonly CameraPose pose = camera.Pose;

        /// <summary>An array, which is walked every frame without an enumerator to collect.</summary>
        readonly Vector3[] inSight = [.. inSight];

        protected override void Update(float deltaTime)
        {
            var canvas = Engine.Canvas.Size;
            var shift = -Dock.Room / 2 / canvas.X;
            camera.Pose = pose with { Shift = shift, FieldOfView = FieldOfView(canvas, roomHalfWidth: 1 + 2 * shift) };
        }

        /// <summary>The narrowest view, no narrower than the pose's, that fits every point in sight.</summary>
        float FieldOfView(Vector2 canvas, float roomHalfWidth)
        {
            var view = Matrix4x4.CreateLookAt(pose.Position, pose.Target, Vector3.UnitY);
            var halfHeight = MathF.Tan(float.DegreesToRadians(pose.FieldOfView) / 2);
            var (above, below) = (1 - Margin, 1 - Margin - 2 * TabBar / canvas.Y);
            var widening = 1f;
            foreach (var point in inSight)
            {
                // Where the point falls in the pose's own picture, from its middle to its edges at ±1.
                var seen = Vector3.Transform(point, view);
                var (across, up) = (
                    seen.X / -seen.Z / halfHeight / (canvas.X / canvas.Y),
                    seen.Y / -seen.Z / halfHeight
                );
                widening = MathF.Max(widening, MathF.Abs(across) / (roomHalfWidth - Margin));
                widening = MathF.Max(widening, up > 0 ? up / above : -up / below);
            }
            return float.RadiansToDegrees(2 * MathF.Atan(widening * halfHeight));
        }
    }
}
