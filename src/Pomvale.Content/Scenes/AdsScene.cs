namespace Pomvale.Content.Scenes;

/// <summary>
/// The ads: their facade, the countdown to the next interstitial, the pop-ups before one, and the placeholder that
/// stands in for every ad. The placeholder lies over everything, hints and flying icons too, which stand still with
/// the game while it plays.
/// </summary>
sealed class AdsScene(Engine engine, AdEvents ads, GlobalEvent<bool> windowClosedAdStart)
{
    public PreInterEvents PopUps { get; } = new(engine.Globals);

    public void Build(Singletons game)
    {
        // The facade arms it when it starts.
        engine.World.Post(new InterComponent(isShowing: false, timer: 0));
        engine.Scene.Add(new SceneObject("Ad placements").Attach(new PlacementAdsManager(), new PlacementAdsCamera()));
        // The reconnect requester finds the checker and the facade on its own object.
        engine
            .Scene.Root.Find("Connection")
            .Attach(
                new CASAds(),
                new MaxAdsManager(engine.World, ads.shownInters, ads.wasInitialized),
                new DisconnectionAdRequester()
            );
        engine.Canvas.Add(AdScreens.Spinner(game), AdScreens.Notice(PopUps), AdScreens.RewardChoice(PopUps));
    }

    /// <summary>After the notices, over which it lies.</summary>
    public void BuildPlaceholder() => engine.Canvas.Add(AdScreens.Placeholder(engine.Services.Ads));

    /// <summary>After the feature scenes, whose adapter it listens to.</summary>
    public AdsCallbackInitializer Counters() => new(engine.Globals.SavedInt("rewardCount"));

    public AdsInitSystem Start() => new(PopUps.initializeEvent);

    public InterstitialSystem Interstitials(Singletons game) => new(engine, game, ads, PopUps, windowClosedAdStart);
}
