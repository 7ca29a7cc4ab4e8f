namespace Pomvale.Platform.Services;

public enum AdKind
{
    Interstitial,
    Rewarded,
}

/// <summary>
/// An ad network. A show returns at once; what follows comes back as events, always inside a step of the game.
/// </summary>
public interface IAds
{
    /// <summary>The ad that is on screen, if any. While one is, the game stands still.</summary>
    AdKind? Showing { get; }

    /// <summary>How long the ad on screen has yet to run, in seconds.</summary>
    float SecondsLeft { get; }

    bool IsReady(AdKind kind);

    /// <summary>Puts an ad on screen if one is ready; otherwise nothing happens.</summary>
    void Show(AdKind kind);

    /// <summary>Takes the ad off the screen. A rewarded ad that is closed before its end earns nothing.</summary>
    void Close();

    event Action<AdKind>? Shown;
    event Action<AdKind>? Closed;

    /// <summary>A rewarded ad was watched to its end.</summary>
    event Action? RewardEarned;

    /// <summary>
    /// After every step of the ad service, also those in which an ad holds the game and nothing else runs: an ad's
    /// own screen keeps up with it here.
    /// </summary>
    event Action? Stepped;
}

/// <summary>
/// Ads that are placeholders: each says that it is one, holds the game for a few seconds and then closes by itself.
/// After each, the next of its kind takes a moment to load.
/// </summary>
public sealed class LocalAds : IAds
{
    public const float InterstitialSeconds = 2;
    public const float RewardedSeconds = 5;
    public const float LoadSeconds = 2;

    readonly Queue<Action> reports = new();
    readonly float[] loading = new float[2];

    public AdKind? Showing { get; private set; }
    public float SecondsLeft { get; private set; }

    public event Action<AdKind>? Shown;
    public event Action<AdKind>? Closed;
    public event Action? RewardEarned;
    public event Action? Stepped;

    public bool IsReady(AdKind kind) => Showing is null && loading[(int)kind] <= 0;

    public void Show(AdKind kind)
    {
        if (!IsReady(kind))
            return;
        Showing = kind;
        SecondsLeft = kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;
        reports.Enqueue(() => Shown?.Invoke(kind));
    }

    public void Close()
    {
        if (Showing is not { } kind)
            return;
        var isWatched = SecondsLeft <= 0;
        Showing = null;
        loading[(int)kind] = LoadSeconds;
        if (isWatched && kind == AdKind.Rewarded)
            reports.Enqueue(() => RewardEarned?.Invoke());
        reports.Enqueue(() => Closed?.Invoke(kind));
    }

    /// <summary>Runs the ad on screen, or the loading of the next ones, by one step.</summary>
    internal void Advance(float seconds)
    {
        if (Showing is null)
            for (var i = 0; i < loading.Length; i++)
                loading[i] -= seconds;
        else
        {
            SecondsLeft = MathF.Max(0, SecondsLeft - seconds);
            if (SecondsLeft <= 0)
                Close();
        }
        Stepped?.Invoke();
    }

    /// <summary>Tells the game what happened since the last step. It runs where service callbacks belong.</summary>
    internal void Report()
    {
        while (reports.TryDequeue(out var report))
            report();
    }
}
