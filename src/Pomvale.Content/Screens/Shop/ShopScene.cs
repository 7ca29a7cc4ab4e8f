using Derovurazur.Core;
using Pomvale.Features.Store.SO;
using Sablewick.Internal.Purchase;
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The shop, its offers and the store's question, with the products that it sells.</summary>
sealed class ShopScene
{
    const string NoAds = "Get bonus rewards without watching Ads";
    const string NoInters = "Remove Interstitial Ads";
    const string NoAdsDiscounted = "No ads discounted";
    const string ProDiscounted = "Box \"Pro\" discounted";
    const string Prefix = ConstantProducts.Prefix + ".";

    /// <summary>Full prices come first: a button takes the first product whose name contains its own.</summary>
    public static readonly StoreProducts Products = new([
        new(NoAds, Prefix + "noads"),
        new(NoInters, Prefix + "nointers"),
        new("Box \"Beginner\"", Prefix + "boxbeginner"),
        new("Box \"Skilled\"", Prefix + "boxskilled"),
        new("Box \"Pro\"", Prefix + "boxpro"),
        new(NoAdsDiscounted, Prefix + "noads_50off"),
        new("Box \"Beginner\" discounted", Prefix + "boxbeginner_50off"),
        new("Box \"Skilled\" dsicounted", Prefix + "boxskilled_50off"),
        new(ProDiscounted, Prefix + "boxpro_50off"),
        new("Weekly subscription", "subscription_weekly_3.99"),
        new("Monthly subscription", "subscription_monthly_9.99"),
        new("Yearly subscription", "subscription_yearly_59.99"),
    ]);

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
        NoAdsOfferClose = Cross();
    }

    public StoreEvents Events { get; }
    public GlobalEvent ShowSale { get; }
    public AdvertisingEvent ShowRewarded { get; }
    public PushButton NoAdsOfferClose { get; }

    /// <summary>What each reward of the starter pack says on its icon.</summary>
    public static readonly IReadOnlyDictionary<string, string> StarterPackTexts = new Dictionary<string, string>
    {
        ["noAds"] = "Forever",
        ["bonus"] = "At once",
    };

    public static readonly Template<Widget> StarterPackIcon = new(() =>
    {
        var (icon, name, text) = (
            Icon(null, 170),
            Line(Theme.Heading, align: Align.Center),
            Line(Theme.Golden, align: Align.Center)
        );
        return Card(Column(8, icon, name, text)).Sized(420).With(new StarterPackIconComponent(icon, text, name));
    });

    public static Sprite? StarterPackSprite(string rewardType) =>
        rewardType switch
        {
            "noAds" => ShopIcons.NoAds,
            "bonus" => Icons.Charge,
            _ => null,
        };

    GlobalEvent CloseSale { get; }
    GlobalEvent OpenNoAdsOffer { get; }
    GlobalEvent CloseNoAdsOffer { get; }
    GlobalEvent OpenStarterPack { get; }
    GlobalEvent CloseStarterPack { get; }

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
        if (engine.IsDevelopmentBuild)
            engine.Scene.Add(new SceneObject("Store console").Attach(new StoreCheats(Events.restorePurchasesEvent)));
    }

    /// <summary>The store driver over the platform's purchases, at the shop's own prices.</summary>
    public IStoreDriver Driver() => new SandboxStoreDriver(engine.Services.Store, PriceOf, TitleOf);

    static decimal? PriceOf(string id) =>
        ConstantProducts.products.FirstOrDefault(product => product.productId == id) is { } item
            ? (decimal)item.priceAndroid
        : id.StartsWith("subscription_", StringComparison.Ordinal)
        && decimal.TryParse(
            id[(id.LastIndexOf('_') + 1)..],
            System.Globalization.CultureInfo.InvariantCulture,
            out var price
        )
            ? price
        : null;

    /// <summary>The name of the product that an identifier, or one of its price variants, belongs to.</summary>
    static string TitleOf(string id) =>
        Products
            .products.Where(product => id.StartsWith(product.androidProductId, StringComparison.Ordinal))
            .MaxBy(product => product.androidProductId.Length)
            ?.name
        ?? (
            id.Contains("weekly", StringComparison.Ordinal) ? "Weekly subscription"
            : id.Contains("monthly", StringComparison.Ordinal) ? "Monthly subscription"
            : id.Contains("yearly", StringComparison.Ordinal) ? "Yearly subscription"
            : id
        );

    static Widget Shop()
    {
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
            .Attach(new WindowSubscriptionScript(shownInters, first, second));
    }

    Widget Sale()
    {
        var close = Cross();
        close.Clicked += CloseSale.Publish;
        var window = EventWindow(
            ShowSale,
            CloseSale,
            Column(
                36,
                Row(Line(Theme.Title, "Sale!").Growing(), close),
                SaleOffer(ShopIcons.ProBox, ProDiscounted, consumable: true),
                SaleOffer(ShopIcons.NoAds, NoAdsDiscounted, consumable: false)
            )
        );
        return window.Attach(new ClosesOnSale(Events, CloseSale, window));
    }

    /// <summary>A sale is had once: its window goes once its product is bought.</summary>
    sealed class ClosesOnSale(StoreEvents events, GlobalEvent close, Widget window) : Behaviour
    {
        static readonly string[] Sold = [ProDiscounted, NoAdsDiscounted];

        protected override void Update(float deltaTime)
        {
            if (!window.IsShown)
                return;
            var isSold =
                events.consumable.Values.Any(purchase => Sold.Contains(purchase.rewardName))
                || events.nonConsumable.Values.Any(purchase => Sold.Contains(purchase.rewardName));
            if (isSold)
                close.Publish();
        }
    }

    static Widget SaleOffer(Sprite icon, string name, bool consumable)
    {
        var button = ShopCards.PriceTag(name, out var price, out var loading);
        button.With(new StoreProductButtonComponent("", name, button, loading, price));
        if (consumable)
            button.With(new StoreProductButtonConsumableComponent("1", name));
        else
            button.With(new StoreProductButtonNonConsumableComponent(null, null, [NoAds]));
        var original = Word(Theme.Body with { Color = Theme.Disabled });
        var view = Card(
            Row(
                Icon(icon, 200),
                Column(10, Line(Theme.Heading, name), Ribbon("-50%", Theme.Alert).Sized(170)).Growing(),
                Column(10, CenteredRow(12, Word(Theme.Small, "was"), original), button).Anchored(Anchor.AcrossMiddle)
            )
        );
        return view.With(new SaleWindowComponent(name, view, original, price));
    }

    Widget NoAdsOffer()
    {
        NoAdsOfferClose.Clicked += CloseNoAdsOffer.Publish;
        return EventWindow(
                OpenNoAdsOffer,
                CloseNoAdsOffer,
                Column(
                    36,
                    Row(Line(Theme.Title, "No more ads").Growing(), NoAdsOfferClose),
                    ShopCards.Removal(ShopIcons.NoAds, NoAds, "TERM_NO_ADS", NoAdsDiscounted)
                )
            )
            .With<NoAdsOfferMarker>();
    }

    Widget StarterPack()
    {
        var close = Cross();
        close.Clicked += CloseStarterPack.Publish;
        Widget[] containers = [CenteredRow(Theme.Gap), CenteredRow(Theme.Gap)];
        var (discount, before) = (
            Word(Theme.Title with { Color = Theme.Money }),
            Line(Theme.Body with { Color = Theme.Disabled }, align: Align.Center)
        );
        var button = ShopCards.PriceTag(NoAdsDiscounted, out var price, out var loading);
        button
            .With(new StoreProductButtonComponent("", NoAdsDiscounted, button, loading, price))
            .With(new StarterPackButtonComponent(null));
        return EventWindow(
                OpenStarterPack,
                CloseStarterPack,
                Column(
                    32,
                    Row(Line(Theme.Title, "Starter pack").Growing(), close),
                    Column(Theme.Gap, containers),
                    CenteredRow(16, Word(Theme.Heading, "TERM_STARTER_DISCOUNT"), discount, Word(Theme.Heading, "%")),
                    WasAndNow(before, button)
                )
            )
            .With(new StarterPackWindowComponent(containers, before, discount))
            .With(
                new StarterPackComponent(
                    NoAdsDiscounted,
                    playerLevel: 0,
                    discount: 50,
                    rewardsType: ["noAds", "bonus"],
                    rewardsName: ["No ads", "Every bonus"],
                    rewardsFactor: [1, 1]
                )
            );
    }

    /// <summary>The price before the discount, said only when there was one, beside the button.</summary>
    static Widget WasAndNow(Label before, Widget button)
    {
        var was = CenteredRow(16, Word(Theme.Small, "was"), before.Sized(300));
        return CenteredRow(16, was, button).Attach(new ShopCards.ShowsText(before, was));
    }

    static Widget Restored()
    {
        var text = Paragraph(Theme.Body);
        return Dialog<RestorePurchasesMarker>(
                "Restore purchases",
                Message<RestorePurchasesMarker>(ShopIcons.NoAds, text)
            )
            .With(new RestoreResultComponent(text));
    }

    /// <summary>A window that its events open and close.</summary>
    static Widget EventWindow(GlobalEvent open, GlobalEvent close, Widget content)
    {
        var group = new CanvasGroup().Add(Frame(content));
        group.SetEnable(false);
        return group.With(new BindingKit.WindowComponent(group, open, close));
    }
}
