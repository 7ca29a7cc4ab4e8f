/*
 * Pairs a colour and a depth renderbuffer in one framebuffer, which can be drawn into and then
 * read back or copied to the window. Use binds it and sets the viewport, the drawing follows, and
 * Read or CopyToWindow then takes the pixels from whichever framebuffer is still bound for
 * reading.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pomvale.Desktop.Rendering;

/// <summary>Somewhere off the screen to draw into.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly uint[] buffers;

    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        this.gl = gl;
        Size = (width, height);
        // Bound before the buffers are made, as Attach hangs each on the framebuffer bound at the
        // time.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];

        uint Attach(InternalFormat format, FramebufferAttachment slot)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Zero samples gives plain storage, which Read needs: ReadPixels fails on a
            // multisampled framebuffer.
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                (uint)samples,
                format,
                (uint)width,
                (uint)height
            );
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }

    public (int Width, int Height) Size { get; }

    public static void UseWindow(GL gl, int width, int height) => Use(gl, 0, width, height);

    /// <summary>The bottom left corner of whatever is being drawn into, the right way up.</summary>
    public static unsafe SKBitmap Read(GL gl, int width, int height, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        // GL counts rows from the bottom and the bitmap from the top, so with a height of 4, row 0
        // takes GL row 3.
        for (var row = 0; row < height; row++)
            gl.ReadPixels(
                0,
                height - 1 - row,
                (uint)width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row)
            );
        return bitmap;
    }

    /// <summary>
    /// The size may be less than the target's: drawing then fills its bottom left corner, where
    /// Read looks.
    /// </summary>
    public void Use(int width, int height) => Use(gl, framebuffer, width, height);

    /// <summary>
    /// Only the draw binding moves to the window, so this target must still be bound for reading
    /// from Use.
    /// </summary>
    public void CopyToWindow()
    {
        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>
    /// Deleting the bound framebuffer puts the window's back, but the viewport keeps its last size.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }

    static void Use(GL gl, uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }
}
