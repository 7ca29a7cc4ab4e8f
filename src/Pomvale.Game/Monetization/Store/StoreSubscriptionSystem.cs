namespace Pomvale.Features.Store;

/// <summary>
/// Pays each first-tier subscription in force its reward once a day, and shows a subscription that has ended as for
/// sale again.
/// </summary>
public sealed class StoreSubscriptionSystem(Engine engine, Singletons game) : UpdateSystem
{
    readonly World world = engine.World;
    readonly Filter store = engine.World.With<StoreComponent>();
    readonly Filter subscriptionButtons = engine.World.With<
        StoreProductButtonSubscriptionComponent,
        StoreProductButtonComponent
    >();
    readonly List<string> activeSubscriptions = [];
    float oneMinute = 60;

    Preferences Preferences => engine.Preferences;

    public override void OnUpdate(float deltaTime)
    {
        oneMinute += deltaTime;
        if (
            oneMinute < 60
            || store.IsEmpty
            || store.First.Get<StoreComponent>().storeDriver is not { IsInitialized: true } driver
        )
            return;
        oneMinute = 0;
        Fill(driver);

        if (activeSubscriptions.Count == 0 || !IsRewardDue())
            return;

        foreach (var productId in activeSubscriptions)
        {
            engine.Log.Info($"[StoreSubscriptionSystem] activeSubscriptions productId {productId}");
            if (StoreRewards.FirstTier.Contains(productId))
            {
                GiveReward(StoreRewards.beginnerTime, StoreRewards.beginnerSp);
                StoreRewards.StampDailyReward(engine);
            }
            Preferences.SetString(productId, "1");
        }
    }

    bool IsRewardDue()
    {
        var now = engine.LocalNow;
        // A reward that lay ahead of a clock set back counts from now, so that the next comes a day later.
        var text = Preferences.GetString(StoreRewards.LastDailyRewardKey);
        if (!StoredMoment.TryRead(text, now, out var last, _ => StoreRewards.StampDailyReward(engine)))
            return false;
        return (now - last).TotalDays >= 1.0;
    }

    /// <summary>Unlike a box, the daily reward pays no money while nothing earns.</summary>
    public void GiveReward(float rewardTime, int spValue) =>
        StoreRewards.Pay(world, game, game.Data.totalGps.Value * rewardTime, spValue);

    /// <summary>Takes the subscriptions in force from the store, which knows when each ends.</summary>
    void Fill(IStoreDriver driver)
    {
        var active = driver.GetActiveSubscribed;
        activeSubscriptions.Clear();
        activeSubscriptions.AddRange(active.Order(StringComparer.Ordinal));
        foreach (var entity in subscriptionButtons)
        {
            var productId = entity.Get<StoreProductButtonComponent>().productId;
            if (!Preferences.HasKey(productId) || active.Contains(productId))
                continue;
            Preferences.DeleteKey(productId);
            StoreOwnership.Show(entity, isOwned: false);
        }
    }
}
