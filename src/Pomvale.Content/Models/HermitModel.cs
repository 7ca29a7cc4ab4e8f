/*
 * Builds the hermit twice from one set of shapes, once solid and once as a translucent ghost. The
 * two instances differ in their paint function, which turns a plain colour into a material, and in
 * the blend of their meshes. Instance builders read paint from the field, while the static ones,
 * Bust and Hat, take it as an argument, so that Portrait can make an icon without an instance.
 * Meshes for the head and arms have their joint as origin, and Neck, Shoulder and Orb give the
 * offsets between the parts.
 */
namespace Pomvale.Content.Models;

/// <summary>The hermit's parts, each built round its joint: in the flesh, or as a ghost.</summary>
sealed class HermitModel
{
    public static readonly Vector3 Neck = new(0, 1.05f, 0);
    /// <summary>
    /// Lies on the +x side, to which StaffArm reaches. FreeArm is built towards -x.
    /// </summary>
    public static readonly Vector3 Shoulder = new(0.2f, 0.92f, 0);

    /// <summary>The top of the staff, from the shoulder.</summary>
    public static readonly Vector3 Orb = new(0.36f, 0.84f, 0.24f);

    static readonly Color Robe = 0x7558E6;
    static readonly Color Felt = 0x5A3FC4;
    static readonly Color Beard = 0xF7F5FF;

    /// <summary>
    /// Static fields are set in the order of the text, so both instances stay below the colours and
    /// Orb, which their builders read.
    /// </summary>
    public static readonly HermitModel Living = new(color => color, Blend.Opaque);
    /// <summary>
    /// Spectral leaves the alpha of its input alone, so what Faded does to it survives into the
    /// material, and the translucent blend can show it.
    /// </summary>
    public static readonly HermitModel Ghost = new(color => Spectral(color.Faded(0.82f)), Blend.Translucent);

    readonly Func<Color, Material> paint;

    HermitModel(Func<Color, Material> paint, Blend blend)
    {
        // Has to be set before a builder runs, since BuildBody, BuildStaffArm and Sleeve read the
        // field.
        this.paint = paint;
        Body = new(BuildBody) { Blend = blend };
        Head = new(() => Bust(paint)) { Blend = blend };
        StaffArm = new(BuildStaffArm) { Blend = blend };
        FreeArm = new(() => Sleeve(new Vector3(-0.2f, -0.34f, 0.12f))) { Blend = blend };
        // The book bypasses paint and sets no blend, so it looks the same with the living hermit
        // and the ghost.
        Book = new(() => new Shape().Add(OpenBook(), At(0, 0, 0, pitch: -25, scale: 0.36f)));
    }

    public Mesh Body { get; }
    public Mesh Head { get; }
    public Mesh StaffArm { get; }
    public Mesh FreeArm { get; }
    public Mesh Book { get; }

    /// <summary>
    /// Moves the colour 60% of the way to Magic. The target is given the colour's own alpha first,
    /// so the mix changes the hue but not how transparent it is.
    /// </summary>
    public static Material Spectral(Color color) =>
        Material.Glowing(Color.Lerp(color, Paints.Magic with { A = color.A }, 0.6f), 0.6f);

    /// <summary>
    /// From the tip of his hat to the tip of his beard he is too tall for a square, so this is wider.
    /// </summary>
    public static Shape Portrait(Func<Color, Material> paint) => new Shape().Add(Bust(paint), Stretch(1.35f, 1, 1.1f));

    static Shape Bust(Func<Color, Material> paint) =>
        new Shape()
            .Ball(paint(Paints.Skin), At(0, 0.17f, 0), 0.25f)
            .Ball(paint(Paints.Blush), At(0, 0.15f, 0.26f), 0.07f, 5)
            .Lathe(
                paint(Beard),
                Stretch(1, 1, 0.75f) * At(0, 0.1f, 0.12f, pitch: -16),
                7,
                (0, -0.62f),
                (0.17f, -0.26f),
                (0.24f, -0.05f),
                (0, 0.03f)
            )
            .BothSides(
                (head, side) =>
                    head.Ball(paint(Paints.Ink), At(0.095f * side, 0.22f, 0.215f), 0.035f, 4)
                        .Box(paint(Beard), At(0.11f * side, 0.265f, 0.21f, roll: -12 * side), 0.14f, 0.04f, 0.06f)
                        .Cone(paint(Beard), At(0.02f * side, 0.1f, 0.27f, roll: -118 * side), 0.055f, 0, 0.24f, 4)
            )
            .Add(Hat(paint), At(0, 0.35f, -0.05f, pitch: -20));

