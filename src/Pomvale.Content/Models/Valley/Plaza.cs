/*
 * Lays out the plaza and the road in a Landscape. Build adds paving, pebbles, sand and road
 * straight to the solid shape, while lanterns go through Put, which also reserves their ground and
 * casts their shadows. Road reserves its own strip and the ground along the wires. Run Build
 * before anything is scattered, since Scatter avoids only what is already reserved. Its random
 * draws come from the landscape's shared generator, so adding or reordering them changes what is
 * drawn later from the same seed.
 */
namespace Pomvale.Content.Models;

/// <summary>The sandy circle round the button, its lanterns, and the road to the village.</summary>
static class Plaza
{
    public const float Radius = 4.7f;

    /// <summary>
    /// Shared by the lantern model and LanternFlames, so that whatever uses the flame positions
    /// stays in line with the model.
    /// </summary>
    const float FlameHeight = 1.42f;

    static readonly Color Sand = 0xE9D0A0;
    static readonly Color Flagstone = 0xCDB896;
    /// <summary>
    /// Bearings are measured from +z, which leaves the front open for the road. A yaw of 42 at a
    /// distance of 5.25 gives about (3.5, 0, 3.9).
    /// </summary>
    static readonly Vector3[] Lanterns =
    [
        .. new[] { -80, -42, 42, 80 }.Select(yaw =>
            Vector3.Transform(Vector3.UnitZ * (Radius + 0.55f), Geometry.Euler(yaw: yaw))
        ),
    ];

    public static IEnumerable<Vector3> LanternFlames => Lanterns.Select(foot => foot with { Y = FlameHeight });

    public static void Build(Landscape land)
    {
        Pave(land, count: 14, inner: 1.42f, outer: 1.98f, height: 0.02f, Flagstone);
        Pave(land, count: 20, inner: 2.03f, outer: 2.45f, height: 0.02f, Flagstone);
        Pave(land, count: 44, inner: Radius - 0.22f, outer: Radius + 0.1f, height: 0.07f, 0xB9AFA8);
        for (var pebble = 0; pebble < 36; pebble++)
        {
            // Moved out first, then swung round the centre. The range keeps pebbles between the
            // paving, which ends at 2.45, and the kerb, which starts at 4.48.
            var place = At(0, 0, land.Random.Range(2.7f, Radius - 0.4f)) * At(0, 0, 0, yaw: land.Random.Range(0, 360));
            land.Solid.Lathe(
                Sand.Darker(land.Random.Range(0.06f, 0.16f)),
                place,
                5,
                (land.Random.Range(0.04f, 0.11f), 0),
                (0, 0.03f)
            );
        }

        // The disc and the two sand rings share their edges at 2.5 and Radius - 0.7, so no ground
        // shows between them. Rings run from the outer radius to the inner so that they face up.
        land.Solid.Disc(0xA8916F, At(0, 0.004f, 0), 2.5f, 40)
            .Lathe(Sand, At(0, 0.004f, 0), 40, (Radius - 0.7f, 0), (2.5f, 0));
        land.Solid.Lathe(Sand.Darker(0.045f), At(0, 0.004f, 0), 40, (Radius, 0), (Radius - 0.7f, 0));
        foreach (var foot in Lanterns)
            land.Put(Lantern(), foot, room: 0.3f, shadow: 0.22f);
        Road(land);
    }

    /// <summary>A ring of stones with gaps between them.</summary>
    static void Pave(Landscape land, int count, float inner, float outer, float height, Color stone)
    {
        for (var i = 0; i < count; i++)
        {
            // Half a stone's angle, less 0.025 of arc at the outer edge, which leaves a gap of
            // 0.05 between neighbours. For 14 stones out to 1.98 that is 0.224 - 0.013 = 0.212
            // radians.
            var half = MathF.PI / count - 0.025f / outer;
            // The extra corner in the middle of the outer edge keeps a wide stone close to the
            // circle.
            Vector2[] corners =
            [
                Corner(inner, -half),
                Corner(inner, half),
                Corner(outer, half),
                Corner(outer, 0),
                Corner(outer, -half),
            ];
            var color = Color.Lerp(stone.Darker(0.05f), stone.Lighter(0.14f), land.Random.NextSingle());
            // The pitch lays the outline flat, so its y becomes z and its depth becomes thickness.
            // Half of that is below ground, which leaves the top at the given height.
            var slab = new Shape().Slab(
                color,
                At(0, 0, 0, pitch: 90),
                2 * height,
                [.. corners.Select(corner => (corner.X, corner.Y))]
            );
            // The sides of a stone that lies almost flush are too thin to see.
            land.Solid.Add(
                slab.Without(corner => height < 0.03f && corner.Normal.Y < 0.5f),
                At(0, 0, 0, yaw: 360f * i / count)
            );
        }

        static Vector2 Corner(float radius, float angle) => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius;
    }

    static void Road(Landscape land)
    {
        const int steps = 10;
        var road = new Spline(new(0, 0, Radius), new(0.25f, 0, 6.6f), new(-0.25f, 0, 8.6f), new(0, 0, 10.4f));
        var (across, lift) = (new Vector3(0.62f, 0, 0), new Vector3(0, 0.006f, 0));
        for (var i = 0; i < steps; i++)
        {
            // Each far edge is the next near edge, and the offset across is always along x, so the
            // pieces join without cracks. The lift of 0.006 keeps the road above the sand at
            // 0.004.
            var (near, far) = (road.PointAt((float)i / steps) + lift, road.PointAt((i + 1f) / steps) + lift);
            land.Solid.Face(
                Sand.Darker(land.Random.Range(0.08f, 0.12f)),
                near - across,
                far - across,
                far + across,
                near + across
            );
            // Wider than the road's half width of 0.62, to leave a verge.
            land.Reserve(near, 0.8f);
        }
        foreach (var wire in WireModels.Paths)
            for (var i = 0; i <= steps; i++)
                land.Reserve(wire.PointAt((float)i / steps).Flat(), 0.25f);
    }

    /// <summary>
    /// Post, flame and cap are placed relative to FlameHeight, so they stay joined if it changes.
    /// </summary>
    static Shape Lantern() =>
        new Shape()
            .Box(Paints.Stone, At(0, 0, 0), 0.26f, 0.2f, 0.26f, taper: 0.7f)
            .Lathe(
                Paints.Iron,
                At(0, 0, 0),
                4,
                (0.05f, 0.2f),
                (0.04f, FlameHeight - 0.22f),
                (0.12f, FlameHeight - 0.14f),
                (0, FlameHeight - 0.14f)
            )
            .Lathe(Material.Glowing(0xFFE08A), At(0, FlameHeight, 0), 4, (0.11f, -0.14f), (0.16f, 0.13f))
            .Cone(Paints.Iron, At(0, FlameHeight + 0.13f, 0), 0.23f, 0, 0.17f, 4);
}
