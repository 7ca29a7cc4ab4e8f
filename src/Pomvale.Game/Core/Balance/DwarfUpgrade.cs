namespace Pomvale.Features.Meta;

public static class DwarfUpgrade
{
    /// <summary>How a trick's profit grows with each level.</summary>
    public const float koefUpgrade = 1;

    /// <summary>How a trick's price grows with each level.</summary>
    public const float koefCost = 1.05f;

    /// <summary>What each trick earns per strike at its first level.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<float> baseCosts =
    [
        10_000, 30_000, 65_000, 140_000, 250_000, 470_000, 690_000, 900_000, 1_300_000,
        1_650_000, 2_500_000, 4_200_000, 10_000_000, 18_000_000, 45_000_000, 110_000_000, 320_000_000, 1_800_000_000,
    ];

    /// <summary>How many such strikes that first level costs.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<float> koefCosts =
    [
        300, 500, 850, 1500, 2800, 4600, 6000, 9500, 13_000,
        17_000, 23_000, 30_000, 36_000, 42_000, 50_000, 60_000, 70_000, 100_000,
    ];

    public static float GetCost(int level) => 60_000_000;

    /// <summary>Seconds between two strikes.</summary>
    public static float GetAttackRate(int level) => 10;

    public static float GetChargeValue(int level) => 0.4f;

    public static float GetChargesCap(int level) => 15;
}
