/*
 * Holds the icon models for a set of skills, some of which other icons borrow: the bonuses put a
 * gift on WingedBoot and Sack. A sprite gets a function that builds its shape from primitives, and
 * sets Yaw or Pitch only where the default view does not suit. The stomps and the winged boot
 * share Boot, and the stomps add a Burst behind it. Parts rely on small overlaps and offsets in
 * depth to hide seams, so moving one often means moving its neighbour.
 */
namespace Pomvale.Content.Models;

static class GoblinSkillIcons
{
    /// <summary>
    /// The bar rises 0.5 over 0.9, an angle of 29 degrees. A cone points up, so a roll of 29 - 90 *
    /// side lays it along the bar, outwards on either side. The inner plate starts 0.48 from the
    /// middle and is 0.24 thick; the outer one starts at 0.72, where it ends.
    /// </summary>
    public static readonly PortraitSprite Dumbbell = new(() =>
        new Shape()
            .Rod(Paints.Steel, new(-0.9f, -0.5f, 0), new(0.9f, 0.5f, 0), 0.11f, 6)
            .BothSides(
                (bar, side) =>
                    bar.Cone(
                            Paints.Red,
                            At(0.42f * side, 0.23f * side, 0, roll: 29 - 90 * side),
                            0.56f,
                            0.56f,
                            0.24f,
                            10
                        )
                        .Cone(
                            Paints.Red.Darker(0.2f),
                            At(0.63f * side, 0.35f * side, 0, roll: 29 - 90 * side),
                            0.4f,
                            0.4f,
                            0.2f,
                            10
                        )
            )
    );

    /// <summary>
    /// The boot is 0.55 thick, so its side lies at 0.275. The wing is 0.1 thick and centred at
    /// 0.34, which puts it just outside the leather, on the side that faces the viewer.
    /// </summary>
    public static readonly PortraitSprite WingedBoot = new(() =>
        Boot(0x5FBF5A)
            .Slab(
                Color.White,
                At(-0.2f, 0.1f, 0.34f),
                0.1f,
                (0.15f, -0.2f),
                (0.1f, 0.3f),
                (-0.4f, 0.7f),
                (-1.05f, 0.9f),
                (-0.8f, 0.5f),
                (-0.98f, 0.42f),
                (-0.65f, 0.15f),
                (-0.8f, 0.03f),
                (-0.35f, -0.2f)
            )
    );

    /// <summary>
    /// Glass and screw meet at height 0 with the same radius of 0.26, so the two lathes close
    /// without a step. The screw's thread comes from radii that alternate between 0.25 and 0.3.
    /// </summary>
    public static readonly PortraitSprite Bulb = new(() =>
        new Shape()
            .Lathe(
                Material.Glowing(0xFFE14A, 0.5f),
                At(0, 0, 0),
                10,
                (0.26f, 0),
                (0.34f, 0.25f),
                (0.6f, 0.6f),
                (0.62f, 0.95f),
                (0.38f, 1.28f),
                (0, 1.38f)
            )
            .Lathe(
                Paints.Steel,
                At(0, 0, 0),
                10,
                (0, -0.42f),
                (0.25f, -0.3f),
                (0.3f, -0.22f),
                (0.25f, -0.15f),
                (0.3f, -0.07f),
                (0.26f, 0)
            )
            .BothSides(
                (bulb, side) =>
                    bulb.Rod(Paints.Bone, new(0.75f * side, 1.2f, 0), new(0.95f * side, 1.38f, 0), 0.06f)
                        .Rod(Paints.Bone, new(0.8f * side, 0.72f, 0), new(1.05f * side, 0.7f, 0), 0.06f)
            )
    );

    public static readonly PortraitSprite Stomp = new(() => Boot(0x3C83DB).Add(Burst(Paints.Gold, 8)));

    /// <summary>
    /// The second burst is turned by 15 degrees, half the 30 between 12 points, so its points show
    /// between those of the first. Its scale and shift bring it from -0.7 to -0.425, in front of
    /// the larger one but still behind the boot.
    /// </summary>
    public static readonly PortraitSprite BlazingStomp = new(() =>
        Boot(0x4A50B0).Add(Burst(0xFF6AC8, 12)).Add(Burst(Paints.Bone, 12), At(0, 0, 0.1f, roll: 15, scale: 0.75f))
    );

    /// <summary>
    /// The bolts stand at z 0.4, in front of the boot, while the burst stays behind it. Their x and
    /// roll follow side, so they lean as mirror images.
    /// </summary>
    public static readonly PortraitSprite ThunderStomp = new(() =>
        Boot(Paints.Gold)
            .Add(Burst(0x8A3BF0, 6))
            .BothSides(
                (boot, side) =>
                    boot.Add(Icons.Bolt(Color.White), At(0.85f * side, 0.35f, 0.4f, roll: -15 * side, scale: 0.6f))
            )
    );

    public static readonly PortraitSprite Target = new(() =>
    {
        // The arrow's shaft starts at z 0.2, just under the face of the innermost disc at 0.21, so
        // it seems to stick in the bull's-eye.
        var target = new Shape()
            .Rod(Paints.Wood, new(0, 0, 0.2f), new(0.8f, 0.7f, 1), 0.06f)
            .Ball(0x62D24F, At(0.8f, 0.7f, 1), 0.2f, 4);
        // Discs shrink by 0.24 in radius, 1, 0.76, 0.52, 0.28, and grow by 0.02 in thickness, 0.15
        // to 0.21. The smaller one thus stands out from the larger; with equal thickness their
        // faces would coincide. Colours alternate from white at the rim to red in the middle.
        for (var ring = 0; ring < 4; ring++)
            target.Cone(
                ring % 2 == 0 ? Color.White : Paints.Red,
                At(0, 0, 0, pitch: 90),
                1 - 0.24f * ring,
                1 - 0.24f * ring,
                0.15f + 0.02f * ring,
                16
            );
        return target;
    });

