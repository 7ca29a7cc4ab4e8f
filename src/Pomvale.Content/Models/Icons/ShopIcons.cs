/*
 * Draws the shop's goods from three shared builders, so that variants of a product differ only in
 * what they pass in: two wood colours for a chest, the content for a screen, the gem colour for a
 * crown. The sprites hold lambdas that call the builders, and a change to a builder alters its
 * whole family.
 */
namespace Pomvale.Content.Models;

/// <summary>What the shop sells: boxes, the two removals and the subscriptions.</summary>
static class ShopIcons
{
    static readonly Color Screen = 0x1A1833;
    static readonly Color No = 0xF0443C;

    /// <summary>
    /// Boxes stand on the point they are placed at: the chest's body runs from y −0.75 to 0.2,
    /// where the lid begins. The band is 1.22 deep against the lid's 1.18, so it stands proud of
    /// both.
    /// </summary>
    public static readonly PortraitSprite BeginnerBox = new(() => Box(0x4CC75A, 0x2E8A3A));
    public static readonly PortraitSprite SkilledBox = new(() => Box(0x3FA9F5, 0x2466A8));
    public static readonly PortraitSprite ProBox = new(() => Box(0x8C6CF2, 0x5A3FB8));

    /// <summary>
    /// Crossed adds its content unshifted, so the caller picks the depth: z 0.1 lies between the
    /// screen's face at 0.01 and the red ring at 0.2.
    /// </summary>
    public static readonly PortraitSprite NoAds = new(() =>
        Crossed(new Shape().Add(Icons.Star(Paints.Gold), At(0, 0.02f, 0.1f, scale: 0.46f)))
    )
    {
        Yaw = 0,
    };

    /// <summary>
    /// The triangle's centroid is at x −0.053, and the shift of 0.06 brings it almost to the ring's
    /// centre.
    /// </summary>
    public static readonly PortraitSprite NoInters = new(() =>
        Crossed(
            new Shape().Slab(
                Material.Glowing(Color.White, 0.3f),
                At(0.06f, 0.02f, 0.1f),
                0.1f,
                (-0.26f, -0.34f),
                (0.36f, 0),
                (-0.26f, 0.34f)
            )
        )
    )
    {
        Yaw = 0,
    };

    /// <summary>
    /// The crown's band ends at y −0.1, just where its five spikes start.
    /// </summary>
    public static readonly PortraitSprite Weekly = new(() => Crown(Paints.Mana));
    public static readonly PortraitSprite Monthly = new(() => Crown(0x8C6CF2));
    public static readonly PortraitSprite Yearly = new(() => Crown(No));

    /// <summary>A chest with a gold band, a lid and a star on its lock.</summary>
    static Shape Box(Color wood, Color shade) =>
        new Shape()
            .Box(wood, At(0, -0.75f, 0), 1.7f, 0.95f, 1.1f)
            .Box(shade, At(0, 0.2f, 0), 1.78f, 0.42f, 1.18f, taper: 0.86f)
            .Box(Paints.Gold, At(0, -0.75f, 0), 0.3f, 1.4f, 1.22f)
            .Box(Paints.DeepGold, At(0, -0.3f, 0.55f), 0.5f, 0.5f, 0.16f)
            .Add(Icons.Star(0xFFE07A), At(0, -0.05f, 0.64f, scale: 0.2f));

    /// <summary>A screen with something on it, struck through.</summary>
    static Shape Crossed(Shape content) =>
        new Shape()
            .Box(Paints.Steel, At(0, -0.7f, -0.1f), 1.9f, 1.4f, 0.14f)
            .Box(Screen, At(0, -0.58f, -0.02f), 1.66f, 1.16f, 0.06f)
            .Add(content)
            .Ring(Material.Glowing(No, 0.25f), At(0, 0, 0.2f, pitch: 90), 0.78f, 0.1f, 16)
            .Box(Material.Glowing(No, 0.25f), At(0, -0.74f, 0.2f, roll: -45), 0.18f, 1.5f, 0.1f);

    /// <summary>A crown with a gem of its period's colour.</summary>
    static Shape Crown(Color gem) =>
        new Shape()
            .Lathe(Paints.Gold, At(0, -0.6f, 0), 12, (0.8f, 0), (0.86f, 0.5f))
            .Around(5, new Shape().Cone(Paints.DeepGold, At(0, -0.1f, 0.78f), 0.22f, 0.02f, 0.6f, 4))
            .Ball(Material.Glowing(gem, 0.4f), At(0, -0.35f, 0.84f), 0.2f)
            .Ball(Paints.Gold, At(0, 0.55f, 0), 0.12f);
}
