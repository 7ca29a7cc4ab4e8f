/*
 * Supplies the pictures for the town and its challenges: lit buildings, prizes, chests, badged
 * composites and a flat path of rays. Buildings go through Lit, which gives them a shared lamp
 * glow. The three chests come from one Chest builder and differ in lid angle and in what is laid
 * on the body's top at y 0. Objects that should tilt as a whole are first built upright in an
 * inner shape, which is then added with a roll.
 */
namespace Pomvale.Content.Models;

/// <summary>The town, its buildings, and what challenges cost and pay.</summary>
static class TownIcons
{
    static readonly Color Chestnut = 0xB4703A;

    public static readonly PortraitSprite Bank = Lit(BuildingModels.Bank);
    public static readonly PortraitSprite Lab = Lit(BuildingModels.Lab);
    public static readonly PortraitSprite MergeHall = Lit(BuildingModels.MergeHall);

    /// <summary>
    /// Takes the first two entries of HouseModel.Roofs, so that list must keep at least two.
    /// </summary>
    public static readonly PortraitSprite Town = Lit(() =>
        HouseModel
            .Townhouse.Whole(HouseModel.Roofs[1])
            .Add(HouseModel.Cottage.Whole(HouseModel.Roofs[0]), At(1.15f, -0.1f, 0.9f))
    );

    /// <summary>
    /// The stem starts at y −0.74, the top of the plinth. The disc closes the open cup at 0.82,
    /// just below the rim at 0.85.
    /// </summary>
    public static readonly PortraitSprite Trophy = new(() =>
        new Shape()
            .Box(Paints.DarkWood, At(0, -1, 0), 0.9f, 0.26f, 0.7f)
            .Lathe(
                Material.Glowing(Paints.Gold, 0.3f),
                At(0, 0, 0),
                10,
                (0.36f, -0.74f),
                (0.1f, -0.55f),
                (0.1f, -0.25f),
                (0.5f, 0.1f),
                (0.66f, 0.85f)
            )
            .Disc(Paints.DeepGold, At(0, 0.82f, 0), 0.64f, 10)
            .BothSides(
                (cup, side) => cup.Ring(Paints.DeepGold, At(0.66f * side, 0.42f, 0, pitch: 90), 0.28f, 0.075f, 8)
            )
            .Add(Icons.Star(Color.White), At(0, 0.42f, 0.58f, scale: 0.27f))
    )
    {
        Yaw = 0,
    };

    /// <summary>
    /// The outline runs counter-clockwise, and the points at x ±0.8 cut a notch into each short
    /// side. The outer Add rolls outline, panel and star together, so they stay aligned.
    /// </summary>
    public static readonly PortraitSprite Ticket = new(() =>
        new Shape().Add(
            new Shape()
                .Slab(
                    Material.Glowing(0xF55C8E, 0.3f),
                    At(0, 0, 0),
                    0.1f,
                    [
                        (-1, -0.58f),
                        (1, -0.58f),
                        (1, -0.2f),
                        (0.8f, 0),
                        (1, 0.2f),
                        (1, 0.58f),
                        (-1, 0.58f),
                        (-1, 0.2f),
                        (-0.8f, 0),
                        (-1, -0.2f),
                    ]
                )
                .Box(0xFFD3E2, At(0, -0.4f, 0.05f), 1.3f, 0.8f, 0.04f)
                .Add(Icons.Star(Paints.DeepGold), At(0, -0.02f, 0.08f, scale: 0.36f)),
            At(0, 0, 0, roll: 22)
        )
    );

    /// <summary>
    /// The shell is left open at its top, radius 0.62 at height 0.2. The cap starts inside it, at
    /// radius 0.6 and height 0.08, and so hides the opening.
    /// </summary>
    public static readonly PortraitSprite Nut = new(() =>
        new Shape().Add(
            new Shape()
                .Lathe(
                    Material.Glowing(0xE0A052, 0.2f),
                    At(0, 0, 0),
                    8,
                    (0, -0.95f),
                    (0.38f, -0.68f),
                    (0.62f, -0.2f),
                    (0.62f, 0.2f)
                )
                .Lathe(0x7A4A2A, At(0, 0, 0), 8, (0.6f, 0.08f), (0.76f, 0.18f), (0.66f, 0.5f), (0.3f, 0.68f), (0, 0.7f))
                .Cone(Paints.DarkWood, At(0, 0.66f, 0, roll: -14), 0.09f, 0.07f, 0.32f, 5),
            At(0, 0, 0, roll: -18)
        )
    );

    /// <summary>
    /// Cards stand on their bottom edge, so opposite rolls fan them out from below. The bolt's y of
    /// 0.8 is half the card's height of 1.6.
    /// </summary>
    public static readonly PortraitSprite Cards = new(() =>
        new Shape()
            .Add(Card(Paints.Mana), At(-0.22f, 0, -0.15f, roll: 20))
            .Add(
                Card(0xA35CF2).Add(Icons.Bolt(Paints.Gold), At(0, 0.8f, 0.1f, scale: 0.52f)),
                At(0.1f, 0, 0, roll: -12)
            )
    )
    {
        Yaw = -8,
    };

    public static readonly PortraitSprite ShutChest = new(() => Chest(lidPitch: 0)) { Pitch = 16 };
    public static readonly PortraitSprite OpenChest = new(() => Chest(lidPitch: -75).Add(Treasure())) { Pitch = 20 };