    /// <summary>
    /// The two behind are raised and smaller, so that they show over the first. They overlap each
    /// other, hence their slightly different depths, -0.3 and -0.32.
    /// </summary>
    public static readonly PortraitSprite Crowd = new(() =>
        RunnerModel
            .Bust(0, 0)
            .Add(RunnerModel.Bust(1, 0), At(-0.22f, 0.36f, -0.3f, scale: 0.8f))
            .Add(RunnerModel.Bust(3, 0), At(0.22f, 0.36f, -0.32f, scale: 0.8f))
    )
    {
        Yaw = 0,
        Pitch = 4,
    };

    /// <summary>
    /// The profile narrows to 0.24 at height 1.3, where the red cord sits, and widens again to the
    /// mouth. Its last point is lower than the rim, which makes the opening a hollow.
    /// </summary>
    public static readonly PortraitSprite Sack = new(() =>
        new Shape()
            .Lathe(
                0xD2A468,
                At(0, 0, 0),
                9,
                (0, 0),
                (0.65f, 0.04f),
                (0.85f, 0.45f),
                (0.66f, 0.98f),
                (0.24f, 1.3f),
                (0.46f, 1.65f),
                (0, 1.55f)
            )
            .Ring(Paints.Red, At(0, 1.3f, 0), 0.27f, 0.08f, 9)
            .Add(Icons.CoinModel(), At(0.2f, 0.58f, 0.85f, yaw: 14, scale: 0.42f))
    );

    /// <summary>
    /// The four lathes share their end points, so sand and glass form one closed outline. The end
    /// plates grow upwards from their position, so the -0.08 centres them: they fill 0.8 to 0.96
    /// and -0.96 to -0.8.
    /// </summary>
    public static readonly PortraitSprite Hourglass = new(() =>
        new Shape()
            .Lathe(Paints.Gold, At(0, 0, 0), 8, (0.5f, -0.8f), (0.46f, -0.5f))
            .Lathe(0xCDEBFF, At(0, 0, 0), 8, (0.46f, -0.5f), (0.08f, 0))
            .Lathe(Paints.Gold, At(0, 0, 0), 8, (0.08f, 0), (0.34f, 0.35f))
            .Lathe(0xCDEBFF, At(0, 0, 0), 8, (0.34f, 0.35f), (0.46f, 0.5f), (0.5f, 0.8f))
            .BothSides(
                (glass, side) =>
                    glass
                        .Cone(Paints.Wood, At(0, 0.88f * side - 0.08f, 0), 0.72f, 0.72f, 0.16f)
                        .Rod(Paints.Wood, new(0.6f * side, -0.8f, 0), new(0.6f * side, 0.8f, 0), 0.06f)
            )
    );

    /// <summary>
    /// White goes through the colouring of the hermit's ghost but not through its Faded step, so it
    /// keeps white's own alpha.
    /// </summary>
    public static readonly PortraitSprite Spirit = new(() =>
    {
        var mist = HermitModel.Spectral(Color.White);
        return RunnerModel
            .Face(mist)
            .Lathe(mist, At(0, 0.1f, -0.03f, roll: -22), 7, (0, -0.5f), (0.13f, -0.25f), (0.19f, 0));
    });

    /// <summary>
    /// The lathe stops at the inside of the rim, with a radius of 0.55, and leaves the cup open.
    /// The green disc closes it: it is 0.56 wide and lies 0.01 below the rim, so it reads as the
    /// drink.
    /// </summary>
    public static readonly PortraitSprite Chalice = new(() =>
        new Shape()
            .Lathe(
                Paints.Gold,
                At(0, 0, 0),
                10,
                (0.5f, 0),
                (0.12f, 0.18f),
                (0.1f, 0.5f),
                (0.5f, 0.75f),
                (0.64f, 1.2f),
                (0.55f, 1.2f)
            )
            .Disc(0x62D24F, At(0, 1.19f, 0), 0.56f, 10)
            .Ball(Paints.Red, At(0.16f, 0.92f, 0.52f), 0.12f, 4)
            .Add(Icons.Drop(), At(0, 1.62f, 0, scale: 0.42f))
    );

    /// <summary>
    /// The toe points to +x. The sole is 0.04 longer than the leather at either end and overlaps
    /// its underside by 0.01, so a change to the outline's lowest points has to be matched there.
    /// The result is a new shape, to which callers go on adding.
    /// </summary>
    static Shape Boot(Color leather) =>
        new Shape()
            .Slab(
                leather,
                At(0, 0, 0),
                0.55f,
                (-0.5f, -0.55f),
                (0.75f, -0.55f),
                (0.75f, -0.28f),
                (0.55f, -0.1f),
                (0.15f, 0.02f),
                (0.15f, 0.6f),
                (-0.5f, 0.6f)
            )
            .Box(leather.Lighter(0.4f), At(-0.175f, 0.52f, 0), 0.78f, 0.22f, 0.66f)
            .Box(Paints.DarkWood, At(0.125f, -0.7f, 0), 1.33f, 0.16f, 0.6f);

    /// <summary>
    /// The star's middle bulges by 0.3, or 0.39 at this scale, so from -0.7 it comes forward to
    /// -0.31. That stays behind the boot's leather, whose back is at -0.275.
    /// </summary>
    static Shape Burst(Color color, int points) =>
        new Shape().Add(Icons.Star(color, points, inner: 0.66f), At(0, -0.05f, -0.7f, scale: 1.3f));
}
