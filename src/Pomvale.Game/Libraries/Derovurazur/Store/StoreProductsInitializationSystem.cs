/*
 * Connects the shop's buttons and price labels to a store driver. OnAwake collects the products of
 * the buttons that exist by then, initializes a driver with them and posts the StoreComponent in
 * which OnUpdate finds it. From then on each update rewrites the price labels and moves buttons
 * along by markers: one met before the store is ready is blanked and marked as initializing, and
 * once the store is ready it is filled and marked as initialized.
 */
using System.Globalization;

namespace Derovurazur.Store;

/// <summary>Hands the store the products of the shop's buttons, and fills the buttons and labels with its prices.</summary>
public sealed class StoreProductsInitializationSystem(Engine engine, Func<IStoreDriver> createDriver) : UpdateSystem
{
    /// <summary>
    /// Leaving out both markers makes this the buttons not yet handled, as each gets one of them in
    /// OnUpdate. Buttons paid for by an ad are left out too, so they add no product to the driver's
    /// list.
    /// </summary>
    readonly Filter productButtons = engine
        .World.With<StoreProductButtonComponent>()
        .Without<StoreProductButtonRewardedComponent>()
        .Without<StoreProductButtonInitializedMarker>()
        .Without<StoreProductButtonInitializingMarker>();
    readonly Filter waitingButtons = engine.World.With<
        StoreProductButtonComponent,
        StoreProductButtonInitializingMarker
    >();
    readonly Filter prices = engine.World.With<PriceComponent>();
    readonly Filter store = engine.World.With<StoreComponent>();

    EngineLog Log => engine.Log;

    public override void OnAwake()
    {
        // A store entity that already exists is kept, and no second driver is made beside it.
        if (!store.IsEmpty)
            return;
        var driver = createDriver();
        Dictionary<string, ProductDescription> products = [];
        foreach (var entity in productButtons)
        {
            var id = entity.Get<StoreProductButtonComponent>().productId;
            // Several buttons may sell one product. It is listed once, with the type taken from
            // the first button found; blank identifiers are passed over.
            if (string.IsNullOrWhiteSpace(id) || products.ContainsKey(id))
                continue;
            // The order matters where a button has several of these components: subscription wins
            // over one-time. A starter pack counts as one-time, and a button with none of them is
            // a consumable.
            var type =
                entity.Has<StoreProductButtonSubscriptionComponent>() ? ProductType.Subscription
                : entity.Has<StoreProductButtonNonConsumableComponent>() || entity.Has<StarterPackButtonComponent>()
                    ? ProductType.NonConsumable
                : ProductType.Consumable;
            products[id] = new ProductDescription(id, type);
        }
        driver.Initialize(products.Values);
        // Posted after Initialize, so whoever finds the store entity gets a driver that already
        // has its products.
        engine.World.Post(new StoreComponent(driver, isRestorationProcess: false));
    }

    public override void OnUpdate(float deltaTime)
    {
        if (store.IsEmpty)
            return;
        var driver = store.First.Get<StoreComponent>().storeDriver;
        // Read once, so that all labels and buttons in this update are treated by the same answer.
        var isReady = driver.IsInitialized;

        // Labels have no marker and are written again in every update, so a changed productId
        // shows its price at the next one.
        foreach (var entity in prices)
            ShowPrice(driver, isReady, ref entity.Get<PriceComponent>());

        foreach (var entity in productButtons)
        {
            ref var button = ref entity.Get<StoreProductButtonComponent>();
            // A button first seen when the store is ready is filled at once and skips the waiting
            // stage.
            if (isReady)
            {
                Log.Warning($"[Sablewick SDK] productButtons: pbc.productId = {button.productId}");
                InitializeButton(driver, entity);
                entity.Set<StoreProductButtonInitializedMarker>();
                continue;
            }
            // Until there is a price, the button shows none and cannot be pressed.
            button.priceText?.Text = "";
            button.button.Interactable = false;
            button.loadingIndicator?.Active = true;
            entity.Set<StoreProductButtonInitializingMarker>();
        }

        if (!isReady)
            return;
        // These buttons were set aside by earlier updates. The new marker is set before the old
        // one is removed, so a button is never without both, which would make it match
        // productButtons again.
        foreach (var entity in waitingButtons)
        {
            InitializeButton(driver, entity);
            entity.Set<StoreProductButtonInitializedMarker>();
            entity.Remove<StoreProductButtonInitializingMarker>();
        }
    }

