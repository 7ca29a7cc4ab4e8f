/*
 * Defines the dwarf's tricks as each blow crossed with each strength, and makes their upgrade
 * entries and strike effects. List and Effects both walk All, which keeps an upgrade's particle id
 * in step with its effect. Hammer, Shock and Killing each add their own particles to the common
 * Blast and grow them with the strength, counted from 0 to 3.
 */
namespace Pomvale.Content.Scenes;

/// <summary>
/// Three kinds of blow, each in four strengths. The kind sets the shape of a strike's effect, the strength its size.
/// </summary>
static class DwarfTricks
{
    /// <summary>
    /// Weapon gets the metal of the strength and makes the icon's shape; Effect gets the strength's
    /// index.
    /// </summary>
    sealed record Blow(string Name, string Description, Func<Color, Shape> Weapon, Func<int, ParticleStyle[]> Effect);

    /// <summary>
    /// Weakest first, as the index feeds the effect sizes. A new entry also moves the number of
    /// each trick after it.
    /// </summary>
    static readonly (string Name, Color Metal)[] Strengths =
    [
        ("Weak", 0xC98B55),
        ("Medium", Paints.Steel),
        ("Strong", Paints.Gold),
        ("Ultra-strong", 0x8FF0E6),
    ];

    static readonly Blow[] Blows =
    [
        new("hammer blow", "TERM_HAMMER_BLOW_ABOUT", DwarfModel.Hammer, Hammer),
        new("shock blow", "TERM_SHOCK_BLOW_ABOUT", DwarfModel.ShockHammer, Shock),
        new("killing blow", "TERM_KILLING_BLOW_ABOUT", DwarfModel.Axe, Killing),
    ];

    /// <summary>
    /// Blow by blow, weakest to strongest, so the medium shock blow is 1 * 4 + 1 = 5. That number
    /// goes into its save name, and reordering would give a stored level to another trick.
    /// </summary>
    static IEnumerable<(Blow Blow, int Strength)> All =>
        Blows.SelectMany(blow => Strengths.Select((_, strength) => (blow, strength)));

    /// <summary>
    /// 12 tricks; Effects yields one more, for the dwarf without a trick.
    /// </summary>
    public static int Count => Blows.Length * Strengths.Length;

    /// <summary>
    /// The medium shock blow is saved as "trick5.level" and has particle id 6, since id 0 belongs
    /// to the plain strike.
    /// </summary>
    public static List<UpgradeConfig> List(GlobalStore globals) =>
        [
            .. All.Select(
                (trick, index) =>
                    new UpgradeConfig(
                        Icons.Weapon(() => trick.Blow.Weapon(Strengths[trick.Strength].Metal)),
                        $"{Strengths[trick.Strength].Name} {trick.Blow.Name}",
                        trick.Blow.Description,
                        globals.SavedInt($"trick{index}.level"),
                        particleId: index + 1
                    )
            ),
        ];

    /// <summary>By particle id: that of a dwarf who knows no trick, then one for each trick.</summary>
    public static IEnumerable<ParticleEffect> Effects() =>
        All.Select(trick => new ParticleEffect(trick.Blow.Effect(trick.Strength)))
            .Prepend(new ParticleEffect(Sparks.Shockwave(Color.White, 2), Sparks.Debris(Sparks.Shard, Color.White, 8)));

    /// <summary>What he kicks up when he lands.</summary>
    public static ParticleEffect Dust() =>
        new(
            new ParticleStyle(Sparks.Puff)
            {
                Burst = 8,
                Life = (0.3f, 0.5f),
                Radius = 0.4f,
                Outward = (0.8f, 1.6f),
                Upward = 0.4f,
                Size = (0.08f, 0.15f),
                Color = 0xEBD9B4,
            }
        );

    /// <summary>
    /// The stars take the strength's metal, where the other two blows keep one colour throughout.
    /// Their count goes 6, 10, 14, 18.
    /// </summary>
    static ParticleStyle[] Hammer(int strength) =>
        [
            .. Blast(Strengths[strength].Metal, strength),
            Sparks.Debris(Sparks.Star, Strengths[strength].Metal, 6 + 4 * strength),
        ];

    /// <summary>
    /// Strength raises the upper ends of speed and size and leaves the lower ones, so a strong blow
    /// varies more: bolts fly at 0.5 to 2 when weakest and 0.5 to 5 when strongest.
    /// </summary>
    static ParticleStyle[] Shock(int strength) =>
        [
            .. Blast(Paints.Magic, strength),
            new(Sparks.Bolt)
            {
                Burst = 4 + 3 * strength,
                Life = (0.25f, 0.55f),
                Radius = 0.9f,
                Outward = (0.5f, 2 + strength),
                Upward = (0.5f, 3),
                Size = (0.5f, 0.7f + 0.12f * strength),
                Color = Color.White,
                EndColor = Paints.Magic,
            },
        ];

    /// <summary>
    /// Upward is negative, so the spikes are driven down as they spread. Their number grows from 12
    /// to 27.
    /// </summary>
    static ParticleStyle[] Killing(int strength) =>
        [
            .. Blast(0xFF2B4A, strength),
            new(Sparks.Spike)
            {
                Burst = 12 + 5 * strength,
                Life = (0.45f, 0.7f),
                Radius = 1,
                Outward = (1.5f, 3 + strength),
                Upward = -1.2f,
                Drag = 3,
                Size = (0.5f, 0.9f + 0.15f * strength),
                Swell = 0.15f,
                Color = 0xFF2B4A,
                EndColor = 0x3A0F2E,
            },
        ];

    /// <summary>
    /// The shockwave runs from 2.4 to 4.2, so even the weakest trick outreaches the plain strike's
    /// 2.
    /// </summary>
    static ParticleStyle[] Blast(Color color, int strength) =>
        [Sparks.Flash(color, 1.4f + 0.4f * strength), Sparks.Shockwave(color, 2.4f + 0.6f * strength)];
}
