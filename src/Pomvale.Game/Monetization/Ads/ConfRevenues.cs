/// <summary>One country's revenue figure for one kind of ad.</summary>
/// <param name="placement">"full", "rewarded_video" or "banner".</param>
public sealed record ConfRevenueItem(string country, string placement, float revenue);

/// <summary>Ad revenue by country and kind of ad, for two kinds of game. Nothing in this game reads it.</summary>
public static class ConfRevenues
{
    public static readonly float conversion_rate = 0;

    public static readonly IReadOnlyList<ConfRevenueItem> revenues_HC =
    [
        new("US", "full", 0.028966362f),
        new("US", "rewarded_video", 0.032754622f),
        new("US", "banner", 0.0009462149f),
    ];

    public static readonly IReadOnlyList<ConfRevenueItem> revenues_IDLE =
    [
        new("US", "rewarded_video", 0.036115937f),
        new("US", "full", 0.027780231f),
        new("US", "banner", 0.000363236f),
    ];
}
