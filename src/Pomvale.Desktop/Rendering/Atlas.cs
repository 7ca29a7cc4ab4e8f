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
    const int ShelfStep = 8;

    readonly uint texture = gl.GenTexture();

    /// <summary>For each height of picture, where its shelf has room.</summary>
    readonly Dictionary<int, (int X, int Y)> shelves = [];
    int usedHeight;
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
        Clear();

        var side = scale switch
        {
            < 0.4f => 1024,
            < 0.8f => 2048,
            _ => 4096,
        };
        if (side == Side)
            return;
        Side = side;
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
        shelves.Clear();
        (usedHeight, IsFull) = (0, false);
        Cleared?.Invoke();
    }

    /// <summary>Paints a picture, and returns where it lies in the texture, in texels.</summary>
    public unsafe Rect Add(int width, int height, Action<SKCanvas> paint)
    {
        var (outerWidth, outerHeight) = (width + 2 * Border, height + 2 * Border);
        if (FindRoom(outerWidth, outerHeight) is not var (x, y))
        {
            IsFull = true;
            return default;
        }

        using var bitmap = new SKBitmap(outerWidth, outerHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Border, Border);
        paint(canvas);
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)outerWidth,
            (uint)outerHeight,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        return new Rect(x + Border, y + Border, width, height);
    }

    (int X, int Y)? FindRoom(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var spot) || spot.X + width > Side)
        {
            if (width > Side || usedHeight + shelfHeight > Side)
                return null;
            spot = (0, usedHeight);
            usedHeight += shelfHeight;
        }
        shelves[shelfHeight] = spot with { X = spot.X + width };
        return spot;
    }
}
