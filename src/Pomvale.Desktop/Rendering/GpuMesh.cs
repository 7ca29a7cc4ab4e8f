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

    public GpuMesh(GL gl, Shape shape)
    {
        this.gl = gl;
        indexCount = (uint)shape.Indices.Length;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.GenBuffers(buffers);

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, shape.Indices, BufferUsageARB.StaticDraw);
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
    public unsafe int Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(Instances),
            BufferUsageARB.StreamDraw
        );
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)Instances.Count
        );
        var triangles = (int)indexCount / 3 * Instances.Count;
        Instances.Clear();
        return triangles;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }
}
