/*
 * Models the wiring from the button to the town: two mirrored cables, the masts they climb, and a
 * hanging wire for each building. Paths is the shared base, since Cables threads rods along it and
 * Feeder starts at its far end. Feeders keeps the order of TownPlan.Buildings, so a building's
 * index finds its wire.
 */
namespace Pomvale.Content.Models;

static class WireModels
{
    const int Segments = 26;
    const float MastHeight = 1.9f;

    /// <summary>Each runs from the button along the ground and up a mast at the edge of the village.</summary>
    public static readonly Spline[] Paths = [PathTo(side: 1), PathTo(side: -1)];

    public static readonly Mesh Cables = new(() =>
    {
        var shape = new Shape();
        foreach (var path in Paths)
        {
            // Each rod runs 8% into the next, which closes the cracks at bends. The last one
            // therefore asks for a point just past 1, at 26.08 / 26.
            for (var i = 0; i < Segments; i++)
                shape.Rod(Paints.Iron, path.PointAt((float)i / Segments), path.PointAt((i + 1.08f) / Segments), 0.042f);
            // The mast stands on the ground under the path's end, slightly behind it, so the cable
            // climbs its front.
            shape.Add(Mast(), At(path.PointAt(1).Flat() + new Vector3(0, 0, 0.08f)));
        }
        return shape;
    });

    /// <summary>
    /// For each building, the wire that hangs to it from the nearer mast. It glows when it is given light.
    /// </summary>
    public static readonly Mesh[] Feeders =
    [
        .. TownPlan.Buildings.Select(building => new Mesh(() => Feeder(building.Spot))),
    ];

    static Shape Feeder(Vector3 building)
    {
        const int spans = 7;
        // A building at X 0 or less hangs from the left mast. Its own height is ignored in favour
        // of 2.2.
        var (mast, roof) = (Paths[building.X > 0 ? 0 : 1].PointAt(1), building with { Y = 2.2f });
        var wire = new Shape();
        for (var i = 0; i < spans; i++)
            wire.Rod(new Material(Paints.Iron.Darker(0.3f), Emission: 0.9f), Hanging(i), Hanging(i + 1), 0.028f, 3);
        return wire;

        // A straight line less a sine sag, which is nothing at both ends and would be 0.3 at the
        // middle.
        Vector3 Hanging(float span) =>
            Vector3.Lerp(mast, roof, span / spans) - 0.3f * float.SinPi(span / spans) * Vector3.UnitY;
    }

    /// <summary>
    /// The points are written for the positive side and mirrored by the sign of side. The last one
    /// shares MastHeight with Mast, so cable and mast end together.
    /// </summary>
    static Spline PathTo(int side) =>
        new([
            .. new Vector3[]
            {
                new(0.5f, 0.05f, 1.1f),
                new(1.15f, 0.05f, 3),
                new(1.2f, 0.05f, 5.2f),
                new(2.2f, 0.05f, 7.6f),
                new(2.35f, 0.05f, 9.4f),
                new(2.4f, 0.3f, 10.15f),
                new(2.4f, MastHeight, 10.3f),
            }.Select(point => point with { X = point.X * side }),
        ]);

    static Shape Mast() =>
        new Shape()
            .Box(Paints.Stone, At(0, 0, 0.05f), 0.4f, 0.25f, 0.4f, taper: 0.8f)
            .Cone(Paints.DarkWood, At(0, 0, 0.05f), 0.08f, 0.06f, MastHeight, 5)
            .Ring(Paints.DeepGold, At(0, MastHeight - 0.42f, 0.03f), 0.17f, 0.045f, 6)
            .Ring(Paints.DeepGold, At(0, MastHeight - 0.24f, 0.03f), 0.13f, 0.045f, 6)
            .Ball(Material.Glowing(Paints.Magic, 0.8f), At(0, MastHeight + 0.05f, 0.03f), 0.17f, 6);
}
