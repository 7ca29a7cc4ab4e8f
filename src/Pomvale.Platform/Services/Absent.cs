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

/// <summary>Stands in for whatever this machine does not have. It accepts every call and does nothing.</summary>
sealed class Absent : IDesktop, IHaptics, ICrossPromo, IStoreReview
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
}
