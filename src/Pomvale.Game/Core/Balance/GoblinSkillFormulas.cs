namespace Pomvale.Features.Meta;

public static class Skills
{
    /// <summary>The points that one more level of any tree skill costs.</summary>
    public static int GetSkillPointCost(int level) => level / 10 + 1;

    /// <summary>The points that a tree earns for each level of its owner, at a level of the tree's essence.</summary>
    internal static float GetPointsPerLevel(int level) => TenthsPerLevel(level) / 10f;

    /// <summary>
    /// The whole points that a tree has earned by its owner's level. Counted in tenths, as a product of floats
    /// that should be whole can fall just short of it and lose a point.
    /// </summary>
    public static int GetPointsEarned(int essenceLevel, int ownerLevel) =>
        (int)Math.Clamp((long)TenthsPerLevel(essenceLevel) * ownerLevel / 10, int.MinValue, int.MaxValue);

    static int TenthsPerLevel(int level) => level == 0 ? 0 : level + 9;
}

public static class Strength
{
    public static float GetPower(int level) => 1 + 0.1f * level;
}

public static class WingFoot
{
    public static float GetMaxSpeed(int level) => 1 + 0.06f * level;
}

public static class BrainBoost
{
    public static float GetExpGain(int level) => 1 + 0.08f * level;
}

public static class CriticalStomp
{
    public static float GetCritMult(int level) => 2 + 0.15f * level;

    public static float GetCritChance(int level) => Math.Clamp(0.04f * level, 0, 0.5f);

    public static float GetExpMultiplayer(int level) => 2;

    public static float GetJumpPower() => 12;
}

public static class SuperCriticalStomp
{
    public static float GetPowerMultiplier(int level) => 1 + 0.04f * level;

    public static float GetChance(int level) => Math.Clamp(0.025f * level, 0, 0.5f);

    public static float GetExpMultiplayer(int level) => 5;

    public static float GetJumpPower() => 16;
}

public static class RadicalStomp
{
    public static float GetPowerMultiplier(int level) => 1 + 0.3f * level;

    public static float GetChance(int level) => Math.Clamp(0.025f * level, 0, 0.5f);

    public static float GetExpMultiplier(int level) => 10;

    public static float GetJumpPower() => 20;
}

public static class GoblinFocus
{
    public static float GetPowerBonus(int level) => 0.13f * level;

    public static float GetFocusEffectGain(int level) => 0.005f;

    public static float GetMaxEffect(int level) => 1;
}

public static class HelpfulCarl
{
    public static float GetPowerBonus(int level) => 0.015f * level;
}

public static class MoneyBags
{
    public static float GetStompingPowerIncrease(int level) => 0.01f * level;
}

public static class GoblinMaturity
{
    public static float GetStompingPowerIncrease(int level) => 0.01f * level;
}

public static class SpiritGoblin
{
    public static float GetPowerBonus(int level) => 1 + 0.1f * level;

    public static float GetManaUpkeep(int level) => -level;
}

public static class GoblinSacrifice
{
    public static float GetBonusPower(int level) => MathF.Pow(0.9f, level);

    public static float GetManaRegen(int level) => level;
}
