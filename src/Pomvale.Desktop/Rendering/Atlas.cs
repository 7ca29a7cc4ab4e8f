using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// The one texture that the whole interface is drawn from. Pictures are painted into it as they are needed.
/// </summary>
sealed class Atlas(GL gl)
{
    /// <summary>A clear border round each picture, so that filtering never reaches its neighbour.</summary>
    const int Border = 1;

    readonly uint texture = gl.GenTexture();

    readonly Skyline room = new();

    /// <summary>Pictures painted and not yet in the texture.</summary>
    readonly List<(int X, int Y, SKBitmap Bitmap)> unsent = [];
    float scale;

    public int Side { get; private set; }

    /// <summary>A picture found no room. The frame has to be painted again after a <see cref="Clear"/>.</summary>
    public bool IsFull { get; private set; }

    public event Action? Cleared;

    /// <summary>Starts over when the interface is drawn at a new scale, with a texture to match.</summary>
    public unsafe void Prepare(float canvasScale)
    {
        if (canvasScale == scale)
            return;
        scale = canvasScale;
        var side = scale switch
        {
            < 0.4f => 1024,
            < 0.8f => 2048,
            _ => 4096,
        };
        var isNewSide = side != Side;
        Side = side;
        Clear();
        if (!isNewSide)
            return;
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)side,
            (uint)side,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public void Clear()
    {
        DropUnsent();
        room.Clear(Side);
        IsFull = false;
        Cleared?.Invoke();
    }

    /// <summary>
    /// Paints a picture, and returns where it will lie in the texture, in texels, once it has been sent.
    /// </summary>
    public Rect Add(int width, int height, Action<SKCanvas> paint)
    {
        var (outerWidth, outerHeight) = (width + 2 * Border, height + 2 * Border);
        if (room.Take(outerWidth, outerHeight) is not var (x, y))
        {
            IsFull = true;
            return default;
        }

        var bitmap = new SKBitmap(outerWidth, outerHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Border, Border);
            paint(canvas);
        }
        unsent.Add((x, y, bitmap));
        return new Rect(x + Border, y + Border, width, height);
    }

    /// <summary>Hands the driver what was painted since the last time. Only this needs the driver's thread.</summary>
    public unsafe void Send()
    {
        if (unsent.Count == 0)
            return;
        Bind();
        foreach (var (x, y, bitmap) in unsent)
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                x,
                y,
                (uint)bitmap.Width,
                (uint)bitmap.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)bitmap.GetPixels()
            );
        DropUnsent();
    }

    void DropUnsent()
    {
        foreach (var (_, _, bitmap) in unsent)
            bitmap.Dispose();
        unsent.Clear();
    }
}
