/*
 * Adapts the platform's IStore to the game's IStoreDriver. Initialize has to come first: it
 * records the product types, relays the store's events as the driver's own and hands over the
 * items to load. Purchase announces a request and then buys; the store's answer passes through
 * Respond, which adds the type and price before it raises OnIAPResponded.
 */
namespace Derovurazur.Store;

/// <summary>The store driver over the platform's purchases, with the prices that the game lists for them.</summary>
/// <param name="priceOf">The price in dollars of each product, or null for one that is not for sale.</param>
/// <param name="titleOf">What the confirmation calls a product.</param>
public sealed class SandboxStoreDriver(IStore store, Func<string, decimal?> priceOf, Func<string, string> titleOf)
    : IStoreDriver
{
    const string Currency = "USD";
    const string CartType = "Shop";

    /// <summary>
    /// Product types by identifier, needed later because the request and response data carry a
    /// type.
    /// </summary>
    readonly Dictionary<string, ProductType> types = [];

    public bool IsInitialized => store.IsReady;
    public IReadOnlySet<string> GetActiveSubscribed => store.ActiveSubscriptions;

    public event Action<string>? OnProductPurchased;
    public event Action<bool>? OnRestorationProcessCompleted;
    public event Action<bool>? OnInitialized;
    public event Action<IAPRequestData>? OnIAPRequested;
    public event Action<IAPResponseData>? OnIAPResponded;

    public void Initialize(IEnumerable<ProductDescription> products)
    {
        List<StoreItem> items = [];
        foreach (var product in products)
        {
            // Recorded before the price is looked at, so TypeOf also knows products that are not
            // for sale.
            types[product.id] = product.type;
            // A product without a price is not offered to the store. The running time comes from
            // the identifier, case-sensitively: subscription_yearly_59.99 gives 365 days, and one
            // that names no period gives 0.
            if (priceOf(product.id) is { } price)
                items.Add(
                    new StoreItem(
                        product.id,
                        Kind(product.type),
                        price,
                        Currency,
                        titleOf(product.id),
                        Days(product.id)
                    )
                );
        }
        // The handlers are attached before Load, so an event raised during that call is not
        // missed. Each call to Initialize attaches them again, so it should run once per driver.
        store.Ready += success => OnInitialized?.Invoke(success);
        store.Purchased += id => OnProductPurchased?.Invoke(id);
        store.Restored += success => OnRestorationProcessCompleted?.Invoke(success);
        store.Answered += Respond;
        store.Load(items);
    }

    public void Purchase(string productId)
    {
        // The request takes its price from the store's item, so an unknown product announces none.
        // Buy is called either way, and the store decides what to answer.
        if (store.Find(productId) is { } item)
            OnIAPRequested?.Invoke(
                new IAPRequestData(Currency, item.Price, TypeOf(productId), productId, CartType, (float)item.Price)
            );
        store.Buy(productId);
    }

    public void RestorePurchases() => store.Restore();

    public bool TryGetProductMetadata(string productId, out ProductMetaDescription metadata)
    {
        // When the store finds no item, the result is false and the metadata is only a default, so
        // callers must check the result first.
        if (store.Find(productId) is not { } item)
        {
            metadata = default;
            return false;
        }
        // The text is passed on twice, plain and with a dollar sign in front: 4.99 and $4.99.
        var price = item.PriceText;
        metadata = new ProductMetaDescription((double)item.Price, price, item.Currency, $"${price}");
        return true;
    }

    void Respond(string productId, bool success)
    {
        // An answer for a product the store cannot find is still reported, with a price of 0.
        var price = store.Find(productId)?.Price ?? 0;
        var receipt = success ? $"sandbox:{productId}" : "";
        OnIAPResponded?.Invoke(
            new IAPResponseData(receipt, TypeOf(productId), productId, price, Currency, CartType, (float)price, success)
        );
    }

    /// <summary>
    /// An identifier that was not given to Initialize yields the enum's zero value instead of
    /// throwing.
    /// </summary>
    ProductType TypeOf(string productId) => types.GetValueOrDefault(productId);

    /// <summary>
    /// Any type other than a subscription or a one-time product is sold as a consumable.
    /// </summary>
    static StoreItemKind Kind(ProductType type) =>
        type switch
        {
            ProductType.Subscription => StoreItemKind.Subscription,
            ProductType.NonConsumable => StoreItemKind.OneTime,
            _ => StoreItemKind.Consumable,
        };

    /// <summary>How long a subscription runs, by the period in its identifier.</summary>
    static int Days(string productId) =>
        productId.Contains("weekly", StringComparison.Ordinal) ? 7
        : productId.Contains("monthly", StringComparison.Ordinal) ? 30
        : productId.Contains("yearly", StringComparison.Ordinal) ? 365
        : 0;
}
