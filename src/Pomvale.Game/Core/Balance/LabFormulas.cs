namespace Pomvale.Features.Meta;

/// <summary>What the next level of a research takes. There is no last level.</summary>
public static class Lab
{
    static readonly float[] Durations = [30, 180, 600, 1500, 3600, 7200];

    /// <summary>Beyond it, the next level would cost more nuts than can be held.</summary>
    public static readonly int MostLevel = (int)MathF.Pow(int.MaxValue / 2, 1 / 1.6f);

    /// <summary>Nuts.</summary>
    public static int GetCost(int level) => level <= 1 ? Math.Max(0, level) + 1 : (int)MathF.Pow(level, 1.6f);

    /// <summary>Seconds, before research speed.</summary>
    public static float GetDuration(int level) => (uint)level < Durations.Length ? Durations[level] : 10800;
}

// What each research does at a level: in percent, unless it says otherwise.

public static class ResearchSpeed
{
    public static float GetSpeed(int level) => Math.Clamp(10f * level, 0, 90);
}

public static class GpsArrows
{
    public static float GetImpact(int level) => level == 0 ? 0 : 2 + 0.5f * level;
}

public static class HermitBoost
{
    public static float GetBoost(int level) => 50f * level;
}

public static class RunnerBoost
{
    public static float GetBoost(int level) => 25f * level;
}

public static class Exp
{
    public static float GetImpact(int level) => 30f * level;
}

public static class SkillsCooldownDecay
{
    public static float GetDecay(int level) => level == 0 ? 0 : Math.Clamp(5f * level + 5, 0, 50);
}

public static class NutChance
{
    public static float GetChance(int level) => Math.Clamp(3f * level, 0, 100);

    public static int GetAmount() => 1;
}

public static class CritChance
{
    public static float GetImpact(int level) => level == 0 ? 0 : 25f * level + 25;

    /// <summary>The percentage of the dwarf's strikes that are critical.</summary>
    public static float GetChance() => 15;
}

public static class MaxTickets
{
    /// <summary>Tickets.</summary>
    public static float GetCap(int level) => level;

    public static int GetCost(int level) => level <= 0 ? 1 : (int)MathF.Pow(2f * level, 1.6f);
}

public static class TicketDecay
{
    /// <summary>Seconds.</summary>
    public static float GetDecay(int level) => Math.Clamp(30f * level, 0, 300);
}
