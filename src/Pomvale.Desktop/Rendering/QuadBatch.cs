using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <param name="Color">Premultiplied.</param>
readonly record struct QuadCorner(Vector2 Pixel, Vector2 Texel, uint Color);

/// <summary>
/// All the quads of the interface, drawn from the atlas in order. Most lie texel for pixel, and are sampled without
/// filtering, which gives the same picture for much less work on a software renderer; the rest are filtered. Each run
/// of quads of one kind is one call.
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

    readonly GL gl;
    readonly ShaderProgram shader;
    readonly uint vertexArray;
    readonly uint cornerBuffer;
    readonly List<QuadCorner> corners = [];

    /// <summary>Where each run of quads starts, counted in quads, and whether it is filtered.</summary>
    readonly List<(int First, bool Filtered)> runs = [];

    readonly uint[] samplers = new uint[2];
    int indexedQuads;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, VertexShader, FragmentShader);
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
    /// <param name="filtered">False only where the centre of each pixel falls on the centre of a texel.</param>
    public void Add(bool filtered, params ReadOnlySpan<QuadCorner> quad)
    {
        if (runs.Count == 0 || runs[^1].Filtered != filtered)
            runs.Add((corners.Count / 4, filtered));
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
        gl.Enable(EnableCap.Blend);
        atlas.Bind();
        shader.Use();
        shader.Set("sizes", new Vector4(screen, atlas.Side, atlas.Side));
        for (var i = 0; i < runs.Count; i++)
        {
            var (first, filtered) = runs[i];
            var end = i + 1 < runs.Count ? runs[i + 1].First : count;
            gl.BindSampler(0, samplers[filtered ? 1 : 0]);
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(end - first) * 6,
                DrawElementsType.UnsignedInt,
                (void*)(first * 6 * sizeof(int))
            );
        }
        gl.BindSampler(0, 0);
    }

    void Index(int count)
    {
        int[] pattern = [0, 1, 2, 0, 2, 3];
        int[] indices = [.. Enumerable.Range(0, count * 6).Select(i => i / 6 * 4 + pattern[i % 6])];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = count;
    }
}
