using System.Globalization;
using Derovurazur.Core;

namespace Pomvale.Features.Store;

/// <summary>The button is bound to its click.</summary>
public struct InitRewardMarker;

/// <summary>
/// Shop buttons that pay for a watched ad. After each reward a button locks for a while; the moment it opens again
/// is kept under its store id, so the lock outlasts a restart, and its label counts down to it.
/// </summary>
public sealed class RewardedHardCurrencySystem(Engine engine, Singletons game, AdvertisingEvent showRewardedEvent)
    : UpdateSystem
{
    static readonly DateTime MinDate = new(1970, 1, 1, 0, 0, 0);

    readonly World world = engine.World;
    readonly Filter initRewardedButtons = engine
        .World.With<StoreProductButtonRewardedComponent>()
        .Without<InitRewardMarker>();
    readonly Filter rewardedButtons = engine.World.With<StoreProductButtonRewardedComponent, InitRewardMarker>();
    readonly AdvertisingEvent showRewardedCompletedEvent = new(engine.Globals);
    readonly List<Entity> bound = [];
    MediationManager? manager;
    AdvertisingData? pending;

    Preferences Preferences => engine.Preferences;

    /// <summary>Seconds of the device's local clock since 1970.</summary>
    double ClockSeconds => (engine.LocalNow - MinDate).TotalSeconds;

    public override void OnUpdate(float deltaTime)
    {
        InitRewardedButton();
        ListenToAds();
        if (showRewardedEvent.IsPublished)
            ShowAd(showRewardedEvent.Latest);

        if (
            showRewardedCompletedEvent.IsPublished
            && bound.ElementAtOrDefault(showRewardedCompletedEvent.Latest.entityId) is { IsAlive: true } rewarded
            && rewarded.Has<StoreProductButtonRewardedComponent>()
        )
            HandleReward(rewarded);

        foreach (var entity in rewardedButtons)
        {
            ref var button = ref entity.Get<StoreProductButtonRewardedComponent>();
            button.button.Interactable = ClockSeconds >= button.timeToUnlock && IsAdReady(button);
            if (button.timeToUnlock > 0)
                UpdateText(ref button);
        }
    }

    void InitRewardedButton()
    {
        foreach (var entity in initRewardedButtons)
        {
            ref var button = ref entity.Get<StoreProductButtonRewardedComponent>();
            button.timeToUnlock = StoredMoment(button.storeId);
            button.button.Interactable = ClockSeconds >= button.timeToUnlock;
            var id = bound.Count;
            bound.Add(entity);
            button.button.Clicked += () => PurchaseRewardedProduct(id);
            UpdateText(ref button);
            entity.Set<InitRewardMarker>();
        }
    }

    /// <param name="id">The button's place among those bound, which the ad's data carries.</param>
    public void PurchaseRewardedProduct(int id)
    {
        var button = bound[id];
        if (!button.IsAlive || !button.Has<StoreProductButtonRewardedComponent>())
            return;
        var rewarded = button.Get<StoreProductButtonRewardedComponent>();
        if (!rewarded.showAds)
            HandleReward(button);
        else
            showRewardedEvent.NextFrame(new AdvertisingData(id, rewarded.placement));
    }

    public void HandleReward(Entity entity)
    {
        ref var button = ref entity.Get<StoreProductButtonRewardedComponent>();
        if (button.showAds)
        {
            var now = (long)Math.Round(ClockSeconds, MidpointRounding.ToEven);
            button.timeToUnlock = button.timeInSeconds + now;
            Store(button.storeId, button.timeToUnlock);
            button.button.Interactable = now >= button.timeToUnlock;
            // The same reward offered in another window shares the lock, or it could be had twice.
            foreach (var other in rewardedButtons)
            {
                ref var twin = ref other.Get<StoreProductButtonRewardedComponent>();
                if (other == entity || twin.storeId != button.storeId)
                    continue;
                (twin.timeToUnlock, twin.button.Interactable) = (button.timeToUnlock, false);
                UpdateText(ref twin);
            }
        }
        // Paid at once, not in a later frame: the lock is a preference, whose change is saved at the end of this
        // frame, and a save then must hold the ticket too.
        if (button.currencyName == "tickets")
        {
            game.EarnTickets((float)button.rewardAmount);
            world.Post(new CounterFlightRequest(Counter.Tickets));
        }
        engine.Saves.Request();
        UpdateText(ref button);
    }

    public void UpdateText(ref StoreProductButtonRewardedComponent button)
    {
        KeepToOneLock(ref button);
        if (button.textField is not { } label)
            return;
        var left = button.timeToUnlock - ClockSeconds;
        if (left <= 0)
        {
            if (button.timeToUnlock != 0)
                Store(button.storeId, 0);
            label.Term = button.defaultText;
            button.timeToUnlock = 0;
            return;
        }
        var time = TimeSpan.FromSeconds(left);
        label.Term = null;
        label.Text =
            time.TotalMinutes < 1 ? $"{time.Seconds}s"
            : time.TotalHours < 1 ? $"{time.Minutes}m{time.Seconds}s"
            : $"{(int)time.TotalHours}h{time.Minutes}m";
    }

    void ShowAd(AdvertisingData data)
    {
        if (MaxAdsManager.Instance is not { } ads || !ads.IsRewardedAdReady())
            return;
        pending = data;
        ads.ShowRewardedAd(data.placement);
    }

    void ListenToAds()
    {
        if (manager is not null || CASAds.Manager is not { } mediation)
            return;
        manager = mediation;
        // Only the ad that this button asked for pays it; an ad closed early pays nothing.
        manager.OnRewardedAdCompleted += () =>
        {
            if (pending is { } data)
                showRewardedCompletedEvent.Publish(data);
            pending = null;
        };
        manager.OnRewardedAdClosed += () => pending = null;
    }

    static bool IsAdReady(in StoreProductButtonRewardedComponent button) =>
        !button.showAds || MaxAdsManager.Instance?.IsRewardedAdReady() == true;

    /// <summary>Kept as text, since the seconds since 1970 outgrow an int in 2038.</summary>
    void Store(string key, long moment) => Preferences.SetString(key, moment.ToString(CultureInfo.InvariantCulture));

    /// <summary>After a clock set back, a lock ends one lock from now at the latest.</summary>
    void KeepToOneLock(ref StoreProductButtonRewardedComponent button)
    {
        var (key, period) = (button.storeId, button.timeInSeconds);
        button.timeToUnlock =
            Platform.Storage.StoredMoment.NotAfter(
                button.timeToUnlock - period,
                (long)Math.Round(ClockSeconds),
                start => Store(key, start + period)
            ) + period;
    }

    long StoredMoment(string key) =>
        Preferences.GetString(key) is { } text && long.TryParse(text, CultureInfo.InvariantCulture, out var moment)
            ? moment
            : Preferences.GetInt(key);
}
