using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pomvale.Desktop.Rendering;

/// <summary>Photographs models for icons, so that an icon is always the very thing it stands for.</summary>
sealed class PortraitStudio(GL gl, MeshRenderer meshes)
{
    const int LargestNegative = 512;
    const int Supersampling = 3;
    const float EdgeShare = 0.028f;

    /// <summary>The camera just takes the model and its edge in.</summary>
    const float Extent = 1 + 3 * EdgeShare;
    const int EdgeCopies = 12;

    static readonly SKColor EdgeColor = new(0xFF17152E);
    static readonly Atmosphere Lights = new()
    {
        ToSun = new Vector3(-0.5f, 0.7f, 0.6f),
        Sunlight = new Color(0.42f, 0.39f, 0.32f),
        ShadeAbove = new Color(0.84f, 0.84f, 0.9f),
        ShadeBelow = new Color(0.58f, 0.55f, 0.7f),
        Background = default,
    };

    /// <summary>
    /// Where negatives are taken, for as long as a sitting lasts. After the start, portraits are taken seldom, and its
    /// two mebibytes go back to the system between sittings.
    /// </summary>
    RenderTarget? target;
    readonly Dictionary<PortraitSprite, Task<Shape>> posing = [];

    /// <summary>
    /// Starts posing, on other threads, the models of the portraits that a shown widget holds. They are kept, as a
    /// portrait may be shown at more than one size.
    /// </summary>
    public void Prebuild(Widget widget)
    {
        if (!widget.IsShown)
            return;
        if (widget is Image { Sprite: PortraitSprite portrait } && !posing.ContainsKey(portrait))
            posing[portrait] = Task.Run(portrait.Posed);
        foreach (var child in widget.Children)
            if (child is Widget shown)
                Prebuild(shown);
    }

    public SKBitmap Photograph(PortraitSprite portrait, int size)
    {
        SKBitmap negative;
        try
        {
            negative = TakeNegative(portrait, size);
        }
        finally
        {
            EndSitting();
        }
        return DevelopAndDrop(negative, size);
    }

    /// <summary>
    /// Photographs several portraits: the driver takes their negatives one after another, and other cores develop
    /// each meanwhile, but the last, which this thread develops. A picture that shows many new portraits at once
    /// waits for little more than the driver.
    /// </summary>
    public SKBitmap[] Photograph(IReadOnlyList<(PortraitSprite Portrait, int Size)> sittings)
    {
        var developing = new Task<SKBitmap>[sittings.Count];
        try
        {
            for (var i = 0; i < sittings.Count; i++)
            {
                var (portrait, size) = sittings[i];
                var negative = TakeNegative(portrait, size);
                developing[i] =
                    i < sittings.Count - 1
                        ? Task.Run(() => DevelopAndDrop(negative, size))
                        : Task.FromResult(DevelopAndDrop(negative, size));
            }
        }
        catch
        {
            SideWork.Settle([.. developing.Where(task => task is not null)]);
            throw;
        }
        finally
        {
            EndSitting();
        }
        return Task.WhenAll(developing).GetAwaiter().GetResult();
    }

    void EndSitting()
    {
        target?.Dispose();
        target = null;
    }

    static SKBitmap DevelopAndDrop(SKBitmap negative, int size)
    {
        using (negative)
            return Develop(negative, size);
    }

    /// <summary>The model drawn at a few times the size wanted, so that developing it smooths its edges.</summary>
    SKBitmap TakeNegative(PortraitSprite portrait, int size)
    {
        var side = Math.Min(size * Supersampling, LargestNegative);
        var posed = posing.TryGetValue(portrait, out var pose) ? pose.GetAwaiter().GetResult() : portrait.Posed();
        using var mesh = new GpuMesh(gl, posed);
        meshes.Add(mesh, Blend.Opaque, new Instance(Matrix4x4.Identity, Color.White.Pack(), portrait.Emission.Pack()));
        (target ??= new RenderTarget(gl, LargestNegative, LargestNegative)).Use(side, side);
        meshes.Draw(Matrix4x4.CreateOrthographic(Extent, Extent, -20, 20), Lights);
        return RenderTarget.Read(gl, side, side, SKAlphaType.Premul);
    }

    static SKBitmap Develop(SKBitmap negative, int size)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var small = negative.Resize(info, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var image = SKImage.FromBitmap(small);
        using var silhouette = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(EdgeColor, SKBlendMode.SrcIn),
        };

        var print = new SKBitmap(info);
        using var canvas = new SKCanvas(print);
        canvas.Clear();
        for (var i = 0; i < EdgeCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / EdgeCopies);
            canvas.DrawImage(
                image,
                sin * size * EdgeShare,
                cos * size * EdgeShare,
                new SKSamplingOptions(SKFilterMode.Linear),
                silhouette
            );
        }
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return print;
    }
}
