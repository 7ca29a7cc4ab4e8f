using System.Globalization;
using Analytics;

namespace Derovurazur.Store;

/// <summary>
/// Binds the shop's buttons to purchases, and turns each purchase that the store reports into a store event and an
/// ownership flag in the very frame in which it arrives.
/// </summary>
public sealed class StorePurchaseSystem(Engine engine, StoreEvents events) : UpdateSystem
{
    readonly Filter buttons = engine.World.With<StoreProductButtonComponent>();
    readonly Filter nonConsumables = engine.World.With<
        StoreProductButtonNonConsumableComponent,
        StoreProductButtonComponent
    >();
    readonly Filter subscriptions = engine.World.With<
        StoreProductButtonSubscriptionComponent,
        StoreProductButtonComponent
    >();
    readonly Filter store = engine.World.With<StoreComponent>();

    Preferences Preferences => engine.Preferences;

    public override void OnAwake()
    {
        var driver = store.First.Get<StoreComponent>().storeDriver;
        driver.OnProductPurchased += OnProductPurchasedHandler;
        driver.OnRestorationProcessCompleted += OnRestorationProcessCompletedHandler;
        driver.OnIAPRequested += events.request.Publish;
        driver.OnIAPResponded += events.response.Publish;

        foreach (var entity in buttons)
        {
            ref var button = ref entity.Get<StoreProductButtonComponent>();
            var productId = button.productId;
            button.button.Clicked += () => driver.Purchase(productId);
        }
        foreach (var entity in nonConsumables)
            StoreOwnership.Show(entity, Preferences.HasKey(entity.Get<StoreProductButtonComponent>().rewardName));
        foreach (var entity in subscriptions)
            StoreOwnership.Show(entity, Preferences.HasKey(entity.Get<StoreProductButtonComponent>().productId));
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!events.restorePurchasesEvent.IsPublished || store.IsEmpty)
            return;
        ref var component = ref store.First.Get<StoreComponent>();
        component.isRestorationProcess = true;
        component.storeDriver.RestorePurchases();
    }

    void OnProductPurchasedHandler(string productId)
    {
        if (FindProductButton(productId) is not { } entity)
            return;
        var button = entity.Get<StoreProductButtonComponent>();
        // A restore hands over everything that the store remembers, and what this game has already granted is kept
        // as it is: it would pay a subscription's reward again.
        if (store.First.Get<StoreComponent>().isRestorationProcess && IsGranted(entity, button))
            return;

        if (entity.TryGet(out StoreProductButtonConsumableComponent consumable))
        {
            BigInteger.TryParse(consumable.rewardValue, CultureInfo.InvariantCulture, out var count);
            events.consumable.Publish(new StorePurchaseConsumableData(productId, consumable.rewardType, count));
        }

        if (entity.TryGet(out StoreProductButtonNonConsumableComponent nonConsumable))
        {
            string[] owned = [button.rewardName, .. nonConsumable.blockRewardNames ?? []];
            foreach (var name in owned)
                Preferences.SetInt(name, 1);
            // Every button that sells what is now owned shows it, the window that sold it and the shop alike.
            foreach (var other in nonConsumables)
                if (owned.Contains(other.Get<StoreProductButtonComponent>().rewardName))
                    StoreOwnership.Show(other, isOwned: true);
            events.nonConsumable.Publish(new StorePurchaseNonConsumableData(productId, button.rewardName));
        }

        if (entity.Has<StarterPackButtonComponent>())
        {
            Preferences.SetInt(button.rewardName, 1);
            events.nonConsumable.Publish(new StorePurchaseNonConsumableData(productId, button.rewardName));
        }

        if (entity.Has<StoreProductButtonSubscriptionComponent>())
        {
            events.subscription.Publish(new StorePurchaseSubscriptionData(productId, button.rewardName));
            Preferences.SetInt(productId, 1);
            // The shop and the offer that opens by itself sell the same subscriptions.
            foreach (var other in subscriptions)
                if (other.Get<StoreProductButtonComponent>().productId == productId)
                    StoreOwnership.Show(other, isOwned: true);
            RedesignedAnalyticsSystem.SendEvent(
                "purchase_" + productId,
                [
                    RedesignedAnalyticsSystem.ADJUST,
                    RedesignedAnalyticsSystem.APPMETRICA,
                    RedesignedAnalyticsSystem.FIREBASE,
                ]
            );
        }
        // The flags are in the preferences, which the end of this frame saves with what the purchase granted.
    }

    void OnRestorationProcessCompletedHandler(bool success)
    {
        if (!store.IsEmpty)
            store.First.Get<StoreComponent>().isRestorationProcess = false;
        events.restorePurchasesCompletedEvent.NextFrame(success);
    }

    /// <summary>Whether the flag that a purchase of this button leaves is already there.</summary>
    bool IsGranted(Entity entity, StoreProductButtonComponent button) =>
        (
            (entity.Has<StoreProductButtonNonConsumableComponent>() || entity.Has<StarterPackButtonComponent>())
            && Preferences.HasKey(button.rewardName)
        ) || (entity.Has<StoreProductButtonSubscriptionComponent>() && Preferences.HasKey(button.productId));

    Entity? FindProductButton(string productId)
    {
        foreach (var entity in buttons)
            if (string.Equals(entity.Get<StoreProductButtonComponent>().productId, productId, StringComparison.Ordinal))
                return entity;
        return null;
    }
}
