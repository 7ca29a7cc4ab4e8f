/*
 * Gives the hermit's mana, prices and experience, and the costs and rewards of his three spells,
 * as stateless functions of a level. Experience and skill points come from curves shared with the
 * runners, so a change there moves both.
 */
namespace Pomvale.Features.Meta;

public static class Hermit
{
    /// <summary>Mana per second.</summary>
    public static float GetManaRegen(int level) => 3 + 0.1f * MathF.Pow(level, 1.15f);

    public static float GetCost(int level) => 20000 * MathF.Pow(1.06f, level);

    /// <summary>The experience that the hermit needs for his next level.</summary>
    public static float GetExp(int level) => level <= 0 ? 1 : ExperienceCurve.At(level, lateGrowth: 1.12f);
}

public static class SpellBook
{
    public static float GetCost(int level) => 90000 * MathF.Pow(1.8f, level);

    public static float GetSkillPointFactor(int level) => Skills.GetPointsPerLevel(level);
}

public static class Meteor
{
    public static float GetManaCost(int level) => 200 + 5 * level;

    public static float GetExpReward(int level) => 10;

    /// <summary>
    /// The added 5 keeps the result above zero at level 0: with a spell power of 1, that is 200 *
    /// 5^1.6, about 2626.
    /// </summary>
    public static float GetPressesCount(int level, float spellPower) => spellPower * 200 * MathF.Pow(level + 5, 1.6f);
}

public static class Study
{
    public static float GetManaCost(int level) => 150;

    /// <summary>
    /// Grows with the fourth root of the level: 0 at level 0, and 20 times the spell power at level
    /// 16.
    /// </summary>
    public static float GetMultiplierExpReward(int level, float spellPower) =>
        MathF.Pow(level, 0.25f) * 10 * spellPower;
}

public static class DarkRitual
{
    public static float GetManaCost(int level) => 3000;

    public static float GetExpReward(int level) => 300;

    public static float GetPressBonus(int level, float spellPower) => 0.01f;
}
