namespace Pomvale.Platform.Services;

/// <summary>What a game asks of the world outside. As set up here, all of it stays on this machine.</summary>
public sealed class OutsideServices : IDisposable
{
    readonly IDesktop desktop;
    readonly EngineLog log;
    readonly AnalyticsFile analytics;
    readonly LocalNotifications notifications;
    readonly LocalAds ads = new();
    readonly SandboxStore store;

    internal OutsideServices(Engine engine, EngineSetup setup)
    {
        (desktop, log, Network) = (setup.Desktop, engine.Log, setup.Network);
        analytics = new AnalyticsFile(engine.Saves.Folder);
        notifications = new LocalNotifications(engine.Preferences, engine.WallClock, desktop);
        RemoteConfig = new LocalRemoteConfig(engine);
        store = new SandboxStore(engine.Preferences, engine.WallClock);
    }

    public IRemoteConfig RemoteConfig { get; }
    public INetwork Network { get; }
    public IAnalytics Analytics => analytics;
    public INotificationCenter Notifications => notifications;
    public IAds Ads => ads;
    public IStore Store => store;
    public IHaptics Haptics => Absent.Service;
    public ICrossPromo CrossPromo => Absent.Service;
    public IStoreReview Review => Absent.Service;
    public IPlacementAds PlacementAds => Absent.Service;
    public IAttribution Attribution => Absent.Service;

    /// <summary>
    /// Shows a web page in the browser. Any other kind of address is refused: it could start a program.
    /// </summary>
    public void OpenUrl(string address)
    {
        if (Services.Network.WebAddress(address) is { } page)
            desktop.Open(page);
        else
            log.Error($"Not a web address: {address}");
    }

    /// <summary>
    /// Hands the desktop the notifications that have fallen due. A host calls this while the game is paused, too.
    /// </summary>
    public void DeliverNotifications() => notifications.DeliverDue();

    /// <summary>Hands the game what the services did since the last step, on the frame loop.</summary>
    internal void Report(float seconds)
    {
        ads.Advance(seconds);
        ads.Report();
        store.Advance(seconds);
    }

    internal void RunAd(float seconds) => ads.Advance(seconds);

    public void Dispose() => analytics.Flush();
}

/// <summary>The desktop that the game's window is on.</summary>
public interface IDesktop
{
    void Open(Uri page);

    void Notify(string title, string text);
}
