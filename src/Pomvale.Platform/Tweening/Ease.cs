/*
 * Bends a tween's even progress: Tween.Advance passes elapsed over duration through Apply and
 * blends by the result, while a finished tween skips the curve and uses 1.
 */
namespace Pomvale.Platform.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InQuart,
    InExpo,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// With this value OutBack peaks at about 1.1 near t = 0.58, then returns to 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
            Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            _ => t,
        };
}
