/*
 * Stands in for an ad network by answering at once: set-up, shows and the reward call back inside
 * the call itself, on the caller's stack. Only the events for a reward shown, a reward received
 * and an interstitial shown are ever raised; the rest discard their handlers. Loading changes no
 * state, so the order of loads and shows does not matter.
 */
using Dunmere.Logs;

namespace Dunmere.Vetch.Advertising;

/// <summary>A network that shows nothing and says that all went well. Each call leaves a line in the log.</summary>
public sealed class NullAdsSDK : IAdsSDK
{
    public string PlatformName => "NullAds";

    public event Action? OnRewardReceived;
    public event Action? OnRewardShow;
    /// <summary>
    /// The empty accessors drop the handler, since no method here raises a failure.
    /// </summary>
    public event AdsFailDelegate? OnRewardFailed
    {
        add { }
        remove { }
    }
    public event AdsFailDelegate? OnRewardDisplayFailed
    {
        add { }
        remove { }
    }
    public event Action? OnRewardHidden
    {
        add { }
        remove { }
    }
    public event Action? OnRewardClick
    {
        add { }
        remove { }
    }
    public event Action? OnInterstitialShow;
    public event AdsFailDelegate? OnInterstitialFailed
    {
        add { }
        remove { }
    }
    public event AdsFailDelegate? OnInterstitialDisplayFailed
    {
        add { }
        remove { }
    }
    /// <summary>
    /// ShowInterstitial ends with the show event, so code that must go on after an interstitial
    /// cannot rely on this one here.
    /// </summary>
    public event Action? OnInterstitialClosed
    {
        add { }
        remove { }
    }

    /// <summary>
    /// The callback runs before the log line and before Init returns, so the caller must have its
    /// own state ready first. The data is logged through its ToString, which masks the required
    /// settings.
    /// </summary>
    public void Init(AdvertisingData data, Action? onInitialized)
    {
        onInitialized?.Invoke();
        Log.Info($"[Dunmere] NullAdsSDK.Init:\n {data}");
    }

    public void ShowBanner() => Log.Info("[Dunmere] NullAdsSDK.ShowBanner");

    public void ShowBanner(ShowBannerParams parameters) => ShowBanner();

    public void HideBanner() => Log.Info("[Dunmere] NullAdsSDK.HideBanner");

    public void LoadReward() => Log.Info("[Dunmere] NullAdsSDK.LoadReward");

    public bool HasReward() => true;

    /// <summary>
    /// Handlers see the show before the reward, and an exception from a show handler keeps the
    /// reward from being given.
    /// </summary>
    public void ShowReward()
    {
        OnRewardShow?.Invoke();
        Log.Info("[Dunmere] NullAdsSDK.ShowReward");
        OnRewardReceived?.Invoke();
    }

    public void ShowReward(ShowRewardParams parameters) => ShowReward();

    public void LoadInterstitial() => Log.Info("[Dunmere] NullAdsSDK.LoadInterstitial");

    public bool HasInterstitial() => true;

    public void ShowInterstitial()
    {
        OnInterstitialShow?.Invoke();
        Log.Info("[Dunmere] NullAdsSDK.ShowInterstitial");
    }

    public void ShowInterstitial(ShowInterParams parameters) => ShowInterstitial();
}
