namespace Pomvale.Features.Ads;

public enum AdType
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdSize
{
    AdaptiveBanner = 2,
}

public enum AdPosition
{
    TopCenter,
    TopLeft,
    TopRight,
    BottomCenter,
    BottomLeft,
    BottomRight,
}

/// <summary>What the player answered when asked to let ads be personal.</summary>
public enum ConsentStatus
{
    Undefined,
    Accepted,
    Denied,
}

/// <summary>A banner of the mediation service. The local network has no banners, so it draws nothing.</summary>
public sealed class AdView(AdSize size) : IDisposable
{
    public AdSize Size { get; } = size;
    public AdPosition Position { get; set; }
    public bool IsActive { get; private set; }
    public bool IsDisposed { get; private set; }

    /// <summary>A banner let go of is never shown again.</summary>
    public void SetActive(bool isActive) => IsActive = isActive && !IsDisposed;

    public void Dispose() => (IsActive, IsDisposed) = (false, true);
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

    /// <summary>The local network asks for no consent, so none is ever given.</summary>
    public ConsentStatus UserConsent { get; set; }

    public event Action? OnRewardedAdCompleted;
    public event Action? OnRewardedAdShown;
    public event Action? OnRewardedAdClosed;
    public event Action? OnInterstitialAdClosed;

    public bool IsReadyAd(AdType type) => Kind(type) is { } kind && ads.IsReady(kind);

    public AdView GetAdView(AdSize size) => new(size);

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
        public AdView? lastAdView;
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

    /// <summary>The banner shown last, until it is hidden.</summary>
    public static AdView? Banner => Current.lastAdView;

    /// <summary>Shows a banner in place of the one before, if any.</summary>
    public static void ShowBanner(AdPosition position)
    {
        HideBanner();
        var slot = Current;
        if (slot.manager is not { } manager)
            return;
        var view = manager.GetAdView(AdSize.AdaptiveBanner);
        view.Position = position;
        view.SetActive(true);
        slot.lastAdView = view;
    }

    public static void HideBanner()
    {
        var slot = Current;
        if (slot.lastAdView is not { } view)
            return;
        view.SetActive(false);
        view.Dispose();
        slot.lastAdView = null;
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
