using static Analytics.RedesignedAnalyticsSystem;

namespace Pomvale.Features.Ads;

/// <summary>
/// Offers a free bonus now and then, shows its ad and its window, gives it when the window closes, and runs the timed
/// ones down to their end.
/// </summary>
public sealed partial class RewardSystem : UpdateSystem
{
    const string Provider = "AppMetrica";

    readonly Engine engine;
    readonly Singletons game;
    readonly AdEvents ads;
    readonly GlobalBool hasInternet;
    readonly GlobalBool offerShown;
    readonly Template<Widget> rewardTemplate;
    readonly GlobalEvent activateBonus;
    readonly JsonVariable<UncollectedBonus?> uncollected;

    readonly Filter activeButtons;
    readonly Filter currentBonus;
    readonly Filter rewardWindow;
    readonly Filter rewardWindowClosed;
    readonly Filter freeBonuses;
    readonly Filter runningBonuses;

    Widget parentPanel = null!;
    long adsLeftBeforeOffer;
    float cooldown = AdsConfig.GetRewardCooldown();

    public RewardSystem(
        Engine engine,
        Singletons game,
        AdEvents ads,
        GlobalBool hasInternet,
        GlobalBool offerShown,
        Template<Widget> rewardTemplate,
        JsonVariable<UncollectedBonus?> uncollected
    )
    {
        (this.engine, this.game, this.ads, this.hasInternet) = (engine, game, ads, hasInternet);
        (this.offerShown, this.rewardTemplate, this.uncollected) = (offerShown, rewardTemplate, uncollected);
        activateBonus = engine.Globals.Event();
        var world = engine.World;
        activeButtons = world.With<RewardComponent, ButtonComponent, ActiveComponent>();
        currentBonus = world.With<BonusInfoComponent, CurrentBonusMarker>();
        rewardWindow = world.With<WindowComponent, BonusRewardMarker>();
        rewardWindowClosed = world.With<WindowComponent, BonusRewardMarker, CloseButtonMarker>();
        freeBonuses = world.With<BonusInfoComponent, FreeBonusMarker, ConditionCheckedMarker>();
        runningBonuses = world.With<BonusInfoComponent, BonusDurationComponent, ActiveComponent>();
    }

    public override void OnAwake()
    {
        parentPanel = engine
            .World.With<RewardPanelComponent>()
            .Without<ActiveBonusMarker>()
            .First<RewardPanelComponent>()
            .transform;
        adsLeftBeforeOffer = engine.Services.RemoteConfig.GetLong("no_ads_pop_up");
        Reopen();
    }

    public override void OnUpdate(float deltaTime)
    {
        if (activateBonus.IsPublished)
            Keep();
        if (!rewardWindowClosed.IsEmpty)
        {
            CountTowardsOffer();
            foreach (var bonus in currentBonus.ToList())
                Give(bonus);
        }
        Offer(deltaTime);
        RunDown(deltaTime);
        Age(deltaTime);
    }

    /// <summary>However many bonus windows close in one frame, they are one step towards the offer.</summary>
    void CountTowardsOffer()
    {
        adsLeftBeforeOffer--;
        if (adsLeftBeforeOffer > 0 || game.Data.noAds.Value || offerShown.Value)
            return;
        // The shop's offer window looks earlier in the frame.
        ads.openOfferEvent.NextFrame();
        offerShown.Value = true;
    }

    /// <summary>
    /// From the frame after its ad, the chosen bonus is a saved record until it is collected, so that a quit or a
    /// crash before "Get" does not lose it.
    /// </summary>
    void Keep()
    {
        foreach (var bonus in currentBonus)
            uncollected.Value = new UncollectedBonus(
                bonus.Get<BonusInfoComponent>().name,
                bonus.Kind.Promise(bonus, game)
            );
        engine.Saves.Request();
        SetupBonusWindow();
    }

    /// <summary>The game was left before the bonus of the last ad was collected: its window opens again.</summary>
    void Reopen()
    {
        if (uncollected.Value is not { } kept)
            return;
        var bonus = engine
            .World.With<BonusInfoComponent>()
            .ToFilter()
            .ToList()
            .FirstOrDefault(candidate => candidate.Get<BonusInfoComponent>().name == kept.name);
        if (!bonus.IsAlive)
        {
            uncollected.Value = null;
            return;
        }
        bonus.Set<CurrentBonusMarker>();
        bonus.Kind.Recall(bonus, kept.gold);
        engine.World.Commit();
        SetupBonusWindow();
    }

