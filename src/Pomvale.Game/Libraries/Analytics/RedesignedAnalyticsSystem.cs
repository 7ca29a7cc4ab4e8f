/*
 * Carries analytics events from any caller to the providers by way of entities. The static
 * SendEvent methods post an entity, and a later OnUpdate looks up the names it carries, calls the
 * providers found and destroys it. Callers therefore need a current engine, but no reference to
 * this system.
 */
namespace Analytics;

public interface IAnalyticsProvider
{
    void SendEvent(in AnalyticsEventComponent data);
}

/// <summary>The one provider that passes events on, and only their names.</summary>
public sealed class FirebaseProvider(IAnalytics service) : IAnalyticsProvider
{
    /// <summary>
    /// An event without a name is logged under an empty one.
    /// </summary>
    public void SendEvent(in AnalyticsEventComponent data) => service.LogEvent(data.eventName ?? "");
}

/// <summary>Accepts every event and sends nothing.</summary>
public sealed class SilentProvider : IAnalyticsProvider
{
    public void SendEvent(in AnalyticsEventComponent data) { }
}

/// <summary>
/// At the end of the frame, hands each event to the providers that it names. Unknown names are passed over.
/// </summary>
public sealed class RedesignedAnalyticsSystem(Engine engine) : UpdateSystem
{
    public const string ADJUST = "Adjust";
    public const string APPMETRICA = "AppMetrica";
    public const string FACEBOOK = "Facebook";
    public const string GAMEANALYTICS = "GameAnalytics";
    public const string FIREBASE = "Firebase";

    readonly Filter events = engine.World.With<AnalyticsEventComponent>();
    /// <summary>
    /// Keeps the order of insertion, which is the order in which an event for every provider is
    /// handed out.
    /// </summary>
    readonly OrderedDictionary<string, IAnalyticsProvider> providers = new()
    {
        [ADJUST] = new SilentProvider(),
        [APPMETRICA] = new SilentProvider(),
        [FACEBOOK] = new SilentProvider(),
        [GAMEANALYTICS] = new SilentProvider(),
        [FIREBASE] = new FirebaseProvider(engine.Services.Analytics),
    };

    public static void SendEvent(
        string providerName,
        string eventName,
        Dictionary<string, object>? customData = null
    ) => Engine.Current.World.Post(new AnalyticsEventComponent(providerName, eventName, customData));

    public static void SendEvent(string eventName, string[] providerNames)
    {
        // An empty list sends nothing. Without this test it would become a blank name, which
        // Dispatch takes to mean every provider. Two names become "Adjust;Firebase;", and the
        // empty piece after the last ";" matches no provider.
        if (providerNames.Length > 0)
            SendEvent(string.Concat(providerNames.Select(name => name + ";")), eventName);
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in events)
        {
            Dispatch(entity.Get<AnalyticsEventComponent>());
            // Destroyed even if no name matched, so an event is handed out once and does not come
            // back in the next frame.
            entity.Destroy();
        }
    }

    void Dispatch(in AnalyticsEventComponent data)
    {
        // The pieces are not trimmed, so a name must match its key exactly, with no space after
        // the ";".
        foreach (
            var name in string.IsNullOrWhiteSpace(data.providerName)
                ? [.. providers.Keys]
                : data.providerName.Split(';')
        )
        {
            if (!providers.TryGetValue(name, out var provider))
                continue;
            provider.SendEvent(data);
            // Logged for the silent providers too, so this line shows that an event was
            // dispatched, not that it left the game.
            engine.Log.Info($"[AnalyticsSystem] [{name}]: {data.eventName}");
            engine.Log.Info($"{(float)engine.Clock.Time}");
        }
    }
}
