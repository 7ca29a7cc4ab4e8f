/*
 * Holds each spell's price and rewards as worked out for one level and spell power. SetValues
 * fills them, GetInfo puts them into words, and SpellValues reads the common pair without the
 * caller knowing the spell. SetValues has to run before the others give useful numbers, and again
 * when level or power changes, for nothing here is worked out on reading.
 */
namespace Pomvale.Features.Spells;

/// <summary>On the spell that the hermit casts.</summary>
public struct ActiveSpellMarker;

/// <param name="presses">The money that one meteor pays.</param>
public record struct MeteorSpellComponent(float manaCost, float presses, float expReward)
    : IMetaSpellComponent,
        IDataComponent
{
    /// <summary>
    /// Spell power goes into the presses only; price and experience follow the level.
    /// </summary>
    public void SetValues(int level, float spellPower) =>
        this = new(Meteor.GetManaCost(level), Meteor.GetPressesCount(level, spellPower), Meteor.GetExpReward(level));

    public readonly string GetInfo(int level) =>
        $"Mana cost: {manaCost.Short()}\nGrants: {presses.Short()} presses\nGives {expReward.Short()} EXP";
}

public record struct StudySpellComponent(float manaCost, float expReward) : IMetaSpellComponent, IDataComponent
{
    public void SetValues(int level, float spellPower) =>
        this = new(Study.GetManaCost(level), Study.GetMultiplierExpReward(level, spellPower));

    public readonly string GetInfo(int level) => $"Mana cost: {manaCost.Short()}\nGives {expReward.Short()} EXP";
}

/// <param name="totalBonus">The lasting bonus of all rituals so far, as a fraction.</param>
/// <param name="pressBonus">What each ritual adds to it.</param>
public record struct DarkRitualSpellComponent(
    GlobalFloat totalBonus,
    float expReward = 0,
    float pressBonus = 0,
    float manaCost = 0
) : IMetaSpellComponent, IDataComponent
{
    public void SetValues(int level, float spellPower)
    {
        // The fields are set one by one, unlike in the other spells, because a whole new value
        // would drop totalBonus, which must outlast each level.
        expReward = DarkRitual.GetExpReward(level);
        pressBonus = DarkRitual.GetPressBonus(level, spellPower);
        manaCost = DarkRitual.GetManaCost(level);
    }

    public readonly string GetInfo(int level) =>
        $"Perform an ancient dark ritual, increasing presses gained by {pressBonus.Plain()}% permanently\n"
        + $"Current bonus: {pressBonus.Plain()}%";
}

/// <summary>What all three spells have.</summary>
public readonly record struct SpellValues(float ManaCost, float ExpReward)
{
    public static SpellValues Of(Entity spell)
    {
        if (spell.Has<MeteorSpellComponent>())
            return new(spell.Get<MeteorSpellComponent>().manaCost, spell.Get<MeteorSpellComponent>().expReward);
        if (spell.Has<StudySpellComponent>())
            return new(spell.Get<StudySpellComponent>().manaCost, spell.Get<StudySpellComponent>().expReward);
        // The last case is not tested: an entity without the first two components is taken for the
        // dark ritual.
        return new(spell.Get<DarkRitualSpellComponent>().manaCost, spell.Get<DarkRitualSpellComponent>().expReward);
    }
}
