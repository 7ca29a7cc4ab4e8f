/*
 * Carries shop data between the game and the platform's store. Products go in through Initialize,
 * and prices come back from TryGetProductMetadata. Purchase returns nothing, so its outcome comes
 * only through the events, which have to be subscribed before buying. StorePurchaseSystem does
 * that, and turns the product id it is given into one of the StorePurchase records.
 */
using System.Text.Json.Serialization;

namespace Derovurazur.Store;

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

public record struct ProductDescription(string id, ProductType type, Dictionary<string, string>? storeIds = null);

public record struct ProductMetaDescription(
    double priceDouble,
    string price,
    string currency,
    string localizedPriceString
)
{
    /// <summary>The price as every button and label shows it.</summary>
    public readonly string PriceText => $"{price} {currency}";
}

public record struct IAPRequestData(
    string currencyCode,
    decimal localPrice,
    ProductType productType,
    string productId,
    string cartType,
    float amountUSD
);

public record struct IAPResponseData(
    string receipt,
    ProductType productType,
    string productId,
    decimal productPrice,
    string productCurrencyCode,
    string cartType,
    float amountUSD,
    bool success
);

/// <summary>
/// The property target puts the converter on the generated property, where the JSON serializer
/// looks, and not on the constructor parameter.
/// </summary>
public record struct StorePurchaseConsumableData(
    string productId,
    string rewardName,
    [property: JsonConverter(typeof(BigNumberJson))] BigInteger rewardCount
);

public record struct StorePurchaseNonConsumableData(string productId, string rewardName);

/// <summary>
/// The flag for a subscription is saved under productId, while a non-consumable's is saved under
/// rewardName.
/// </summary>
public record struct StorePurchaseSubscriptionData(string productId, string rewardName);

public record struct StoreActiveSubscriptionData(string productId, string rewardName);

/// <summary>The game's one road to the platform's in-app purchases.</summary>
public interface IStoreDriver
{
    bool IsInitialized { get; }
    IReadOnlySet<string> GetActiveSubscribed { get; }

    event Action<string>? OnProductPurchased;
    event Action<bool>? OnRestorationProcessCompleted;
    event Action<bool>? OnInitialized;
    event Action<IAPRequestData>? OnIAPRequested;
    event Action<IAPResponseData>? OnIAPResponded;

    void Initialize(IEnumerable<ProductDescription> products);

    void Purchase(string productId);

    /// <summary>
    /// StorePurchaseSystem sets isRestorationProcess before this call, so purchases reported during
    /// it already skip what is granted; OnRestorationProcessCompleted clears the flag.
    /// </summary>
    void RestorePurchases();

    bool TryGetProductMetadata(string productId, out ProductMetaDescription metadata);
}
