/*
 * Arms a follow-up offer when a listed product is bought, waits out its delay and opens the sale
 * window. OnAwake builds the rules from remote flags and resumes pending waits; OnUpdate passes
 * each purchase to InitAfterPurchaseSale, which leads through DelayedShowAfterPurchaseSale and
 * Wait to ShowAfterPurchaseSale. Two preferences carry the state over a restart: one marks an
 * offer as armed for good, the other holds the start of a pending wait. Both, like the table of
 * running waits, are keyed by the discounted product, so rules that offer the same product share
 * one offer.
 */
using System.Globalization;
using Pomvale.Features.Store.SO;

namespace Pomvale.Features.Store;

/// <summary>
/// A purchase of one product arms an offer of another at a discount, shown in the sale window some minutes later. A
/// pending offer waits on through a restart.
/// </summary>
public sealed class SaleSystem(
    Engine engine,
    StoreProducts _products,
    GlobalEvent _showSaleWindowEvent,
    StoreEvents events
) : UpdateSystem
{
    /// <summary>
    /// The waiting time is in seconds, so the default of 300 is five minutes.
    /// </summary>
    public sealed record AfterPurchaseSale(
        string purchasedProductName,
        string discountedProductName,
        string originalProductName,
        float waitingTime = 300
    );

    const string NoAds = "Get bonus rewards without watching Ads";
    const string NoInters = "Remove Interstitial Ads";
    const string Pro = "Box \"Pro\"";
    const string ProDiscounted = "Box \"Pro\" discounted";

    readonly Filter _saleWindows = engine.World.With<SaleWindowComponent>();
    readonly Filter _store = engine.World.With<StoreComponent>();
    /// <summary>
    /// Holds the waits now running, by discounted product. An entry blocks a second wait for the
    /// same product until the first one has finished.
    /// </summary>
    readonly Dictionary<string, CancellationTokenSource> _showSaleCancellation = [];
    readonly List<AfterPurchaseSale> _afterPurchaseSales = [];
    readonly ProductPrices prices = new(_products);

    Preferences Preferences => engine.Preferences;

    public override void OnAwake()
    {
        var remote = engine.Services.RemoteConfig;
        // The flags are read only here, so a value fetched later in the session does not change
        // the rules.
        if (remote.GetBool("beginner_pro_sale"))
        {
            // The box is sold under two names, and a purchase reports just one of them, so each
            // needs its own rule.
            _afterPurchaseSales.Add(new("Box \"Beginner\"", ProDiscounted, Pro));
            _afterPurchaseSales.Add(new("Box \"Beginner\" discounted", ProDiscounted, Pro));
        }
        if (remote.GetBool("nointer_pro_sale"))
            _afterPurchaseSales.Add(new(NoInters, ProDiscounted, Pro));
        // With the flag above also on, one purchase of this product arms two offers. They sell
        // different products, so their waits run side by side.
        if (remote.GetBool("nointer_noads_sale"))
            _afterPurchaseSales.Add(new(NoInters, "No ads discounted", NoAds));
        if (remote.GetBool("noads_pro_sale"))
            _afterPurchaseSales.Add(new(NoAds, ProDiscounted, Pro));

        foreach (var sale in _afterPurchaseSales)
        {
            // A start that lay ahead of a clock set back is kept as now, or every start would wait the whole delay.
            if (
                Preferences.GetString(SaleInitTimeKey(sale)) is not { } text
                || !StoredMoment.TryReadInvariant(text, engine.LocalNow, out var start, moment => Stamp(sale, moment))
            )
                continue;
            // A wait stamped at 10:00:00 and resumed at 10:02:00 has 300 - 120 = 180 seconds left.
            // After an hour the difference is negative and is raised to 0, so the offer is due at
            // once.
            var elapsed = (engine.LocalNow - start).TotalSeconds;
            Wait(sale, Math.Max(sale.waitingTime - elapsed, 0));
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        // Each purchase of the frame arms its own sales.
        foreach (var purchase in events.consumable.Values)
            InitAfterPurchaseSale(purchase.rewardName);
        foreach (var purchase in events.nonConsumable.Values)
            InitAfterPurchaseSale(purchase.rewardName);
    }

    public void InitAfterPurchaseSale(string purchasedProductName)
    {
        foreach (var sale in _afterPurchaseSales)
        {
            if (sale.purchasedProductName != purchasedProductName)
                continue;
            // The mark is not removed when the offer is shown, so buying the same product again
            // does not arm it a second time.
            var key = InitSaleKey(sale);
            if (Preferences.HasKey(key) && Preferences.GetInt(key) != 0)
                continue;
            Preferences.SetInt(key, 1);
            DelayedShowAfterPurchaseSale(sale);
        }
    }

    public void DelayedShowAfterPurchaseSale(AfterPurchaseSale sale) =>
        DelayedShowAfterPurchaseSale(sale, sale.waitingTime);

    public void DelayedShowAfterPurchaseSale(AfterPurchaseSale sale, double delay)
    {
        var name = sale.discountedProductName;
        // Checked before the stamp is written, or a second trigger would move the start of the
        // wait already running. Wait checks again because OnAwake calls it directly, and several
        // rules there can share one stamp.
        if (_showSaleCancellation.ContainsKey(name))
            return;
        Stamp(sale, engine.LocalNow);
        Wait(sale, delay);
    }

    /// <summary>
    /// The invariant culture lets a stamp be read back after the device's language changes. Its
    /// format holds whole seconds, so a resumed wait can differ by a fraction of one.
    /// </summary>
    void Stamp(AfterPurchaseSale sale, DateTime start) =>
        Preferences.SetString(SaleInitTimeKey(sale), start.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Waits out what is left of a sale's delay. A wait resumed at start keeps the moment that it began, or every
    /// restart would put the sale off again.
    /// </summary>
    void Wait(AfterPurchaseSale sale, double delay)
    {
        var name = sale.discountedProductName;
        if (_showSaleCancellation.ContainsKey(name))
            return;
        // Linked to the lifetime of the engine's tasks, so the wait is cancelled when that ends.
        var cancellation = CancellationTokenSource.CreateLinkedTokenSource(engine.Tasks.Lifetime);
        _showSaleCancellation[name] = cancellation;
        engine.Tasks.Run(async () =>
        {
            // Cuts the delay to whole milliseconds: 179.9996 becomes 179.999.
            await engine.Tasks.Delay(Math.Truncate(delay * 1000) / 1000, cancellation.Token);
            // A sale that fell due while the game was closed waits for the store's prices.
            await engine.Tasks.WaitUntil(IsStoreReady, cancellation.Token);
            // The stamp goes only after both waits are over. A game closed before this point still
            // has it, and OnAwake picks the offer up again.
            Preferences.DeleteKey(SaleInitTimeKey(sale));
            _showSaleCancellation.Remove(name);
            ShowAfterPurchaseSale(sale);
        });
    }

    public void ShowAfterPurchaseSale(AfterPurchaseSale sale)
    {
        // A preference under either product's name drops the offer. Its stamp is already gone and
        // its armed mark stays, so it is not tried again.
        if (Preferences.HasKey(sale.discountedProductName) || Preferences.HasKey(sale.originalProductName))
            return;
        var driver = _store.IsEmpty ? null : _store.First.Get<StoreComponent>().storeDriver;
        TryGetPriceBefore(driver, sale.discountedProductName, out var full);
        TryGetPrice(driver, sale.discountedProductName, out var discounted);
        foreach (var entity in _saleWindows)
        {
            var view = entity.Get<SaleWindowComponent>();
            // Every offer in the window is visited, so the one shown before is hidden as the
            // matching one appears.
            var isShown = view.ProductName == sale.discountedProductName;
            view.SetActive(isShown);
            if (!isShown)
                continue;
            view.SetOriginalPrice(full);
            view.SetDiscountedPrice(discounted);
        }
        // Requested last, once the offers and their prices are set.
        _showSaleWindowEvent.NextFrame();
    }

    public bool TryGetPrice(IStoreDriver? driver, string productName, out string price) =>
        Found(prices.Of(driver, productName), productName, out price);

    /// <summary>The price that the sale strikes through, the same as every other offer of the product.</summary>
    bool TryGetPriceBefore(IStoreDriver? driver, string productName, out string price) =>
        Found(
            prices.Before(driver, productName),
            _products.Named(productName)?.discountedFrom ?? productName,
            out price
        );

    /// <summary>
    /// The out price is never null, so the labels can take it as it is: a missing price becomes
    /// "404", is logged and returns false.
    /// </summary>
    bool Found(string? text, string productName, out string price)
    {
        price = text ?? "404";
        if (text is null)
            engine.Log.Error($"Product with id \"{_products.Named(productName)?.androidProductId}\" not found");
        return text is not null;
    }

    /// <summary>
    /// The emptiness check has to come first, since First is read only when a store entity exists.
    /// </summary>
    bool IsStoreReady() => !_store.IsEmpty && _store.First.Get<StoreComponent>().storeDriver.IsInitialized;

    /// <summary>
    /// These names are stored on the device. Changing the pattern or a discounted product's name
    /// would orphan the saved marks, so an offer already made could be armed again.
    /// </summary>
    public static string InitSaleKey(AfterPurchaseSale sale) => $"sale_{sale.discountedProductName}_init";

    public static string SaleInitTimeKey(AfterPurchaseSale sale) => $"init_time_of_{sale.discountedProductName}";
}
