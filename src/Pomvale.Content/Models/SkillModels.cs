namespace Pomvale.Content.Models;

/// <summary>What the active skills throw into the scene.</summary>
static class SkillModels
{
    // Lit like the rest of the valley, with only a little shine of its own.
    static readonly Material Gilt = Material.Glowing(Paints.Gold, 0.12f);
    static readonly Material Trim = Material.Glowing(Paints.DeepGold, 0.1f);
    static readonly Color Cuff = 0xC7322C;
    const float ButtonTop = 0.7f;

    /// <summary>How far its fingers lean up from facing the camera.</summary>
    const float Lean = 25;

    /// <summary>
    /// Its knuckles point down and rest on the button's top; its fingers lean up to the camera, so that it reads
    /// as a fist rather than the back of a hand.
    /// </summary>
    public static readonly Mesh FallingFist = new(() =>
    {
        var place =
            At(0, 0, 0, yaw: 200, roll: 180, scale: 1.1f) * Matrix4x4.CreateRotationX(float.DegreesToRadians(Lean));
        var turned = new Shape().Add(Fist(), place);
        var lowest = float.MaxValue;
        foreach (var vertex in turned.Vertices)
            lowest = MathF.Min(lowest, vertex.Position.Y);
        return new Shape().Add(turned, At(0, ButtonTop - lowest, 0));
    });

    /// <summary>
    /// The light that goes ahead of the fist, down to the button: a soft shaft that fades to nothing at its sides and
    /// at both ends, brightest where it falls. It faces −z, as every view of the button looks along +z, and stops short
    /// of the knuckles, which it would veil.
    /// </summary>
    public static readonly Mesh Beam = new(() =>
    {
        (float X, float Light)[] across = [(-0.8f, 0), (-0.35f, 0.5f), (0, 1), (0.35f, 0.5f), (0.8f, 0)];
        (float Y, float Light)[] along =
        [
            (-10.3f, 0),
            (-9.6f, 0.55f),
            (-8.4f, 0.4f),
            (-4, 0.2f),
            (0, 0.08f),
            (0.6f, 0),
        ];
        var shape = new Shape();
        for (var i = 1; i < across.Length; i++)
        for (var j = 1; j < along.Length; j++)
            shape.Gradient(Corner(i, j - 1), Corner(i - 1, j - 1), Corner(i - 1, j), Corner(i, j));
        return shape;

        (Vector3, Material) Corner(int i, int j) =>
            (
                new Vector3(across[i].X, along[j].Y, 0),
                Material.Glowing(Paints.Gold.Faded(across[i].Light * along[j].Light))
            );
    })
    {
        Blend = Blend.Additive,
    };

    /// <summary>A pool of light on the button's top, where the fist will land.</summary>
    public static readonly Mesh Landing = new(() =>
        new Shape().Halo(Material.Glowing(Paints.Gold), At(0, 0, 0), 20, (0, 0.6f), (0.45f, 0.35f), (1, 0))
    )
    {
        Blend = Blend.Additive,
    };

    /// <summary>Stands on its edge, its faces to ±z, with a raised middle and a star struck on each.</summary>
    public static readonly Mesh Coin = new(() =>
        new Shape()
            .Cone(Material.Glowing(Paints.DeepGold, 0.3f), At(0, 0, -0.03f, pitch: 90), 0.2f, 0.2f, 0.06f, 12)
            .BothSides(
                (coin, side) =>
                    coin.Cone(
                            Material.Glowing(Paints.Gold, 0.35f),
                            At(0, 0, 0, pitch: 90 * side),
                            0.15f,
                            0.14f,
                            0.045f,
                            12
                        )
                        .Slab(
                            Material.Glowing(0xFFF1B0, 0.5f),
                            At(0, 0, 0.04f * side, yaw: side < 0 ? 180 : 0, scale: 0.09f),
                            0.02f / 0.09f,
                            Outlines.Star(5, 0.45f)
                        )
            )
    );

    public static readonly Mesh Orb = new(() =>
        new Shape().Ball(Material.Glowing(0x7FD4FF, 0.8f), At(0, 0, 0), 0.16f, 5)
    );

    /// <summary>Raised, with its knuckles up and its curled fingers to +z.</summary>
    public static Shape Fist()
    {
        var fist = new Shape()
            // The back of the hand, and the heel of the palm under the fingers.
            .Ball(Gilt, Stretch(0.66f, 0.52f, 0.42f) * At(0, 0.5f, -0.12f), 1, 8)
            .Ball(Trim, Stretch(0.56f, 0.3f, 0.36f) * At(0, 0.2f, 0.14f), 1, 8)
            .Cone(Gilt, Stretch(1.2f, 1, 0.9f) * At(0, -0.3f, -0.05f), 0.36f, 0.44f, 0.45f, 10)
            .Cone(Cuff, At(0, -0.78f, -0.05f), 0.52f, 0.5f, 0.46f, 12)
            .Ring(Trim, At(0, -0.32f, -0.05f), 0.5f, 0.06f, 12)
            .Ring(Trim, At(0, -0.78f, -0.05f), 0.52f, 0.06f, 12)
            .Disc(Cuff.Darker(0.5f), At(0, -0.79f, -0.05f, roll: 180), 0.44f, 12);
        for (var finger = 0; finger < 4; finger++)
        {
            var x = 0.3f * finger - 0.45f;
            var top = finger switch
            {
                1 => 1.02f,
                2 => 1f,
                _ => 0.94f,
            };
            var thickness = finger == 3 ? 0.122f : 0.138f;
            Vector3 knuckle = new(x, top, -0.1f),
                bend = new(x, top - 0.04f, 0.34f),
                tip = new(x * 0.94f, top - 0.46f, 0.36f);
            fist.Ball(Gilt, At(knuckle), thickness * 1.12f, 8)
                .Rod(Gilt, knuckle, bend, thickness, 8)
                .Ball(Gilt, At(bend), thickness * 1.06f, 8)
                .Rod(Gilt, bend, tip, thickness * 0.96f, 8)
                .Ball(Gilt, At(tip), thickness * 0.96f, 8);
        }
        // The thumb folds across the front of the first two fingers.
        Vector3 root = new(0.56f, 0.3f, 0.02f),
            joint = new(0.34f, 0.44f, 0.46f),
            end = new(-0.04f, 0.5f, 0.54f);
        return fist.Ball(Gilt, At(root), 0.2f, 8)
            .Rod(Gilt, root, joint, 0.17f, 8)
            .Ball(Gilt, At(joint), 0.165f, 8)
            .Rod(Gilt, joint, end, 0.15f, 8)
            .Ball(Gilt, At(end), 0.15f, 8)
            .Ball(
                Material.Glowing(Paints.Gold.Lighter(0.4f), 0.12f),
                Stretch(1, 0.8f, 0.5f) * At(-0.02f, 0.53f, 0.64f),
                0.085f,
                6
            );
    }
}
