/*
 * Builds the shapes of the big button and of the cursor out of simple solids. A look pairs one
 * ring mesh with a list of cap meshes, one for each tier of wear, and Look makes both from the
 * same number of sides so that they match. Whole stacks the ring and the unworn cap of the first
 * look into one shape, which also serves as an icon. Pointer is likewise shared by the cursor mesh
 * and the icons.
 */
namespace Pomvale.Content.Models;

/// <summary>
/// The big button in all its looks, and the cursor. A cap hangs from its top; a ring stands on the ground.
/// </summary>
static class ButtonModels
{
    /// <summary>
    /// Tiers run from 0, unworn, to 3. Cap derives both its shade and its number of cracks from the
    /// tier, so a higher count also means darker caps and more cracks.
    /// </summary>
    const int TiersOfWear = 4;

    public static readonly Color[] Colors =
    [
        0xF0443C,
        0xFF8A2B,
        0xFFD23D,
        0x62D24F,
        0x2BCDB4,
        0x3FA9F5,
        0x5B6CF5,
        0xA35CF2,
        0xF55CB8,
        0xF2F2FA,
    ];

    public static readonly Buttons[] Looks =
    [
        Look(sides: 28, plate: 0x9198B5, trim: Paints.Gold),
        Look(sides: 8, plate: 0xB98559, trim: Paints.Steel),
        Look(sides: 12, plate: Paints.DeepGold, trim: Paints.Magic),
    ];

    /// <summary>Points along +z, tilted so that it shows its face from above.</summary>
    public static readonly Mesh Cursor = new(() =>
        new Shape().Add(Pointer(), At(0, 0.22f, 0.2f, pitch: 98, scale: 0.26f))
    );

    public static Shape Pointer() =>
        new Shape()
            .Slab(Material.Glowing(Color.White, 0.55f), At(0, 0, 0), 0.34f, Outlines.Pointer)
            .Slab(Paints.Iron, Stretch(1.28f, 1.15f, 1) * At(0, 0.18f, 0), 0.12f, Outlines.Pointer);

    /// <summary>
    /// The cap's wall hangs 0.5 below its top, so at a height of 0.7 it ends at 0.2, inside the
    /// ring, whose top lies at about 0.3. No gap shows between them.
    /// </summary>
    public static Shape Whole() => Looks[0].ring.Build().Add(Looks[0].meshes[0].Build(), At(0, 0.7f, 0), Colors[0]);

    static Buttons Look(int sides, Color plate, Color trim) =>
        new(
            new Mesh(() => Ring(sides, plate, trim)),
            [.. Enumerable.Range(0, TiersOfWear).Select(wear => new Mesh(() => Cap(sides, wear)))]
        );

    static Shape Ring(int sides, Color plate, Color trim) =>
        new Shape()
            .Lathe(plate, At(0, 0, 0), sides, (1.34f, 0), (1.32f, 0.07f), (1.24f, 0.13f), (0.98f, 0.13f))
            .Lathe(0x363A5A, At(0, 0, 0), sides, (1, 0.13f), (0.96f, 0.24f), (0.88f, 0.26f))
            .Lathe(
                Material.Glowing(trim, 0.25f),
                At(0, 0, 0),
                sides,
                (0.9f, 0.25f),
                (0.88f, 0.31f),
                (0.8f, 0.33f),
                (0, 0.3f)
            )
            .Around(8, new Shape().Lathe(trim, At(0, 0.13f, 1.11f), 6, (0.07f, 0), (0.06f, 0.04f), (0, 0.055f)), 22.5f);

    static Shape Cap(int sides, int wear)
    {
        // Wear darkens the cap by 7% a tier: 1, 0.93, 0.86, 0.79.
        var paint = 1 - 0.07f * wear;
        var cap = new Shape()
            .Lathe(Material.Tinted(0.9f * paint, 0.2f), At(0, 0, 0), sides, (0.75f, -0.5f), (0.75f, -0.17f))
            .Lathe(
                Material.Tinted(paint, 0.25f),
                At(0, 0, 0),
                sides,
                (0.75f, -0.17f),
                (0.71f, -0.08f),
                (0.61f, -0.025f),
                (0.36f, 0),
                (0, 0.005f)
            )
            .Ball(
                new Material(Color.White, Glow: 1, Tint: 0.35f),
                Stretch(1, 0.07f, 0.36f) * At(0.31f, -0.012f, -0.36f, pitch: -5, yaw: -42),
                0.2f
            );
        // Tier 3 has six cracks, at 150, 287, 64, 201, 338 and 115 degrees. An angle depends on
        // the crack's index alone, so a tier keeps the cracks of the one before it and adds two.
        for (var crack = 0; crack < 2 * wear; crack++)
            cap.Add(Crack(), At(0, 0, 0, yaw: 150 + 137 * crack));
        return cap;
    }

    static Shape Crack()
    {
        // The points follow the cap's profile from near the middle over the rounded edge and down
        // its wall, so a change to the profile in Cap must be made here too, or the cracks sink in
        // or float.
        Vector3[] path =
        [
            new(0, 0, 0.14f),
            new(0.08f, 0, 0.34f),
            new(-0.05f, -0.015f, 0.53f),
            new(0.04f, -0.08f, 0.71f),
            new(-0.03f, -0.28f, 0.75f),
        ];
        var crack = new Shape();
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            crack.Rod(Material.Tinted(0.3f), from, to, 0.022f);
        return crack;
    }
}
