/*
 * Builds the portraits for skills and researches in two ways: a few are modelled from primitives
 * in a lambda, and the rest are made by Icons.Badged from two finished sprites. The badged ones
 * read fields of other icon classes while this class initialises, so those classes initialise
 * first. If one of them read a field back from here, it could still find null.
 */
namespace Pomvale.Content.Models;

/// <summary>The active skills and the researches.</summary>
static class PowerIcons
{
    public static readonly PortraitSprite Fist = new(SkillModels.Fist);

    /// <summary>
    /// The gold guard spans y −0.46 to −0.26 and so covers the blade's flat end at −0.3, and the
    /// grip's top at −0.44 ends inside it. The star sits at z −0.1, behind the blade.
    /// </summary>
    public static readonly PortraitSprite Sword = Icons.Weapon(() =>
        new Shape()
            .Slab(Material.Glowing(Paints.Fire, 0.7f), At(0, 0.45f, -0.1f), 0.05f, Outlines.Star(8, 0.58f))
            .Slab(
                Material.Glowing(0xE9F0FF, 0.4f),
                At(0, 0, 0),
                0.1f,
                (-0.2f, -0.3f),
                (0.2f, -0.3f),
                (0.22f, 1.3f),
                (0, 1.7f),
                (-0.22f, 1.3f)
            )
            .Box(Paints.Gold, At(0, -0.46f, 0), 0.95f, 0.2f, 0.22f)
            .Cone(Paints.DarkWood, At(0, -0.92f, 0), 0.1f, 0.1f, 0.48f, 6)
            .Ball(Paints.Gold, At(0, -0.98f, 0), 0.17f, 6)
    );

    /// <summary>
    /// Side flips colour, offset and roll together: the upper arrow is rolled −90 from pointing up
    /// and so points right, the lower one points left.
    /// </summary>
    public static readonly PortraitSprite Reversal = new(() =>
        new Shape().BothSides(
            (arrows, side) =>
                arrows.Slab(
                    Material.Glowing(side > 0 ? 0x7ED654 : 0xC58CFF, 0.3f),
                    At(0.12f * side, 0.52f * side, 0, roll: -90 * side, scale: 0.95f),
                    0.3f,
                    Outlines.Arrow
                )
        )
    );

    public static readonly PortraitSprite ManaStomp = Icons.Badged(Icons.Mana, GoblinSkillIcons.WingedBoot);

    public static readonly PortraitSprite ResearchSpeed = Icons.Badged(
        new PortraitSprite(BuildingModels.Flask) { Emission = 0x40FF80 },
        Icons.Charge
    );
    public static readonly PortraitSprite StrongArrows = Icons.Badged(Icons.Cursor, Icons.Up);
    public static readonly PortraitSprite HermitBoost = Icons.Badged(SpellIcons.Meteor, Icons.Up);
    public static readonly PortraitSprite RunnerBoost = Icons.Badged(Icons.Runner, Icons.Up);
    public static readonly PortraitSprite Experience = Icons.Badged(SpellIcons.Study, Icons.Up);
    public static readonly PortraitSprite SkillCooldown = Icons.Badged(TownIcons.Cards, GoblinSkillIcons.Hourglass);
    public static readonly PortraitSprite NutAttack = Icons.Badged(Icons.Hammer, TownIcons.Nut);
    public static readonly PortraitSprite DwarfCrits = Icons.Badged(Icons.Dwarf, Icons.Charge);
    public static readonly PortraitSprite TicketCap = Icons.Badged(TownIcons.Ticket, Icons.Up);
    public static readonly PortraitSprite TicketCooldown = Icons.Badged(TownIcons.Ticket, GoblinSkillIcons.Hourglass);
}
