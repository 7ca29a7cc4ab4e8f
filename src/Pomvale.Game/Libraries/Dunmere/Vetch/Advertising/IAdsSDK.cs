namespace Dunmere.Vetch.Advertising;

/// <summary>A failure of an ad unit to load or to show.</summary>
public delegate void AdsFailDelegate(string adUnitId, AdsFailInfo info);

/// <summary>One ad network: set up once, then banners, rewarded ads and interstitials, each loaded and shown.</summary>
public interface IAdsSDK
{
    string PlatformName { get; }

    event Action? OnRewardReceived;
    event Action? OnRewardShow;
    event AdsFailDelegate? OnRewardFailed;
    event AdsFailDelegate? OnRewardDisplayFailed;
    event Action? OnRewardHidden;
    event Action? OnRewardClick;
    event Action? OnInterstitialShow;
    event AdsFailDelegate? OnInterstitialFailed;
    event AdsFailDelegate? OnInterstitialDisplayFailed;
    event Action? OnInterstitialClosed;

    void Init(AdvertisingData data, Action? onInitialized);

    void ShowBanner();

    void ShowBanner(ShowBannerParams parameters);

    void HideBanner();

    void LoadReward();

    bool HasReward();

    void ShowReward();

    void ShowReward(ShowRewardParams parameters);

    void LoadInterstitial();

    bool HasInterstitial();

    void ShowInterstitial();

    void ShowInterstitial(ShowInterParams parameters);
}

/// <summary>Always the network that shows nothing: the game's own ads go through its facade.</summary>
public static class AdsSDKFactory
{
    public static IAdsSDK Create() => new NullAdsSDK();
}

/// <summary>The kinds of ad that a network can be asked for.</summary>
public enum EnumProductAdType
{
    BANNER,
    INTERSTITIAL,
    PLAYABLE,
    VIDEO,
    OFFER_WALL,
    REWARDED_VIDEO,
    UNDEFINED,
}
