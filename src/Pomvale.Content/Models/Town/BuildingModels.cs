/*
 * Models the prize buildings, and the barrier for locked ones, from simple solids. Each method
 * starts a Shape with its foot at y = 0 and its front to +z, then keeps adding to that same
 * object, which is why the results of many calls are dropped. Walls, roofs and windows come from
 * Gable and Pane in HouseModel, and its Glass is what lights up. MeshOf turns such a method into a
 * mesh and trims the faces that the cameras don't see.
 */
using static Pomvale.Content.Models.HouseModel;

namespace Pomvale.Content.Models;

/// <summary>The four buildings that challenges win. Each faces +z, and is about three units across.</summary>
static class BuildingModels
{
    static readonly Material Marble = new(0xF3EDE4, Glow: 0.15f, Emission: 0.05f);
    static readonly Material Potion = new(0x2FA35A, Emission: 0.4f);
    static readonly Material Gilt = new(Paints.Gold, Glow: 0.2f, Emission: 0.12f);

    /// <summary>Boards and a padlock, in front of a building that is still locked.</summary>
    public static readonly Mesh Barrier = new(() =>
        new Shape()
            .BothSides(
                (fence, side) =>
                    fence
                        .Box(Paints.DarkWood, At(0.85f * side, 0, 0), 0.14f, 0.95f, 0.14f)
                        .Box(Paints.Wood, At(0, 0.45f, 0.1f, roll: 14 * side), 2, 0.17f, 0.05f)
            )
            .Ring(Paints.Steel, At(0, 0.74f, 0.18f, pitch: 90), 0.14f, 0.04f, 6)
            .Box(Paints.Gold, At(0, 0.34f, 0.18f), 0.44f, 0.38f, 0.14f)
            .Without(FacesAway)
    );

    /// <summary>
    /// Takes the method, not a finished shape, so that the mesh can build it. FacesAway judges
    /// normals in the building's own frame, so it must run after the parts are turned and joined;
    /// it drops faces that point back or down, and a building turned far round would show holes.
    /// Each call makes a new Mesh, so keep the result to share it.
    /// </summary>
    public static Mesh MeshOf(Func<Shape> model) => new(() => model().Without(FacesAway).Tintable());

    public static Shape Bank()
    {
        // Heights stack: two steps of 0.16 put the wall and columns at 0.32, and columns 1.48 tall
        // reach the gable at 1.8. The wall rises to 1.82, so it tucks into the gable without a
        // gap.
        var bank = new Shape()
            .Box(Paints.Stone, At(0, 0, 0.15f), 3.3f, 0.16f, 2.7f)
            .Box(Paints.Stone.Lighter(0.2f), At(0, 0.16f, 0.05f), 3, 0.16f, 2.3f)
            .Box(0xD9CDB8, At(0, 0.32f, -0.25f), 2.6f, 1.5f, 1.5f)
            .Add(Gable(Marble, 0x2FA88A, half: 1.42f, eaves: 0.25f, rise: 0.85f, depth: 2.2f), At(0, 1.8f, 0))
            .Add(Icons.CoinModel(), At(0, 2.35f, 1.16f, scale: 0.42f));
        // Uneven spacing leaves a wide middle bay for the door and a window bay centred near 0.83
        // on each side.
        foreach (var x in (float[])[-1.2f, -0.45f, 0.45f, 1.2f])
            bank.Lathe(Marble, At(x, 0.32f, 0.92f), 6, (0.2f, 0), (0.14f, 0.12f), (0.13f, 1.36f), (0.2f, 1.48f));
        // The wall's front is at z = -0.25 + 0.75 = 0.5. Panes sit 0.01 proud of it, or the two
        // surfaces would flicker.
        Pane(bank, Glass, At(0, 0.88f, 0.51f), 0.6f, 1.1f);
        return bank.BothSides(
            (_, side) =>
            {
                Pane(bank, Glass, At(0.83f * side, 1.15f, 0.51f), 0.36f, 0.7f);
                Pane(bank, Glass, At(1.31f * side, 1.15f, -0.25f, yaw: 90 * side), 0.7f, 0.7f);
            }
        );
    }

    public static Shape Lab()
    {
        // Tower parts multiply by this last, so they move together. The flask and its pipes use
        // the building's own coordinates and don't follow.
        var tower = At(-0.45f, 0, -0.1f);
        // The pipe starts at 1.85, inside the flask's cork, whose top is at 2.62 * 0.72 = 1.89,
        // and its far end is buried in the tower wall. Moving either the flask or the tower means
        // moving the rods.
        var lab = new Shape()
            .Lathe(Paints.Stone, tower, 10, (1.15f, 0), (1.08f, 0.35f), (1, 0.35f))
            .Lathe(Marble, tower, 10, (1, 0.35f), (0.9f, 2))
            .Lathe(Paints.Iron, tower, 10, (1.05f, 1.95f), (1.05f, 2.13f), (0.9f, 2.13f))
            .Lathe(0x5B8CF0, tower, 10, (0.95f, 2.13f), (0.82f, 2.65f), (0.45f, 3), (0, 3.1f))
            .Cone(Gilt, At(0, 2.55f, 0.2f, pitch: 25, roll: 48) * tower, 0.13f, 0.24f, 1.35f, 6)
            .Add(Flask(), At(1.1f, 0, 0.45f, scale: 0.72f))
            .Rod(Paints.DeepGold, new(1.1f, 1.85f, 0.45f), new(1.1f, 2.15f, 0.45f), 0.07f)
            .Rod(Paints.DeepGold, new(1.14f, 2.15f, 0.47f), new(0.3f, 1.8f, 0.1f), 0.07f);
        Pane(lab, Paints.DarkWood, At(0, 0.5f, 1.1f) * tower, 0.5f, 0.95f);
        // Windows are 36 degrees apart, one to a side of the ten-sided tower. Each is stood up and
        // moved out first, then swung round the axis; the other order would only turn it on the
        // spot. A pitch of 87 instead of 90 leans it back with the tapering wall.
        foreach (var yaw in (float[])[-72, -36, 0, 36, 72])
            lab.Disc(Glass, At(0, 1.45f, 0.91f, pitch: 87) * At(0, 0, 0, yaw: yaw) * tower, 0.2f, 6);
        return lab;
    }

