/*
 * Models the spell and book pictures from primitives, borrowing the hermit's own parts from
 * HermitModel and the fireball from Sparks. Each sprite takes a lambda or method that returns a
 * Shape, and sets Yaw or Pitch where it needs its own view. Shape's methods change the shape they
 * are called on and can be chained, which the loop in Scroll relies on. Falling and Gem return a
 * new shape per call, so their results can be added to freely.
 */
namespace Pomvale.Content.Models;

/// <summary>The hermit's spells, his book, and the skills in it.</summary>
static class SpellIcons
{
    static readonly Color Violet = 0xA96BFF;

    public static readonly PortraitSprite Meteor = new(() => Falling(0, 0, 1)) { Yaw = 0 };
    public static readonly PortraitSprite Study = new(HermitModel.OpenBook) { Pitch = 52, Yaw = -12 };

    /// <summary>
    /// The flame outline stands at z −0.3, behind the skull. The jaw's face is at z 0.455 and the
    /// tooth gaps reach 0.47, so they show as thin dark lines on it.
    /// </summary>
    public static readonly PortraitSprite DarkRitual = new(() =>
        new Shape()
            .Ball(Paints.Bone, At(0, 0, 0), 0.6f, 9)
            .Box(Paints.Bone, At(0, -0.75f, 0.18f), 0.58f, 0.4f, 0.55f)
            .BothSides(
                (skull, side) =>
                    skull
                        .Ball(0x3A1466, At(0.23f * side, -0.05f, 0.44f), 0.18f, 6)
                        .Box(Paints.Ink, At(0.1f * side, -0.75f, 0.45f), 0.04f, 0.22f, 0.04f)
            )
            .Slab(
                Material.Glowing(Violet, 0.7f),
                At(0, 0, -0.3f),
                0.1f,
                (-0.55f, -0.6f),
                (0.55f, -0.6f),
                (0.88f, 0),
                (0.78f, 0.85f),
                (0.42f, 0.62f),
                (0.05f, 1.3f),
                (-0.36f, 0.66f),
                (-0.76f, 0.95f),
                (-0.88f, 0)
            )
    )
    {
        Yaw = -8,
        Pitch = 4,
    };

    /// <summary>
    /// The covers fill z 0.16 to 0.24 on each side, starting where the 0.32 deep pages end. The
    /// spine's depth of 0.48 matches their outer faces, and the star at 0.25 just clears the front
    /// one.
    /// </summary>
    public static readonly PortraitSprite Book = new(() =>
        new Shape()
            .Box(Paints.Bone, At(0.02f, -0.72f, 0), 1.12f, 1.44f, 0.32f)
            .Box(0x5A3FC4, At(-0.58f, -0.8f, 0), 0.12f, 1.6f, 0.48f)
            .BothSides((book, side) => book.Box(0x7558E6, At(0, -0.8f, 0.2f * side), 1.26f, 1.6f, 0.08f))
            .Add(Icons.Star(Paints.Gold), At(0.03f, 0.02f, 0.25f, scale: 0.46f))
    )
    {
        Yaw = -28,
    };

    /// <summary>
    /// The side gems are rolled about their lower ends, so all three spread from nearly one root.
    /// </summary>
    public static readonly PortraitSprite Crystal = new(() =>
        Gem(Violet, At(0, 0, 0))
            .Add(Gem(0xE08CFF, At(-0.15f, 0, 0.15f, roll: 36, scale: 0.66f)))
            .Add(Gem(0x8C7BFF, At(0.15f, 0, 0.15f, roll: -38, scale: 0.72f)))
    );

    /// <summary>
    /// Stretch comes before At so that only the ball is flattened, not its offset. The pupil then
    /// reaches z 0.12 + 0.11 = 0.23, in front of the iris at 0.184. In the other order it would
    /// reach 0.17 and be buried.
    /// </summary>
    public static readonly PortraitSprite Eye = new(() =>
        new Shape()
            .Slab(
                Material.Glowing(Color.White, 0.4f),
                At(0, 0, 0),
                0.1f,
                (-1, 0),
                (-0.55f, -0.42f),
                (0, -0.56f),
                (0.55f, -0.42f),
                (1, 0),
                (0.55f, 0.42f),
                (0, 0.56f),
                (-0.55f, 0.42f)
            )
            .Ball(0x2BCDB4, Stretch(1, 1, 0.4f), 0.46f, 10)
            .Ball(Paints.Ink, Stretch(1, 1, 0.5f) * At(0, 0, 0.12f), 0.22f)
            .Add(Icons.Star(Paints.Gold, 4, 0.35f), At(0.55f, 0.58f, 0.2f, scale: 0.42f))
    )
    {
        Yaw = -6,
        Pitch = 0,
    };

