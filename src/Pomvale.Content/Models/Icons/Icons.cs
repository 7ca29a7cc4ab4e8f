/*
 * Gathers the icons used in many places and the small models they are made of. A PathSprite is a
 * flat vector path, and a PortraitSprite is a picture of a model, seen from the angles given by
 * Yaw and Pitch. Several portraits reuse models of the button, the runner, the hermit and the
 * dwarf, so changes there show here too. Badged joins two finished icons into one, and CoinModel,
 * Drop, Bolt and Star return new shapes that other icons build upon.
 */
namespace Pomvale.Content.Models;

/// <summary>The icons that many screens share. A model for an icon faces +z, with +x to the right.</summary>
static class Icons
{
    public static readonly PathSprite Close = new("M6 6l12 12M18 6L6 18", Stroke: 3.6f);
    public static readonly PathSprite Lock = new(
        "M7 10V8a5 5 0 0 1 10 0v2h1a2 2 0 0 1 2 2v7a2 2 0 0 1-2 2H6a2 2 0 0 1-2-2v-7a2 2 0 0 1 2-2zM9.5 10h5V8a2.5 2.5 0 0 0-5 0z"
    );

    public static readonly PortraitSprite Button = new(ButtonModels.Whole) { Yaw = 180, Pitch = 38 };
    public static readonly PortraitSprite Cursor = new(() =>
        new Shape().Add(ButtonModels.Pointer(), At(0, 0, 0, roll: 28))
    );
    public static readonly PortraitSprite PointingDown = new(() =>
        new Shape().Add(ButtonModels.Pointer(), At(0, 0, 0, roll: 180))
    )
    {
        Yaw = 0,
    };
    public static readonly PortraitSprite Runner = new(() =>
        new Shape().Add(RunnerModel.Bust(tier: 0, helmet: 0), Stretch(1, 1.2f, 1))
    )
    {
        Pitch = 4,
    };
    public static readonly PortraitSprite SkilledRunner = new(Graduate) { Pitch = 8 };
    public static readonly PortraitSprite Hermit = new(() => HermitModel.Portrait(color => color)) { Pitch = 0 };
    public static readonly PortraitSprite Dwarf = new(DwarfModel.Bust) { Pitch = 2 };
    public static readonly PortraitSprite Helmet = new(() => RunnerModel.Helmet(6));
    public static readonly PortraitSprite Hammer = Weapon(() => DwarfModel.Hammer(Paints.Steel));
    public static readonly PortraitSprite Coin = new(CoinModel);
    public static readonly PortraitSprite Mana = new(Drop);
    public static readonly PortraitSprite Charge = new(() => Bolt(Paints.Gold));
    public static readonly PortraitSprite SkillPoint = new(() => Star(0xFFE14A));

    public static readonly PortraitSprite Up = new(() =>
        new Shape().Slab(Material.Glowing(0x62E05A, 0.4f), At(0, 0, 0), 0.3f, Outlines.Arrow)
    );

    /// <summary>
    /// A box grows upwards from its position, so bars of different heights at y 0 share one
    /// baseline.
    /// </summary>
    public static readonly PortraitSprite Statistics = new(() =>
        new Shape()
            .Box(Paints.Mana, At(-0.62f, 0, 0), 0.5f, 0.7f, 0.5f)
            .Box(0x62D24F, At(0, 0, 0), 0.5f, 1.15f, 0.5f)
            .Box(Paints.Gold, At(0.62f, 0, 0), 0.5f, 1.7f, 0.5f)
    );

    /// <summary>
    /// The exclamation mark's stroke is a box rolled by 180 degrees: it hangs from 0.42 down to
    /// -0.23, with its tapered end below. The dot fills -0.58 to -0.38. Both are centred at z 0.13,
    /// about the plate's front at 0.125, so they stand out by some 0.045.
    /// </summary>
    public static readonly PortraitSprite Warning = new(() =>
        new Shape()
            .Slab(
                Paints.Gold,
                At(0, 0, 0),
                0.25f,
                (-0.92f, -0.8f),
                (0.92f, -0.8f),
                (1, -0.64f),
                (0.1f, 0.95f),
                (-0.1f, 0.95f),
                (-1, -0.64f)
            )
            .Box(Paints.Ink, At(0, 0.42f, 0.13f, roll: 180), 0.26f, 0.65f, 0.08f, taper: 0.6f)
            .Box(Paints.Ink, At(0, -0.58f, 0.13f), 0.2f, 0.2f, 0.08f)
    );

