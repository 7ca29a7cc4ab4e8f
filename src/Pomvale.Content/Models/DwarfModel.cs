/*
 * Builds the dwarf as three meshes, body, head and arms, together with the weapons that he or an
 * icon can show. Head and Arms have their own joint as origin, and Neck and Shoulders tell where
 * those joints lie on the body. Bust makes the head for both the mesh and the portrait icon.
 * Hammer and Axe start from the same Shaft, and ShockHammer adds to a finished Hammer, so a change
 * to the shaft reaches all three weapons.
 */
namespace Pomvale.Content.Models;

/// <summary>The dwarf's parts, each built round its joint, and the weapons of his tricks.</summary>
static class DwarfModel
{
    /// <summary>
    /// Lies a little below the top of the body at 0.82, so that the head's ball, which reaches 0.09
    /// below its origin, sinks into the coat and leaves no gap.
    /// </summary>
    public static readonly Vector3 Neck = new(0, 0.78f, 0.02f);
    /// <summary>
    /// One point on the middle line serves for both arms, as they are a single mesh and swing
    /// together; the shoulder plates stand 0.36 to either side of it.
    /// </summary>
    public static readonly Vector3 Shoulders = new(0, 0.66f, 0);

    static readonly Color Coat = 0x3C83DB;
    static readonly Color Beard = 0xF07A2E;

    /// <summary>
    /// A box grows upwards from its position, so the boots fill 0 to 0.16 and overlap the coat,
    /// which starts at 0.14. The belt's radius is slightly larger than the coat's at the same
    /// height; with equal radii the two surfaces would coincide.
    /// </summary>
    public static readonly Mesh Body = new(() =>
        new Shape()
            .Lathe(Coat, At(0, 0, 0), 8, (0, 0.14f), (0.42f, 0.14f), (0.44f, 0.42f), (0.33f, 0.76f), (0, 0.82f))
            .Lathe(Paints.DarkWood, At(0, 0, 0), 8, (0.445f, 0.25f), (0.455f, 0.37f), (0.4f, 0.38f))
            .Box(Paints.Gold, At(0, 0.23f, 0.42f), 0.2f, 0.16f, 0.04f)
            .BothSides(
                (body, side) => body.Box(Paints.DarkWood, At(0.19f * side, 0, 0.08f), 0.25f, 0.16f, 0.42f, taper: 0.85f)
            )
    );

    public static readonly Mesh Head = new(Bust);

    /// <summary>Both arms and the hammer, which he holds upright at his left.</summary>
    public static readonly Mesh Arms = new(() =>
        new Shape()
            .BothSides((arms, side) => arms.Ball(Paints.Steel, At(0.36f * side, 0.03f, 0), 0.16f, 6))
            .Rod(Coat, new(0.38f, 0, 0), new(0.52f, -0.1f, 0.3f), 0.1f, 5)
            .Ball(Paints.Skin, At(0.53f, -0.1f, 0.36f), 0.12f, 5)
            .Rod(Coat, new(-0.38f, 0, 0), new(-0.52f, -0.2f, 0.12f), 0.1f, 5)
            .Ball(Paints.Skin, At(-0.53f, -0.25f, 0.16f), 0.12f, 5)
            .Add(Hammer(Paints.Steel), At(0.53f, -0.32f, 0.38f, yaw: 90, scale: 0.95f))
    );

