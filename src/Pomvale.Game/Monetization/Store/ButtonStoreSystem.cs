/*
 * Turns the store events of a frame into game flags, rewards, a hint and an analytics event.
 * OnUpdate has one loop for each kind of purchase: non-consumables set flags, consumables pay a
 * box, and a subscription may do both. Box payments go through GiveReward, while Confirm and
 * SendStoreEvent close every purchase, even one that matched no reward. The sp figures are written
 * in OnAwake, but gold depends on the current income, so OnUpdate rewrites it after the purchases
 * are handled.
 */
using Analytics;

namespace Pomvale.Features.Store.Systems;

/// <summary>Grants what each purchase buys, keeps the boxes' figures current and opens the restore result.</summary>
public sealed class ButtonStoreSystem(Engine engine, Singletons game, StoreEvents events) : UpdateSystem
{
    readonly World world = engine.World;
    readonly Filter boxes = engine.World.With<BoxComponent>();
    readonly Filter purchasesRestoredWindows = engine.World.With<WindowComponent, RestorePurchasesMarker>();
    readonly Filter restoreResults = engine.World.With<RestoreResultComponent>();

    /// <summary>
    /// The floor lets a box pay something to a player who earns nothing yet: at 0 per second, a
    /// reward time of 3600 gives 0.1 * 3600 = 360. Show and GiveReward share it, so the figure on a
    /// box follows the same formula as the payment.
    /// </summary>
    float Income => MathF.Max(game.Data.totalGps.Value, 0.1f);

    public override void OnAwake()
    {
        foreach (var entity in boxes)
        {
            var box = entity.Get<BoxComponent>();
            // The null-conditional assignment skips a label that the box lacks, so a BoxComponent
            // may carry only some of the three figures.
            box.beginnerSp?.Text = StoreRewards.beginnerSp.ToString(Culture);
            box.skilledSp?.Text = StoreRewards.skilledSp.ToString(Culture);
            box.proSp?.Text = StoreRewards.proSp.ToString(Culture);
        }
    }

    static IFormatProvider Culture => System.Globalization.CultureInfo.InvariantCulture;

    public override void OnUpdate(float deltaTime)
    {
        if (events.restorePurchasesCompletedEvent.IsPublished)
        {
            // A restore that failed says so.
            var success = events.restorePurchasesCompletedEvent.Latest;
            foreach (var result in restoreResults)
                result.Get<RestoreResultComponent>().text.Term = success ? "Purchases Restored" : "TERM_RESTORE_FAILED";
            foreach (var window in purchasesRestoredWindows)
                if (!window.Has<OpenedMarker>())
                    window.Set<OpenButtonMarker>();
        }

        // A restore hands over several purchases in one frame, and each is granted.
        foreach (var purchase in events.nonConsumable.Values)
        {
            // These are plain flags, so a restore that grants them again leaves them as they were.
            if (purchase.rewardName is "Get bonus rewards without watching Ads" or "No ads discounted")
                game.Data.noAds.Value = true;
            else if (purchase.rewardName == "Remove Interstitial Ads")
                game.Data.noInters.Value = true;
            Confirm(purchase.rewardName);
            SendStoreEvent(purchase.rewardName);
        }

        // Unlike the flags above, boxes add up: two equal purchases in one frame pay twice.
        foreach (var purchase in events.consumable.Values)
        {
            switch (purchase.rewardName)
            {
                case "Box \"Beginner\"" or "Box \"Beginner\" discounted":
                    GiveReward(StoreRewards.beginnerTime, StoreRewards.beginnerSp);
                    break;
                case "Box \"Skilled\"" or "Box \"Skilled\" dsicounted":
                    GiveReward(StoreRewards.skilledTime, StoreRewards.skilledSp);
                    break;
                case "Box \"Pro\"" or "Box \"Pro\" discounted":
                    GiveReward(StoreRewards.proTime, StoreRewards.proSp);
                    break;
            }
            Confirm(purchase.rewardName);
            SendStoreEvent(purchase.rewardName);
        }

        foreach (var purchase in events.subscription.Values)
        {
            engine.Log.Info($"[ButtonStoreSystem] subscriptionEvent {purchase.productId}");
            // Matched by productId, not by name, because ProductInitializer gives the same
            // subscription a different identifier in each group. An identifier in neither tier
            // grants nothing here.
            if (StoreRewards.FirstTier.Contains(purchase.productId))
            {
                game.Data.noInters.Value = true;
                GiveReward(StoreRewards.beginnerTime, StoreRewards.beginnerSp);
                StoreRewards.StampDailyReward(engine);
            }
            else if (StoreRewards.SecondTier.Contains(purchase.productId))
                game.Data.noAds.Value = true;
            Confirm(purchase.rewardName);
            SendStoreEvent(purchase.rewardName);
        }

        foreach (var entity in boxes)
        {
            var box = entity.Get<BoxComponent>();
            Show(box.beginnerGold, StoreRewards.beginnerTime);
            Show(box.skilledGold, StoreRewards.skilledTime);
            Show(box.proGold, StoreRewards.proTime);
        }
    }

    /// <summary>Only a figure that can be seen is written: the shop is closed most of the time.</summary>
    void Show(Label? gold, float seconds)
    {
        if (gold is { IsShown: true })
            gold.Text = (Income * seconds).Format();
    }

    public void GiveReward(float rewardTime, int spValue)
    {
        // FirstBoxPurchaseDiscountSystem tests only that this key exists, not its value. The box
        // that comes with a first-tier subscription therefore counts as a first box too.
        engine.Preferences.SetInt(StoreRewards.BoxPurchasedKey, 1);
        StoreRewards.Pay(world, game, Income * rewardTime, spValue);
    }

    /// <summary>A purchase that closed the store's window without a word would leave the player wondering.</summary>
    void Confirm(string? rewardName)
    {
        // In the frame of a restore result the restore window already tells the player, and each
        // restored product would otherwise post its own hint.
        if (rewardName is not null && !events.restorePurchasesCompletedEvent.IsPublished)
            world.Post(new HintRequest("TERM_PURCHASE_DONE", "PRODUCT", engine.Localizer.Translate(rewardName)));
    }

    /// <summary>
    /// A dictionary key cannot be null, so a purchase without a name is sent under an empty one.
    /// </summary>
    static void SendStoreEvent(string? rewardName) =>
        RedesignedAnalyticsSystem.SendEvent(
            RedesignedAnalyticsSystem.APPMETRICA,
            "Store",
            new Dictionary<string, object> { [rewardName ?? ""] = "" }
        );
}
