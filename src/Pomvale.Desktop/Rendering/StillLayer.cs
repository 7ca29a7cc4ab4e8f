using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>What a still model's pixels depend on besides its own place: the view, the light, the covers and the size.</summary>
/// <param name="Covers">The very array, which the renderer keeps while the covers are the same.</param>
readonly record struct StillView(
    Matrix4x4 Camera,
    Atmosphere Atmosphere,
    Vector4[]? Covers,
    (int Width, int Height) Size
);

/// <summary>
/// The colours and depths of the models that stand still under a still view, kept from one picture to the next and
/// laid down first. A software renderer then neither shades nor sorts into tiles the valley and the houses again for
/// each picture, but copies them. The picture is the same to the pixel: the layer is drawn with the window's rows,
/// top first, so that each triangle covers just the pixels that it covers there, and its depths are copied as they
/// are, where a shader would bring the far ones back a step nearer or farther.
/// </summary>
sealed class StillLayer(GL gl) : IDisposable
{
    const string VertexShader = """
        void main() { gl_Position = vec4(gl_VertexID == 1 ? 3. : -1., gl_VertexID == 2 ? 3. : -1., 0., 1.); }
        """;

    const string FragmentShader = """
        uniform sampler2D colors;
        uniform int rows;
        out vec4 pixel;
        void main() { pixel = texelFetch(colors, ivec2(gl_FragCoord.x, rows - 1 - int(gl_FragCoord.y)), 0); }
        """;

    const TextureUnit Unit = TextureUnit.Texture1;

    readonly List<(GpuMesh Mesh, Instance Instance)> held = [];
    ShaderProgram? copier;
    uint framebuffer,
        colors,
        depths,
        vertexArray;
    (int Width, int Height) size;
    StillView? view;

    /// <summary>
    /// Whether this driver can keep it exact: rows drawn top first, and a window whose depths the layer can hold in just
    /// their form, as the software renderer's are.
    /// </summary>
    public bool Works { get; } = gl.IsExtensionPresent("GL_ARB_clip_control") && WindowDepthBits(gl) == 32;

    /// <summary>How many models it holds.</summary>
    public int Count => held.Count;

    /// <summary>Whether it holds just these models, alone at their places, in this view.</summary>
    public bool Holds(List<GpuMesh> still, in StillView view)
    {
        if (this.view != view || held.Count != still.Count)
            return false;
        for (var i = 0; i < still.Count; i++)
            if (held[i].Mesh != still[i] || !held[i].Instance.SamePlace(still[i].Instances[0]))
                return false;
        return true;
    }

    /// <summary>Makes it the target, to draw these models into anew in this view.</summary>
    public void Begin(List<GpuMesh> still, in StillView view)
    {
        if (size != view.Size)
            Make(view.Size);
        this.view = view;
        held.Clear();
        foreach (var mesh in still)
            held.Add((mesh, mesh.Instances[0]));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClipControl(ClipControlOrigin.UpperLeft, ClipControlDepth.NegativeOneToOne);
    }

    /// <summary>Lays it over the whole of the window, depths and all, and leaves the window the target.</summary>
    public void Lay()
    {
        var (width, height) = size;
        gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.NegativeOneToOne);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Turned over here, to the driver the rows already lie alike: a copy of the memory as it is.
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            height,
            width,
            0,
            ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        copier ??= MakeCopier();
        copier.Use();
        copier.Set("rows", height);
        gl.ActiveTexture(Unit);
        gl.BindTexture(TextureTarget.Texture2D, colors);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    ShaderProgram MakeCopier()
    {
        var program = new ShaderProgram(gl, VertexShader, FragmentShader);
        program.Use();
        program.Set("colors", Unit - TextureUnit.Texture0);
        vertexArray = gl.GenVertexArray();
        return program;
    }

    unsafe void Make((int Width, int Height) size)
    {
        Dispose();
        this.size = size;
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        gl.BindTexture(TextureTarget.Texture2D, colors = gl.GenTexture());
        // One level only: the driver would otherwise make room for smaller copies that are never drawn.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            PixelFormat.Bgra,
            PixelType.UnsignedByte,
            null
        );
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depths = gl.GenRenderbuffer());
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent32, width, height);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            colors,
            0
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depths
        );
    }

    static int WindowDepthBits(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.Framebuffer,
            (FramebufferAttachment)GLEnum.Depth,
            FramebufferAttachmentParameterName.ComponentType,
            out int type
        );
        gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.Framebuffer,
            (FramebufferAttachment)GLEnum.Depth,
            FramebufferAttachmentParameterName.DepthSize,
            out int bits
        );
        return (GLEnum)type == GLEnum.UnsignedNormalized ? bits : 0;
    }

    public void Dispose()
    {
        if (framebuffer == 0)
            return;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(colors);
        gl.DeleteRenderbuffer(depths);
        (framebuffer, size, view) = (0, default, null);
        held.Clear();
    }
}
