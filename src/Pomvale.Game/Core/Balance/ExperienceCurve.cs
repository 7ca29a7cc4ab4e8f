namespace Pomvale.Features.Meta;

/// <summary>Runners and hermit need the same experience up to level 25, and part ways after it.</summary>
static class ExperienceCurve
{
    public static float At(int level, float lateGrowth) =>
        level switch
        {
            1 => 10,
            2 => 20,
            3 => 35,
            _ => (MathF.Pow(level, 2.5f) + 10) * MathF.Pow(lateGrowth, Math.Max(0, level - 25)),
        };
}
