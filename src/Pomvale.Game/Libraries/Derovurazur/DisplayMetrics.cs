/*
 * Scales lengths by the screen's DPI over 160. The DpToPixel overloads for vectors, rectangles,
 * insets and styles split their argument into single numbers and end in the float overload, so
 * each number is rounded on its own. The screen's size in dp is worked out once and then read from
 * a cache obtained from the engine.
 */
namespace Derovurazur.Extensions;

/// <summary>The measures of a box that is drawn straight to the screen.</summary>
public sealed record GuiStyle(
    Insets Border,
    Insets Padding,
    Insets Margin,
    Insets Overflow,
    Vector2 ContentOffset,
    Vector2 FixedSize,
    int FontSize
);

/// <summary>Converts between pixels and dp, a length that looks the same on every screen.</summary>
public static class DisplayMetrics
{
    public const float DEFAULT_DPI = 160;

    sealed class Cache
    {
        public Rect? ScreenSize;
    }

    /// <summary>The screen in dp, as it was when first asked for.</summary>
    public static Rect ScreenSizeDpUnit =>
        Engine.Current.Shared<Cache>().ScreenSize ??= new Rect(
            0,
            0,
            PixelToDp(Screen.Size.X),
            PixelToDp(Screen.Size.Y)
        );

    static Screen Screen => Engine.Current.Screen;

    /// <summary>
    /// A reported DPI of 0 is replaced by the default, which gives a scale of 1 and keeps PixelToDp
    /// from dividing by zero.
    /// </summary>
    public static float GetDPI() => Screen.Dpi == 0 ? DEFAULT_DPI : Screen.Dpi;

    public static float GetScale() => GetDPI() / DEFAULT_DPI;

    /// <summary>
    /// The bounds are exclusive: 240 dpi is a scale of exactly 1.5 and gives 2, 160 dpi gives 1,
    /// and 120 dpi gives 0.
    /// </summary>
    public static int GetResolutionType() =>
        GetScale() switch
        {
            > 1.5f => 3,
            > 1 => 2,
            > 0.75f => 1,
            _ => 0,
        };

    /// <summary>
    /// Adding 0.5 before the cast rounds lengths of zero or more to the nearest whole number: 101
    /// px at 320 dpi is 50.5 and gives 51.
    /// </summary>
    public static int PixelToDp(float px) => (int)(px / GetScale() + 0.5f);

    public static int DpToPixel(float dp) => (int)(dp * GetScale() + 0.5f);

    public static Vector2 DpToPixel(Vector2 dp) => new(DpToPixel(dp.X), DpToPixel(dp.Y));

    public static Vector3 DpToPixel(Vector3 dp) => new(DpToPixel(dp.AsVector2()), DpToPixel(dp.Z));

    public static Rect DpToPixel(Rect dp) => new(DpToPixel(dp.Position), DpToPixel(dp.Size));

    public static Insets DpToPixel(Insets dp) =>
        new(DpToPixel(dp.Left), DpToPixel(dp.Top), DpToPixel(dp.Right), DpToPixel(dp.Bottom));

    public static GuiStyle DpToPixel(GuiStyle dp) =>
        new(
            DpToPixel(dp.Border),
            DpToPixel(dp.Padding),
            DpToPixel(dp.Margin),
            DpToPixel(dp.Overflow),
            DpToPixel(dp.ContentOffset),
            DpToPixel(dp.FixedSize),
            DpToPixel(dp.FontSize)
        );
}
