/*
 * Builds three shop windows: a sale with two stacked offers, a no-ads offer and a starter pack.
 * Build calls Sale, NoAdsOffer and StarterPack, and each gives EventWindow a pair of global
 * events, one to open and one to close; the cross publishes the closing event instead of hiding
 * the window itself. Buttons are tied to products by name, so the names passed here must match
 * entries in Products. While the sale is shown, ClosesOnSale also watches the purchases recorded
 * in Events.
 */
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The windows that offer a sale, the end of ads and the starter pack.</summary>
sealed partial class ShopScene
{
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
            // A reward's name may take two lines in a long language rather than shrink.
            Paragraph(Theme.Heading, align: Align.Center),
            Line(Theme.Golden, align: Align.Center)
        );
        // The component takes the text before the name, the reverse of their order in the column,
        // so check the order when editing either call.
        return Card(Column(8, icon, name, text)).Sized(420).With(new StarterPackIconComponent(icon, text, name));
    });

    /// <summary>
    /// Returns null for an unknown reward type. The same strings are keys in StarterPackTexts and
    /// entries of rewardsType in StarterPack, so a new reward has to be added in all three places.
    /// </summary>
    public static Sprite? StarterPackSprite(string rewardType) =>
        rewardType switch
        {
            "noAds" => ShopIcons.NoAds,
            "bonus" => Icons.Charge,
            _ => null,
        };

    Widget Sale()
    {
        var close = Cross().Escapes();
        close.Clicked += CloseSale.Publish;
        var window = EventWindow(
            ShowSale,
            CloseSale,
            Column(
                36,
                Row(Line(Theme.Title, "Sale!").Growing(), close),
                // One offer at a time, in one place.
                Stack(
                    SaleOffer(ShopIcons.ProBox, ProDiscounted, consumable: true),
                    SaleOffer(ShopIcons.NoAds, NoAdsDiscounted, consumable: false)
                )
            )
        );
        // The behaviour reads IsShown on this very window, so the window must be built before the
        // behaviour is attached.
        return window.Attach(new ClosesOnSale(Events, CloseSale, window));
    }

    /// <summary>
    /// A sale is had once: its window goes once its product is bought. The price settings can sell a full-price
    /// product under the sale's identifier, and the purchase may then come under that product's name.
    /// </summary>
    sealed class ClosesOnSale(StoreEvents events, GlobalEvent close, Widget window) : Behaviour
    {
        static readonly string[] Sold = [ProDiscounted, NoAdsDiscounted];
        /// <summary>
        /// Static fields initialise in textual order, so Sold must stay above this query, which
        /// reads it. A sale name that is missing from Products adds no identifier here.
        /// </summary>
        static readonly string[] SoldIds =
        [
            .. Products
                .products.Where(product => Sold.Contains(product.name))
                .Select(product => product.androidProductId),
        ];

        protected override void Update(float deltaTime)
        {
            if (!window.IsShown)
                return;
            // Either product closes the window, whichever offer is on view. Both collections are
            // searched because the box is wired as a consumable and the ad removal is not.
            var isSold =
                events.consumable.Values.Any(purchase => IsSold(purchase.productId, purchase.rewardName))
                || events.nonConsumable.Values.Any(purchase => IsSold(purchase.productId, purchase.rewardName));
            if (isSold)
                close.Publish();
        }

        /// <summary>
        /// One match is enough: a purchase whose identifier is the listed one ending in
        /// boxpro_50off counts even if its reward name is that of the full-price box.
        /// </summary>
        static bool IsSold(string productId, string rewardName) =>
            SoldIds.Contains(productId) || Sold.Contains(rewardName);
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
        var view = new CanvasGroup().Add(
            Card(
                Row(
                    Icon(icon, 200),
                    Column(10, Paragraph(Theme.Heading, name), Ribbon("-50%", Theme.Alert).Sized(170)).Growing(),
                    Column(10, CenteredRow(12, Word(Theme.Small, "was"), Struck(original)), button)
                        .Anchored(Anchor.AcrossMiddle)
                )
            )
        );
        // The button's component and this one share a single price label. The ribbon's -50% is
        // fixed text, not worked out from either price.
        return view.With(new SaleWindowComponent(name, view, original, price));
    }

    Widget NoAdsOffer()
    {
        // The button is created once, in the constructor, so a second call of this method would
        // subscribe the handler again and place the same button in two windows.
        NoAdsOfferClose.Clicked += CloseNoAdsOffer.Publish;
        return EventWindow(
                OpenNoAdsOffer,
                CloseNoAdsOffer,
                Column(
                    36,
                    Row(Line(Theme.Title, "No more ads for bonuses").Growing(), NoAdsOfferClose),
                    ShopCards.Removal(ShopIcons.NoAds, NoAds, "TERM_NO_ADS", NoAdsDiscounted)
                )
            )
            .With<NoAdsOfferMarker>();
    }

    Widget StarterPack()
    {
        var close = Cross().Escapes();
        close.Clicked += CloseStarterPack.Publish;
        Widget[] containers = [CenteredRow(Theme.Gap), CenteredRow(Theme.Gap)];
        var (discount, before) = (
            Word(Theme.Title with { Color = Theme.Money }),
            Word(Theme.Body with { Color = Theme.Disabled })
        );
        // The pack is sold as NoAdsDiscounted, which is also the sale's second offer, so buying it
        // meets the test in ClosesOnSale too.
        var button = ShopCards.PriceTag(NoAdsDiscounted, out var price, out var loading);
        button
            .With(new StoreProductButtonComponent("", NoAdsDiscounted, button, loading, price))
            .With(new StarterPackButtonComponent(null));
        // The rewards arrays line up by position: noAds goes with NoAdsDiscounted and factor 1,
        // bonus with "Every bonus" and factor 1. Keep them equal in length and order.
        return EventWindow(
                OpenStarterPack,
                CloseStarterPack,
                Column(
                    32,
                    Row(Line(Theme.Title, "Starter pack").Growing(), close),
                    Column(Theme.Gap, containers),
                    CenteredRow(
                        16,
                        Word(Theme.Heading, "TERM_STARTER_DISCOUNT"),
                        CenteredRow(2, discount, Word(Theme.Heading, "%"))
                    ),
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
                    rewardsName: [NoAdsDiscounted, "Every bonus"],
                    rewardsFactor: [1, 1]
                )
            );
    }

    /// <summary>A price that no longer holds, struck through.</summary>
    static Widget Struck(Label price) =>
        Stack(price, new Image(Theme.WellBox, Theme.Disabled).Sized(height: 4).Anchored(Anchor.AcrossMiddle));

    /// <summary>The price before the discount, said only when there was one, beside the button.</summary>
    static Widget WasAndNow(Label before, Widget button)
    {
        var was = CenteredRow(16, Word(Theme.Small, "was"), Struck(before));
        return CenteredRow(16, was, button).Attach(new ShopCards.ShowsText(before, was));
    }
}
