/*
 * Creates the shop's events and puts its dialogs and offer windows on the canvas. The constructor
 * makes the events and one shared close button, so other code can use the public ones before any
 * window exists; Build then creates the widgets and adds them. Shop and SubscriptionOffer both
 * draw on Subscriptions for their plan cards, while the sale, no-ads and starter pack windows open
 * and close through the event pairs held here.
 */
using Derovurazur.Core;
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The shop, its offers and the store's question, with the products that it sells.</summary>
sealed partial class ShopScene
{
    /// <summary>
    /// These four strings are lookup keys as well as wording: Products lists them as product names,
    /// and cards and offers pass them to find a product. Change them only through the constants, so
    /// that both sides stay equal.
    /// </summary>
    const string NoAds = "Get bonus rewards without watching Ads";
    const string NoInters = "Remove Interstitial Ads";
    const string NoAdsDiscounted = "No ads discounted";
    const string ProDiscounted = "Box \"Pro\" discounted";

    readonly Engine engine;

    public ShopScene(Engine engine)
    {
        this.engine = engine;
        var globals = engine.Globals;
        Events = new StoreEvents(globals);
        (ShowSale, CloseSale) = (globals.Event(), globals.Event());
        (OpenNoAdsOffer, CloseNoAdsOffer) = (globals.Event(), globals.Event());
        (OpenStarterPack, CloseStarterPack) = (globals.Event(), globals.Event());
        ShowRewarded = new AdvertisingEvent(globals);
        // Made here and not in NoAdsOffer, so that the public property is already set when the
        // constructor returns.
        NoAdsOfferClose = Cross().Escapes();
    }

    public StoreEvents Events { get; }
    public GlobalEvent ShowSale { get; }
    public AdvertisingEvent ShowRewarded { get; }
    public PushButton NoAdsOfferClose { get; }

    GlobalEvent CloseSale { get; }
    GlobalEvent OpenNoAdsOffer { get; }
    GlobalEvent CloseNoAdsOffer { get; }
    GlobalEvent OpenStarterPack { get; }
    GlobalEvent CloseStarterPack { get; }

    /// <summary>
    /// Meant to run once per scene: each call adds a new set of windows, and NoAdsOffer reuses the
    /// one NoAdsOfferClose.
    /// </summary>
    public void Build(GlobalInt shownInters)
    {
        engine.Canvas.Add(
            Shop(),
            SubscriptionOffer(shownInters),
            Sale(),
            NoAdsOffer(),
            StarterPack(),
            Restored(),
            SandboxDialog.Build()
        );
        // Only development builds get the console object, which is wired to the restore event.
        if (engine.IsDevelopmentBuild)
            engine.Scene.Add(new SceneObject("Store console").Attach(new StoreCheats(Events.restorePurchasesEvent)));
    }

    static Widget Shop()
    {
        // Each box's function fills its own pair of six positions and leaves the rest null:
        // Beginner the first two, Skilled the middle two, Pro the last two.
        var defaultContent = Column(
            Theme.Gap,
            Row(
                ShopCards.Box(
                    ShopIcons.BeginnerBox,
                    "Box \"Beginner\"",
                    (gold, sp) => new(gold, sp, null, null, null, null)
                ),
                ShopCards.Box(
                    ShopIcons.SkilledBox,
                    "Box \"Skilled\"",
                    (gold, sp) => new(null, null, gold, sp, null, null)
                ),
                ShopCards.Box(ShopIcons.ProBox, "Box \"Pro\"", (gold, sp) => new(null, null, null, null, gold, sp))
            ),
            Row(
                ShopCards.Removal(ShopIcons.NoAds, NoAds, "TERM_NO_ADS", NoAdsDiscounted),
                ShopCards.Removal(ShopIcons.NoInters, NoInters, "TERM_NO_INTERS")
            ),
            ShopCards.Ticket()
        );
        var first = Subscriptions("TERM_SUBSCRIPTION_FIRST");
        var second = Subscriptions("TERM_SUBSCRIPTION_SECOND");
        return Dialog<ShopMarker>("Shop", Stack(defaultContent, first, second), Wide)
            .Attach(new AbShopTest(defaultContent, first, second));
    }

    /// <summary>
    /// Builds new cards on every call, so the shop and the subscription offer never share widgets.
    /// The variants differ only in the term passed as gives.
    /// </summary>
    static Widget Subscriptions(string gives) =>
        Column(
            Theme.Gap,
            Row(
                ShopCards.Subscription(ShopIcons.Weekly, "Weekly subscription", gives),
                ShopCards.Subscription(ShopIcons.Monthly, "Monthly subscription", gives),
                ShopCards.Subscription(ShopIcons.Yearly, "Yearly subscription", gives)
            ),
            ShopCards.Ticket()
        );

    static Widget SubscriptionOffer(GlobalInt shownInters)
    {
        var (first, second) = (Subscriptions("TERM_SUBSCRIPTION_FIRST"), Subscriptions("TERM_SUBSCRIPTION_SECOND"));
        return Dialog<SubscriptionsMarker>("Go premium", Stack(first, second), Wide)
            .With(new InterruptionComponent(Interruption.Offer))
            .Attach(new WindowSubscriptionScript(shownInters, first, second));
    }

    static Widget Restored()
    {
        // The paragraph starts without text and goes to both the message and
        // RestoreResultComponent, so the component holds the label that the dialog displays.
        var text = Paragraph(Theme.Body);
        return Dialog<RestorePurchasesMarker>(
                "Restore purchases",
                Message<RestorePurchasesMarker>(ShopIcons.NoAds, text)
            )
            .With(new RestoreResultComponent(text));
    }

    /// <summary>A window that its events open and close, and that comes up of itself.</summary>
    static Widget EventWindow(GlobalEvent open, GlobalEvent close, Widget content) =>
        Kit.EventWindow(open, close, Frame(content));
}
