namespace Pomvale.Content.Models;

/// <summary>The houses beyond the track, with a windmill to their left and a pond to their right.</summary>
static class Village
{
    public const float MillYaw = 200;

    static readonly Vector3 Mill = new(9.4f, 0, 15.5f);
    static readonly Vector3 Pond = new(-9.4f, 0, 9.2f);
    static readonly Material Plaster = Material.Glowing(0xF7E7C8, 0.25f);
    static readonly Color[] Roofs = [0xDE5A4C, 0x5286DB, 0xEB913E, 0x9273F0, 0x3FB0A0];

    /// <summary>Dark until it is given light.</summary>
    static readonly Material Glass = new(0x2A2C4A, Emission: 1);

    public static readonly Vector3 SailHub =
        Mill + Vector3.Transform(new Vector3(0, 2.75f, 0.85f), Geometry.Euler(yaw: MillYaw));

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
        var random = land.Random;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 6; column++)
        {
            var side = column < 3 ? -1 : 1;
            var x = side * (1.75f + column % 3 * 2.35f + row % 2 * 0.7f) + random.Range(-0.2f, 0.2f);
            var z = 12.2f + row * 2.9f - column % 3 * 0.45f + random.Range(-0.35f, 0.35f);
            var house = House(
                Roofs[(column + 2 * row) % Roofs.Length],
                floors: random.Chance(0.15f + 0.25f * row) ? 2 : 1,
                random
            );
            land.Put(house, new(x, 0, z), room: 1.1f, yaw: 180 + side * 12 + random.Range(-14, 14), shadow: 0.95f);
        }
        land.Put(Windmill(), Mill, room: 2.1f, MillYaw, shadow: 1.2f);
        land.Reserve(Mill + new Vector3(-1.4f, 0, -4.2f), 2.8f);
        land.Put(Water(random), Pond, room: 2.5f);
    }

    static Shape House(Color roof, int floors, Random random)
    {
        var (width, eaves) = (1.3f, 0.3f + 0.6f * floors);
        var (half, ridge) = (width / 2, eaves + 0.6f);
        var house = new Shape()
            .Box(Paints.Stone, At(0, 0, 0), width + 0.06f, 0.14f, 1.26f)
            .Slab(Plaster, At(0, 0, 0), 1.2f, (-half, 0), (half, 0), (half, eaves), (0, ridge), (-half, eaves))
            .Slab(
                roof,
                At(0, eaves, 0),
                1.46f,
                (-half - 0.2f, -0.16f),
                (0, 0.6f),
                (half + 0.2f, -0.16f),
                (half + 0.2f, 0),
                (0, 0.78f),
                (-half - 0.2f, 0)
            )
            .Box(0x9A8F9E, At(0.36f, eaves + 0.2f, -0.2f), 0.2f, 0.65f, 0.2f);
        Pane(Paints.DarkWood, At(-0.27f, 0.38f, 0.64f), 0.32f, 0.6f);
        Window(At(0.28f, 0.52f, 0.61f));
        Window(At(0, eaves + 0.1f, 0.61f, scale: 0.7f));
        for (var floor = 0; floor < floors; floor++)
            house.BothSides((_, side) => Window(At((half + 0.01f) * side, 0.52f + 0.6f * floor, 0, yaw: 90 * side)));
        if (floors > 1)
            house.BothSides((_, side) => Window(At(0.28f * side, 1.08f, 0.61f)));
        return house;

        void Window(Matrix4x4 place)
        {
            Pane(Paints.DarkWood, place, 0.36f, 0.38f);
            Pane(random.Chance(0.7f) ? Glass : Glass with { Emission = 0 }, At(0, 0, 0.015f) * place, 0.27f, 0.29f);
        }

        void Pane(Material material, Matrix4x4 place, float x, float y) =>
            house.Disc(material, Stretch(x, 1, y) * At(0, 0, 0, pitch: 90) * place, MathF.Sqrt(0.5f), 4);
    }

    static Shape Windmill() =>
        new Shape()
            .Lathe(Paints.Stone, At(0, 0, 0), 8, (1.05f, 0), (0.98f, 0.5f))
            .Lathe(Plaster, At(0, 0, 0), 8, (0.98f, 0.5f), (0.66f, 2.6f))
            .Cone(Roofs[0], At(0, 2.6f, 0), 0.85f, 0, 0.95f)
            .Box(Paints.DarkWood, At(0, 0, 0.93f), 0.42f, 0.75f, 0.14f)
            .Box(Glass, At(0, 1.35f, 0.76f), 0.28f, 0.34f, 0.1f);

    static Shape Water(Random random)
    {
        var oval = Stretch(1.25f, 1, 1);
        var pond = new Shape()
            .Disc(Material.Glowing(0x7FB6EB, 0.5f), oval * At(0.1f, 0.03f, 0.1f), 1.2f, 9)
            .Disc(Material.Glowing(0x5A9BE0, 0.5f), oval * At(0, 0.02f, 0), 1.75f, 11)
            .Disc(0xD9C08E, oval * At(0, 0.01f, 0), 2, 11);
        for (var i = 0; i < 5; i++)
        {
            var bearing = At(0, 0, 0, yaw: random.Range(0, 360)) * oval;
            pond.Disc(0x5FBF5A, At(0, 0.04f, random.Range(0.5f, 1.4f)) * bearing, 0.16f, 6);
            pond.Add(Flora.Tuft(), Stretch(1, 2.4f, 1) * At(0, 0, 1.85f) * bearing);
        }
        return pond;
    }
}
