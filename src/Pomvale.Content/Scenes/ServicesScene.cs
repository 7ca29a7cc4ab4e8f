/*
 * Sets up what surrounds the game: analytics, ads, reminders, connection checks, rating, and the
 * loading, splash and debug screens. The constructor makes what must exist early, namely the
 * splash, the onboarding tunnel and the connection flag, and starts the fetch of remote values.
 * Build later puts the screens on the canvas and the behaviours in the scene, while the remaining
 * public methods make systems that work on the same tunnel, flag and game variables.
 */
using Analytics;
using Derovurazur.Core;
using Pomvale.Features.Connectivity;
using Pomvale.Features.Debugging;
using Pomvale.Features.Rating;
using Sablewick;

namespace Pomvale.Content.Scenes;

/// <summary>Everything round the game that starts with it. Its screens lie over all of the game's.</summary>
sealed class ServicesScene
{
    static readonly NotificationDescription[] EveningReminders =
    [
        new("Dusk in Pomvale", "The lanterns are lit. Is there a ticket to spend?"),
        new("Dusk in Pomvale", "The hermit has put the kettle on."),
        new("Dusk in Pomvale", "A fine evening for lighting a town."),
    ];

    readonly Engine engine;
    readonly GameSettings settings;
    /// <summary>
    /// One object serves both the splash screen and the tunnel, so the two follow the same splash.
    /// </summary>
    readonly Splash splash;
    readonly OnBoardingTunnel tunnel;

    public ServicesScene(Engine engine, GameSettings settings)
    {
        (this.engine, this.settings) = (engine, settings);
        splash = new Splash(settings.SplashSeconds);
        tunnel = new OnBoardingTunnel(engine.Globals, splash);
        InternetAvailable = new GlobalBool(engine.Globals);

        // Before any scene is built, since their objects may read remote values.
        engine.Tasks.Run(() =>
            FirebaseABTestProvider.FetchComplete(engine, FirebaseABTestProvider.InitRemoteConfig(engine))
        );
    }

    public GlobalBool InternetAvailable { get; }

    public void Build(Singletons game, AdEvents ads)
    {
        // Two empty layers, for the rating prompt and the debug tools. Their places in the canvas
        // call fix the stacking: the offline window covers prompts, tools cover that, and the
        // splash comes on top.
        var (prompts, tools) = (new Widget(), new Widget());
        var offline = ServiceWindows.NoConnection(out var retry);
        engine.Canvas.Add(prompts, offline, tools, StartScreens.Loading(), StartScreens.SplashScreen(splash));

        Add(
            "Publisher",
            new SablewickInternalBehaviour(),
            new NotificationController(EveningReminders),
            new CrossPromoController()
        );
        Add(
            "Analytics",
            tunnel,
            new FirebaseAnalyticsProvider(),
            new PlaytimeAchivements(),
            new ImpressionAchivements(),
            new OpenEventScript()
        );
        Add("Notifications", new Vetch.NotificationCreator());
        Add(
            "Connection",
            new InternetAccess(game, settings.OnlineCheckUrls, offline, retry),
            new InternetChecker(settings.AdServiceAddress)
        );
        Add("Ads", new CASAds(), new MaxAdsManager(engine.World, ads.shownInters, ads.wasInitialized));
        Add("Rating", new RateUs(game, new(() => ServiceWindows.Rating(settings.StorePage)), prompts));
        Add("Debug switch", new EnableDebug(new SceneAsset("Debug", () => DebugScene.Build(engine, game, tools))));
    }

    /// <summary>
    /// Hands over the same flag that InternetAvailable exposes, so readers of the property see what
    /// the probe finds.
    /// </summary>
    public InternetCheckInitializer Probe() => new(engine, settings.PingTarget, InternetAvailable);

    /// <summary>
    /// Each step pairs a signal with the event name to report; the first three signals come from
    /// the tunnel, the rest from the game's own variables.
    /// </summary>
    public OnBoardingAnalyticsSystem OnBoarding(Singletons game) =>
        new(
            engine,
            "onboarding",
            new(tunnel.OnApplicationStart, "onboarding_application_start"),
            new(tunnel.OnSplashScreen, "onboarding_splash_screen"),
            new(tunnel.GameScreen, "onboarding_game_screen"),
            new(game.Data.clicks, "onboarding_first_click"),
            new(game.Cursor.Level, "onboarding_first_cursor"),
            new(game.Challenges.startedChallenges, "onboarding_first_challenge")
        );

    /// <summary>
    /// The map's keys are the signals themselves: the click count gives a light tap, and the
    /// dwarf's blow a heavy one.
    /// </summary>
    public CustomVibrationSystem Vibrations(Singletons game, GlobalEvent onDwarfAttack) =>
        new(
            engine.Services.Haptics,
            new() { [game.Data.clicks] = new(HapticType.Selection), [onDwarfAttack] = new(HapticType.HeavyImpact) }
        );

    void Add(string name, params ReadOnlySpan<Behaviour> behaviours) =>
        engine.Scene.Add(new SceneObject(name).Attach(behaviours));
}