    void ShowPrice(IStoreDriver driver, bool isReady, ref PriceComponent label)
    {
        if (!isReady)
        {
            Log.Warning("Store is not yet initialized");
            label.SetPrice("");
        }
        else if (driver.TryGetProductMetadata(label.productId, out var metadata))
            label.SetPrice(metadata.PriceText);
        else
        {
            Log.Error($"product with id {label.productId} not found");
            label.SetPrice("");
        }
    }

    public void InitializeButton(IStoreDriver storeDriver, Entity entity)
    {
        ref var button = ref entity.Get<StoreProductButtonComponent>();
        Log.Warning($"[Sablewick SDK] Initializing Button: productId = {button.productId}");
        // Without metadata nothing on the button is changed here, so one that has waited stays
        // blank and disabled.
        if (!storeDriver.TryGetProductMetadata(button.productId, out var metadata))
            return;
        button.priceText?.Text = metadata.PriceText;
        // An owned product cannot be bought again.
        button.button.Interactable = !StoreOwnership.ShowsOwned(entity);
        button.loadingIndicator?.Active = false;
        // Null means that there is no text for this product, and the label keeps what it had.
        if (GetSubscriptionDescription(button.productId, metadata.price, metadata.currency) is { } perWeek)
            button.descriptionText?.Text = perWeek;
        if (GetSubscriptionDiscount(button.productId) is { } discount)
            button.discountText?.Text = discount;
        Log.Warning($"[Sablewick SDK] Initialized Button: productId = {button.productId}");
    }

    /// <summary>What a subscription costs by the week.</summary>
    public static string? GetSubscriptionDescription(string productId, string price, string currency)
    {
        // The price must be a plain number in the current culture's form. A currency sign or a
        // thousands separator makes the parse fail, and the result is then null.
        if (!float.TryParse(price, NumberStyles.Float, CultureInfo.CurrentCulture, out var parsed))
            return null;
        var week = LocalizedTerms.WEEK;
        // The identifier decides the sum: a weekly price is shown unchanged, a monthly one counts
        // as four weeks and a yearly one as fifty.
        return productId switch
        {
            "subscription_weekly_3.99" or "subscription_weekly_4.99" => $"{price} {currency} / {week}",
            "subscription_monthly_9.99" or "subscription_monthly_12.99" => PerWeek(parsed * 0.25f),
            "subscription_yearly_59.99" or "subscription_yearly_89.99" => PerWeek(parsed / 50),
            _ => null,
        };

        // Rounds to two decimals without padding: 9.99 a month is 2.4975 a week and shows as 2.5,
        // and 59.99 a year is 1.1998 and shows as 1.2, with the culture's own decimal sign.
        string PerWeek(float amount) =>
            string.Format(
                CultureInfo.CurrentCulture,
                "{0} {1} / {2}",
                MathF.Round(amount, 2, MidpointRounding.ToEven),
                currency,
                week
            );
    }

    /// <summary>
    /// The percentages are fixed for each identifier and not worked out from prices, so a new
    /// product needs its own line here. Others, the weekly ones included, give null.
    /// </summary>
    public static string? GetSubscriptionDiscount(string productId) =>
        productId switch
        {
            "subscription_monthly_9.99" or "subscription_monthly_12.99" => Discount("35%"),
            "subscription_yearly_59.99" => Discount("70%"),
            "subscription_yearly_89.99" => Discount("65%"),
            _ => null,
        };

    // Filled, not formatted: a translation with a stray brace must not stop the shop.
    static string Discount(string amount) => InfoText.Fill(LocalizedTerms.TERM_DISCOUNT, amount);
}