    /// <summary>
    /// The chest's body is a solid box, so a thin dark plate on its top stands in for the hollow
    /// inside.
    /// </summary>
    public static readonly PortraitSprite EmptyChest = new(() =>
        Chest(lidPitch: -75).Box(Paints.Ink, At(0, 0, 0), 1.75f, 0.02f, 1.05f)
    )
    {
        Pitch = 20,
    };

    /// <summary>
    /// Each bar passes through the centre, so three of them make six spokes. They are spread round
    /// the upright axis first, and the wheel is then pitched by 90 to face the front.
    /// </summary>
    public static readonly PortraitSprite Vault = new(() =>
        new Shape()
            .Box(Paints.Iron.Lighter(0.2f), At(0, -0.8f, 0), 1.6f, 1.6f, 1.2f)
            .Box(Paints.Steel, At(0, -0.62f, 0.6f), 1.26f, 1.26f, 0.1f)
            .Ring(Paints.Gold, At(0, 0, 0.72f, pitch: 90), 0.36f, 0.07f)
            .Add(
                new Shape().Around(3, new Shape().Box(Paints.DeepGold, At(0, 0, 0), 0.96f, 0.08f, 0.08f)),
                At(0, 0, 0.7f, pitch: 90)
            )
    );

    public static readonly PortraitSprite Profit = Icons.Badged(Icons.Coin, Icons.Up);
    public static readonly PortraitSprite RunnerPoints = Icons.Badged(Icons.Runner, Icons.SkillPoint);
    public static readonly PortraitSprite HermitPoints = Icons.Badged(Icons.Hermit, Icons.SkillPoint);

    /// <summary>The rays behind a prize.</summary>
    public static readonly PathSprite Sunbeam = new(
        string.Concat(
            Enumerable
                .Range(0, 12)
                .Select(ray => FormattableString.Invariant($"M12 12L{RayPoint(2 * ray)}L{RayPoint(2 * ray + 1)}z"))
        )
    );

    /// <summary>
    /// A point on the circle of radius 12 round (12, 12), in steps of 15 degrees. Ray 0 uses steps
    /// 0 and 1, giving "24.00 12.00" and "23.59 15.11". Rays take steps 2n and 2n + 1, so each is
    /// followed by an equal gap. Invariant formatting matters: a decimal comma would corrupt the
    /// path.
    /// </summary>
    static string RayPoint(int step) =>
        FormattableString.Invariant($"{12 + 12 * float.CosPi(step / 12f):F2} {12 + 12 * float.SinPi(step / 12f):F2}");

    static PortraitSprite Lit(Func<Shape> model) => new(model) { Emission = Paints.Lamplight };

    /// <summary>
    /// The face is 0.2 smaller than the card both ways and raised by 0.1, which leaves an even
    /// white border of 0.1.
    /// </summary>
    static Shape Card(Color face) =>
        new Shape()
            .Box(Material.Glowing(Color.White, 0.3f), At(0, 0, 0), 1.15f, 1.6f, 0.05f)
            .Box(face, At(0, 0.1f, 0.03f), 0.95f, 1.4f, 0.03f);

    /// <summary>
    /// A lidPitch of 0 is shut, and negative degrees swing the lid's front edge up.
    /// </summary>
    static Shape Chest(float lidPitch)
    {
        var lid = new Shape()
            .Add(Arch(Chestnut, 2, 1))
            .BothSides((shape, side) => shape.Add(Arch(Paints.Gold, 0.22f, 1.07f), At(0.72f * side, 0, 0)))
            .Box(Paints.DeepGold, At(0, -0.02f, 0), 2.08f, 0.1f, 1.4f)
            .Box(Paints.Gold, At(0, -0.3f, 0.7f), 0.36f, 0.48f, 0.1f);
        // The lid is moved forward by 0.65, pitched, and moved back, so it turns about the body's
        // rear top edge at z −0.65 and not its own middle. At −75 its front edge goes from z 0.65
        // to about z −0.31, y 1.26.
        return new Shape()
            .Box(Chestnut.Darker(0.12f), At(0, -1, 0), 2, 1, 1.3f)
            .Box(Paints.DeepGold, At(0, -1.02f, 0), 2.1f, 0.14f, 1.4f)
            .BothSides((shape, side) => shape.Box(Paints.Gold, At(0.72f * side, -1, 0), 0.22f, 1, 1.38f))
            .Add(lid, At(0, 0, 0.65f) * At(0, 0, -0.65f, pitch: lidPitch));

        // The yaw goes first, laying the slab's thickness along x. The stretch then enlarges only
        // height and depth, so the gold straps at size 1.07 stand out from the wood while width
        // stays as given.
        static Shape Arch(Color color, float width, float size) =>
            new Shape().Slab(
                color,
                At(0, 0, 0, yaw: 90) * Stretch(1, size, size),
                width,
                [(-0.65f, 0), (0.65f, 0), (0.58f, 0.34f), (0.26f, 0.58f), (-0.26f, 0.58f), (-0.58f, 0.34f)]
            );
    }

    /// <summary>
    /// The heap starts at y 0 and is 0.93 by 0.62 from its middle, within the body's half size of 1
    /// by 0.65.
    /// </summary>
    static Shape Treasure() =>
        new Shape()
            .Lathe(Material.Glowing(0xFFE07A, 0.7f), Stretch(1.5f, 1, 1), 8, (0.62f, 0), (0.4f, 0.26f), (0, 0.38f))
            .Add(Icons.CoinModel(), At(-0.45f, 0.3f, 0.3f, roll: 20, scale: 0.26f))
            .Add(Icons.CoinModel(), At(0.5f, 0.24f, 0.35f, yaw: 25, scale: 0.24f));
}
