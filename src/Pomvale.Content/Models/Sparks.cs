/*
 * Builds the small effect meshes and the recipes that show them. Each mesh is a shared static made
 * from a builder function, and the factories at the end wrap one in a scene object or a particle
 * style, so a call varies only colour, size and count. Since a mesh reaches about 1 from its
 * centre, a wanted radius serves directly as its scale. Changing the extent of a mesh therefore
 * resizes the effects that use it.
 */
namespace Pomvale.Content.Models;

/// <summary>
/// The small meshes that effects are made of. Each has a radius of about 1 and takes its colour from its tint.
/// </summary>
static class Sparks
{
    /// <summary>
    /// Static fields are set in textual order, so this stands above the meshes whose builders read
    /// it.
    /// </summary>
    static readonly Material Light = Material.Tinted(glow: 1);

    public static readonly Mesh Glow = new(() =>
        new Shape().Halo(Light, At(0, 0, 0), 10, (0, 1), (0.35f, 0.4f), (1, 0))
    )
    {
        // Additive light only brightens what lies behind it, so the fading rim leaves no edge.
        Blend = Blend.Additive,
        FacesCamera = true,
    };

    /// <summary>A dot with a white heart and a soft rim, which shows on sand as well as on grass.</summary>
    public static readonly Mesh Bead = new(() =>
        new Shape()
            .Halo(Light, At(0, 0.6f, 0), 6, (0, 1), (1, 0))
            .Halo(Material.Glowing(Color.White), At(0, 0.6f, 0), 6, (0, 1), (0.55f, 0))
    )
    {
        // Blending covers the ground instead of adding to it, since added light would wash out on
        // pale sand.
        Blend = Blend.Translucent,
        FacesCamera = true,
    };

    public static readonly Mesh Ripple = new(() => new Shape().Halo(Light, At(0, 0, 0), 28, (0.82f, 0), (1, 1)))
    {
        // FacesCamera is left unset, so the ring stays flat on the ground instead of turning to
        // the viewer.
        Blend = Blend.Translucent,
    };

    /// <summary>
    /// The pairs are radius and strength: a faint floor rises to 0.35, jumps to a full rim from 0.9
    /// to 0.97, and fades out at 1.1. Nine narrowed triangles, 40 degrees apart at 0.74, fill the
    /// gap between the inner ring at 0.6 and that rim.
    /// </summary>
    public static readonly Mesh RuneCircle = new(() =>
        new Shape()
            .Halo(Light, At(0, 0, 0), 24, (0, 0.1f), (0.88f, 0.35f), (0.9f, 1), (0.97f, 1), (1.1f, 0))
            .Halo(Light, At(0, 0, 0), 24, (0.56f, 1), (0.6f, 1))
            .Around(9, new Shape().Disc(Light, Stretch(0.6f, 1, 1) * At(0, 0, 0.74f, yaw: 45), 0.12f, 3))
    )
    {
        Blend = Blend.Translucent,
    };

    public static readonly Mesh Puff = new(() => new Shape().Ball(Material.Tinted(glow: 0.7f), At(0, 0, 0), 1, 5));
    public static readonly Mesh Shard = new(() => new Shape().Ball(Material.Tinted(glow: 0.6f), At(0, 0, 0), 1, 3));
    public static readonly Mesh Spike = new(() =>
        new Shape().Cone(Material.Tinted(glow: 0.5f), At(0, -0.3f, 0), 0.2f, 0, 1.4f, 4)
    );
    public static readonly Mesh Star = new(() =>
        new Shape().Slab(Light, At(0, 0, 0, scale: 1.5f), 0.2f, Outlines.Star(5, 0.45f))
    );
    public static readonly Mesh Bolt = new(() => new Shape().Slab(Light, Stretch(0.5f, 1, 1), 0.05f, Outlines.Bolt));
    public static readonly Mesh Page = new(() =>
        new Shape().Box(Material.Glowing(0xE6F6FF, 0.6f), At(0, 0, 0), 1, 0.04f, 1.3f)
    );

    /// <summary>Flies along +z.</summary>
    public static readonly Mesh Meteor = new(() => new Shape().Add(Fireball(), At(0, 0, 0, pitch: -90, scale: 1.15f)));

    /// <summary>A rock whose flames stream up.</summary>
    public static Shape Fireball() =>
        new Shape()
            .Ball(0x6B3D3D, At(0, 0, 0), 0.32f, 6)
            .Ball(Material.Glowing(0xFF9A3D), At(0.1f, -0.08f, 0.22f), 0.1f, 4)
            .Lathe(
                Material.Glowing(Paints.Fire),
                At(0, 0, 0),
                6,
                (0.2f, 0.02f),
                (0.38f, 0.16f),
                (0.27f, 0.6f),
                (0, 1.25f)
            )
            .Around(
                3,
                new Shape().Cone(Material.Glowing(0xFFD84A), At(0, 0.12f, 0.24f, pitch: -4), 0.17f, 0, 0.72f, 4)
            );

    public static SceneObject Halo(Color color, float radius) =>
        new("Halo", Glow) { Tint = color, LocalScale = new Vector3(radius) };

    /// <summary>
    /// One particle that swells slightly while its colour fades to nothing, so it doesn't vanish
    /// abruptly when its life ends.
    /// </summary>
    public static ParticleStyle Flash(Color color, float radius) =>
        new(Glow)
        {
            Burst = 1,
            Life = 0.35f,
            Size = radius,
            EndSize = 1.2f,
            Color = color,
            EndColor = color.Faded(0),
        };

    /// <summary>
    /// Starts at a quarter of the radius and grows fourfold, so it ends at the radius asked for: 2
    /// starts at 0.5 and ends at 2. Change the divisor and EndSize together.
    /// </summary>
    public static ParticleStyle Shockwave(Color color, float radius) =>
        new(Ripple)
        {
            Burst = 1,
            Life = 0.45f,
            Size = radius / 4,
            EndSize = 4,
            Color = color,
            EndColor = color.Faded(0),
        };

    /// <summary>
    /// Pairs are ranges. Upward speed, gravity and life belong together: the fastest piece, at 6.5
    /// against 15, is back at its starting height after about 0.87, just inside the longest life of
    /// 0.9.
    /// </summary>
    public static ParticleStyle Debris(Mesh mesh, Color color, int count) =>
        new(mesh)
        {
            Burst = count,
            Life = (0.6f, 0.9f),
            Radius = 0.3f,
            Outward = (1.5f, 4),
            Upward = (3, 6.5f),
            Gravity = 15,
            Size = (0.08f, 0.15f),
            Tumble = 500,
            Color = color,
        };
}
