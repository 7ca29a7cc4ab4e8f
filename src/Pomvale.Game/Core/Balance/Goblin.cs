namespace Pomvale.Features.Meta;

public static class Goblin
{
    static readonly float[] TierMults = [1, 1.4f, 2.1f, 3.2f, 5, 8, 13, 21, 34, 55];

    /// <summary>The tier that runners merge up to, and no further.</summary>
    public static int TopTier => TierMults.Length - 1;

    /// <summary>The most runners that fit on the field.</summary>
    public static int GetFull() => 30;

    public static int GetGoblinAmount(int level) => level;

    public static float GetPowerFactor(int level) => 1;

    public static float GetBaseSpeed() => 1.5f;

    public static float GetCost(int level) =>
        level <= 25 ? 500 * MathF.Pow(1.8f, level) : 1_000_000_000 + 100_000_000 * MathF.Pow(level - 25, 1.5f);

    public static float GetTierMult(int tier) => (uint)tier < TierMults.Length ? TierMults[tier] : 1;

    /// <summary>The experience that the runners need for their next level.</summary>
    public static float GetExp(int level) =>
        level switch
        {
            < 0 => 1,
            0 => 5,
            _ => ExperienceCurve.At(level, lateGrowth: 1.08f),
        };

    public static float GetStompingPower(int level) =>
        MathF.Round(MathF.Pow(level + 3, 1.8f) * 0.7f, MidpointRounding.ToEven);
}

public static class SkilledGoblin
{
    public static float GetCost(int level) => 3000 * MathF.Pow(1.8f, level);

    public static float GetSkillPointsFactor(int level) => Skills.GetPointsPerLevel(level);
}
