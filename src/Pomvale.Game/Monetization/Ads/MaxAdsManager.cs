using Sablewick;

namespace Pomvale.Features.Ads;

/// <summary>The countdown before an interstitial may be shown.</summary>
public record struct InterComponent(bool isShowing, float timer);

/// <summary>
/// The one way into ads: whether one is ready, and showing it. It also starts the ad side: the remote values, the
/// countdown to the first interstitial and the count of those closed.
/// </summary>
public sealed class MaxAdsManager(World world, GlobalInt shownInters, GlobalBool wasInitialized)
    : Behaviour,
        IMediationAdManager
{
    const string StartInterval = "Inter_start_interval";
    const string Spinner = "ads_spinner";

    sealed class Slot
    {
        public MaxAdsManager? instance;
    }

    readonly Filter inters = world.With<InterComponent>();

    /// <summary>The facade of this run, once it is in the scene.</summary>
    public static MaxAdsManager? Instance => Engine.Current.Shared<Slot>().instance;

    public bool IsRewardedAdReady() => CASAds.IsAdReady(AdType.Rewarded);

    /// <param name="placement">Where in the game the ad is asked for; the service does not need it.</param>
    public void ShowRewardedAd(string placement) => CASAds.ShowRewarded(OnRewardReceived);

    public bool IsInterstitialReady() => CASAds.IsAdReady(AdType.Interstitial);

    public void ShowInterstitial(string placement) => CASAds.ShowInterstitial();

    /// <summary>Called at the end of every rewarded ad that was shown through the facade. Nothing needs it yet.</summary>
    public Action? OnRewardReceived { get; set; }

    /// <summary>The local network loads its next ad by itself, so there is nothing to ask for.</summary>
    public void RequestAllAds() => LoadInterstitial();

    public void LoadInterstitial() { }

    public void InitSdk()
    {
        SetInterTimerOnInit();
        GetAdSpinnerValue();
        InitInters();
    }

    /// <summary>The first run of an installation waits one interval before its first interstitial, later runs another.</summary>
    public void SetInterTimerOnInit()
    {
        var preferences = Engine.Preferences;
        var key = preferences.HasKey(StartInterval) ? "Inter_interval" : StartInterval;
        preferences.SetInt(StartInterval, 1);
        var seconds = (float)Engine.Services.RemoteConfig.GetDouble(key);
        Engine.Log.Info($"ab:Inter_start_interval = {seconds}");
        foreach (var timer in inters)
            timer.Get<InterComponent>() = new InterComponent(isShowing: false, seconds);
    }

    /// <summary>The spinner is chosen once in an installation.</summary>
    public void GetAdSpinnerValue()
    {
        var preferences = Engine.Preferences;
        var isOn = preferences.HasKey(Spinner)
            ? preferences.GetInt(Spinner) == 1
            : Engine.Services.RemoteConfig.GetBool(Spinner);
        preferences.SetInt(Spinner, isOn ? 1 : 0);
        Engine.Log.Info($"ab:ads_spinner = {isOn}");
    }

    /// <summary>Counts every interstitial that closes, for the offers that go by how many the player has seen.</summary>
    public void InitInters()
    {
        if (CASAds.Manager is { } manager)
            manager.OnInterstitialAdClosed += OnInterstitialDismissedEvent;
    }

    public void OnInterstitialDismissedEvent()
    {
        shownInters.Value++;
        Engine.Log.Info($"[Sablewick SDK] shownInters: {shownInters.Value}");
    }

    protected override void Awake()
    {
        Engine.Shared<Slot>().instance ??= this;
        if (Instance != this)
            return;
        // Now, while the scenes are built: every system reads its remote values when it is set up, and needs the
        // defaults by then.
        InitFirebaseSdk();
    }

    protected override void Start()
    {
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }
        InitSdk();
        wasInitialized.Value = true;
    }

    void InitFirebaseSdk()
    {
        var engine = Engine;
        engine.Log.Info("[MaxAdsManager] Init Firebase Remote configs");
        engine.Tasks.Run(async () =>
        {
            await FirebaseABTestProvider.FetchComplete(engine, FirebaseABTestProvider.InitRemoteConfig(engine));
            engine.Log.Warning("[MaxAdsManager] SetupSdk");
        });
    }
}