    /// <summary>
    /// Parts in BothSides multiply their x and roll by side, which mirrors them. A horn is two
    /// cones: the first starts at (0.22, 0.42), leans out 62 degrees and is 0.18 long, so it ends
    /// near (0.38, 0.50). The second starts at (0.36, 0.48), just inside that end, and must move
    /// along with it.
    /// </summary>
    public static Shape Bust() =>
        new Shape()
            .Ball(Paints.Skin, At(0, 0.19f, 0), 0.28f)
            .Ball(Paints.Blush, At(0, 0.16f, 0.29f), 0.085f, 5)
            .Lathe(
                Beard,
                Stretch(1, 1, 0.8f) * At(0, 0.1f, 0.12f, pitch: -28),
                7,
                (0, -0.52f),
                (0.2f, -0.3f),
                (0.3f, -0.05f),
                (0, 0.04f)
            )
            .Lathe(
                Paints.Steel,
                At(0, 0.33f, -0.03f, pitch: -14),
                8,
                (0, 0),
                (0.3f, 0),
                (0.25f, 0.14f),
                (0.12f, 0.23f),
                (0, 0.25f)
            )
            .Ring(Paints.Gold, At(0, 0.34f, -0.03f, pitch: -14), 0.295f, 0.035f, 8)
            .BothSides(
                (head, side) =>
                    head.Ball(Paints.Ink, At(0.11f * side, 0.24f, 0.24f), 0.036f, 4)
                        .Box(Beard, At(0.12f * side, 0.28f, 0.24f, roll: 14 * side), 0.15f, 0.045f, 0.06f)
                        .Cone(Beard.Lighter(0.15f), At(0.02f * side, 0.1f, 0.31f, roll: -112 * side), 0.07f, 0, 0.3f, 4)
                        .Cone(Paints.Bone, At(0.22f * side, 0.42f, -0.04f, roll: -62 * side), 0.08f, 0.06f, 0.18f, 5)
                        .Cone(Paints.Bone, At(0.36f * side, 0.48f, -0.04f, roll: -14 * side), 0.065f, 0, 0.24f, 5)
            );

    /// <summary>Stands on the end of its shaft; its faces look along x.</summary>
    public static Shape Hammer(Color metal) =>
        Shaft()
            .Box(metal, At(0, 0.98f, 0), 0.56f, 0.36f, 0.34f)
            .Box(Paints.Iron, At(0, 0.96f, 0), 0.14f, 0.4f, 0.38f)
            .BothSides(
                (head, side) =>
                    head.Box(
                        metal.Lighter(0.25f),
                        At(0.26f * side, 1.16f, 0, roll: -90 * side),
                        0.44f,
                        0.12f,
                        0.42f,
                        taper: 0.8f
                    )
            );

    /// <summary>
    /// Hammer returns a new shape at each call, so adding the bolt changes no other hammer. At z
    /// 0.3 the bolt lies in front of the head, whose faces reach 0.21.
    /// </summary>
    public static Shape ShockHammer(Color metal) =>
        Hammer(metal)
            .Slab(Material.Glowing(Paints.Magic), At(0.05f, 0.95f, 0.3f, roll: 25, scale: 0.55f), 0.1f, Outlines.Bolt);

    /// <summary>
    /// The outline is one blade from the shaft outwards, and Around sets the second opposite it.
    /// Both start at x 0, where the shaft and the red ball hide the seam.
    /// </summary>
    public static Shape Axe(Color metal) =>
        Shaft()
            .Around(
                2,
                new Shape().Slab(
                    metal,
                    At(0, 1.02f, 0),
                    0.07f,
                    (0, -0.1f),
                    (0.2f, -0.14f),
                    (0.36f, -0.4f),
                    (0.54f, -0.18f),
                    (0.54f, 0.18f),
                    (0.36f, 0.4f),
                    (0.2f, 0.14f),
                    (0, 0.1f)
                )
            )
            .Ball(Paints.Red, At(0, 1.02f, 0), 0.13f, 5);

    /// <summary>
    /// Stands on the origin and ends at 1.3. The hammer's head spans 0.98 to 1.34 and so covers
    /// that end; a longer shaft would stick out of it. The dark grip is wider than the wood, or it
    /// would be hidden inside.
    /// </summary>
    static Shape Shaft() =>
        new Shape()
            .Cone(Paints.Wood, At(0, 0, 0), 0.055f, 0.055f, 1.3f, 6)
            .Cone(Paints.DarkWood, At(0, 0, 0), 0.075f, 0.075f, 0.34f, 6);
}
