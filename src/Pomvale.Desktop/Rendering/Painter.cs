using System.Runtime.CompilerServices;
using Pomvale.Desktop.Text;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// Turns what widgets draw into quads. Whatever is neither scaled nor turned lands on whole pixels, texel for
/// pixel. Clipping cuts the quads themselves, so that it never splits the batch.
/// </summary>
sealed class Painter(QuadBatch quads, SpriteSheet sprites, GlyphSheet glyphs, Fonts fonts) : IPainter
{
    const float FaintestText = 0.08f;

    /// <summary>
    /// The least pixels that an opaque quad of one colour needs to be filled as such: it takes a call of its own, which
    /// costs more than a small one spares.
    /// </summary>
    const float LeastSolidPixels = 8192;

    float scale;

    /// <summary>From canvas units to pixels.</summary>
    Matrix3x2 toPixels;
    Rect clipPixels;

    public float Opacity { get; set; }

    public Matrix3x2 Transform
    {
        get;
        set => toPixels = (field = value) * Matrix3x2.CreateScale(scale);
    }

    public Rect Clip
    {
        get;
        set => clipPixels = Snapped((field = value).Transformed(Matrix3x2.CreateScale(scale)));
    }

    bool IsUpright => toPixels.M12 == 0;
    bool IsPixelExact => IsUpright && Transform.M11 == 1 && Transform.M22 == 1;

    public void Begin(float canvasScale, Vector2 canvasSize)
    {
        quads.Clear();
        scale = canvasScale;
        (Transform, Clip, Opacity) = (Matrix3x2.Identity, new Rect(Vector2.Zero, canvasSize), 1);
    }

    public void Draw(Sprite sprite, Rect box, Color color)
    {
        if (box.IsEmpty || IsClippedAway(box))
            return;
        if (sprite is RoundedSprite rounded)
        {
            DrawBox(rounded, OnPixels(box), Ink(color));
            return;
        }
        var (square, texels) = Fit(sprite, box);
        Quad(square, texels, Ink(color));
    }

    public void DrawSlice(Sprite sprite, Rect box, Color color, float share)
    {
        var (square, texels) = Fit(sprite, box);
        var ink = Ink(color);
        // Each eighth ends in a corner or in the middle of a side, so one triangle covers it.
        for (var from = 0f; from < share; from += 0.125f)
        {
            var to = Corner(Rim(MathF.Min(share, from + 0.125f)));
            quads.Add(QuadFill.Filtered, Corner(Vector2.Zero), Corner(Rim(from)), to, to);
        }

        QuadCorner Corner(Vector2 point) =>
            new(
                Vector2.Transform(square.Center + point * square.Size / 2, toPixels),
                texels.Center + point * texels.Size / 2,
                ink
            );

        static Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(sin, -cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        }
    }

    public void Draw(TextLayout text, Vector2 topLeft, Color tint)
    {
        if (IsClippedAway(new Rect(topLeft, text.Size)))
            return;
        // All edges first: one letter's edge must not cut into the letter before it.
        for (var i = 0; i < text.Runs.Count; i++)
            if (text.Runs[i].Style.Outline is { } edge)
                DrawRun(text.Runs[i], topLeft, Ink(edge.Faded(tint.A * tint.A)), isEdge: true);
        for (var i = 0; i < text.Runs.Count; i++)
            DrawRun(text.Runs[i], topLeft, Ink(text.Runs[i].Style.Color * tint), isEdge: false);
    }

    static Rect Snapped(Rect box) =>
        new(Vector2.Round(box.Position), Vector2.Round(box.Position + box.Size) - Vector2.Round(box.Position));