    /// <summary>One icon with a smaller one at its bottom right.</summary>
    public static PortraitSprite Badged(PortraitSprite main, PortraitSprite badge) =>
        new(() => main.Posed().Add(badge.Posed(), At(0.32f, -0.27f, 1, scale: 0.56f)))
        {
            // Both models come posed, already turned by their own angles; any angle here would
            // turn them a second time. Emission is read from the main icon at once, not when the
            // shape is built, so a main icon from the same class must be declared above its badged
            // one.
            Yaw = 0,
            Pitch = 0,
            Emission = main.Emission,
        };

    /// <summary>
    /// Weapons stand upright on the end of their shaft; the roll lays them diagonally, leaning to
    /// the right.
    /// </summary>
    public static PortraitSprite Weapon(Func<Shape> model) =>
        new(() => new Shape().Add(model(), At(0, 0, 0, roll: -38)));

    /// <summary>
    /// The pitch of 90 turns the lathe's axis to +z, so heights in the profile become depths. The
    /// rim reaches 0.14 and the sunken face lies at 0.06, the same depth at which the star is set;
    /// move the face and the star must follow.
    /// </summary>
    public static Shape CoinModel() =>
        new Shape()
            .Lathe(Paints.Gold, At(0, 0, 0, pitch: 90), 16, (1, -0.14f), (1, 0.08f), (0.92f, 0.14f), (0.78f, 0.14f))
            .Lathe(Paints.DeepGold, At(0, 0, 0, pitch: 90), 16, (0.78f, 0.14f), (0.74f, 0.06f), (0, 0.06f))
            .Add(Star(0xFFE07A), At(0, 0, 0.06f, scale: 0.56f));

    /// <summary>
    /// The profile starts and ends with radius 0, which closes the drop at both ends without a
    /// separate lid.
    /// </summary>
    public static Shape Drop() =>
        new Shape().Lathe(
            Material.Glowing(Paints.Mana, 0.35f),
            At(0, 0, 0),
            8,
            (0, -0.62f),
            (0.42f, -0.48f),
            (0.62f, -0.1f),
            (0.5f, 0.3f),
            (0, 1.1f)
        );

    public static Shape Bolt(Color color) =>
        new Shape().Slab(Material.Glowing(color, 0.5f), At(0, 0, 0), 0.22f, Outlines.Bolt);

    /// <summary>A star whose middle stands out, so that each point has a lit side and a shaded one.</summary>
    public static Shape Star(Color color, int points = 5, float inner = 0.5f)
    {
        Vector3[] rim = [.. Outlines.Star(points, inner).Select(corner => new Vector3(corner.Item1, corner.Item2, 0))];
        var star = new Shape();
        // Joins each edge of the rim to a middle raised by 0.3, and the modulo leads the last
        // corner back to the first. Only this front is built, so a star is meant to be seen from
        // +z.
        for (var i = 0; i < rim.Length; i++)
            star.Face(Material.Glowing(color, 0.35f), rim[i], rim[(i + 1) % rim.Length], new Vector3(0, 0, 0.3f));
        return star;
    }

    /// <summary>
    /// Uses the runner's bare face, without a helmet, to make room for the cap. The cap's board
    /// starts at 0.44, the top of the cone (0.32 + 0.12), and the tassel hangs from just above it.
    /// </summary>
    static Shape Graduate() =>
        new Shape()
            .Add(RunnerModel.Face(RunnerModel.TierColors[0]))
            .Cone(0x3B3F8C, At(0, 0.32f, 0), 0.21f, 0.2f, 0.12f)
            .Box(0x4A50B0, At(0, 0.44f, 0, pitch: 6, yaw: 50), 0.52f, 0.035f, 0.52f)
            .Rod(Paints.Gold, new(0.27f, 0.47f, 0.16f), new(0.28f, 0.28f, 0.17f), 0.025f);
}