    void Give(Entity bonus)
    {
        SendEvent(Provider, "Rewarded shown", new() { [bonus.Get<BonusInfoComponent>().name] = "" });
        bonus.Remove<CurrentBonusMarker>();
        uncollected.Value = null;
        engine.Saves.Request();
        bonus.Kind.Pay(bonus, game, engine.World);
    }

    void Offer(float deltaTime)
    {
        cooldown -= deltaTime;
        if (cooldown > 0 || freeBonuses.IsEmpty)
            return;
        cooldown = AdsConfig.GetRewardCooldown();
        if (MaxAdsManager.Instance?.IsRewardedAdReady() != true && !game.Data.noAds.Value)
        {
            SendEvent(Provider, "Rewarded not ready");
            return;
        }

        var bonus = freeBonuses.ToList()[engine.Random.Next(freeBonuses.Count)];
        bonus.Remove<FreeBonusMarker>();
        var (name, _, icon) = bonus.Get<BonusInfoComponent>();
        var widget = rewardTemplate.Instantiate(parentPanel);
        var entity = widget.Entity;
        ref var view = ref entity.Get<RewardComponent>();
        view.bonus = bonus;
        view.tmp?.Term = name;
        view.icon?.Sprite = icon;
        view.amount?.Text = bonus.Kind.ShortValue(bonus, game);
        entity.Set(new ActiveComponent(AdsConfig.GetDuration()));
        entity.Get<ButtonComponent>().button.Clicked += () => OnClick(entity);
        SendEvent(Provider, "Rewarded ready", new() { [name] = "" });
    }

    void OnClick(Entity button)
    {
        if (!button.IsAlive || !button.Has<ActiveComponent>())
            return;
        var bonus = button.Get<RewardComponent>().bonus;
        if (!game.Data.noAds.Value)
        {
            engine.Log.Info($"[RewardSystem] HasInternet {(hasInternet.Value ? "True" : "False")}");
            if (!hasInternet.Value)
            {
                ads.openErrorWindow.Publish();
                return;
            }
            // The button is not usable then; it waits for the ad.
            if (MaxAdsManager.Instance is not { } facade || !facade.IsRewardedAdReady())
                return;
            var placement = bonus.Get<BonusInfoComponent>().name;
            facade.ShowRewardedAd(placement);
            SendEvent(Provider, "Rewarded trying to show", new() { [placement] = "" });
        }
        foreach (var chosen in currentBonus.ToList())
            chosen.Remove<CurrentBonusMarker>();
        bonus.Set<CurrentBonusMarker>();
        activateBonus.NextFrame();
        Retire(button, bonus);
    }

    /// <summary>The button goes, and its bonus may be offered again.</summary>
    static void Retire(Entity button, Entity bonus)
    {
        bonus.Set<FreeBonusMarker>();
        var view = button.Get<RewardComponent>();
        button.Remove<ActiveComponent>();
        view.canvasGroup.SetEnable(false);
        view.element?.Destroy();
    }

    /// <summary>A running bonus shows the time it has left, and ends when it has none.</summary>
    void RunDown(float deltaTime)
    {
        foreach (var bonus in runningBonuses)
        {
            var total = bonus.Get<BonusDurationComponent>().duration.Value;
            var left = bonus.Get<ActiveComponent>().duration -= deltaTime;
            ref var bar = ref bonus.Get<RewardComponent>();
            bar.filling.FillAmount = total > 0 ? left / total : 0;
            var whole = (int)MathF.Ceiling(MathF.Max(0, left));
            bar.amount?.Write($"{whole / 60}:{whole % 60:00}");
            if (left <= 0)
                bonus.EndBonus();
        }
    }

    /// <summary>
    /// An offered button turns its sunbeam, can be pressed while an ad is ready for it, and goes when its life is over.
    /// </summary>
    void Age(float deltaTime)
    {
        var isUsable = game.Data.noAds.Value || MaxAdsManager.Instance?.IsRewardedAdReady() == true;
        foreach (var button in activeButtons)
        {
            button.Get<ButtonComponent>().button.Interactable = isUsable;
            ref var view = ref button.Get<RewardComponent>();
            view.sunBeam?.LocalRotation *= Geometry.Euler(roll: 150 * deltaTime);
            view.filling.FillAmount = button.Get<ActiveComponent>().duration / AdsConfig.GetDuration();
            if ((button.Get<ActiveComponent>().duration -= deltaTime) <= 0)
                Retire(button, view.bonus);
        }
    }
}
