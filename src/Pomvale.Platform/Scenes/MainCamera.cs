namespace Pomvale.Platform.Scenes;

/// <summary>
/// The one real camera. It glides to whichever virtual camera has the highest priority, or cuts to one that draws other
/// things than the one it leaves.
/// </summary>
public sealed class MainCamera(Screen screen)
{
    const float NearPlane = 0.5f;
    const float FarPlane = 200;

    /// <summary>
    /// A narrower window keeps this much of the scene's width in view, and sees more above and below.
    /// </summary>
    const float NarrowestAspect = 4f / 3;
    const float BlendSeconds = 0.5f;

    readonly List<VirtualCamera> candidates = [];
    CameraPose blendStart;
    float blend = 1;

    public VirtualCamera? Live { get; private set; }
    public CameraPose Pose { get; private set; } = new(-Vector3.UnitZ, Vector3.Zero);
    public bool IsBlending => blend < 1;

    /// <summary>The views whose objects the view shown draws.</summary>
    public uint Sees => Live?.Sees ?? VirtualCamera.AllViews;
    public Quaternion Rotation => Geometry.LookRotation(Pose.Target - Pose.Position);
    public Matrix4x4 ViewProjection => Worked().ViewProjection;

    Matrix4x4 Projection => Worked().Projection;

    /// <summary>The matrices for the pose and the screen, worked out again only when either has changed.</summary>
    (CameraPose Pose, Vector2 Size, Matrix4x4 Projection, Matrix4x4 ViewProjection) worked;

    ref readonly (CameraPose Pose, Vector2 Size, Matrix4x4 Projection, Matrix4x4 ViewProjection) Worked()
    {
        if (worked.Pose == Pose && worked.Size == screen.Size && worked.Size != default)
            return ref worked;
        var aspect = screen.Size.X / screen.Size.Y;
        var halfHeight = MathF.Tan(float.DegreesToRadians(Pose.FieldOfView) / 2);
        var fieldOfView = 2 * MathF.Atan(halfHeight * MathF.Max(1, NarrowestAspect / aspect));
        var projection =
            Matrix4x4.CreatePerspectiveFieldOfView(fieldOfView, aspect, NearPlane, FarPlane)
            * Matrix4x4.CreateTranslation(2 * Pose.Shift, 0, 0);
        var view = Matrix4x4.CreateLookAt(Pose.Position, Pose.Target, Vector3.UnitY);
        worked = (Pose, screen.Size, projection, view * projection);
        return ref worked;
    }

    /// <summary>The screen point of a world point, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return new Vector3(new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) * screen.Size / 2, clip.W);
    }

    /// <summary>The world point under a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        Matrix4x4.Invert(ViewProjection, out var toWorld);
        var centred = 2 * point / screen.Size - Vector2.One;
        var near = Vector4.Transform(new Vector3(centred.X, -centred.Y, 0), toWorld);
        return Vector3.Lerp(Pose.Position, near.AsVector3() / near.W, depth / NearPlane);
    }

    /// <summary>How long one unit of the world looks at a distance in front of the camera.</summary>
    public float PixelsPerUnit(float depth) => Projection.M22 * screen.Size.Y / 2 / depth;

    public Ray ScreenPointToRay(Vector2 point) =>
        new(Pose.Position, (ScreenToWorld(point, depth: 10) - Pose.Position).Direction());

    internal void Add(VirtualCamera camera) => candidates.Add(camera);

    internal void Remove(VirtualCamera camera) => candidates.Remove(camera);

    internal void Update(float deltaTime)
    {
        // On a tie the view that is shown stays.
        var best = Live is { IsLive: true } ? Live : null;
        foreach (var candidate in candidates)
            if (best is null || candidate.Priority > best.Priority)
                best = candidate;
        if (best is null)
            return;

        // A glide between views that draw different things would show them pop in or out on the way: it cuts.
        if (Live is not null && best != Live)
            (blendStart, blend) = (Pose, best.Sees == Live.Sees ? 0 : 1);
        Live = best;
        blend = MathF.Min(1, blend + deltaTime / BlendSeconds);
        Pose = IsBlending ? CameraPose.Lerp(blendStart, best.Pose, Geometry.SmoothStep(blend)) : best.Pose;
    }
}
