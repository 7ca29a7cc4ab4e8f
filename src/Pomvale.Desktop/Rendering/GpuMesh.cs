using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

readonly record struct Instance(Matrix4x4 Place, uint Tint, uint Emission);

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
        new VertexLayout<Instance>(gl, firstSlot: 4, perInstance: true)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Bytes()
            .Bytes();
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
        var place = Instances[0].Place;
        var scale = place.X.AsVector3().Length();
        var (runs, drawn) = (0, 0);
        foreach (var piece in pieces!)
        {
            if (view.Excludes(Vector3.Transform(piece.Center, place), piece.Radius * scale))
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
