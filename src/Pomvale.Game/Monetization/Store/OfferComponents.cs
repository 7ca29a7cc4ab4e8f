using Pomvale.Features.Windows;

namespace Pomvale.Features.Store;

/// <summary>
/// One offer in the sale window: the discounted product that it sells, and its two prices. The offer is hidden, not
/// made inactive, so that it and its button, with the identifier chosen at start, keep their entities.
/// </summary>
public record struct SaleWindowComponent(
    string ProductName,
    CanvasGroup view,
    Label originalPrice,
    Label discountedPrice
)
{
    public readonly void SetActive(bool isActive) => view.SetEnable(isActive);

    public readonly void SetOriginalPrice(string text) => originalPrice.Text = text;

    public readonly void SetDiscountedPrice(string text) => discountedPrice.Text = text;
}

/// <summary>A shop element with a first-box discount look, and the look it has without one.</summary>
public record struct SaleEnableComponent(Node[] _showWithSale, Node[] _showWithoutSale)
{
    public readonly void SetActive(bool saleEnabled)
    {
        foreach (var node in _showWithSale)
            node.Active = saleEnabled;
        foreach (var node in _showWithoutSale)
            node.Active = !saleEnabled;
    }
}

/// <summary>The starter pack: its product, its discount and the rewards that its window lists.</summary>
public record struct StarterPackComponent(
    string rewardName,
    int playerLevel,
    int discount,
    IReadOnlyList<string> rewardsType,
    IReadOnlyList<string> rewardsName,
    IReadOnlyList<float> rewardsFactor
);

/// <summary>The request to show the starter pack, with the text on each reward's icon by its type.</summary>
public record struct ReadyToShowStarterPackComponent(IReadOnlyDictionary<string, string> rewardText);

/// <summary>The window that offers to take the ads away.</summary>
public struct NoAdsOfferMarker;

/// <summary>The shop.</summary>
public struct ShopMarker;

/// <summary>The line of the restore window that says how the restore went.</summary>
public record struct RestoreResultComponent(Label text);
