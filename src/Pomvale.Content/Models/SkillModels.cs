namespace Pomvale.Content.Models;

/// <summary>What the active skills throw into the scene.</summary>
static class SkillModels
{
    static readonly Material Gilt = Material.Glowing(Paints.Gold, 0.3f);

    /// <summary>Its knuckles point down, at the height of the button's top.</summary>
    public static readonly Mesh FallingFist = new(() =>
        new Shape().Add(Fist(), At(0, 1.5f, 0, yaw: 200, roll: 180, scale: 1.25f))
    );

    /// <summary>The light that goes ahead of the fist.</summary>
    public static readonly Mesh Beam = new(() =>
        new Shape().Lathe(Material.Glowing(Paints.Gold.Faded(0.3f)), At(0, 0, 0), 12, (0.95f, -10), (0.6f, 0.6f))
    )
    {
        Blend = Blend.Translucent,
    };

    public static readonly Mesh Coin = new(() =>
        new Shape()
            .Cone(Material.Glowing(Paints.DeepGold, 0.5f), At(0, 0, -0.035f, pitch: 90), 0.2f, 0.2f, 0.07f)
            .Cone(Material.Glowing(0xFFE07A, 0.6f), At(0, 0, -0.045f, pitch: 90), 0.14f, 0.14f, 0.09f, 6)
    );

    public static readonly Mesh Orb = new(() =>
        new Shape().Ball(Material.Glowing(0x7FD4FF, 0.8f), At(0, 0, 0), 0.16f, 5)
    );

    /// <summary>Raised, with its fingers to +z.</summary>
    public static Shape Fist()
    {
        var fist = new Shape()
            .Box(Gilt, At(0, 0.55f, -0.08f, roll: 180), 1.24f, 1.05f, 0.62f, taper: 0.75f)
            .Cone(Gilt, At(0, -0.85f, -0.05f), 0.42f, 0.38f, 0.45f)
            .Cone(Paints.Red, At(0, -1.15f, -0.05f), 0.56f, 0.5f, 0.36f)
            .Box(
                Material.Glowing(Paints.DeepGold, 0.3f),
                At(0.68f, -0.3f, 0.46f, roll: 78),
                0.34f,
                0.85f,
                0.3f,
                taper: 0.8f
            );
        for (var finger = 0; finger < 4; finger++)
            fist.Lathe(
                Gilt,
                Stretch(1, 1, 1.9f) * At(0.33f * finger - 0.495f, finger is 1 or 2 ? 0.08f : 0, 0.2f),
                6,
                [(0, -0.05f), (0.17f, 0.05f), (0.18f, 0.6f), (0.1f, 0.74f), (0, 0.76f)]
            );
        return fist;
    }
}
