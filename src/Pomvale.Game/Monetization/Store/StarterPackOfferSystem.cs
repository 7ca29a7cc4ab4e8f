namespace Pomvale.Features.Store;

/// <summary>
/// Offers the starter pack once, at the start after the reward of the first finished challenge was collected: not
/// over the town, where the player has just won it.
/// </summary>
public sealed class StarterPackOfferSystem(
    Engine engine,
    Singletons game,
    IReadOnlyDictionary<string, string> rewardText
) : UpdateSystem
{
    const string DueKey = "starterPack.due";
    const string OfferedKey = "starterPack.offered";

    readonly Filter packs = engine.World.With<StarterPackComponent>();
    readonly Filter store = engine.World.With<StoreComponent>();
    readonly WindowHandle<IdleRewardMarker> welcomeBack = new(engine.World);
    bool isDue;

    Preferences Preferences => engine.Preferences;

    public override void OnAwake()
    {
        foreach (var button in engine.World.With<ButtonComponent, CloseButtonMarker, EndChallengeMarker>())
            UI.AddListener(
                button,
                () =>
                {
                    if (game.Challenges.uncollected.Value is not null && !Preferences.HasKey(OfferedKey))
                        Preferences.SetInt(DueKey, 1);
                }
            );
        isDue = Preferences.HasKey(DueKey) && !Preferences.HasKey(OfferedKey);
    }

    public override void OnUpdate(float deltaTime)
    {
        // The window shows the price before the discount, which the store knows once it is ready. What the valley
        // earned meanwhile is collected first.
        if (
            !isDue
            || store.IsEmpty
            || !store.First.Get<StoreComponent>().storeDriver.IsInitialized
            || welcomeBack.IsOpen
        )
            return;
        isDue = false;
        Preferences.SetInt(OfferedKey, 1);
        Preferences.DeleteKey(DueKey);
        foreach (var pack in packs)
            pack.Set(new ReadyToShowStarterPackComponent(rewardText));
    }
}

/// <summary>
/// Opens the offer to take the ads away when the ads or the bonuses ask for it, and tells them when it closes, whether
/// it was bought or not.
/// </summary>
public sealed class NoAdsOfferSystem(World world, Singletons game, AdEvents ads, StoreEvents events, PushButton close)
    : UpdateSystem
{
    readonly Filter windows = world.With<BindingKit.WindowComponent, NoAdsOfferMarker>();
    bool isShown;
    bool isClosing;

    public override void OnAwake() => close.Clicked += () => isClosing = isShown;

    public override void OnUpdate(float deltaTime)
    {
        if (ads.openOfferEvent.IsPublished && !isShown)
        {
            if (game.Data.noAds.Value)
                ads.closeOfferEvent.NextFrame();
            else
                Show(true);
        }
        var isBought =
            events.nonConsumable.IsPublished
            && events.nonConsumable.Values.Any(purchase =>
                purchase.rewardName is "Get bonus rewards without watching Ads" or "No ads discounted"
            );
        if (isShown && (isClosing || isBought))
        {
            Show(false);
            ads.closeOfferEvent.NextFrame();
        }
        isClosing = false;
    }

    void Show(bool shown)
    {
        isShown = shown;
        foreach (var window in windows)
        {
            var component = window.Get<BindingKit.WindowComponent>();
            (shown ? component.openEvent : component.closeEvent).Publish();
        }
    }
}
