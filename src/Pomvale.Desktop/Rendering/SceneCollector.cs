using System.Runtime.CompilerServices;

namespace Pomvale.Desktop.Rendering;

/// <summary>Where the meshes of a picture go to be drawn.</summary>
interface IMeshQueue
{
    void Add(Mesh mesh, in Matrix4x4 place, Color tint, Color emission = default);
}

/// <summary>
/// Walks the scene and hands the mesh renderer every object, shadow and particle in it that the camera's view draws.
/// </summary>
sealed class SceneCollector(IMeshQueue meshes)
{
    /// <summary>Just clear of the ground and of whatever is laid into it.</summary>
    const float ShadowHeight = 0.035f;

    static readonly Mesh Blob = new(() =>
        new Shape()
            .Disc(Material.Tinted(glow: 1), Matrix4x4.Identity, 0.7f, 8)
            .Halo(Material.Tinted(glow: 1), Matrix4x4.Identity, 8, (0.7f, 1), (1.15f, 0))
    )
    {
        Blend = Blend.Translucent,
    };

    Color shadow;
    Matrix4x4 toCamera;
    ViewVolume view;
    uint sees;

    public List<(WorldLabel Label, Vector3 Position)> Labels { get; } = [];

    public void Collect(Scene scene, MainCamera camera)
    {
        Labels.Clear();
        shadow = scene.Atmosphere.Shadow;
        toCamera = Shape.At(0, 0, 0, pitch: -90) * Matrix4x4.CreateFromQuaternion(camera.Rotation);
        view = new ViewVolume(camera.ViewProjection);
        sees = camera.Sees;
        Visit(scene.Root, Matrix4x4.Identity);
        // Big texts are the rare ones, and must not be lost behind a stream of small ones.
        Labels.Sort(
            static (a, b) => (a.Label.Layout.Size.Y, -a.Position.Y).CompareTo((b.Label.Layout.Size.Y, -b.Position.Y))
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Visit(SceneObject item, in Matrix4x4 parent)
    {
        if ((item.SeenIn & sees) == 0)
            return;
        var place = item.LocalMatrix * parent;
        if (item.ShadowRadius > 0 && !view.Excludes(place.Translation.Flat(), item.ShadowRadius))
            AddShadow(item.ShadowRadius * place.X.Length(), place.Translation);
        if (item.CullingRadius is { } radius && view.Excludes(place.Translation, radius * place.X.Length()))
            return;
        if (item.Mesh is { } mesh)
            Add(mesh, place, item.Tint, item.Emission);
        if (item is WorldLabel label)
            Labels.Add((label, place.Translation));

        for (var i = 0; i < item.Behaviours.Count; i++)
            if (item.Behaviours[i] is ParticleEffect effect)
                foreach (ref var particle in effect.Particles)
                    Add(particle.Style.Mesh, particle.Place, particle.Color, Color.Black);

        for (var i = 0; i < item.Children.Count; i++)
            if (item.Children[i] is SceneObject { IsLive: true } child)
                Visit(child, place);
    }

    /// <summary>The meshes of every live object, each once.</summary>
    public static HashSet<Mesh> MeshesIn(SceneObject item, HashSet<Mesh>? found = null)
    {
        found ??= [];
        if (item.Mesh is { } mesh)
            found.Add(mesh);
        for (var i = 0; i < item.Children.Count; i++)
            if (item.Children[i] is SceneObject { IsLive: true } child)
                MeshesIn(child, found);
        return found;
    }

    void Add(Mesh mesh, Matrix4x4 place, Color tint, Color emission)
    {
        if (mesh.FacesCamera)
            place = (Matrix4x4.CreateScale(place.X.Length()) * toCamera) with { Translation = place.Translation };
        meshes.Add(mesh, place, tint, emission);
    }

    void AddShadow(float radius, Vector3 under)
    {
        var nearness = 1 / (1 + 0.25f * MathF.Max(0, under.Y));
        meshes.Add(Blob, Shape.At(under with { Y = ShadowHeight }, scale: radius * nearness), shadow.Faded(nearness));
    }
}
