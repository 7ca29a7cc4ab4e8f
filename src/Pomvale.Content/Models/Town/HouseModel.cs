namespace Pomvale.Content.Models;

/// <summary>
/// A house that faces +z. Its roof takes its tint, and its windows are a mesh for each stage of light.
/// </summary>
sealed class HouseModel
{
    public static readonly Color[] Roofs = [0xDE5A4C, 0x5286DB, 0xEB913E, 0x9273F0, 0x3FB0A0];
    public static readonly HouseModel Cottage = new(floors: 1);
    public static readonly HouseModel Townhouse = new(floors: 2);

    /// <summary>Dark until it is given light.</summary>
    public static readonly Material Glass = new(0x2A2440, Emission: 1);

    /// <summary>Light on the ground round a house, which is nothing while the house is dark.</summary>
    public static readonly Mesh Spill = new(() =>
        new Shape().Halo(new Material(Color.Black, Glow: 1, Emission: 0.55f), At(0, 0.05f, 0.3f), 10, (0, 1), (1.7f, 0))
    )
    {
        Blend = Blend.Additive,
    };

    const float Half = 0.65f;
    static readonly Material Plaster = new(0xE6D9CB, Glow: 0.12f, Emission: 0.16f);

    /// <summary>Where the windows are, by stage.</summary>
    readonly Matrix4x4[][] windows;
    readonly float eaves;

    HouseModel(int floors)
    {
        eaves = 0.3f + 0.6f * floors;
        var heights = Enumerable.Range(0, floors).Select(floor => 0.52f + 0.6f * floor).ToArray();
        windows =
        [
            [At(0.28f, 0.52f, 0.61f), .. heights.Select(y => At(Half + 0.01f, y, 0, yaw: 90))],
            [
                .. heights.Select(y => At(-Half - 0.01f, y, 0, yaw: -90)),
                .. heights.Skip(1).SelectMany(y => (Matrix4x4[])[At(0.28f, y, 0.61f), At(-0.28f, y, 0.61f)]),
            ],
            [At(0, eaves + 0.12f, 0.61f, scale: 0.75f)],
        ];
        Body = new Mesh(BuildBody);
        Stages = [.. windows.Select(stage => new Mesh(() => Panes(stage)))];
    }

    public Mesh Body { get; }
    public Mesh[] Stages { get; }

    /// <summary>A flat, upright rectangle round its placement.</summary>
    public static Shape Pane(Shape shape, Material material, Matrix4x4 place, float x, float y) =>
        shape.Disc(material, Stretch(x, 1, y) * At(0, 0, 0, pitch: 90) * place, MathF.Sqrt(0.5f), 4);

    /// <summary>A gabled wall under its roof, with the gable to +z.</summary>
    public static Shape Gable(Material wall, Material roof, float half, float eaves, float rise, float depth) =>
        new Shape()
            .Slab(wall, At(0, 0, 0), depth, (-half, 0), (half, 0), (half, eaves), (0, eaves + rise), (-half, eaves))
            .Slab(
                roof,
                At(0, eaves, 0),
                depth + 0.26f,
                (-half - 0.2f, -0.16f),
                (0, rise),
                (half + 0.2f, -0.16f),
                (half + 0.2f, 0),
                (0, rise + 0.18f),
                (-half - 0.2f, 0)
            );

    public Shape Whole(Color roof) =>
        new Shape().Add(BuildBody(), At(0, 0, 0), roof).Add(Panes([.. windows.SelectMany(stage => stage)]));

    static Shape Panes(Matrix4x4[] places) =>
        places.Aggregate(new Shape(), (shape, place) => Pane(shape, Glass, At(0, 0, 0.015f) * place, 0.31f, 0.33f));

    Shape BuildBody()
    {
        var house = Gable(Plaster, Material.Tinted(), Half, eaves, rise: 0.6f, depth: 1.2f)
            .Box(Paints.Stone, At(0, 0, 0), 2 * Half + 0.06f, 0.14f, 1.26f)
            .Box(0x9A8F9E, At(0.36f, eaves + 0.2f, -0.2f), 0.2f, 0.65f, 0.2f);
        Pane(house, Paints.DarkWood, At(-0.27f, 0.38f, 0.64f), 0.32f, 0.6f);
        foreach (var place in windows.SelectMany(stage => stage))
            Pane(house, Paints.DarkWood, place, 0.39f, 0.41f);
        return house.Without(FacesAway);
    }

    /// <summary>Every building turns its front to the cameras.</summary>
    public static bool FacesAway(Vertex corner) => corner.Normal.Z < -0.9f || corner.Normal.Y < -0.6f;
}
