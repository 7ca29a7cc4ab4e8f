namespace Pomvale.Features.Meta;

/// <summary>
/// Up to ten cursors are added one by one; after that, every fourth level trades three for more power.
/// </summary>
public static class Cursor
{
    public static int GetCursorAmount(int level) => level <= 10 ? level : (level + 1) % 4 + 7;

    public static float GetClickPower(int level)
    {
        if (level <= 10)
            return 1;
        var (round, step) = Math.DivRem(level + 1, 4);
        var bonus = level >= 29 ? 1 + step * 0.05f : 1;
        return MathF.Ceiling(MathF.Pow(1.9f, round - 2) * bonus);
    }

    /// <summary>Seconds between two clicks of one cursor.</summary>
    public static float GetClickRate() => 2;

    public static float HelperCostInTime(int level) =>
        level switch
        {
            <= 0 => 1,
            <= 3 => 10 * level,
            _ => 40 * MathF.Pow(1.12f, level - 3),
        };

    /// <summary>The price follows what the next level adds, so it dips where a level adds little.</summary>
    public static float GetCost(int level) => (Output(level + 1) - Output(level)) * HelperCostInTime(level + 1);

    static float Output(int level) => GetClickPower(level) * GetCursorAmount(level);
}
