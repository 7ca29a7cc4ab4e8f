/*
 * Makes the pictures for the free bonuses. Apart from the heap of coins, a bonus icon is an
 * existing icon with a gift as its badge, put together by Icons.Badged, so a change to the base
 * icon or to Gift shows here as well. Sunbeam and Film are flat vector paths instead of models,
 * and Rays writes the path of the first.
 */
using System.Globalization;

namespace Pomvale.Content.Models;

/// <summary>The free bonuses, and what the ads that pay for them look like.</summary>
static class BonusIcons
{
    static readonly Color Wrapping = 0xE8455A;
    static readonly Color Bow = 0xFFD54A;

    /// <summary>
    /// The coins overlap in the picture, so they stand at different depths, 0, 0.1 and 0.2, with
    /// the top one in front.
    /// </summary>
    public static readonly PortraitSprite Gold = new(() =>
        new Shape()
            .Add(Icons.CoinModel(), At(-0.42f, -0.3f, 0, roll: 8, scale: 0.62f))
            .Add(Icons.CoinModel(), At(0.44f, -0.22f, 0.1f, roll: -10, scale: 0.62f))
            .Add(Icons.CoinModel(), At(0, 0.32f, 0.2f, scale: 0.66f))
    )
    {
        Yaw = 0,
    };

    public static readonly PortraitSprite SkillPoint = Icons.Badged(Icons.SkillPoint, new(Gift));
    public static readonly PortraitSprite Cursor = Icons.Badged(Icons.Cursor, new(Gift));
    public static readonly PortraitSprite Runner = Icons.Badged(Icons.Runner, new(Gift));
    public static readonly PortraitSprite Exp = Icons.Badged(SpellIcons.Study, new(Gift));
    public static readonly PortraitSprite Speed = Icons.Badged(GoblinSkillIcons.WingedBoot, new(Gift));
    public static readonly PortraitSprite Money = Icons.Badged(GoblinSkillIcons.Sack, new(Gift));

    /// <summary>Rays that turn behind an offered bonus.</summary>
    public static readonly PathSprite Sunbeam = new(Rays(14));

    /// <summary>A screen with a play sign: what is paid for by watching.</summary>
    public static readonly PathSprite Film = new(
        "M4 4h16a2 2 0 0 1 2 2v12a2 2 0 0 1-2 2H4a2 2 0 0 1-2-2V6a2 2 0 0 1 2-2zM10 8.5v7l6-3.5z"
    );

    /// <summary>
    /// The ribbons are 1.14 long against the box's 1.1, so they stand out by 0.02 at either end; at
    /// equal lengths the faces would coincide and flicker.
    /// </summary>
    static Shape Gift() =>
        new Shape()
            .Box(Wrapping, At(0, -0.2f, 0), 1.1f, 0.8f, 1.1f)
            .Box(Wrapping, At(0, 0.28f, 0), 1.22f, 0.22f, 1.22f)
            .Box(Bow, At(0, -0.1f, 0), 0.22f, 1.02f, 1.14f)
            .Box(Bow, At(0, -0.1f, 0), 1.14f, 1.02f, 0.22f)
            .Box(Bow, At(-0.18f, 0.5f, 0, roll: 40), 0.34f, 0.2f, 0.2f)
            .Box(Bow, At(0.18f, 0.5f, 0, roll: -40), 0.34f, 0.2f, 0.2f);

    /// <summary>Thin wedges from the middle of a 24-unit box to beyond its edge.</summary>
    static string Rays(int count)
    {
        var path = new System.Text.StringBuilder();
        for (var ray = 0; ray < count; ray++)
        {
            var angle = ray * MathF.Tau / count;
            // A ray fills 55% of its share of the circle. With 14 rays a share is about 25.7
            // degrees: 14.1 of ray and 11.6 of gap.
            var half = MathF.PI / count * 0.55f;
            // Path data needs a point as decimal sign, whatever the player's language, hence the
            // invariant culture here and in Corner. For 14 rays, ray 0 gives "M12 12L23.91
            // 10.52L23.91 13.48z".
            path.Append(CultureInfo.InvariantCulture, $"M12 12L{Corner(angle - half)}L{Corner(angle + half)}z");
        }
        return path.ToString();

        static string Corner(float angle) =>
            string.Create(
                CultureInfo.InvariantCulture,
                $"{12 + 12 * MathF.Cos(angle):0.##} {12 + 12 * MathF.Sin(angle):0.##}"
            );
    }
}
