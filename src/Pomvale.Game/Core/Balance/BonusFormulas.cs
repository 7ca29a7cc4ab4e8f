/*
 * Derives the strength and duration of five bonuses as straight lines over the level, with no
 * upper limit. The duration line is written out in each class, so changing one leaves the others
 * as they are.
 */
namespace Pomvale.Features.Meta;

// What the bonuses of the free ads give, by their levels.

public static class CursorBonus
{
    public static int GetAmount(int level) => level + 8;

    public static float GetDuration(int level) => 5 * level + 120;
}

public static class RunnerBonus
{
    public static int GetAmount(int level) => level + 8;

    public static float GetDuration(int level) => 5 * level + 120;
}

public static class ExpBonus
{
    /// <summary>
    /// Starts at double and gains a tenth per level: level 5 gives 2.5.
    /// </summary>
    public static float GetFactor(int level) => 0.1f * level + 2;

    public static float GetDuration(int level) => 5 * level + 120;
}

public static class SpeedBonus
{
    public static float GetFactor(int level) => 0.1f * level + 2;

    public static float GetDuration(int level) => 5 * level + 120;
}

public static class MoneyBonus
{
    public static float GetFactor(int level) => 0.1f * level + 2;

    public static float GetDuration(int level) => 5 * level + 120;
}
