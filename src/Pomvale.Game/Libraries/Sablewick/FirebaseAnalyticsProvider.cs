using System.Collections.Concurrent;
using Dunmere;

namespace Sablewick;

/// <summary>
/// Checks that the analytics service can run, and from then on does on the main loop what other threads hand it.
/// </summary>
public sealed class FirebaseAnalyticsProvider : Singleton<FirebaseAnalyticsProvider>
{
    readonly ConcurrentQueue<Action> actionQueue = [];
    bool initialized;

    /// <summary>Safe to call from any thread.</summary>
    public void EnqueueAction(Action action) => actionQueue.Enqueue(action);

    protected override void Start()
    {
        if (instance == this)
            Engine.Tasks.Run(ConnectFirebase);
        else
            Node.Destroy();
    }

    protected override void Update(float deltaTime)
    {
        while (initialized && actionQueue.TryDequeue(out var action))
            action();
    }

    async Task ConnectFirebase()
    {
        var status = await Engine.Services.Analytics.CheckDependenciesAsync();
        initialized = status == DependencyStatus.Available;
        if (!initialized)
            Engine.Log.Error($"Could not resolve all Firebase dependencies: {status}");
    }
}
