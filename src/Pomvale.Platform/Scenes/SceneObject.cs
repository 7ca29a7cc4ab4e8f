namespace Pomvale.Platform.Scenes;

/// <summary>A place in the 3-D world, and the mesh that stands there, if any.</summary>
public class SceneObject(string name, Mesh? mesh = null) : Node(name)
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Colours the mesh's tinted faces. Its alpha is the opacity of the whole mesh.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The light that the mesh's emissive faces give off.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The size of the blob shadow on the ground below; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    /// <summary>How far it and its children reach. Given that, it is not drawn while it is out of view.</summary>
    public float? CullingRadius { get; init; }

    /// <summary>
    /// The views that draw it and what it carries, one bit each, as cameras see them. Elsewhere it plays on unseen.
    /// </summary>
    public uint SeenIn { get; set; } = VirtualCamera.AllViews;

    /// <summary>The physics layer of its colliders, 0 to 31.</summary>
    public int Layer { get; set; }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.X *= LocalScale.X;
            matrix.Y *= LocalScale.Y;
            matrix.Z *= LocalScale.Z;
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Carrier is { } carrier ? LocalMatrix * carrier.WorldMatrix : LocalMatrix;

    public Vector3 Position
    {
        get => Carrier is { } carrier ? Vector3.Transform(LocalPosition, carrier.WorldMatrix) : LocalPosition;
        set =>
            LocalPosition =
                Carrier is { } carrier && Matrix4x4.Invert(carrier.WorldMatrix, out var toLocal)
                    ? Vector3.Transform(value, toLocal)
                    : value;
    }

    public Quaternion Rotation
    {
        get => Carrier is { } carrier ? carrier.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Carrier is { } carrier ? Quaternion.Inverse(carrier.Rotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The parent that moves it. The scene's root never moves, so it does not count.</summary>
    SceneObject? Carrier => Parent == Engine.Scene.Root ? null : (SceneObject?)Parent;

    /// <summary>Puts a marker on its entity.</summary>
    public SceneObject With<TMarker>()
        where TMarker : struct
    {
        Provide(static entity => entity.Set<TMarker>());
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    /// <summary>Turns to face along a direction; without one it stays as it is.</summary>
    public void LookAlong(Vector3 direction)
    {
        if (direction.Direction() != Vector3.Zero)
            Rotation = Geometry.LookRotation(direction);
    }

    /// <summary>Carries its position and its facing round the world origin.</summary>
    public void Orbit(Quaternion turn)
    {
        Position = Vector3.Transform(Position, turn);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public void SetLayerWithDescendants(int layer)
    {
        foreach (var part in Descendants().Prepend(this).OfType<SceneObject>())
            part.Layer = layer;
    }
}
