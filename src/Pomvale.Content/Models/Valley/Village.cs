/*
 * Furnishes the ground round the town and holds the windmill's sails as a separate mesh. Build
 * puts finished shapes into the landscape and reserves circles of ground that are to stay open, so
 * it has to run before the meadow and forest are scattered. Well, Windmill and Water each make a
 * shape round their own origin, and Build decides where it stands. SailHub and the windmill share
 * Mill and MillYaw, which keeps the sails on the tower.
 */
namespace Pomvale.Content.Models;

/// <summary>What never changes round the town: its squares, a few farms, the windmill and the pond.</summary>
static class Village
{
    public const float MillYaw = 200;

    static readonly Vector3 Mill = new(12.2f, 0, 17.2f);
    static readonly Vector3 Pond = new(-10.4f, 0, 8.6f);
    static readonly Material Plaster = Material.Glowing(0xF7E7C8, 0.25f);
    static readonly (float X, float Z)[] Farms = [(-9, 19.2f), (0, 23.4f), (8.3f, 19.8f), (-12, 16.2f)];

    /// <summary>
    /// The hub's offset from the mill's foot is turned by the same yaw as the tower. Mill must stay
    /// declared above this, since static fields are set in the order of the text.
    /// </summary>
    public static readonly Vector3 SailHub =
        Mill + Vector3.Transform(new Vector3(0, 2.75f, 0.85f), Geometry.Euler(yaw: MillYaw));

    /// <summary>
    /// One arm is laid out along Z and repeated four times lying flat; the pitch of 90 then stands
    /// the wheel upright.
    /// </summary>
    public static readonly Mesh Sails = new(() =>
        new Shape()
            .Ball(Paints.DarkWood, At(0, 0, 0), 0.16f, 5)
            .Add(
                new Shape().Around(
                    4,
                    new Shape()
                        .Box(Paints.DarkWood, At(0, 0, 0.95f), 0.07f, 0.07f, 1.9f)
                        .Box(Plaster, At(0.25f, 0, 1.2f), 0.44f, 0.03f, 1.35f)
                ),
                At(0, 0, 0, pitch: 90)
            )
    );

    public static void Build(Landscape land)
    {
        Square(land, TownPlan.Home);
        Square(land, TownPlan.District);
        land.Put(Well(), TownPlan.Home.startPoint, room: 0.5f, yaw: 180, shadow: 0.5f);
        land.Reserve(TownPlan.MergeCentre, 3.2f);
        // A second circle on the near side, so the open ground runs from 9 in front of the centre
        // to 3.2 behind it.
        land.Reserve(TownPlan.MergeCentre - 4.5f * Vector3.UnitZ, 4.5f);
        // Two overlapping circles keep a building and the ground before it free: for a spot at Z
        // 15 they cover 12.5 to 17.5 and 10.6 to 14.6.
        foreach (var (spot, _) in TownPlan.Buildings)
        {
            land.Reserve(spot, 2.5f);
            land.Reserve(spot - 2.4f * Vector3.UnitZ, 2);
        }
        // The index also picks the roof, so Roofs needs an entry for each farm. The yaw follows X:
        // 162 at -9, 180 at 0.
        foreach (var (index, (x, z)) in Farms.Index())
            land.Put(
                HouseModel.Cottage.Whole(HouseModel.Roofs[index]),
                new(x, 0, z),
                room: 1.3f,
                yaw: 180 + 2 * x,
                shadow: 0.95f
            );

        land.Put(Windmill(), Mill, room: 2.1f, MillYaw, shadow: 1.2f);
        land.Reserve(Mill + new Vector3(-1.4f, 0, -3.2f), 2);
        land.Put(Water(land.Random), Pond, room: 2.5f);
    }

    /// <summary>A mown green with a paved middle, for the houses that the game puts up.</summary>
    static void Square(Landscape land, Plot plot)
    {
        // Lifted a little, as the flat meadow lies at -0.01 and would otherwise come too close to
        // the paving.
        var (radius, place) = (plot.radius + 0.9f, At(plot.startPoint with { Y = 0.012f }));
        var paved = plot.Clearing - 0.2f;
        land.Reserve(plot.startPoint, radius);
        // Each band begins where the one inside it ends, so at one height none covers another.
        // This needs the paving to end short of radius - 0.55.
        land.Solid.Disc(0xDCC69C, place, paved - 0.25f, 20)
            .Lathe(0xB9AFA8, place, 20, (paved, 0), (paved - 0.25f, 0))
            .Lathe(0x86C65C, place, 20, (radius - 0.55f, 0), (paved, 0))
            .Lathe(0xD3BC90, place, 20, (radius, 0), (radius - 0.55f, 0));
    }

    static Shape Well() =>
        new Shape()
            .Lathe(Paints.Stone, At(0, 0, 0), 7, (0.42f, 0), (0.42f, 0.34f), (0.3f, 0.34f))
            .Disc(0x5A9BE0, At(0, 0.3f, 0), 0.32f, 7)
            .BothSides(
                (well, side) => well.Rod(Paints.DarkWood, new(0.36f * side, 0.3f, 0), new(0.36f * side, 0.9f, 0), 0.04f)
            )
            .Lathe(HouseModel.Roofs[0], At(0, 0.85f, 0), 4, (0.66f, 0), (0, 0.36f));

    /// <summary>
    /// Door and window are on the +Z side, the same side as SailHub's offset. The hub's height of
    /// 2.75 lies just above the cap's foot at 2.6, so a change of height here must be made there
    /// too.
    /// </summary>
    static Shape Windmill() =>
        new Shape()
            .Lathe(Paints.Stone, At(0, 0, 0), 8, (1.05f, 0), (0.98f, 0.5f))
            .Lathe(Plaster, At(0, 0, 0), 8, (0.98f, 0.5f), (0.66f, 2.6f))
            .Cone(HouseModel.Roofs[0], At(0, 2.6f, 0), 0.85f, 0, 0.95f)
            .Box(Paints.DarkWood, At(0, 0, 0.93f), 0.42f, 0.75f, 0.14f)
            .Box(HouseModel.Glass, At(0, 1.35f, 0.76f), 0.28f, 0.34f, 0.1f);

    static Shape Water(Random random)
    {
        // The stretch makes the shore 2.5 long each way on X, which is the room Build gives the
        // pond.
        var oval = Stretch(1.25f, 1, 1);
        // The smaller discs lie 0.01 higher each, so the shallows and the shore show only as rims.
        var pond = new Shape()
            .Disc(Material.Glowing(0x7FB6EB, 0.5f), oval * At(0.1f, 0.03f, 0.1f), 1.2f, 9)
            .Disc(Material.Glowing(0x5A9BE0, 0.5f), oval * At(0, 0.02f, 0), 1.75f, 11)
            .Disc(0xD9C08E, oval * At(0, 0.01f, 0), 2, 11);
        for (var i = 0; i < 5; i++)
        {
            // Turned first and stretched after, so what is placed along a bearing follows the
            // oval: pads stay inside the water's 1.75, and tufts at 1.85 stand on the shore.
            var bearing = At(0, 0, 0, yaw: random.Range(0, 360)) * oval;
            pond.Disc(0x5FBF5A, At(0, 0.04f, random.Range(0.5f, 1.4f)) * bearing, 0.16f, 6);
            pond.Add(Flora.Tuft(), Stretch(1, 2.4f, 1) * At(0, 0, 1.85f) * bearing);
        }
        return pond;
    }
}