    /// <summary>
    /// Liquid and glass are two lathes that meet at the same point, radius 0.68 at height 0.8. Move
    /// it in both, or a gap or step opens between them.
    /// </summary>
    public static readonly PortraitSprite Flask = new(() =>
        new Shape()
            .Lathe(
                Material.Glowing(Paints.Mana, 0.35f),
                At(0, 0, 0),
                10,
                (0, 0),
                (0.45f, 0.03f),
                (0.72f, 0.4f),
                (0.68f, 0.8f)
            )
            .Lathe(
                0xD5F0FF,
                At(0, 0, 0),
                10,
                (0.68f, 0.8f),
                (0.22f, 1.18f),
                (0.22f, 1.5f),
                (0.32f, 1.52f),
                (0.32f, 1.6f),
                (0, 1.6f)
            )
            .Cone(Paints.Leather, At(0, 1.6f, 0), 0.18f, 0.22f, 0.22f)
    );

    /// <summary>
    /// Ring and disc are built lying flat, and a pitch of 90 turns them to the viewer. The handle
    /// starts at the lower right, 0.71 from the centre by the rim, and its roll of −135 points it
    /// outwards.
    /// </summary>
    public static readonly PortraitSprite Lens = new(() =>
        new Shape()
            .Ring(Paints.Gold, At(0, 0, 0, pitch: 90), 0.66f, 0.12f, 14)
            .Disc(Material.Glowing(0xD5F0FF, 0.6f), At(0, 0, 0, pitch: 90), 0.62f, 14)
            .Add(Icons.Drop(), At(0, -0.08f, 0.05f, scale: 0.46f))
            .Cone(Paints.Wood, At(0.5f, -0.5f, 0, roll: -135), 0.11f, 0.15f, 0.75f, 6)
    )
    {
        Yaw = -6,
    };

    public static readonly PortraitSprite Scroll = new(() =>
    {
        var scroll = new Shape()
            .Box(Paints.Bone, At(0, -0.7f, 0), 1.2f, 1.4f, 0.04f)
            .Ball(Paints.Red, Stretch(1, 1, 0.4f) * At(0.28f, -0.3f, 0.04f), 0.19f)
            .BothSides(
                (paper, side) => paper.Cone(0xE8CF9B, At(-0.72f, 0.72f * side, 0.08f, roll: -90), 0.18f, 0.18f, 1.44f)
            );
        // Each line is 0.2 shorter and shifted left by half of that, which keeps the left edges
        // flush: 0 − 0.425 for the first, −0.2 − 0.225 for the last, both −0.425.
        for (var line = 0; line < 3; line++)
            scroll.Box(Paints.Wood, At(-0.1f * line, 0.3f - 0.24f * line, 0.03f), 0.85f - 0.2f * line, 0.07f, 0.02f);
        return scroll;
    });

    public static readonly PortraitSprite Shower = new(() =>
        Falling(0, 0, 0.8f).Add(Falling(-0.2f, 0.68f, 0.58f)).Add(Falling(0.72f, -0.08f, 0.58f))
    )
    {
        Yaw = 0,
    };
    public static readonly PortraitSprite Phantom = new(() => HermitModel.Portrait(HermitModel.Spectral)) { Pitch = 0 };

    public static readonly PortraitSprite StarryHat = new(() =>
        HermitModel
            .Hat(color => color.Lighter(0.12f))
            .Add(Icons.Star(Paints.Gold), At(0.34f, 0.52f, 0.1f, scale: 0.17f))
            .Add(Icons.Star(Paints.Magic), At(-0.33f, 0.33f, 0.1f, scale: 0.12f))
    );

    /// <summary>
    /// The scale and roll act on the fireball before it is moved, so x and y are plain positions in
    /// the picture whatever the scale.
    /// </summary>
    static Shape Falling(float x, float y, float scale) =>
        new Shape().Add(Sparks.Fireball(), At(x, y, 0, roll: -42, scale: scale));

    /// <summary>
    /// The profile begins and ends at radius 0, which closes the gem at both ends.
    /// </summary>
    static Shape Gem(Color color, Matrix4x4 place) =>
        new Shape().Lathe(Material.Glowing(color, 0.2f), place, 5, (0, -0.05f), (0.22f, 0), (0.38f, 1.15f), (0, 1.65f));
}