    uint Ink(Color color)
    {
        var alpha = color.A * Opacity;
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha).Pack();
    }

    bool IsClippedAway(Rect box) => IsUpright && box.Transformed(Transform).Intersect(Clip).IsEmpty;

    /// <summary>The box nudged so that its edges fall between pixels.</summary>
    Rect OnPixels(Rect box)
    {
        if (!IsPixelExact)
            return box;
        var pixels = Snapped(box.Transformed(toPixels));
        return new Rect((pixels.Position - toPixels.Translation) / scale, pixels.Size / scale);
    }

    /// <summary>The biggest square in the middle of a box, and the sprite's picture at just that size.</summary>
    (Rect Square, Rect Texels) Fit(Sprite sprite, Rect box)
    {
        var size = Math.Max(1, (int)MathF.Round(MathF.Min(box.Width, box.Height) * scale));
        var side = new Vector2(size / scale);
        return (
            new Rect(OnPixels(new Rect(box.Center - side / 2, side)).Position, side),
            sprites.Picture(sprite, size)
        );
    }

    void DrawBox(RoundedSprite sprite, Rect box, uint ink)
    {
        var radius = (int)(MathF.Min(sprite.Radius, MathF.Min(box.Width, box.Height) / 2) * scale + 0.01f);
        var stroke = (int)MathF.Ceiling(sprite.Stroke * scale);
        var (texels, corner, spill) = sprites.Box(radius, (int)MathF.Ceiling(sprite.Blur * scale), stroke);

        var outer = box.Inset(-spill / scale);
        var edge = Vector2.Min(new Vector2(corner / scale), outer.Size / 2);
        ReadOnlySpan<float> xs = [outer.X, outer.X + edge.X, outer.Right - edge.X, outer.Right];
        ReadOnlySpan<float> ys = [outer.Y, outer.Y + edge.Y, outer.Bottom - edge.Y, outer.Bottom];
        ReadOnlySpan<(float Start, float Length)> spans = [(0, corner), (corner + 0.5f, 0), (corner + 1, corner)];
        // Between the rows of its corners, a box that is neither hollow nor blurred is solid from side to side.
        var isSolidAcross = stroke == 0 && spill == 0;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (stroke > 0 && (row, column) == (1, 1))
                continue;
            var (across, down) = (spans[column], spans[row]);
            var (left, right) = (xs[column], xs[column + 1]);
            if (isSolidAcross && row == 1)
            {
                if (column > 0)
                    break;
                (across, right) = (spans[1], xs[3]);
            }
            var piece = new Rect(left, ys[row], right - left, ys[row + 1] - ys[row]);
            // The middle of a box that is neither hollow nor blurred lies wholly inside its round rectangle: white.
            var isSolid = isSolidAcross && row == 1 && ink >> 24 == byte.MaxValue;
            Quad(
                piece,
                new Rect(texels.X + across.Start, texels.Y + down.Start, across.Length, down.Length),
                ink,
                isSolid
            );
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void DrawRun(in TextRun run, Vector2 topLeft, uint ink, bool isEdge)
    {
        if (Color.Unpack(ink).A < FaintestText)
            return;
        var size = MathF.Max(1, MathF.Round(run.Size * scale * 2) / 2);
        var origin = topLeft + new Vector2(run.Box.X, run.Baseline);
        foreach (var glyph in fonts.Shape(run.Text, run.Style.Weight).Glyphs)
        {
            var (point, phase) = (origin + glyph.Offset * run.Size, 0);
            if (IsPixelExact)
            {
                var pixel = Vector2.Transform(point, toPixels);
                var whole = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
                (point, phase) = (
                    (whole - toPixels.Translation) / scale,
                    (int)((pixel.X - whole.X) * GlyphSheet.Phases)
                );
            }
            var (texels, corner) = glyphs.Get(glyph, size, phase, isEdge);
            Quad(new Rect(point + corner / scale, texels.Size / scale), texels, ink);
        }
    }

    /// <param name="isSolid">Whether the quad is opaque, and its texels all white.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Quad(Rect box, Rect texels, uint ink, bool isSolid = false)
    {
        if (box.Width < 0.01f || box.Height < 0.01f)
            return;
        if (!IsUpright)
        {
            Emit(box, toPixels, texels, ink);
            return;
        }

        var whole = box.Transformed(toPixels);
        var shown = whole.Intersect(clipPixels);
        if (shown.IsEmpty)
            return;
        var density = texels.Size / whole.Size;
        var cut = new Rect(texels.Position + (shown.Position - whole.Position) * density, shown.Size * density);
        var fill =
            !LandsOnTexels(shown, cut) ? QuadFill.Filtered
            : isSolid && shown.Width * shown.Height >= LeastSolidPixels ? QuadFill.Solid
            : QuadFill.Nearest;
        Emit(shown, Matrix3x2.Identity, cut, ink, fill);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Emit(Rect box, in Matrix3x2 place, Rect texels, uint ink, QuadFill fill = QuadFill.Filtered) =>
        quads.Add(
            fill,
            new(Vector2.Transform(box.Position, place), texels.Position, ink),
            new(Vector2.Transform(new Vector2(box.Right, box.Y), place), new Vector2(texels.Right, texels.Y), ink),
            new(Vector2.Transform(box.Position + box.Size, place), texels.Position + texels.Size, ink),
            new(Vector2.Transform(new Vector2(box.X, box.Bottom), place), new Vector2(texels.X, texels.Bottom), ink)
        );

    /// <summary>
    /// Whether the centre of each pixel falls on the centre of a texel, along both axes: one texel to a pixel, or one
    /// line of texels stretched along the quad.
    /// </summary>
    static bool LandsOnTexels(Rect pixels, Rect texels) =>
        LandsOnTexels(pixels.X, pixels.Width, texels.X, texels.Width)
        && LandsOnTexels(pixels.Y, pixels.Height, texels.Y, texels.Height);

    static bool LandsOnTexels(float pixel, float pixels, float texel, float texels) =>
        IsWhole(pixel) && (IsNear(texels, pixels) && IsWhole(texel) || texels == 0 && IsWhole(texel - 0.5f));

    static bool IsWhole(float value) => IsNear(value, MathF.Round(value));

    static bool IsNear(float a, float b) => MathF.Abs(a - b) < 0.01f;
}
