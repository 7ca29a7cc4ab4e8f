namespace Pomvale.Features.Ads;

public enum AdType
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>The mediation service's manager: readiness, shows and the notices that follow them.</summary>
public sealed class MediationManager
{
    readonly IAds ads;

    public MediationManager(IAds ads)
    {
        this.ads = ads;
        ads.RewardEarned += () => OnRewardedAdCompleted?.Invoke();
        ads.Shown += kind =>
        {
            if (kind == AdKind.Rewarded)
                OnRewardedAdShown?.Invoke();
        };
        ads.Closed += kind => (kind == AdKind.Rewarded ? OnRewardedAdClosed : OnInterstitialAdClosed)?.Invoke();
    }

    public event Action? OnRewardedAdCompleted;
    public event Action? OnRewardedAdShown;
    public event Action? OnRewardedAdClosed;
    public event Action? OnInterstitialAdClosed;

    public bool IsReadyAd(AdType type) => Kind(type) is { } kind && ads.IsReady(kind);

    public void ShowAd(AdType type)
    {
        if (Kind(type) is { } kind)
            ads.Show(kind);
    }

    static AdKind? Kind(AdType type) =>
        type switch
        {
            AdType.Interstitial => AdKind.Interstitial,
            AdType.Rewarded => AdKind.Rewarded,
            _ => null,
        };
}

/// <summary>
/// The game's adapter over the mediation service. Until it has started there is no manager: nothing is ready, and
/// shows do nothing.
/// </summary>
public sealed class CASAds : Behaviour
{
    sealed class Slot
    {
        public CASAds? instance;
        public MediationManager? manager;
        public Action? lastAction;
    }

    static Slot Current => Engine.Current.Shared<Slot>();

    /// <summary>The manager, once the adapter has started.</summary>
    public static MediationManager? Manager => Current.manager;

    public static bool IsAdReady(AdType type) => Current.manager?.IsReadyAd(type) ?? false;

    public static void ShowInterstitial() => Current.manager?.ShowAd(AdType.Interstitial);

    /// <summary>Shows a rewarded ad. Only the callback of the latest show stays attached to its completion.</summary>
    public static void ShowRewarded(Action? complete)
    {
        var slot = Current;
        if (slot.manager is not { } manager)
            return;
        if (slot.lastAction is not null)
            manager.OnRewardedAdCompleted -= slot.lastAction;
        slot.lastAction = complete;
        if (complete is not null)
            manager.OnRewardedAdCompleted += complete;
        manager.ShowAd(AdType.Rewarded);
    }

    /// <summary>The manager is built as soon as the adapter exists, so that set-up can listen to it.</summary>
    protected override void Awake()
    {
        var slot = Current;
        slot.instance ??= this;
        slot.manager ??= new MediationManager(Engine.Services.Ads);
    }

    /// <summary>The local network is ready at once, and asks for no consent.</summary>
    protected override void Start() => OnInitialized(isConsentRequired: false);

    void OnInitialized(bool isConsentRequired)
    {
        Engine.Services.Attribution.Connect(isConsentRequired);
        PlacementAdsManager.Instance?.Init(isConsentRequired);
    }
}
