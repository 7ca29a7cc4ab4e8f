/*
 * Makes plants and rocks as low-sided shapes that stand on y = 0 round the origin, ready for a
 * caller to place, turn and scale. Most are profiles of radius and height pairs spun round the y
 * axis, with Trunk and Mound shared between them. Colours and sizes come from the Random passed
 * in, so the same state gives the same plant.
 */
namespace Pomvale.Content.Models;

/// <summary>What grows in the valley. There is a lot of it, so nothing has a face that is never seen.</summary>
static class Flora
{
    static readonly Color[] Needles = [0x2F9160, 0x3AA566, 0x2A8468];
    /// <summary>
    /// Order matters: Bush draws only from the first two.
    /// </summary>
    static readonly Color[] Leaves = [0x6DBE4F, 0x57B158, 0xF0A04A, 0xF29BB4];
    static readonly Color[] Petals = [0xFFFFFF, 0xFFD84A, 0xFF9EC4, 0xB9A4FF];

    public static Shape Pine(Random random)
    {
        var needles = random.Pick(Needles);
        // Each tier begins below the top of the one under it, which hides that tier's open top.
        // The middle one is turned by 30 degrees, half a side, so its corners fall over the flats
        // of its neighbours.
        return Trunk(0.45f)
            .Lathe(needles.Darker(0.08f), At(0, 0.4f, 0), 6, (0.85f, 0), (0.3f, 0.85f))
            .Lathe(needles, At(0, 1.05f, 0, yaw: 30), 6, (0.66f, 0), (0.2f, 0.75f))
            .Lathe(needles.Lighter(0.07f), At(0, 1.65f, 0), 6, (0.44f, 0), (0, 0.85f));
    }

    /// <summary>
    /// Cheaper than Pine, with two tiers and no trunk. It starts at -0.2, so its foot stays buried
    /// on uneven ground.
    /// </summary>
    public static Shape FarPine(Random random) =>
        new Shape()
            .Lathe(random.Pick(Needles), At(0, -0.2f, 0), 5, (0.85f, 0), (0, 1.9f))
            .Lathe(random.Pick(Needles), At(0, 0.85f, 0), 5, (0.55f, 0), (0, 1.3f));

    public static Shape RoundTree(Random random)
    {
        var leaves = random.Pick(Leaves);
        // The crown reaches down to 1.5 - 0.82 = 0.68, so it swallows the trunk's open top at 1.
        return Trunk(1)
            .Ball(leaves, At(0, 1.5f, 0), 0.82f, 6)
            .Ball(leaves.Lighter(0.08f), At(0.52f, 1.1f, 0.2f), 0.5f, 5);
    }

    public static Shape Bush(Random random)
    {
        var leaves = Leaves[random.Next(2)].Darker(0.12f);
        return Mound(leaves, At(0, 0, 0), 0.42f).Add(Mound(leaves.Lighter(0.07f), At(0.4f, 0, 0.1f), 0.28f));
    }

    public static Shape Rock(Random random) => Mound(Paints.Stone, Stretch(1.3f, 0.8f, 1), random.Range(0.14f, 0.26f));

    /// <summary>
    /// The pitch tips each blade outwards, because it is applied before Around turns the copies.
    /// </summary>
    public static Shape Tuft() =>
        new Shape().Around(3, new Shape().Lathe(0x5DB04C, At(0, 0, 0.04f, pitch: 20), 3, (0.04f, 0), (0, 0.24f)));

    public static Shape Flowers(Random random)
    {
        var petals = Material.Glowing(random.Pick(Petals), 0.3f);
        // The heart lies 0.01 above the petals so that the two discs don't flicker.
        var flower = new Shape()
            .Disc(petals, At(0, 0.08f, 0.17f), 0.07f, 5)
            .Disc(Paints.DeepGold, At(0, 0.09f, 0.17f), 0.028f, 3);
        return new Shape().Around(3, flower);
    }

    public static Shape Toadstools()
    {
        var toadstool = new Shape()
            .Lathe(Paints.Bone, At(0, 0, 0), 4, (0.05f, 0), (0.04f, 0.15f))
            .Lathe(Paints.Red, At(0, 0.13f, 0), 6, (0.14f, 0), (0.09f, 0.07f), (0, 0.1f));
        return new Shape().Add(toadstool).Add(toadstool, At(0.2f, 0, 0.06f, scale: 0.65f));
    }

    static Shape Trunk(float height) => new Shape().Lathe(Paints.Wood, At(0, 0, 0), 4, (0.17f, 0), (0.12f, height));

    /// <summary>
    /// The profile bulges above a slightly narrower foot and closes at 1.3 times the radius. It has
    /// no underside, so it must rest on the ground.
    /// </summary>
    static Shape Mound(Color color, Matrix4x4 place, float radius) =>
        new Shape().Lathe(
            color,
            place,
            6,
            (radius * 0.9f, 0),
            (radius, radius * 0.55f),
            (radius * 0.6f, radius * 1.15f),
            (0, radius * 1.3f)
        );
}
