using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pomvale.Desktop.Text;

/// <summary>One typeface: it shapes text and hands out outlines.</summary>
public sealed class Font(SKTypeface typeface)
{
    /// <summary>The size that shaping is done and outlines are made at.</summary>
    public const float Em = 512;

    /// <summary>
    /// The game's texts write an arrow as "->". It is set as one glyph, which no typeface has a number for.
    /// </summary>
    const ushort ArrowId = ushort.MaxValue;
    const ushort BackArrowId = ushort.MaxValue - 1;
    const float ArrowWidth = 0.85f;
    const string ArrowOutline = "M20 -222H240V-330L420 -182L240 -34V-142H20Z";

    readonly SKFont font = new(typeface, Em) { Hinting = SKFontHinting.None };
    readonly SKShaper shaper = new(typeface);

    public string Family => typeface.FamilyName;

    public bool Has(Rune rune) => font.ContainsGlyph(rune.Value);

    /// <summary>Adds the glyphs of a text that starts at <paramref name="x"/>, and returns its width.</summary>
    public float Shape(string text, float x, List<Glyph> glyphs)
    {
        if (text is "->" or "<-")
        {
            // Right to left, the arrow turns round: its picture is mirrored about its middle.
            glyphs.Add(new Glyph(this, text == "->" ? ArrowId : BackArrowId, new Vector2(x, 0)));
            return ArrowWidth;
        }

        var shaped = shaper.Shape(text, font);
        foreach (var (id, point) in shaped.Codepoints.Zip(shaped.Points))
            glyphs.Add(new Glyph(this, (ushort)id, new Vector2(x + point.X / Em, point.Y / Em)));
        return shaped.Width / Em;
    }

    public SKPath Outline(ushort id)
    {
        if (id != BackArrowId)
            return id == ArrowId ? SKPath.ParseSvgPathData(ArrowOutline) : font.GetGlyphPath(id) ?? new SKPath();
        var arrow = SKPath.ParseSvgPathData(ArrowOutline);
        arrow.Transform(SKMatrix.CreateScaleTranslation(-1, 1, ArrowWidth * Em, 0));
        return arrow;
    }
}
