using Pomvale.Features.Connectivity;

namespace Pomvale.Features.Ads;

/// <summary>Something that can ask the ad network for a fresh ad of each kind.</summary>
public interface IMediationAdManager
{
    void RequestAllAds();
}

/// <summary>
/// Asks for fresh ads each time the ad network can be reached again, the first time of the run included. It goes by
/// the checker on its own object, so it stands still with the game clock.
/// </summary>
public sealed class DisconnectionAdRequester : Behaviour
{
    InternetChecker internetChecker = null!;
    IMediationAdManager currentMediationAdManager = null!;

    public bool IsAdWasRequestedAfterDisconnect { get; private set; } = true;

    protected override UpdatePhase Phase => UpdatePhase.Physics;

    protected override void Start()
    {
        internetChecker =
            Node.Behaviour<InternetChecker>()
            ?? throw new InvalidOperationException($"{Node.Name} has no {nameof(InternetChecker)}.");
        currentMediationAdManager =
            Node.Behaviour<IMediationAdManager>()
            ?? throw new InvalidOperationException($"{Node.Name} has no {nameof(IMediationAdManager)}.");
    }

    protected override void Update(float deltaTime)
    {
        if (!internetChecker.IsInternetAvilable)
        {
            IsAdWasRequestedAfterDisconnect = false;
            return;
        }
        if (IsAdWasRequestedAfterDisconnect)
            return;
        Engine.Log.Info("Ads was requested after network connect");
        IsAdWasRequestedAfterDisconnect = true;
        currentMediationAdManager.RequestAllAds();
    }
}
