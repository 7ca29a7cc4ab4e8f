namespace Analytics;

/// <param name="Event">Marks the step when it is published.</param>
/// <param name="Data">Names the step, in the event and in the save.</param>
public sealed record AnalyticsBoardingEvent(Global Event, string Data);

/// <summary>Reports each step of a new player's way, once in an installation. All go under one name.</summary>
public sealed class OnBoardingAnalyticsSystem(Engine engine, string name, params AnalyticsBoardingEvent[] steps)
    : UpdateSystem
{
    public override void OnUpdate(float deltaTime)
    {
        foreach (var step in steps)
            if (step.Event.IsPublished)
                OnBoardingEvent(step.Data);
    }

    void OnBoardingEvent(string stepKey)
    {
        if (engine.Preferences.GetInt(stepKey) != 0)
            return;
        RedesignedAnalyticsSystem.SendEvent(RedesignedAnalyticsSystem.APPMETRICA, name, new() { [stepKey] = "" });
        engine.Preferences.SetInt(stepKey, 1);
    }
}

/// <summary>Shows the splash screen, and announces the first three steps of every start.</summary>
public sealed class OnBoardingTunnel(GlobalStore globals, ISplashScreen splash) : Behaviour
{
    public readonly GlobalEvent OnApplicationStart = globals.Event();
    public readonly GlobalEvent OnSplashScreen = globals.Event();
    public readonly GlobalEvent GameScreen = globals.Event();

    protected override void Awake()
    {
        OnApplicationStart.Publish();
        splash.Begin();
        OnSplashScreen.Publish();
    }

    protected override void Update(float deltaTime)
    {
        if (!splash.IsFinished)
            return;
        GameScreen.Publish();
        Enabled = false;
    }
}

public interface ISplashScreen
{
    bool IsFinished { get; }

    void Begin();
}
