/*
 * Lays the valley floor as rings of points joined by triangles. Build sets out the points through
 * Point, which takes their height from HeightAt, then walks neighbouring rings to add faces. The
 * random draws come from the landscape's own generator, points first and then shades.
 */
namespace Pomvale.Content.Models;

/// <summary>The meadow, flat where anything is played, and the hills round it.</summary>
static class Terrain
{
    public const float FlatRadius = 22;

    const int Sides = 40;

    /// <summary>
    /// Distances from the middle, rising. Jitter moves a ring by up to 4% either way, so neighbours
    /// must differ by over 8% or they could cross.
    /// </summary>
    static readonly float[] Rings =
    [
        Plaza.Radius - 0.2f,
        6,
        7.5f,
        9.3f,
        11.5f,
        14.3f,
        17.8f,
        FlatRadius,
        26,
        31,
        37,
        44,
    ];
    static readonly Color NearGrass = 0x7DC855;
    static readonly Color FarGrass = 0x3F9A5E;

    public static float HeightAt(Vector3 point)
    {
        // The rise starts at 22 and spans 14 units, so the hills reach full height at 36.
        var rise = Geometry.SmoothStep((point.Flat().Length() - FlatRadius) / 14);
        var sides = MathF.Abs(point.X) / 16;
        return rise * (0.25f + sides + 0.5f * MathF.Sin(point.X * 0.27f + 1));
    }

    public static void Build(Landscape land)
    {
        var random = land.Random;
        // The arrays fix each random point once, so that faces sharing a corner meet.
        var points = Rings
            .Select(
                (radius, ring) => Enumerable.Range(0, Sides).Select(side => Point(radius, side + ring / 2f)).ToArray()
            )
            .ToArray();
        for (var ring = 1; ring < Rings.Length; ring++)
        for (var side = 0; side < Sides; side++)
        {
            var (inner, outer, next) = (points[ring - 1], points[ring], (side + 1) % Sides);
            // The outer ring sets the shade: 6 is near grass, 20 and beyond far grass.
            var grass = Color.Lerp(NearGrass, FarGrass, Geometry.Saturate((Rings[ring] - 6) / 14));
            land.Solid.Face(grass.Darker(random.Range(0, 0.05f)), inner[side], outer[side], inner[next]);
            land.Solid.Face(grass.Darker(random.Range(0, 0.05f)), inner[next], outer[side], outer[next]);
        }

        Vector3 Point(float radius, float side)
        {
            var reach = radius == Rings[0] ? radius : radius * random.Range(0.96f, 1.04f);
            var point = Vector3.Transform(Vector3.UnitZ * reach, Geometry.Euler(yaw: 360 * side / Sides));
            return point with { Y = HeightAt(point) - 0.01f };
        }
    }
}
