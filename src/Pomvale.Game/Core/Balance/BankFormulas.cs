/*
 * Computes the bank's income, cap and prices from a level alone: both values are 0 at level 0,
 * while the prices there are 10 and 1.
 */
namespace Pomvale.Features.Meta;

public static class BankInc
{
    /// <summary>Money per second.</summary>
    public static float GetValue(int level) => MathF.Pow(1.01f, level) * level;

    public static float GetCost(int level) => MathF.Pow(1.017f, level) * (10f * level + 10);
}

public static class BankCap
{
    public static float GetValue(int level) => MathF.Pow(1.02f, level) * level;

    public static float GetCost(int level) => MathF.Pow(1.02f, level) * MathF.Sqrt(level + 1f);
}
