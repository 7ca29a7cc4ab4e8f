/*
 * Paints the backdrop into the landscape's solid shape, centred on the origin. Build adds two
 * mountain ranges at 45 and 60, then the sun, stars and clouds, and last a ring of coloured bands
 * at 80 that stands behind them. Everything uses glowing materials. Peaks and stars draw from the
 * landscape's generator, so they depend on its seed and on what was drawn before.
 */
namespace Pomvale.Content.Models;

/// <summary>The mountains that close the valley, and the last of the light behind them.</summary>
static class Sky
{
    public static readonly Color Zenith = 0x2B2A63;
    public static readonly Color Haze = 0x575A9E;

    const float Distance = 80;
    const int Sides = 24;

    /// <summary>
    /// Listed from the bottom up, because each strip blends one entry into the next. The first lies
    /// well below ground, so the wall has no visible foot.
    /// </summary>
    static readonly (float Height, Color Color)[] Bands =
    [
        (-12, 0xFFD08A),
        (-1.2f, 0xFFC286),
        (1.4f, 0xF2918A),
        (4.2f, 0xA568A6),
        (8, 0x54479A),
        (16, Zenith),
    ];

    public static void Build(Landscape land)
    {
        Range(land, distance: 45, peaks: 21, low: 2.2f, high: 3.6f, 0x4C4F94);
        // The farther range is taller in proportion, 5.4 / 60 against 3.6 / 45, so that it can
        // show above the nearer one.
        Range(land, distance: 60, peaks: 17, low: 3.2f, high: 5.4f, 0x7A62A8);
        Heavens(land);

        // Starts at 1 because a strip needs the band below it, so six entries make five strips.
        // Corners run anticlockwise as seen from inside, which turns the wall towards the valley.
        for (var band = 1; band < Bands.Length; band++)
        for (var side = 0; side < Sides; side++)
            land.Solid.Gradient(
                Corner(band - 1, side + 1),
                Corner(band - 1, side),
                Corner(band, side),
                Corner(band, side + 1)
            );

        static (Vector3, Material) Corner(int band, int side) =>
            (
                Vector3.Transform(
                    new Vector3(0, Bands[band].Height, Distance),
                    Geometry.Euler(yaw: 360f * side / Sides)
                ),
                Material.Glowing(Bands[band].Color)
            );
    }

    static void Range(Landscape land, float distance, int peaks, float low, float high, Color rock)
    {
        var random = land.Random;
        for (var i = 0; i < peaks; i++)
        {
            // Peaks spread over 200 degrees round +z, each shifted by up to a quarter of a step:
            // with 21 peaks, 2.5 degrees out of 10. The height factor below runs from 0.62
            // straight ahead to 3 at a bearing of 100. There must be at least two peaks, or the
            // divisor is zero.
            var bearing = float.Lerp(-100, 100, (i + random.Range(-0.25f, 0.25f)) / (peaks - 1));
            // They fall away towards the middle, where the valley opens on the sunset.
            var height = random.Range(low, high) * (0.62f + MathF.Abs(bearing) / 42);
            var place = At(0, 0, distance, yaw: random.Range(0, 360)) * At(0, 0, 0, yaw: bearing);
            // The foot is sunk to -2.5, and its radius of a fifth of the distance makes neighbours
            // overlap into one ridge.
            land.Solid.Lathe(
                Material.Glowing(rock, 0.72f),
                place,
                5,
                (distance * 0.2f, -2.5f),
                (distance * 0.065f, height * 0.55f),
                (0, height)
            );
        }
    }

    static void Heavens(Landscape land)
    {
        var random = land.Random;
        // Stands a disc up to face the centre. The flat sides of the 24-sided wall come in to
        // about 79.3, so nearer must exceed 0.7 or the disc sinks behind them.
        Matrix4x4 Facing(float bearing, float height, float nearer) =>
            At(0, height, Distance - nearer, pitch: -90) * At(0, 0, 0, yaw: bearing);

        land.Solid.Disc(Material.Glowing(0xFFF1C4), Facing(bearing: 6, height: 2.1f, nearer: 2), 2.3f, 20);
        for (var star = 0; star < 70; star++)
            land.Solid.Disc(
                Material.Glowing(0xE9E2FF),
                Facing(random.Range(-70, 70), random.Range(5.5f, 16), 2),
                random.Range(0.05f, 0.12f),
                4
            );
        // Each cloud is two flattened discs, the second smaller, higher and one unit nearer, so
        // the pair never share a plane. The colour shifts with height, from 0.12 of the blend at
        // 3.3 to 0.88 at 5.2.
        foreach (
            var (bearing, height) in ((float, float)[])
                [(-24, 4.6f), (-10, 3.3f), (12, 3.9f), (27, 5.2f), (-44, 5), (48, 4.2f)]
        )
            for (var wisp = 0; wisp < 2; wisp++)
                land.Solid.Disc(
                    Material.Glowing(Color.Lerp(0xFFB9A0, 0xC487B8, (height - 3) / 2.5f)),
                    Stretch(1, 1, 0.075f) * Facing(bearing + 2.2f * wisp, height + 0.42f * wisp, 3 + wisp),
                    4.6f - 1.6f * wisp,
                    12
                );
    }
}
