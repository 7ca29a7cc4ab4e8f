namespace Derovurazur.Store;

/// <summary>The one store entity, made at start-up.</summary>
public record struct StoreComponent(IStoreDriver storeDriver, bool isRestorationProcess);

/// <summary>A shop button: what it sells, and the labels that show its price.</summary>
public record struct StoreProductButtonComponent(
    string productId,
    string rewardName,
    PushButton button,
    Node? loadingIndicator,
    Label? priceText,
    Label? descriptionText = null,
    Label? discountText = null
);

public record struct StoreProductButtonConsumableComponent(string rewardValue, string rewardType);

/// <param name="rootForDisabling">Shown while the product is not owned.</param>
/// <param name="rootForEnabling">Shown once it is: the owned look.</param>
/// <param name="blockRewardNames">What buying this one owns as well.</param>
public record struct StoreProductButtonNonConsumableComponent(
    Node? rootForDisabling,
    Node? rootForEnabling,
    string[]? blockRewardNames = null
);

public record struct StoreProductButtonSubscriptionComponent(Node? rootForDisabling, Node? rootForEnabling);

/// <summary>A shop button paid for by watching an ad. Its lock is kept under <see cref="storeId"/>.</summary>
public record struct StoreProductButtonRewardedComponent(
    string placement,
    Label? textField,
    string currencyName,
    BigInteger rewardAmount,
    int timeInSeconds,
    string defaultText,
    string storeId,
    PushButton button,
    bool showAds,
    long timeToUnlock
);

public record struct StarterPackButtonComponent(Image? image);

public record struct StarterPackIconComponent(Image? icon, Label? rewardText, Label? rewardName);

public record struct StarterPackWindowComponent(
    IReadOnlyList<Widget> iconsContainers,
    Label? previousPrice,
    Label? discount
);

/// <summary>A price on its own. <see cref="ProductName"/> names the product; the identifier is chosen at start.</summary>
public record struct PriceComponent(string ProductName, Label price, string productId)
{
    public readonly void SetPrice(string text) => price.Text = text;
}

/// <summary>A button seen before the store was ready.</summary>
public struct StoreProductButtonInitializingMarker;

/// <summary>A button already filled from the store.</summary>
public struct StoreProductButtonInitializedMarker;
