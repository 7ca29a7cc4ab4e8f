using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <param name="Color">Premultiplied.</param>
readonly record struct QuadCorner(Vector2 Pixel, Vector2 Texel, uint Color);

/// <summary>How a quad of the interface takes its colours.</summary>
enum QuadFill
{
    /// <summary>From texels that lie one to a pixel: read without filtering, they give the same picture.</summary>
    Nearest,

    Filtered,

    /// <summary>
    /// Opaque, from one white texel: its own colour, written over what lies under it with neither a texel nor the
    /// picture under it read, which is the same picture again.
    /// </summary>
    Solid,
}

/// <summary>
/// All the quads of the interface, drawn from the atlas in order. A software renderer does much less work for a quad
/// that lies texel for pixel, or that is of one opaque colour. Each run of quads of one fill is one call.
/// </summary>
sealed class QuadBatch
{
    const string VertexShader = """
        layout(location = 0) in vec4 corner; // its pixel, then its texel: fetched together, they are less work
        layout(location = 1) in vec4 color;
        uniform vec4 sizes; // the screen's, then the atlas's
        out vec2 uv;
        flat out vec4 tint;

        void main() {
            gl_Position = vec4(corner.xy / sizes.xy * vec2(2., -2.) + vec2(-1., 1.), 0., 1.);
            uv = corner.zw / sizes.zw;
            tint = color;
        }
        """;

    const string FragmentShader = """
        uniform sampler2D atlas;
        in vec2 uv;
        flat in vec4 tint;
        out vec4 pixel;
        void main() { pixel = texture(atlas, uv) * tint; }
        """;

    const string SolidShader = """
        flat in vec4 tint;
        out vec4 pixel;
        void main() { pixel = tint; }
        """;

    readonly GL gl;
    readonly ShaderProgram shader;
    readonly ShaderProgram solid;
    readonly uint vertexArray;
    readonly uint cornerBuffer;
    readonly List<QuadCorner> corners = [];

    /// <summary>Where each run of quads starts, counted in quads, and how its quads are filled.</summary>
    readonly List<(int First, QuadFill Fill)> runs = [];

    readonly uint[] samplers = new uint[2];
    int indexedQuads;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, VertexShader, FragmentShader);
        solid = new ShaderProgram(gl, VertexShader, SolidShader);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer = gl.GenBuffer());
        new VertexLayout<QuadCorner>(gl).Floats(4).Bytes();
        gl.GenSamplers(samplers);
        foreach (var (sampler, filter) in samplers.Zip([TextureMinFilter.Nearest, TextureMinFilter.Linear]))
        {
            gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)filter);
            gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)filter);
            gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)TextureWrapMode.ClampToEdge);
            gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)TextureWrapMode.ClampToEdge);
        }
    }

    public void Clear()
    {
        corners.Clear();
        runs.Clear();
    }

    /// <summary>Four corners, in order round the quad.</summary>
    public void Add(QuadFill fill, params ReadOnlySpan<QuadCorner> quad)
    {
        if (runs.Count == 0 || runs[^1].Fill != fill)
            runs.Add((corners.Count / 4, fill));
        corners.AddRange(quad);
    }

    public unsafe void Draw(Atlas atlas, Vector2 screen)
    {
        var count = corners.Count / 4;
        gl.BindVertexArray(vertexArray);
        if (count > indexedQuads)
            Index(count * 2);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        gl.BufferData<QuadCorner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(corners),
            BufferUsageARB.StreamDraw
        );

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        atlas.Bind();
        var sizes = new Vector4(screen, atlas.Side, atlas.Side);
        ShaderProgram? inUse = null;
        for (var i = 0; i < runs.Count; i++)
        {
            var (first, fill) = runs[i];
            var end = i + 1 < runs.Count ? runs[i + 1].First : count;
            // A switch of program costs a software renderer much, so a frame makes as few as its runs need.
            if ((fill == QuadFill.Solid ? solid : shader) is var next && next != inUse)
            {
                (inUse = next).Use();
                next.Set("sizes", sizes);
                if (next == solid)
                    gl.Disable(EnableCap.Blend);
                else
                    gl.Enable(EnableCap.Blend);
            }
            if (fill != QuadFill.Solid)
                gl.BindSampler(0, samplers[fill == QuadFill.Filtered ? 1 : 0]);
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(end - first) * 6,
                DrawElementsType.UnsignedInt,
                (void*)(first * 6 * sizeof(int))
            );
        }
        gl.BindSampler(0, 0);
        gl.Enable(EnableCap.Blend);
    }

    void Index(int count)
    {
        int[] pattern = [0, 1, 2, 0, 2, 3];
        int[] indices = [.. Enumerable.Range(0, count * 6).Select(i => i / 6 * 4 + pattern[i % 6])];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = count;
    }
}
