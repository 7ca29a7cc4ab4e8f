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

    public Vector3 Transform(Vector3 point) =>
        new(Vector4.Dot(x, new(point, 1)), Vector4.Dot(y, new(point, 1)), Vector4.Dot(z, new(point, 1)));

    /// <summary>How much it stretches its first axis.</summary>
    public float Scale => new Vector3(x.X, y.X, z.X).Length();
}

/// <summary>A shape on the graphics card, and the places it is to be drawn at in this picture.</summary>
sealed class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint[] buffers = new uint[3];
    readonly uint indexCount;

    /// <summary>Null for a mesh that is drawn whole.</summary>
    readonly MeshPiece[]? pieces;

    /// <summary>What is drawn of the pieces in one picture: index counts, and offsets in bytes.</summary>
    readonly uint[] counts = [];
    readonly nint[] offsets = [];

    /// <param name="pieceSize">Zero to draw the mesh whole, else see <see cref="Mesh.PieceSize"/>.</param>
    public GpuMesh(GL gl, Shape shape, float pieceSize = 0)
    {
        this.gl = gl;
        var indices = shape.Indices.ToArray();
        if (pieceSize > 0)
        {
            (indices, pieces) = MeshPieces.Cut(shape, pieceSize);
            (counts, offsets) = (new uint[pieces.Length], new nint[pieces.Length]);
        }
        indexCount = (uint)indices.Length;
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

    /// <summary>Draws all its instances with one call, and forgets them.</summary>
    /// <returns>How many triangles that was.</returns>
    public unsafe int Draw(in ViewVolume view)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(Instances),
            BufferUsageARB.StreamDraw
        );
        var triangles = pieces is not null && Instances.Count == 1 ? DrawPiecesInView(view) : DrawWhole();
        Instances.Clear();
        return triangles;
    }

    unsafe int DrawWhole()
    {
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)Instances.Count
        );
        return (int)indexCount / 3 * Instances.Count;
    }

    /// <summary>One call for the pieces in view; the lone instance is read as instance 0.</summary>
    unsafe int DrawPiecesInView(in ViewVolume view)
    {
        var place = Instances[0];
        var scale = place.Scale;
        var (runs, drawn) = (0, 0);
        foreach (var piece in pieces!)
        {
            if (view.Excludes(place.Transform(piece.Center), piece.Radius * scale))
                continue;
            var offset = (nint)piece.FirstIndex * sizeof(int);
            // Pieces that follow each other in the buffer are drawn as one.
            if (runs > 0 && offsets[runs - 1] + counts[runs - 1] * sizeof(int) == offset)
                counts[runs - 1] += (uint)piece.IndexCount;
            else
                (counts[runs], offsets[runs], runs) = ((uint)piece.IndexCount, offset, runs + 1);
            drawn += piece.IndexCount;
        }
        fixed (uint* count = counts)
        fixed (nint* offset = offsets)
            gl.MultiDrawElements(
                PrimitiveType.Triangles,
                count,
                DrawElementsType.UnsignedInt,
                (void**)offset,
                (uint)runs
            );
        return drawn / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }
}
