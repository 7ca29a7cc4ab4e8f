using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>Tells OpenGL the fields of the structs in the bound buffer, one after the other.</summary>
sealed class VertexLayout<T>(GL gl, uint firstSlot = 0, bool perInstance = false)
    where T : unmanaged
{
    uint slot = firstSlot;
    int offset;

    public VertexLayout<T> Floats(int count) => Field(count, VertexAttribPointerType.Float, count * sizeof(float));

    /// <summary>Four bytes that the shader reads as 0 to 1.</summary>
    public VertexLayout<T> Bytes() => Field(4, VertexAttribPointerType.UnsignedByte, 4);

    VertexLayout<T> Field(int count, VertexAttribPointerType type, int size)
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, count, type, normalized: true, (uint)Unsafe.SizeOf<T>(), offset);
        gl.VertexAttribDivisor(slot++, perInstance ? 1u : 0);
        offset += size;
        return this;
    }
}
