/*
 * Resolves catalogue names to store identifiers at start. OnAwake reads the price settings once
 * and hands them to Choose for each button and price label, so a button and a label with the same
 * name get the same variant. Choose finds the catalogue entry, GetProductId picks its price
 * variant, and GetAbTestSubscription may override that. A name without an entry leaves the
 * component's identifier as it was. FirstBoxPurchaseDiscountSystem tests the buttons' identifiers
 * with IsDiscounted, so its look depends on their being set first.
 */
using System.Text.Json;
using Pomvale.Features.Store.SO;
using Sablewick;
using Sablewick.Internal.Purchase;

namespace Pomvale.Features.Store;

/// <summary>
/// Gives each shop button and price label the store identifier of its product, at the price that the remote
/// "in_app_config" asks for, and with the subscriptions of the player's group.
/// </summary>
public sealed class ProductInitializer(Engine engine, StoreProducts storeProducts) : Initializer
{
    /// <summary>
    /// Maps a remote group to identifiers, keyed by a part of the product's name. "N_3" is a known
    /// group without overrides, so its players keep the catalogue's identifiers, just as players of
    /// an unlisted group do.
    /// </summary>
    static readonly Dictionary<string, Dictionary<string, string>> subscriptionsAbTest = new()
    {
        ["N_1"] = new()
        {
            ["Weekly subscription"] = "subscription_weekly_3.99",
            ["Monthly subscription"] = "subscription_monthly_9.99",
            ["Yearly subscription"] = "subscription_yearly_59.99",
        },
        ["N_2"] = new()
        {
            ["Weekly subscription"] = "subscription_weekly_4.99",
            ["Monthly subscription"] = "subscription_monthly_12.99",
            ["Yearly subscription"] = "subscription_yearly_89.99",
        },
        ["N_3"] = [],
    };

    /// <summary>Ends the identifier of a product's half-price variant.</summary>
    public const string DiscountSuffix = "_50off";

    public record struct ProductButtonInfo(string RewardName, Entity ProductButton);

    /// <summary>Whether the identifier is that of a half-price variant.</summary>
    public static bool IsDiscounted(string productId) => productId.EndsWith(DiscountSuffix, StringComparison.Ordinal);

    EngineLog Log => engine.Log;

    public override void OnAwake()
    {
        var config = GetInAppConfig();
        List<ProductButtonInfo> noted = [];
        foreach (var entity in engine.World.With<StoreProductButtonComponent>())
        {
            var rewardName = entity.Get<StoreProductButtonComponent>().rewardName;
            Log.Warning($"[Sablewick SDK] productComponent.rewardName = {rewardName}");
            noted.Add(new ProductButtonInfo(rewardName, entity));
        }
        // The entities were gathered above, so identifiers are written only after the walk over
        // the filter has ended.
        foreach (var (rewardName, entity) in noted)
        {
            Log.Warning($"[Sablewick SDK] productButton.RewardName = {rewardName}");
            if (Choose(rewardName, config) is { } id)
                entity.Get<StoreProductButtonComponent>().productId = id;
        }
        foreach (var entity in engine.World.With<PriceComponent>())
        {
            // Taken by ref so that the identifier assigned below lands in the stored component.
            ref var price = ref entity.Get<PriceComponent>();
            Log.Warning($"[Sablewick SDK] price.ProductName = {price.ProductName}");
            if (Choose(price.ProductName, config) is { } id)
                price.productId = id;
        }
    }

    string? Choose(string name, InAppConfig config)
    {
        // The catalogue name has to contain the given name, not equal it, and the first match in
        // catalogue order wins. Box "Pro" is also part of Box "Pro" discounted, so the order of
        // those two entries decides which one a plain Box "Pro" button sells.
        if (
            storeProducts.products.FirstOrDefault(product => product.name.Contains(name, StringComparison.Ordinal))
            is not { } product
        )
            return null;
        var id = GetProductId(product, config);
        Log.Warning($"[Sablewick SDK] product.androidProductId = {product.androidProductId}");
        var subscription = GetAbTestSubscription(product.name);
        Log.Warning($"[Sablewick SDK] subProductId = {subscription}");
        // The group's identifier replaces the priced one. The two do not compete, since the names
        // that GetProductId prices contain none of the subscription parts.
        return subscription ?? id;
    }

    /// <summary>The price settings. A text that is not of their form sells everything at its base price.</summary>
    public InAppConfig GetInAppConfig()
    {
        var text = engine.Services.RemoteConfig.GetString("in_app_config");
        InAppConfig config;
        try
        {
            // The JSON text null deserializes to a null reference without an exception, hence the
            // fallback here beside the catch.
            config = JsonSerializer.Deserialize<InAppConfig>(text) ?? InAppConfig.Common;
        }
        catch (JsonException)
        {
            Log.Error($"in_app_config is not readable, so every product has its base price: {text}");
            config = InAppConfig.Common;
        }
        // One status out of range discards the whole config, so the valid prices beside it return
        // to base as well.
        if (!FirebaseABTestProvider.AllInRange("in_app_config", Given(config)))
        {
            Log.Error($"in_app_config asks for a price that there is not, so every product has its base price: {text}");
            config = InAppConfig.Common;
        }
        Log.Info("Get InAppConfig:");
        Log.Info(config.ToString());
        return config;
    }

    /// <summary>The statuses that the text gives: one it leaves out reads as 0, and has a price of its own.</summary>
    static IEnumerable<double> Given(InAppConfig config) =>
        new[]
        {
            config.NoInterCostStatus,
            config.NoAdsCostStatus,
            config.BoxBeginnerCostStatus,
            config.BoxStandartCostStatus,
            config.BoxProCostStatus,
        }
            .Where(status => status != 0)
            .Select(status => (double)status);

    /// <summary>
    /// Names are compared whole here, so an entry such as Box "Pro" discounted has no status and
    /// keeps its base identifier. For an identifier "box", DiscountPrice gives "box_50off", which
    /// IsDiscounted recognises, CommonPrice gives "box", and any other status gives "box_max".
    /// </summary>
    public static string GetProductId(Product product, InAppConfig config)
    {
        InAppCostStatus? status = product.name switch
        {
            "Get bonus rewards without watching Ads" => config.NoAdsCostStatus,
            "Remove Interstitial Ads" => config.NoInterCostStatus,
            "Box \"Beginner\"" => config.BoxBeginnerCostStatus,
            "Box \"Skilled\"" => config.BoxStandartCostStatus,
            "Box \"Pro\"" => config.BoxProCostStatus,
            _ => null,
        };
        return status switch
        {
            null or InAppCostStatus.CommonPrice => product.androidProductId,
            InAppCostStatus.DiscountPrice => product.androidProductId + DiscountSuffix,
            _ => product.androidProductId + "_max",
        };
    }

    /// <summary>
    /// Null means that the group has no say and the caller keeps its own identifier. In group
    /// "N_2", a name containing "Weekly subscription" gives "subscription_weekly_4.99". The match
    /// is case-sensitive.
    /// </summary>
    public string? GetAbTestSubscription(string productName)
    {
        var group = engine.Services.RemoteConfig.GetString("subscriptionsGroup");
        Log.Warning($"[Sablewick SDK] subscriptionsGroup: abTestValue = {group}");
        if (!subscriptionsAbTest.TryGetValue(group, out var entries))
            return null;
        foreach (var (part, id) in entries)
            if (productName.Contains(part, StringComparison.Ordinal))
                return id;
        return null;
    }
}