    /// <summary>
    /// The liquid's profile ends at (0.62, 1.15), where the clear glass begins, so keep the two
    /// pairs equal or a gap opens.
    /// </summary>
    public static Shape Flask() =>
        new Shape()
            .Lathe(Potion, At(0, 0, 0), 8, (0.75f, 0), (1, 0.25f), (0.95f, 0.55f), (0.62f, 1.15f))
            .Lathe(0xCDEBFA, At(0, 0, 0), 8, (0.62f, 1.15f), (0.27f, 1.75f), (0.27f, 2.3f), (0.4f, 2.42f), (0, 2.42f))
            .Cone(Paints.Wood, At(0, 2.4f, 0), 0.2f, 0.24f, 0.22f, 6);

    /// <summary>Two small wings that join in one tall hall, as its runners do.</summary>
    public static Shape MergeHall()
    {
        var timber = new Material(0xF0C98C, Glow: 0.1f, Emission: 0.06f);
        var hall = Gable(timber, 0x9A5CF0, half: 0.85f, eaves: 1.9f, rise: 0.9f, depth: 2.2f)
            .Add(RunnerModel.Bust(tier: 0, helmet: 0), At(0, 1.45f, 1.12f, scale: 2.1f))
            .Cone(Paints.DarkWood, At(0, 2.9f, 0.8f), 0.04f, 0.04f, 0.8f, 4)
            .Slab(Paints.Gold, At(0, 3.5f, 0.8f), 0.03f, (0, -0.2f), (0.65f, 0), (0, 0.2f));
        Pane(hall, Paints.DarkWood, At(0, 0.6f, 1.11f), 1.1f, 1.2f);
        return hall.BothSides(
            (_, side) =>
            {
                // A wing spans 1.3 - 0.48 = 0.82 outwards, just inside the hall's wall at 0.85, so
                // no gap shows between them.
                hall.Add(
                    Gable(timber, 0xC56CE8, half: 0.48f, eaves: 0.95f, rise: 0.5f, depth: 1.6f),
                    At(1.3f * side, 0, 0)
                );
                // The glass lies at 1.12, in front of the door at 1.11, which itself clears the
                // hall's front at 1.1.
                Pane(hall, Glass, At(0.24f * side, 0.55f, 1.12f), 0.42f, 1.05f);
                Pane(hall, Glass, At(1.34f * side, 0.6f, 0.81f), 0.46f, 0.5f);
            }
        );
    }

    /// <summary>A golden runner who holds up a star.</summary>
    public static Shape Monument()
    {
        // The figure is modelled small, with its feet at y = 0, and scaled by 2.3 later. The term
        // 0.2 * side raises the hand on +x to 0.62, under the star, and lowers the other to 0.22.
        var statue = new Shape()
            .Lathe(Gilt, At(0, 0, 0), 6, (0.2f, 0.19f), (0.13f, 0.52f))
            .Add(RunnerModel.Face(Gilt), At(RunnerModel.Neck))
            .BothSides(
                (figure, side) =>
                    figure
                        .Rod(Gilt, new(0.1f * side, 0, 0), new(0.08f * side, 0.22f, 0), 0.065f)
                        .Rod(Gilt, new(0.12f * side, 0.45f, 0), new(0.4f * side, 0.42f + 0.2f * side, 0.12f), 0.05f)
            )
            .Add(Icons.Star(0xFFE14A), At(0.5f, 0.82f, 0.16f, scale: 0.24f));
        // Stands at y = 0.2, on top of the lowest step. Turned by 45 degrees, a distance of 1.6
        // becomes about 1.13 along x and z, which is on that step and clear of the next, whose
        // half width is 0.95.
        var brazier = new Shape()
            .Lathe(Paints.Iron, At(0, 0.2f, 1.6f), 5, (0.12f, 0), (0.07f, 0.45f), (0.24f, 0.62f), (0, 0.62f))
            .Lathe(new Material(0x5A2A20, Emission: 1), At(0, 0.82f, 1.6f), 5, (0.13f, 0), (0.18f, 0.14f), (0, 0.5f));
        var monument = new Shape()
            .Box(Paints.Stone, At(0, 0, 0), 2.8f, 0.2f, 2.8f)
            .Box(Paints.Stone.Lighter(0.2f), At(0, 0.2f, 0), 1.9f, 0.22f, 1.9f)
            .Box(Marble, At(0, 0.42f, 0), 1.25f, 1, 1.25f, taper: 0.85f)
            .Box(Paints.Stone.Lighter(0.3f), At(0, 1.42f, 0), 1.3f, 0.14f, 1.3f)
            .Add(statue, At(0, 1.56f, 0, scale: 2.3f))
            .Around(4, brazier, firstYaw: 45);
        // The pitch of -5 follows the slope that the block's taper gives its front.
        return Pane(monument, Glass, At(0, 0.92f, 0.6f, pitch: -5), 0.65f, 0.42f);
    }
}
