using Analytics;

namespace Pomvale.Features.Ads;

/// <summary>
/// Puts an interstitial in the player's way once the countdown has run out, at a tap or at a closed window, and
/// perhaps a pop-up before it that pays a reward first. Each one starts the countdown again. A town challenge holds
/// it all back, from its start until its chest is closed. An ad that is due waits for the coins in the air to land,
/// so that the player sees the reward arrive before the ad takes the screen, and not hang over the ad.
/// </summary>
public sealed class InterstitialSystem(
    Engine engine,
    Singletons game,
    AdEvents ads,
    PreInterEvents popUps,
    GlobalEvent<bool> windowClosedAdStart
) : UpdateSystem
{
    public const string RewardTypeAd = "reward";
    public const string InterTypeAd = "inter";
    const string Placement = "gameplay";

    readonly Filter inters = engine.World.With<InterComponent>();
    readonly Filter bonusButtons = engine.World.With<RewardComponent, ButtonComponent, ActiveComponent>();
    readonly ChallengeHold challenge = new(engine.World, game);
    bool? interOnWindowClosed;
    float interInterval;
    bool preInterShown;

    /// <summary>The ad that comes as soon as no coins are in the air.</summary>
    AdKind? due;

    /// <summary>A moment for a pop-up has come, and waits for the press that brought it to end.</summary>
    bool isTriggered;
    GlobalEvent? openPopUpEvent;
    GlobalEvent? closePopUpEvent;
    InterstitialPopUpType interstitialPopUpType;

    IRemoteConfig Remote => engine.Services.RemoteConfig;

    public override void OnAwake()
    {
        InitializePopUpEvent();
        interOnWindowClosed ??= Remote.GetBool("inter_on_window_closed");
        interInterval = (float)Remote.GetDouble("Inter_interval");
        foreach (var inter in inters)
            inter.Get<InterComponent>().isShowing = false;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (game.Data.noInters.Value)
        {
            PutAwayPopUp();
            due = null;
            return;
        }
        // Neither the countdown nor a trigger counts until a run's chest is closed.
        if (!ads.wasInitialized.Value || inters.IsEmpty || challenge.IsOn)
        {
            isTriggered = false;
            return;
        }
        ref var inter = ref inters.First.Get<InterComponent>();
        if (inter.isShowing)
            return;
        ShowDue(ref inter);
        inter.timer = MathF.Max(0, inter.timer - deltaTime);
        if (inter.timer > 0)
            return;

        var trigger = windowClosedAdStart.IsPublished && windowClosedAdStart.Latest;
        if (InterAbCondition(trigger))
        {
            if (interstitialPopUpType == InterstitialPopUpType.NoPopUp)
            {
                if (IsInterReady())
                {
                    due = AdKind.Interstitial;
                    ShowDue(ref inter);
                }
            }
            else
                isTriggered = true;
        }
        // The pop-up comes once the press that brought it is let go, so that it takes no part of that press; if the
        // press started a run, it waits for the run's chest.
        if (isTriggered && !engine.Input.Held)
        {
            isTriggered = false;
            if (!preInterShown && IsAdReady())
            {
                preInterShown = true;
                // What the pop-up shows is what it pays, however the income moves while it is open.
                popUps.preInterReward.Value = PreInterReward();
                // The pop-up's window opens in the next frame.
                openPopUpEvent!.NextFrame();
            }
        }

        if (!preInterShown)
            return;
        var answer = GetADType();
        if (closePopUpEvent is { IsPublished: true } || answer == InterTypeAd)
        {
            var reward = popUps.preInterReward.Value;
            Pay(interstitialPopUpType == InterstitialPopUpType.WithReward ? AdsConfig.InterShare(reward) : reward);
            due = AdKind.Interstitial;
            Rearm(ref inter);
        }
        else if (answer == RewardTypeAd)
        {
            Pay(popUps.preInterReward.Value);
            due = AdKind.Rewarded;
            Rearm(ref inter);
        }
    }

    /// <summary>
    /// Shows the ad that is due once nothing flies. The coins that a pop-up's answer pays are asked for in this
    /// frame, and seen from the next: its ad waits for that one at least. The interval counts from the ad.
    /// </summary>
    void ShowDue(ref InterComponent inter)
    {
        if (due is not { } kind || CounterFlightSystem.AnyInTheAir(engine.World))
            return;
        due = null;
        Rearm(ref inter);
        if (kind == AdKind.Interstitial)
            ShowInter();
        else
            ShowReward();
    }

    /// <summary>Chooses the pop-up once for the run.</summary>
    void InitializePopUpEvent()
    {
        interstitialPopUpType = (InterstitialPopUpType)(int)Remote.GetLong("interstitial_pop_up_type");
        engine.Log.Info($"FirebaseRemoteConfig: interstitial_pop_up_type:{interstitialPopUpType}");
        (openPopUpEvent, closePopUpEvent) = interstitialPopUpType switch
        {
            InterstitialPopUpType.WithInApp => (ads.openOfferEvent, ads.closeOfferEvent),
            InterstitialPopUpType.WithoutInApp => (popUps.openPreInterEvent, popUps.closePreInterEvent),
            InterstitialPopUpType.WithReward => (popUps.openPreInterWithRewardPopUpEvent, null),
            _ => ((GlobalEvent?)null, (GlobalEvent?)null),
        };
    }

    /// <summary>
    /// Whether this frame is a moment for an ad: a closed window, or else any press but one on a bonus button, which
    /// brings that bonus's own ad and window.
    /// </summary>
    bool InterAbCondition(bool windowClosed) =>
        interOnWindowClosed == true ? windowClosed : engine.Input.Pressed && !IsOnBonusButton();

    bool IsOnBonusButton()
    {
        foreach (var button in bonusButtons)
            if (button.Get<ButtonComponent>().button == engine.Canvas.Pressed)
                return true;
        return false;
    }

    bool IsAdReady() =>
        interstitialPopUpType == InterstitialPopUpType.WithReward
            ? MaxAdsManager.Instance?.IsRewardedAdReady() == true
            : MaxAdsManager.Instance?.IsInterstitialReady() == true;

    string GetADType() =>
        popUps.closePreInterWithRewardPopUpEvent.IsPublished ? popUps.closePreInterWithRewardPopUpEvent.Latest : "";

    int PreInterReward() => AdsConfig.PreInterReward(game.Data.totalGps.Value);

    /// <summary>The ad that follows holds the game, and a kill meanwhile must not take the reward back.</summary>
    void Pay(int reward)
    {
        preInterShown = false;
        game.Credit(MoneySource.AdBreak, reward);
        engine.Saves.Request();
        if (reward > 0)
            engine.World.Post(new CounterFlightRequest(Counter.Money));
    }

    static bool IsInterReady()
    {
        if (MaxAdsManager.Instance?.IsInterstitialReady() == true)
            return true;
        RedesignedAnalyticsSystem.SendEvent("AppMetrica", "Inter not ready");
        return false;
    }

    static void ShowInter()
    {
        if (!IsInterReady())
            return;
        MaxAdsManager.Instance!.ShowInterstitial(Placement);
        RedesignedAnalyticsSystem.SendEvent("AppMetrica", "Interstitial trying to show");
    }

    /// <summary>The reward is already paid, so nothing waits for the ad to end.</summary>
    static void ShowReward()
    {
        if (MaxAdsManager.Instance is { } manager && manager.IsRewardedAdReady())
            manager.ShowRewardedAd(Placement);
    }

    /// <summary>Each ad, or each answer to a pop-up, is followed by a whole interval without one.</summary>
    void Rearm(ref InterComponent inter) => inter.timer = interInterval;

    /// <summary>Once interstitials are bought away, a pop-up that leads to one has nothing left to offer.</summary>
    void PutAwayPopUp()
    {
        if (!preInterShown)
            return;
        preInterShown = false;
        if (interstitialPopUpType == InterstitialPopUpType.WithoutInApp)
            popUps.closePreInterEvent.Publish();
        else if (interstitialPopUpType == InterstitialPopUpType.WithReward)
            popUps.hidePreInterWithRewardPopUpEvent.Publish();
    }
}
