using Pomvale.Desktop.Text;
using SkiaSharp;

namespace Pomvale.Desktop.Rendering;

/// <param name="Corner">From the glyph's origin to the top left of its picture.</param>
readonly record struct GlyphPicture(Rect Texels, Vector2 Corner);

/// <summary>
/// Paints glyphs into the atlas: white, at a size in pixels, plain or with the edge that goes behind them.
/// </summary>
sealed class GlyphSheet
{
    /// <summary>Small text is spaced unevenly unless glyphs can start between two pixels.</summary>
    public const int Phases = 3;

    /// <summary>How far an outline reaches, as a share of the size.</summary>
    const float EdgeShare = 0.13f;

    readonly record struct Key(Font Font, ushort Id, float Size, int Phase, bool IsEdge);

    readonly Atlas atlas;
    readonly Dictionary<Key, GlyphPicture> pictures = [];

    public GlyphSheet(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Cleared += pictures.Clear;
    }

    public GlyphPicture Get(in Glyph glyph, float size, int phase, bool isEdge)
    {
        var key = new Key(glyph.Font, glyph.Id, size, phase, isEdge);
        return pictures.TryGetValue(key, out var picture) ? picture : pictures[key] = Paint(key);
    }

    GlyphPicture Paint(Key key)
    {
        using var outline = key.Font.Outline(key.Id);
        if (outline.IsEmpty)
            return default;

        var (scale, shift) = (key.Size / Font.Em, (float)key.Phase / Phases);
        var place = SKMatrix.CreateScaleTranslation(scale, scale, shift, 0);
        var edge = key.IsEdge ? key.Size * EdgeShare : 0;
        var box = SKRectI.Ceiling(SKRect.Inflate(place.MapRect(outline.TightBounds), edge, edge), outwards: true);
        var texels = atlas.Add(
            box.Width,
            box.Height,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    Style = key.IsEdge ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                    StrokeWidth = 2 * EdgeShare * Font.Em,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.Translate(-box.Left, -box.Top);
                canvas.Concat(place);
                canvas.DrawPath(outline, paint);
            }
        );
        return new GlyphPicture(texels, new Vector2(box.Left, box.Top));
    }
}
