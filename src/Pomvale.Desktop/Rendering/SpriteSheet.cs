using SkiaSharp;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// A box that stretches: its corners are drawn as they are, and the texel between them fills the rest.
/// </summary>
/// <param name="Spill">How far a blur reaches outside the box.</param>
readonly record struct NineSlice(Rect Texels, int Corner, int Spill);

/// <summary>Paints sprites into the atlas, each once for every size in pixels that it is shown at.</summary>
sealed class SpriteSheet
{
    const float PathBox = 24;

    readonly Atlas atlas;
    readonly PortraitStudio studio;
    readonly Dictionary<(int Radius, int Blur, int Stroke), NineSlice> boxes = [];
    readonly Dictionary<(Sprite, int), Rect> pictures = [];

    public SpriteSheet(Atlas atlas, PortraitStudio studio)
    {
        (this.atlas, this.studio) = (atlas, studio);
        atlas.Cleared += boxes.Clear;
        atlas.Cleared += pictures.Clear;
    }

    public NineSlice Box(int radius, int blur, int stroke) =>
        boxes.TryGetValue((radius, blur, stroke), out var box)
            ? box
            : boxes[(radius, blur, stroke)] = PaintBox(radius, blur, stroke);

    /// <summary>Whether a portrait may be photographed now: that needs the driver's thread.</summary>
    public bool CanPhotograph { get; set; } = true;

    /// <summary>Portraits that were wanted while none could be photographed, and were left out.</summary>
    readonly List<(PortraitSprite Portrait, int Size)> missed = [];

    public bool MissedPhotograph => missed.Count > 0;

    public Rect Picture(Sprite sprite, int size)
    {
        if (pictures.TryGetValue((sprite, size), out var texels))
            return texels;
        if (sprite is PortraitSprite portrait && !CanPhotograph)
        {
            if (!missed.Contains((portrait, size)))
                missed.Add((portrait, size));
            return default;
        }
        return pictures[(sprite, size)] = PaintPicture(sprite, size);
    }

    /// <summary>Photographs, all together, the portraits that were left out.</summary>
    public void PhotographMissed()
    {
        var photographs = studio.Photograph(missed);
        foreach (var ((portrait, size), photograph) in missed.Zip(photographs))
            using (photograph)
                pictures[(portrait, size)] = atlas.Add(size, size, canvas => Print(canvas, photograph));
        missed.Clear();
    }

    static void Print(SKCanvas canvas, SKBitmap photograph)
    {
        using var image = SKImage.FromBitmap(photograph);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    static SKPaint White(float stroke) =>
        new()
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    NineSlice PaintBox(int radius, int blur, int stroke)
    {
        var corner = Math.Max(Math.Max(radius, stroke), 1) + 2 * blur;
        var side = 2 * corner + 1;
        var texels = atlas.Add(
            side,
            side,
            canvas =>
            {
                using var paint = White(stroke);
                if (blur > 0)
                    paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f);
                var (inset, round) = (blur + stroke / 2f, radius - stroke / 2f);
                canvas.DrawRoundRect(inset, inset, side - 2 * inset, side - 2 * inset, round, round, paint);
            }
        );
        return new NineSlice(texels, corner, blur);
    }

    Rect PaintPicture(Sprite sprite, int size) =>
        atlas.Add(
            size,
            size,
            canvas =>
            {
                if (sprite is PortraitSprite portrait)
                {
                    using var photograph = studio.Photograph(portrait, size);
                    Print(canvas, photograph);
                }
                else if (sprite is PathSprite(var data, var stroke))
                {
                    using var path = SKPath.ParseSvgPathData(data);
                    using var paint = White(stroke);
                    canvas.Scale(size / PathBox);
                    canvas.DrawPath(path, paint);
                }
                else
                {
                    // Only a slice of a rounded sprite is drawn from a whole picture, and a slice is of a disc.
                    using var paint = White(0);
                    canvas.DrawCircle(size / 2f, size / 2f, size / 2f, paint);
                }
            }
        );
}
