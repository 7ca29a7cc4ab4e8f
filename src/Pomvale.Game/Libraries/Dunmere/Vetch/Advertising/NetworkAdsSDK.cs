namespace Dunmere.Vetch.Advertising;

/// <summary>
/// A network that is not connected in this build: nothing is ever ready, and nothing calls back, set-up included.
/// </summary>
public abstract class NetworkAdsSDK : IAdsSDK
{
    public abstract string PlatformName { get; }

    public event Action? OnRewardReceived
    {
        add { }
        remove { }
    }
    public event Action? OnRewardShow
    {
        add { }
        remove { }
    }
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
    public event Action? OnInterstitialShow
    {
        add { }
        remove { }
    }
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
    public event Action? OnInterstitialClosed
    {
        add { }
        remove { }
    }

    public void Init(AdvertisingData data, Action? onInitialized) { }

    public void ShowBanner() { }

    public void ShowBanner(ShowBannerParams parameters) { }

    public void HideBanner() { }

    public void LoadReward() { }

    public bool HasReward() => false;

    public void ShowReward() { }

    public void ShowReward(ShowRewardParams parameters) { }

    public void LoadInterstitial() { }

    public bool HasInterstitial() => false;

    public void ShowInterstitial() { }

    public void ShowInterstitial(ShowInterParams parameters) { }
}

public sealed class MaxSDK : NetworkAdsSDK
{
    public override string PlatformName => "MAX";

    /// <summary>Runs an action after a delay of game time, for a load that failed to try again.</summary>
    public static async Task RetryLoadAds(Action func, int delayMs)
    {
        await Engine.Current.Tasks.Delay(delayMs / 1000.0);
        func();
    }
}

public sealed class MoPubSDK : NetworkAdsSDK
{
    /// <summary>Seconds between two requests of the queue.</summary>
    public const float REQUEST_DELAY = 3.0f;

    public override string PlatformName => "MoPub";
}
