using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// A place to draw a mesh at, as the three rows that work out x, y and z: a place's last column is always that of an
/// affine transform, and every attribute less is work less for each vertex on a software renderer.
/// </summary>
readonly struct Instance(in Matrix4x4 place, uint tint, uint emission)
{
    readonly Vector4 x = new(place.M11, place.M21, place.M31, place.M41);
    readonly Vector4 y = new(place.M12, place.M22, place.M32, place.M42);
    readonly Vector4 z = new(place.M13, place.M23, place.M33, place.M43);
    public uint Tint { get; } = tint;
    public uint Emission { get; } = emission;

    /// <summary>The place as a matrix again.</summary>
    public Matrix4x4 Place => new(x.X, y.X, z.X, 0, x.Y, y.Y, z.Y, 0, x.Z, y.Z, z.Z, 0, x.W, y.W, z.W, 1);

    /// <summary>Whether the other draws its mesh just as this one does, to the bit.</summary>
    public bool SamePlace(in Instance other) =>
        MemoryMarshal
            .AsBytes(new ReadOnlySpan<Instance>(in this))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Instance>(in other)));
}

/// <summary>A shape on the graphics card, and the places it is to be drawn at in this picture.</summary>
sealed class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray;

    /// <summary>All its indices, its vertices, its instances, and the indices of what a lone instance shows.</summary>
    readonly uint[] buffers = new uint[4];
    readonly uint indexCount;
    readonly Vector3 center;
    readonly float radius;
    readonly SeenTriangles triangles;
    readonly List<int> seen = [];
    bool drawsSeen;

    /// <summary>The view that the indices of what is seen were last worked out for.</summary>
    ViewVolume? seenBy;

    /// <summary>The places last handed to the driver.</summary>
    Instance[] sent = [];
    int sentCount;

    /// <param name="pieceSize">Zero to keep the mesh in one piece, else see <see cref="Mesh.PieceSize"/>.</param>
    public GpuMesh(GL gl, Shape shape, float pieceSize = 0)
    {
        this.gl = gl;
        var (indices, pieces) = pieceSize > 0 ? MeshPieces.Cut(shape, pieceSize) : MeshPieces.Whole(shape);
        indexCount = (uint)indices.Length;
        (center, radius) = MeshPieces.Ball(shape.Vertices, indices);
        triangles = new SeenTriangles(shape.Vertices, indices, pieces);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.GenBuffers(buffers);

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[0]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[1]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, shape.Vertices, BufferUsageARB.StaticDraw);
        new VertexLayout<Vertex>(gl).Floats(3).Floats(3).Bytes().Bytes();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        new VertexLayout<Instance>(gl, firstSlot: 4, perInstance: true).Floats(4).Floats(4).Floats(4).Bytes().Bytes();
    }

    public List<Instance> Instances { get; } = [];

    /// <summary>For how many pictures in a row, up to a few hundred, it has been drawn alone at the same place.</summary>
    public int StillFor { get; private set; }

    /// <summary>Whether it has ever been drawn alone somewhere else than in the picture before.</summary>
    public bool HasMoved { get; private set; }

    Instance stoodAt;

    /// <summary>Counts this picture towards its standing still, if it is drawn alone.</summary>
    public void Settle()
    {
        var isStill = Instances.Count == 1 && Instances[0].SamePlace(stoodAt);
        HasMoved |= !isStill && StillFor > 0;
        StillFor =
            isStill ? Math.Min(StillFor + 1, byte.MaxValue)
            : Instances.Count == 1 ? 1
            : 0;
        if (Instances.Count == 1)
            stoodAt = Instances[0];
    }

    /// <summary>Draws its instances that can be seen with one call, and forgets them all.</summary>
    /// <param name="view">The camera's view of the world.</param>
    /// <returns>How many triangles that was.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Draw(in ViewVolume view, in Matrix4x4 viewProjection)
    {
        var inView = 0;
        for (var i = 0; i < Instances.Count; i++)
            if (!view.From(Instances[i].Place).Excludes(center, radius))
                Instances[inView++] = Instances[i];
        Instances.RemoveRange(inView, Instances.Count - inView);
        if (Instances.Count == 0)
            return 0;

        gl.BindVertexArray(vertexArray);
        SendInstances();
        var drawn = Instances.Count == 1 ? DrawSeen(new Sight(view, viewProjection, Instances[0].Place)) : DrawWhole();
        Instances.Clear();
        return drawn;
    }

    /// <summary>Hands the driver the places, unless they are those of the last picture, as a still one's are.</summary>
    void SendInstances()
    {
        var places = CollectionsMarshal.AsSpan(Instances);
        if (MemoryMarshal.AsBytes(places).SequenceEqual(MemoryMarshal.AsBytes(sent.AsSpan(0, sentCount))))
            return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, places, BufferUsageARB.StreamDraw);
        if (sent.Length < places.Length)
            sent = new Instance[places.Length];
        places.CopyTo(sent);
        sentCount = places.Length;
    }

    unsafe int DrawWhole()
    {
        UseIndices(seen: false);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)Instances.Count
        );
        return (int)indexCount / 3 * Instances.Count;
    }

    /// <summary>
    /// A lone instance has only what it shows drawn. The scenery and most models are lone; a mesh drawn many times
    /// over is drawn whole, as a call for each of its instances would cost more than the triangles it spares.
    /// </summary>
    unsafe int DrawSeen(in Sight sight)
    {
        UseIndices(seen: true);
        // A still camera sees the same of a still mesh as it did last time, and its indices are on the card already.
        if (!(seenBy is { } last && last.SameAs(sight.View)))
        {
            seen.Clear();
            triangles.Add(sight, seen);
            gl.BufferData<int>(
                BufferTargetARB.ElementArrayBuffer,
                CollectionsMarshal.AsSpan(seen),
                BufferUsageARB.StreamDraw
            );
            seenBy = sight.View;
        }
        if (seen.Count == 0)
            return 0;
        gl.DrawElements(PrimitiveType.Triangles, (uint)seen.Count, DrawElementsType.UnsignedInt, null);
        return seen.Count / 3;
    }

    /// <summary>The vertex array keeps the index buffer bound to it, so it is bound again only when that changes.</summary>
    void UseIndices(bool seen)
    {
        if (drawsSeen != seen)
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[(drawsSeen = seen) ? 3 : 0]);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }
}
