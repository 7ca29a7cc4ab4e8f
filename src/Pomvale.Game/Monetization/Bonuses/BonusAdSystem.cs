using static Analytics.RedesignedAnalyticsSystem;

namespace Pomvale.Features.Ads;

/// <summary>
/// An offered bonus costs an ad: its button can be pressed while one is ready, and pressing it shows the ad and
/// chooses the bonus. An owner of no-ads gets it at once.
/// </summary>
public sealed class BonusAdSystem(Engine engine, Singletons game, AdEvents ads, GlobalBool hasInternet) : UpdateSystem
{
    readonly Filter offered = engine.World.With<RewardComponent, ButtonComponent, ActiveComponent>();
    readonly Filter currentBonus = engine.World.With<BonusInfoComponent, CurrentBonusMarker>();

    /// <summary>A bonus was chosen, and its window is to open.</summary>
    public GlobalEvent Chosen { get; } = engine.Globals.Event();

    public override void OnUpdate(float deltaTime)
    {
        var isUsable = game.Data.noAds.Value || MaxAdsManager.Instance?.IsRewardedAdReady() == true;
        foreach (var button in offered)
            button.Get<ButtonComponent>().button.Interactable = isUsable;
    }

    /// <summary>What an offered button does when it is pressed.</summary>
    public void Press(Entity button)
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
            SendEvent(APPMETRICA, "Rewarded trying to show", new() { [placement] = "" });
        }
        foreach (var chosen in currentBonus.ToList())
            chosen.Remove<CurrentBonusMarker>();
        bonus.Set<CurrentBonusMarker>();
        Chosen.NextFrame();
        button.RetireOffer();
    }
}
