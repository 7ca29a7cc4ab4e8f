using Pomvale.Features.Store.SO;
using Sablewick.Internal.Purchase;

namespace Pomvale.Content.Screens;

/// <summary>What the shop sells, and at what price.</summary>
sealed partial class ShopScene
{
    const string Prefix = ConstantProducts.Prefix + ".";

    /// <summary>Full prices come first: a button takes the first product whose name contains its own.</summary>
    public static readonly StoreProducts Products = new([
        new(NoAds, Prefix + "noads"),
        new(NoInters, Prefix + "nointers"),
        new("Box \"Beginner\"", Prefix + "boxbeginner"),
        new("Box \"Skilled\"", Prefix + "boxskilled"),
        new("Box \"Pro\"", Prefix + "boxpro"),
        new(NoAdsDiscounted, Prefix + "noads_50off", discountedFrom: NoAds),
        new("Box \"Beginner\" discounted", Prefix + "boxbeginner_50off", discountedFrom: "Box \"Beginner\""),
        new("Box \"Skilled\" dsicounted", Prefix + "boxskilled_50off", discountedFrom: "Box \"Skilled\""),
        new(ProDiscounted, Prefix + "boxpro_50off", discountedFrom: "Box \"Pro\""),
        new("Weekly subscription", "subscription_weekly_3.99"),
        new("Monthly subscription", "subscription_monthly_9.99"),
        new("Yearly subscription", "subscription_yearly_59.99"),
    ]);

    /// <summary>The store driver over the platform's purchases, at the shop's own prices.</summary>
    public IStoreDriver Driver() => new SandboxStoreDriver(engine.Services.Store, PriceOf, TitleOf);

    static decimal? PriceOf(string id) =>
        ConstantProducts.products.FirstOrDefault(product => product.productId == id) is { } item
            ? (decimal)item.priceAndroid
        : id.StartsWith("subscription_", StringComparison.Ordinal)
        && decimal.TryParse(
            id[(id.LastIndexOf('_') + 1)..],
            System.Globalization.CultureInfo.InvariantCulture,
            out var price
        )
            ? price
        : null;

    /// <summary>The name of the product that an identifier, or one of its price variants, belongs to.</summary>
    static string TitleOf(string id) =>
        Products
            .products.Where(product => id.StartsWith(product.androidProductId, StringComparison.Ordinal))
            .MaxBy(product => product.androidProductId.Length)
            ?.name
        ?? (
            id.Contains("weekly", StringComparison.Ordinal) ? "Weekly subscription"
            : id.Contains("monthly", StringComparison.Ordinal) ? "Monthly subscription"
            : id.Contains("yearly", StringComparison.Ordinal) ? "Yearly subscription"
            : id
        );
}
