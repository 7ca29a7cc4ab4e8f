/*
 * Connects the essences' buttons to the events in UpgradesComponent. A money button publishes its
 * paid event directly, while an ad button goes through AdFlow, which publishes the free event at
 * once or after a watched ad. No level is raised here; the events only ask for one.
 */
namespace Pomvale.Features.Panels;

/// <summary>Makes the essences' buttons ask for a level: for money, or for a watched ad.</summary>
public sealed class UpgradesWindowInitializer(
    Engine engine,
    Singletons game,
    GlobalBool hasInternet,
    GlobalEvent openErrorWindow
) : Initializer
{
    public override void OnAwake()
    {
        var events = game.GameState.Get<UpgradesComponent>();
        UI.AddListener<UpgradeCursorButtonMarker>(events.upgradeCursor.Publish);
        UI.AddListener<UpgradeGoblinButtonMarker>(events.upgradeGoblin.Publish);
        UI.AddListener<UpgradeSkilledGoblinButtonMarker>(events.upgradeSkilledGoblin.Publish);
        UI.AddListener<UpgradeHermitButtonMarker>(events.upgradeHermit.Publish);
        UI.AddListener<UpgradeSpellBookButtonMarker>(events.upgradeSpellBook.Publish);

        var runners = new RunnerLimit(engine.World);
        AddAdsListener<UpgradeCursorButtonMarker>(() => AdFlow("cursor_upgrade", events.freeUpgradeCursor));
        AddAdsListener<UpgradeGoblinButtonMarker>(() =>
        {
            // A refusal ends the click before AdFlow starts, so no ad is watched for a goblin that
            // has no room.
            if (runners.AdmitOne())
                AdFlow("goblin_upgrade", events.freeUpgradeGoblin);
        });
        AddAdsListener<UpgradeSkilledGoblinButtonMarker>(() =>
            AdFlow("skilled_goblin_upgrade", events.freeUpgradeSkilledGoblin)
        );
        AddAdsListener<UpgradeHermitButtonMarker>(() => AdFlow("hermit_upgrade", events.freeUpgradeHermit));
        AddAdsListener<UpgradeSpellBookButtonMarker>(() => AdFlow("spell_book_upgrade", events.freeUpgradeSpellBook));
    }

    void AddAdsListener<TMarker>(Action action)
        where TMarker : struct
    {
        foreach (var button in engine.World.With<UpgradeAdsButtonComponent, TMarker>())
            button.Get<UpgradeAdsButtonComponent>().button.Clicked += action;
    }

    /// <summary>
    /// The order of the tests matters: without internet the error window opens even when noAds is
    /// set. With noAds set, the level is granted without an ad.
    /// </summary>
    void AdFlow(string placement, GlobalEvent freeLevel)
    {
        engine.Log.Info($"[RewardSystem] HasInternet {(hasInternet.Value ? "True" : "False")}");
        if (!hasInternet.Value)
        {
            openErrorWindow.Publish();
            return;
        }
        if (game.Data.noAds.Value)
        {
            freeLevel.Publish();
            return;
        }
        // If either ad object is missing or no ad is ready, the click has no effect.
        if (MaxAdsManager.Instance is { } facade && facade.IsRewardedAdReady() && CASAds.Manager is { } mediation)
            RewardWhenWatched(mediation, freeLevel, () => facade.ShowRewardedAd(placement));
    }

    /// <summary>
    /// Grants the level once, when this very ad is watched to its end. An ad closed early grants nothing, and
    /// leaves nothing waiting for the next one.
    /// </summary>
    static void RewardWhenWatched(MediationManager mediation, GlobalEvent freeLevel, Action show)
    {
        // Both handlers are attached before the ad is shown, so an event raised during the call is
        // not missed.
        mediation.OnRewardedAdCompleted += Completed;
        mediation.OnRewardedAdClosed += Closed;
        show();

        void Completed()
        {
            // Detached before publishing, so a repeated completion cannot grant a second level.
            mediation.OnRewardedAdCompleted -= Completed;
            freeLevel.Publish();
        }

        void Closed()
        {
            // Does nothing if the ad was completed; after an early close it withdraws the pending
            // grant. Completion must therefore be raised before closing to count.
            mediation.OnRewardedAdCompleted -= Completed;
            mediation.OnRewardedAdClosed -= Closed;
        }
    }
}