    /// <summary>
    /// The origin is the middle of the brim. The bent tip is a second cone, which starts at 0.38
    /// with a radius of 0.145; the lower cone is about 0.143 wide there, so the bend shows no step.
    /// </summary>
    public static Shape Hat(Func<Color, Material> paint) =>
        new Shape()
            .Lathe(paint(Felt), At(0, 0, 0), 10, (0, 0), (0.48f, -0.02f), (0.25f, 0.06f), (0.13f, 0.42f))
            .Lathe(paint(Paints.Gold), At(0, 0, 0), 10, (0.265f, 0.05f), (0.235f, 0.15f))
            .Lathe(paint(Felt), At(0, 0.38f, 0, roll: 24), 10, (0.145f, 0), (0, 0.38f));

    /// <summary>Lies open with its pages up, two units wide.</summary>
    public static Shape OpenBook() =>
        new Shape().BothSides(
            (book, side) =>
            {
                var half = new Shape()
                    .Box(0x2F7FD6, At(0.5f * side, 0, 0), 1, 0.07f, 1.4f)
                    .Box(Material.Glowing(Paints.Bone, 0.4f), At(0.45f * side, 0.07f, 0), 0.88f, 0.13f, 1.26f);
                // The lines lie at z 0.39, 0.13, -0.13 and -0.39, evenly about the middle of the
                // page, and at 0.2, the top of the paper: 0.07 of cover and 0.13 of pages.
                for (var line = 0; line < 4; line++)
                    half.Box(0x8E86B8, At(0.46f * side, 0.2f, 0.39f - 0.26f * line), 0.58f, 0.01f, 0.07f);
                // Tilts the half only once it is complete, so that cover, pages and lines rise
                // together from the spine towards the outer edge.
                book.Add(half, At(0, 0, 0, roll: 14 * side));
            }
        );

    Shape BuildBody() =>
        new Shape()
            .Lathe(paint(Paints.Gold), At(0, 0, 0), 9, (0.5f, 0), (0.475f, 0.07f))
            .Lathe(paint(Robe), At(0, 0, 0), 9, (0.475f, 0.07f), (0.31f, 0.55f), (0.25f, 0.95f), (0, 1.1f))
            .Ring(paint(Paints.DeepGold), At(0, 0.56f, 0), 0.31f, 0.035f, 9)
            .Lathe(paint(Felt), At(0, 0, 0), 9, (0.34f, 0.82f), (0.2f, 1.06f));

    /// <summary>
    /// Hand and staff share Orb's x and z, so the staff stands upright in the fist. Its foot is
    /// 0.92 below the shoulder, which is itself 0.92 high, so it just touches the ground. The orb
    /// takes only the colour from paint, and thus keeps a ghost's alpha, but has a glow of its own.
    /// </summary>
    Shape BuildStaffArm() =>
        Sleeve(Orb with { Y = -0.12f })
            .Rod(paint(Paints.Wood), Orb with { Y = -0.92f }, Orb with { Y = 0.66f }, 0.04f, 5)
            .Lathe(paint(Paints.Gold), At(Orb), 5, (0.03f, -0.26f), (0.11f, -0.12f), (0, -0.12f))
            .Ball(Material.Glowing(paint(Paints.Magic).Color, 0.85f), At(Orb), 0.14f, 6);

    /// <summary>
    /// The hand is given from the shoulder. The sleeve ends at 85% of the way and the hand's ball
    /// is centred at 95%, so the fist shows beyond the cuff at whatever length.
    /// </summary>
    Shape Sleeve(Vector3 hand) =>
        new Shape()
            .Rod(paint(Robe), Vector3.Zero, hand * 0.85f, 0.105f, 6)
            .Ball(paint(Paints.Skin), At(hand * 0.95f), 0.095f, 5);
}
