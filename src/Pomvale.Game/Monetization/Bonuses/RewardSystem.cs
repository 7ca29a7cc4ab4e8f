using static Analytics.RedesignedAnalyticsSystem;

namespace Pomvale.Features.Ads;

/// <summary>
/// Opens the window of the bonus that was chosen, keeps it until it is collected, and gives it when the window
/// closes. Enough closed windows bring the offer to remove ads.
/// </summary>
public sealed partial class RewardSystem : UpdateSystem
{
    readonly Engine engine;
    readonly Singletons game;
    readonly AdEvents ads;
    readonly GlobalBool offerShown;
    readonly GlobalEvent activateBonus;
    readonly JsonVariable<UncollectedBonus?> uncollected;

    readonly Filter currentBonus;
    readonly Filter rewardWindow;
    readonly Filter rewardWindowClosed;

    long adsLeftBeforeOffer;

    /// <param name="activateBonus">A bonus was chosen, and its window is to open.</param>
    public RewardSystem(
        Engine engine,
        Singletons game,
        AdEvents ads,
        GlobalBool offerShown,
        GlobalEvent activateBonus,
        JsonVariable<UncollectedBonus?> uncollected
    )
    {
        (this.engine, this.game, this.ads, this.offerShown) = (engine, game, ads, offerShown);
        (this.activateBonus, this.uncollected) = (activateBonus, uncollected);
        var world = engine.World;
        currentBonus = world.With<BonusInfoComponent, CurrentBonusMarker>();
        rewardWindow = world.With<WindowComponent, BonusRewardMarker>();
        rewardWindowClosed = world.With<WindowComponent, BonusRewardMarker, CloseButtonMarker>();
    }

    public override void OnAwake()
    {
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
        SendEvent(APPMETRICA, "Rewarded shown", new() { [bonus.Get<BonusInfoComponent>().name] = "" });
        bonus.Remove<CurrentBonusMarker>();
        uncollected.Value = null;
        engine.Saves.Request();
        bonus.Kind.Pay(bonus, game, engine.World);
    }
}
