/*
 * Draws random numbers, list items and evenly spread points from the caller's Random.
 */
namespace Pomvale.Platform;

public static class RandomExtensions
{
    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>True with the given probability, a fraction of 1.</summary>
    public static bool Chance(this Random random, float probability) => random.NextSingle() < probability;

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static Vector2 InsideUnitCircle(this Random random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        // Area grows with the radius squared, so the root evens the spread: a draw of 0.25 gives
        // radius 0.5, which encloses a quarter of the disc.
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }

    public static Vector3 OnUnitSphere(this Random random)
    {
        // Slices of equal height have equal area on a sphere, so a uniform y does not crowd the
        // poles.
        var y = random.Range(-1, 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public static Vector3 InsideUnitSphere(this Random random) =>
        random.OnUnitSphere() * MathF.Cbrt(random.NextSingle());
}
