/*
 * Models a runner as separate meshes, so that limbs can turn about their joints, and also joins
 * head and helmet into a Bust. Body is built in the runner's own space, with Neck, Shoulder and
 * Hip giving the joints there. Head, Arm and Leg are built round their own origin and have to be
 * moved to those points. Skin parts use the tinted Hide, so whoever draws or adds them supplies a
 * tier colour, while clothes and headgear carry fixed ones.
 */
namespace Pomvale.Content.Models;

/// <summary>A runner's parts, each built round its joint. The skin takes the colour of the runner's tier.</summary>
static class RunnerModel
{
    const float HeadHeight = 0.19f;

    public static readonly Vector3 Neck = new(0, 0.5f, 0.02f);
    public static readonly Vector3 Shoulder = new(0.15f, 0.45f, 0);
    /// <summary>
    /// The foot's sole is 0.24 below the leg's joint, so this height puts it on the ground at y 0.
    /// Change both together.
    /// </summary>
    public static readonly Vector3 Hip = new(0.085f, 0.24f, 0);

    /// <summary>
    /// Indexed directly by tier in Bust, so a tier outside 0 to 9 throws.
    /// </summary>
    public static readonly Color[] TierColors =
    [
        0x7ED654,
        0x4FC3E8,
        0xB583F5,
        0xF5A04A,
        0xF26A9E,
        0xF5E04A,
        0x3FE0B0,
        0xE8483F,
        0x5A62D6,
        0xF4F4FF,
    ];

    static readonly Material Hide = Material.Tinted(glow: 0.1f);

    public static readonly Mesh Body = new(() =>
        new Shape()
            .Lathe(Paints.Leather, At(0, 0, 0), 6, (0.2f, 0.19f), (0.17f, 0.3f))
            .Lathe(Paints.DarkWood, At(0, 0, 0), 6, (0.18f, 0.3f), (0.175f, 0.35f))
            .Lathe(Paints.Leather, At(0, 0, 0), 6, (0.17f, 0.35f), (0.13f, 0.52f))
            .Disc(Paints.Gold, At(0, 0.325f, 0.162f, pitch: 90), 0.05f, 4)
    );

    public static readonly Mesh Head = new(() => Face(Hide));

    public static readonly Mesh Arm = new(() =>
        new Shape().Lathe(Hide, At(0, 0, 0), 4, (0, -0.27f), (0.065f, -0.21f), (0.035f, 0.02f))
    );

    public static readonly Mesh Leg = new(() =>
        new Shape()
            .Lathe(Hide, At(0, 0, 0), 4, (0.05f, -0.2f), (0.06f, 0))
            .Lathe(Hide, Stretch(1, 1, 1.7f) * At(0, 0, 0.04f), 4, (0.08f, -0.24f), (0, -0.14f))
    );

    /// <summary>By helmet level: bare hair, then better and better headgear.</summary>
    public static readonly Mesh[] Helmets =
    [
        .. Enumerable
            .Range(0, DestroyableButtonRewards.helmetMaxLevel + 1)
            .Select(level => new Mesh(() => Helmet(level))),
    ];

    /// <summary>
    /// The skin material is a parameter so that callers can choose it. Ears are flattened before
    /// they are rolled outwards, and eyes are built facing up, then pitched forward and yawed a
    /// little to their own side.
    /// </summary>
    public static Shape Face(Material skin) =>
        new Shape()
            .Ball(skin, Stretch(1.08f, 0.95f, 1) * At(0, HeadHeight, 0), 0.23f, 7)
            .Lathe(skin, At(0, HeadHeight - 0.03f, 0.19f, pitch: 100), 4, (0.06f, 0), (0, 0.17f))
            .Disc(Paints.Ink, Stretch(1, 1, 0.3f) * At(0, HeadHeight - 0.115f, 0.195f, pitch: 118), 0.075f, 5)
            .BothSides(
                (head, side) =>
                    head.Lathe(
                            skin,
                            Stretch(1, 1, 0.5f) * At(0.18f * side, HeadHeight + 0.01f, 0, roll: -68 * side),
                            4,
                            (0.07f, 0),
                            (0.12f, 0.1f),
                            (0, 0.34f)
                        )
                        .Add(Eye(), At(0.1f * side, HeadHeight + 0.045f, 0.185f, pitch: 84, yaw: 16 * side))
            );

    /// <summary>A head with its headgear, in a tier's colour.</summary>
    public static Shape Bust(int tier, int helmet) =>
        new Shape().Add(Face(Hide), At(0, 0, 0), TierColors[tier]).Add(Helmet(helmet));

    public static Shape Helmet(int level)
    {
        // A placement on the head, tilted slightly back, and not the crown of the last level.
        // Helmets are built round the origin and moved here at the end.
        var crown = At(0, HeadHeight + 0.12f, -0.01f, pitch: -8);
        if (level == 0)
            return new Shape().Around(
                3,
                new Shape().Lathe(Paints.DarkWood, At(0, 0.37f, 0.02f, pitch: 24), 3, (0.055f, 0), (0, 0.17f))
            );

        // Leather, then steel, then gold, each first plain, then with a spike, then with horns. The last is a crown.
        var (metal, trim) = Math.DivRem(level - 1, 3);
        // Level 5 gives 4 / 3, so metal 1 and trim 1: steel with a spike. The default arm also
        // takes a metal of 3, so level 10 is gold with trim 0.
        var color = metal switch
        {
            0 => Paints.Leather,
            1 => Paints.Steel,
            _ => Paints.Gold,
        };
        // The rim's radius of 0.255 is just wider than the head, which is 0.23 × 1.08 = 0.248 to
        // the side.
        var helmet = new Shape().Lathe(color, At(0, 0, 0), 7, (0.255f, 0), (0.22f, 0.08f), (0.12f, 0.15f), (0, 0.17f));
        if (level == DestroyableButtonRewards.helmetMaxLevel)
            helmet
                .Around(5, new Shape().Lathe(color, At(0, 0.03f, 0.19f, pitch: 12), 3, (0.08f, 0), (0, 0.26f)))
                .Ball(Paints.Red, At(0, 0.2f, 0), 0.08f, 4);
        // Trims add up: a horned helmet has trim 2, passes this test too and keeps the spike.
        if (trim >= 1)
            helmet.Lathe(Paints.Red, At(0, 0.14f, 0), 4, (0.055f, 0), (0, 0.18f));
        if (trim == 2)
            helmet.BothSides(
                (shape, side) =>
                    shape.Lathe(Paints.Bone, At(0.15f * side, 0.08f, 0, roll: -32 * side), 4, (0.06f, 0), (0, 0.26f))
            );
        return new Shape().Add(helmet, crown);
    }

    /// <summary>
    /// Built looking up along y. The pupil lies at 0.056, a hair above the white's tip at 0.055, or
    /// the white would poke through it.
    /// </summary>
    static Shape Eye() =>
        new Shape()
            .Lathe(Material.Glowing(Color.White, 0.6f), At(0, 0, 0), 6, (0.075f, 0), (0, 0.055f))
            .Disc(Paints.Ink, At(0, 0.056f, 0), 0.033f, 5);
}
