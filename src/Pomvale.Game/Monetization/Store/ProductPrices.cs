using Pomvale.Features.Store.SO;

namespace Pomvale.Features.Store;

/// <summary>What the store asks for a product of the catalogue, by its name.</summary>
public sealed class ProductPrices(StoreProducts products)
{
    /// <summary>The price at the product's base identifier, as the store writes it, or null while it has none.</summary>
    public string? Of(IStoreDriver? driver, string productName) =>
        products.Named(productName)?.androidProductId is { } id
        && driver is not null
        && driver.TryGetProductMetadata(id, out var metadata)
            ? metadata.PriceText
            : null;

    /// <summary>
    /// The price that a discounted product is struck through from: what the product it is discounted from costs, so
    /// that every offer of it names the same figure.
    /// </summary>
    public string? Before(IStoreDriver? driver, string productName) =>
        products.Named(productName)?.discountedFrom is { } full ? Of(driver, full) : null;
}
