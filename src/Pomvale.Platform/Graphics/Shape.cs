using System.Runtime.InteropServices;

namespace Pomvale.Platform.Graphics;

/// <summary>Flat-shaded faces on their way to becoming a mesh. <see cref="Solids"/> adds the usual bodies.</summary>
public sealed class Shape
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>A placement: scaled, then turned by degrees, then moved.</summary>
    public static Matrix4x4 At(
        float x,
        float y,
        float z,
        float pitch = 0,
        float yaw = 0,
        float roll = 0,
        float scale = 1
    ) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Geometry.Euler(pitch, yaw, roll))
        * Matrix4x4.CreateTranslation(x, y, z);

    public static Matrix4x4 At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position.X, position.Y, position.Z, yaw: yaw, scale: scale);

    /// <summary>Goes in front of a placement: <c>Stretch(1, 2, 1) * At(…)</c>.</summary>
    public static Matrix4x4 Stretch(float x, float y, float z) => Matrix4x4.CreateScale(x, y, z);

    /// <summary>A flat convex face, with its corners anticlockwise as seen from outside.</summary>
    public Shape Face(Material material, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal.LengthSquared() < 1e-14f)
            return this;

        var vertex = new Vertex(default, Vector3.Normalize(normal), material);
        foreach (var corner in corners)
            vertices.Add(vertex with { Position = corner });
        return Fan(corners.Length);
    }

    /// <summary>A face whose colour runs from corner to corner. It is lit as if it faced up.</summary>
    public Shape Gradient(params ReadOnlySpan<(Vector3 At, Material Material)> corners)
    {
        foreach (var (at, material) in corners)
            vertices.Add(new Vertex(at, Vector3.UnitY, material));
        return Fan(corners.Length);
    }

    public Shape Add(Shape part) => Add(part, Matrix4x4.Identity);

    /// <summary>
    /// Adds a placed copy of another shape. With a tint, its tinted faces are given that colour for good.
    /// </summary>
    public Shape Add(Shape part, Matrix4x4 place, Color? tint = null)
    {
        Matrix4x4.Invert(place, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var index in part.Indices)
            indices.Add(vertices.Count + index);
        foreach (var vertex in part.Vertices)
            vertices.Add(
                (tint is { } color ? vertex.Dyed(color) : vertex) with
                {
                    Position = Vector3.Transform(vertex.Position, place),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
                }
            );
        return this;
    }

    /// <summary>Calls <paramref name="add"/> with −1 and with 1, for what comes as a left and a right.</summary>
    public Shape BothSides(Action<Shape, int> add)
    {
        add(this, -1);
        add(this, 1);
        return this;
    }

    /// <summary>Repeats a shape evenly round the vertical axis.</summary>
    public Shape Around(int count, Shape part, float firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
            Add(part, At(0, 0, 0, yaw: firstYaw + 360f * i / count));
        return this;
    }

    /// <summary>Lets every face take its object's tint, so that the whole can be dimmed.</summary>
    public Shape Tintable()
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex = vertex with { Finish = (Color.Unpack(vertex.Finish) with { G = 1 }).Pack() };
        return this;
    }

    /// <summary>Drops the triangles that nobody will see, going by a corner of each.</summary>
    public Shape Without(Func<Vertex, bool> isUnseen)
    {
        int[] kept =
        [
            .. indices.Chunk(3).Where(triangle => !isUnseen(vertices[triangle[0]])).SelectMany(corners => corners),
        ];
        int[] used = [.. kept.Distinct().Order()];
        var seen = new Shape();
        seen.vertices.AddRange(used.Select(index => vertices[index]));
        seen.indices.AddRange(kept.Select(index => Array.BinarySearch(used, index)));
        return seen;
    }

    Shape Fan(int corners)
    {
        var first = vertices.Count - corners;
        for (var i = 2; i < corners; i++)
            indices.AddRange([first, first + i - 1, first + i]);
        return this;
    }
}
