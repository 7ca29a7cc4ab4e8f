namespace Pomvale.Features.Ads;

/// <summary>The service of ads placed in the scene. The first of its kind is the one of the run.</summary>
public sealed class PlacementAdsManager : Behaviour
{
    sealed class Slot
    {
        public PlacementAdsManager? instance;
    }

    public static PlacementAdsManager? Instance => Engine.Current.Shared<Slot>().instance;

    IPlacementAds Service => Engine.Services.PlacementAds;

    public void Init(bool isConsentGiven) => Service.Init(isConsentGiven);

    /// <summary>Starts the service with the consent that the player gave the mediation service.</summary>
    public void Init() => Init(GetConsentValue());

    public static bool GetConsentValue() => CASAds.Manager?.UserConsent == ConsentStatus.Accepted;

    public void Terminate() => Service.Terminate();

    public void SetMainCamera(MainCamera camera) => Service.SetMainCamera(camera);

    protected override void Awake() => Engine.Shared<Slot>().instance ??= this;
}

/// <summary>Lets the in-scene ads measure their places through the main camera.</summary>
public sealed class PlacementAdsCamera : Behaviour
{
    protected override void Start() => PlacementAdsManager.Instance?.SetMainCamera(Engine.Camera);
}
