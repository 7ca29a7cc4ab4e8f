using System.Text.Json.Serialization;

namespace Sablewick.Internal.Purchase;

/// <summary>Which price a product is sold at. A status missing from the remote text reads as 0.</summary>
public enum InAppCostStatus : byte
{
    CommonPrice = 1,
    DiscountPrice = 2,
    IncreasedPrice = 3,
}

/// <summary>The price of each product, as the remote "in_app_config" asks.</summary>
public sealed record InAppConfig
{
    [JsonPropertyName("no_inter")]
    public InAppCostStatus NoInterCostStatus { get; init; }

    [JsonPropertyName("no_ads")]
    public InAppCostStatus NoAdsCostStatus { get; init; }

    [JsonPropertyName("box_beginner")]
    public InAppCostStatus BoxBeginnerCostStatus { get; init; }

    [JsonPropertyName("box_standart")]
    public InAppCostStatus BoxStandartCostStatus { get; init; }

    [JsonPropertyName("box_pro")]
    public InAppCostStatus BoxProCostStatus { get; init; }

    /// <summary>Every product at its base price: what a text that cannot be read stands for.</summary>
    public static readonly InAppConfig Common = new()
    {
        NoInterCostStatus = InAppCostStatus.CommonPrice,
        NoAdsCostStatus = InAppCostStatus.CommonPrice,
        BoxBeginnerCostStatus = InAppCostStatus.CommonPrice,
        BoxStandartCostStatus = InAppCostStatus.CommonPrice,
        BoxProCostStatus = InAppCostStatus.CommonPrice,
    };

    public override string ToString() =>
        $"NoInterCostStatus - {NoInterCostStatus}; NoAdsCostStatus - {NoAdsCostStatus}; "
        + $"BoxBeginnerCostStatus - {BoxBeginnerCostStatus}; BoxStandartCostStatus - {BoxStandartCostStatus}; "
        + $"BoxProCostStatus - {BoxProCostStatus}";
}

/// <summary>The store identifiers of the shop, with their prices on each platform.</summary>
public static class ConstantProducts
{
    public const string Prefix = "com.pomvale.game";

    public sealed record ProductItem(string productId, double priceIos, double priceAndroid);

    public static readonly IReadOnlyList<ProductItem> products =
    [
        Item("10000crystals", 109.99, 109.99),
        Item("100crystals", 1.99, 1.99),
        Item("2000crystals", 27.99, 27.99),
        Item("300crystals", 5.49, 5.49),
        Item("700crystals", 10.99, 10.99),
        Item("boxbeginner", 2.99, 2.99),
        Item("boxpro", 5.99, 5.99),
        Item("boxskilled", 4.49, 4.49),
        Item("noads", 6.99, 6.99),
        Item("nointers", 2.49, 2.49),
        Item("boxbeginner_50off", 1.99, 1.49),
        Item("boxpro_50off", 2.99, 2.99),
        Item("boxskilled_50off", 2.99, 2.25),
        Item("noads_50off", 3.99, 3.49),
        Item("nointers_50off", 1.99, 1.25),
        Item("boxbeginner_max", 4.99, 4.49),
        Item("boxpro_max", 8.99, 8.99),
        Item("boxskilled_max", 6.99, 6.75),
        Item("noads_max", 10.99, 10.49),
        Item("nointers_max", 3.99, 3.69),
    ];

    static ProductItem Item(string suffix, double ios, double android) => new($"{Prefix}.{suffix}", ios, android);
}
