namespace Pomvale.Features.Store.SO;

/// <summary>
/// A product by the name that buttons and labels use, with its store identifier at the base price. A product sold at a
/// discount names the product whose price it takes off.
/// </summary>
public sealed record Product(
    string name,
    string androidProductId,
    string iosProductId = "",
    string? discountedFrom = null
);

/// <summary>Every product of the shop. A button takes the first whose name contains its own.</summary>
public sealed record StoreProducts(IReadOnlyList<Product> products)
{
    public Product? Named(string name) => products.FirstOrDefault(product => product.name == name);
}
