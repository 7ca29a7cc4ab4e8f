/*
 * Turns the levels of the hermit's tree skills into factors, chances and durations, with no state
 * of its own. Several results are multipliers that are 1 at level 0, while others are plain
 * bonuses that are 0 there, so callers must combine them differently.
 */
namespace Pomvale.Features.Meta;

public static class ArcanePower
{
    public static float GetSpellPower(int level) => 1 + 0.07f * level;
}

public static class Foresight
{
    public static float GetExpGain(int level) => 1 + 0.07f * level;
}

public static class EtherealWisdom
{
    /// <summary>
    /// A share that nears 1 with diminishing gains: level 10 gives 1 - 1 / 1.6 = 0.375.
    /// </summary>
    public static float GetManaCostReduction(int level) => 1 - 1 / (1 + 0.06f * level);
}

public static class HermitFocus
{
    public static float GetMaxBonus(int level) => 0.08f * level;

    public static float GetFocusEffectGain(int level) => 0.005f;

    public static float GetMaxEffect(int level) => 1;
}

public static class ScrollsOfKnowledge
{
    public static float GetGoblinsExp(int level) => 2 * level;
}

public static class MultiMeteor
{
    public static float HelperMultiMeteorPower(int level) => 0.08f * MathF.Pow(level, 1.05f) + 1;

    /// <summary>
    /// Dividing by the average number makes chance times number equal the helper's gain over 1: at
    /// level 3, about 0.254 / 3 = 0.085.
    /// </summary>
    public static float GetChance(int level) => (HelperMultiMeteorPower(level) - 1) / GetAverageNumber(level);

    /// <summary>One more whole meteor for every third level.</summary>
    public static float GetAverageNumber(int level) => level / 3 + 2;
}

public static class PhantomCast
{
    public static float GetChance(int level) => 0.03f * level;
}

public static class AscendantWizardry
{
    public static float GetDuration(int level) => level == 0 ? 0 : 1.8f + 0.2f * level;

    public static float GetManaRegenMultiplier(int level) => level == 0 ? 0 : 10 + 2 * level;

    public static float GetCooldown(int level) => 60;
}

public static class SpellMastery
{
    public static float GetDecay(int level) => 1 - 0.05f * level;

    public static float GetSpellPowerIncrease(int level) => 0.2f;
}
