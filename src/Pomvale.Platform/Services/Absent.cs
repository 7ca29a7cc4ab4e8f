namespace Pomvale.Platform.Services;

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

public interface IHaptics
{
    void SetActive(bool isActive);

    void Play(HapticType type);
}

public interface ICrossPromo
{
    void Initialize();

    /// <param name="percent">Where on the screen, in percent of it.</param>
    void Show(Rect percent);

    void Hide();
}

public interface IStoreReview
{
    Task RequestFlowAsync();

    void Launch();
}

/// <summary>Ads placed in the 3-D scene itself, measured through the main camera.</summary>
public interface IPlacementAds
{
    void Init(bool isConsentGiven);

    void Terminate();

    void SetMainCamera(MainCamera camera);
}

/// <summary>Tells an ad network which installs its ads brought.</summary>
public interface IAttribution
{
    void Connect(bool isConsentRequired);
}

/// <summary>Stands in for whatever this machine does not have. It accepts every call and does nothing.</summary>
sealed class Absent : IDesktop, IHaptics, ICrossPromo, IStoreReview, IPlacementAds, IAttribution
{
    public static readonly Absent Service = new();

    public void Open(Uri page) { }

    public void Notify(string title, string text) { }

    public void SetActive(bool isActive) { }

    public void Play(HapticType type) { }

    public void Initialize() { }

    public void Show(Rect percent) { }

    public void Hide() { }

    public Task RequestFlowAsync() => Task.CompletedTask;

    public void Launch() { }

    public void Init(bool isConsentGiven) { }

    public void Terminate() { }

    public void SetMainCamera(MainCamera camera) { }

    public void Connect(bool isConsentRequired) { }
}
