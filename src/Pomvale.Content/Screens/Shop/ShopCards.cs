/*
 * Builds the shop's cards: boxes that can be bought again, one-time products, subscriptions and
 * the ad ticket. The first three take their button from PriceTag and pass it, with its price and
 * loading labels, to a StoreProductButtonComponent, next to a second component for the kind of
 * product. Products that can be owned stack an OwnedTag on the button, and that component gets
 * both. The cards set only fixed texts; prices, amounts and badges start out blank.
 */
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The cards of the shop: each shows what it sells and a button that buys it.</summary>
static class ShopCards
{
    /// <summary>
    /// Shared by the price button, the owned tag and the stack that holds them, so that one can
    /// replace the other without moving the card's layout.
    /// </summary>
    public const float ButtonWidth = 360;

    /// <summary>A price button that says it is loading until the store has its price.</summary>
    public static ThemedButton PriceTag(string rewardName, out Label price, out Label loading) =>
        new ThemedButton(Theme.Buy)
            .Named(rewardName)
            .Sized(ButtonWidth, 108)
            .Add(
                price = Line(Theme.Heading, align: Align.Center).Padded((18, 0)),
                loading = Line(Theme.Strong with { Color = Theme.Soft }, "Loading...", Align.Center).Named("Loading")
            );

    /// <summary>What a bought product shows in place of its price.</summary>
    public static Image OwnedTag() =>
        new Image(Theme.WellBox, Theme.Well)
            .Sized(ButtonWidth, 108)
            .Add(Line(Theme.Heading with { Color = Theme.Buy }, "Owned", Align.Center))
            .Inactive();

    /// <summary>
    /// The name is the heading's term, the button's node name and an argument of both product
    /// components, so rewording the heading through it changes what those components look for as
    /// well. The figures callback receives the gold and points labels and returns the component
    /// that goes on the card.
    /// </summary>
    public static Widget Box(Sprite icon, string name, Func<Label, Label, BoxComponent> figures)
    {
        var (gold, points) = (Line(Theme.Heading with { Color = Theme.Money }), Line(Theme.Heading));
        var button = PriceTag(name, out var price, out var loading);
        // Its text is fixed, so it has to stay inactive until the SaleEnableComponent that is
        // given it turns it on.
        var discount = Ribbon("-50%", Theme.Alert).Sized(170).Pinned(Anchor.TopRight, 12).Inactive();
        // On the price button, whose product tells whether the price is really halved.
        button
            .With(new StoreProductButtonComponent("", name, button, loading, price))
            .With(new StoreProductButtonConsumableComponent("1", name))
            .With(new SaleEnableComponent([discount], []));
        return Card(
                Column(
                    14,
                    Icon(icon, 230),
                    Line(Theme.Heading, name, Align.Center),
                    Figure(Icons.Coin, gold),
                    Figure(Icons.SkillPoint, points),
                    button.Anchored(Anchor.Center)
                )
            )
            .Add(discount)
            .Growing()
            .With(figures(gold, points));
    }

    /// <summary>A product bought once, and then owned.</summary>
    public static Widget Removal(Sprite icon, string name, string description, params string[] alsoOwns)
    {
        var button = PriceTag(name, out var price, out var loading);
        // Starts inactive, so the price shows first. The component receives both nodes, along with
        // the names in alsoOwns, an empty array when the caller gives none.
        var owned = OwnedTag();
        // On what stays in view: a node that is hidden has no entity.
        var tag = Stack(button, owned)
            .Sized(ButtonWidth, 108)
            .With(new StoreProductButtonComponent("", name, button, loading, price))
            .With(new StoreProductButtonNonConsumableComponent(button, owned, alsoOwns));
        return Card(
                Row(
                    Icon(icon, 200),
                    Column(
                            10,
                            Line(Theme.Heading, name),
                            Paragraph(Theme.Small, description),
                            tag.Anchored(Anchor.BottomRight)
                        )
                        .Growing()
                )
            )
            .Growing();
    }

    public static Widget Subscription(Sprite icon, string name, string gives)
    {
        var button = PriceTag(name, out var price, out var loading);
        var owned = OwnedTag();
        // This label and the badge are created without text and go to the
        // StoreProductButtonComponent as its two extra arguments, which the other cards leave out.
        var perWeek = Line(Theme.Golden, align: Align.Center);
        var badge = Line(Theme.Strong with { Size = 32 }, align: Align.Center);
        var tag = Stack(button, owned)
            .Sized(ButtonWidth, 108)
            .With(new StoreProductButtonComponent("", name, button, loading, price, perWeek, badge))
            .With(new StoreProductButtonSubscriptionComponent(button, owned));
        var ribbon = new Image(RoundedSprite.Pill, Theme.Alert)
            .Sized(200, 52)
            .Pinned(Anchor.TopRight, 12)
            .Add(badge.Padded((12, 0)));
        // ShowsText sits on the card and not on the ribbon, because the ribbon is the node it
        // switches off.
        return Card(
                Column(
                    12,
                    Icon(icon, 200),
                    Line(Theme.Heading, name, Align.Center),
                    Paragraph(Theme.Small, gives, Align.Center).Sized(height: 96),
                    perWeek,
                    tag.Anchored(Anchor.Center)
                )
            )
            .Add(ribbon)
            .Attach(new ShowsText(badge, ribbon))
            .Growing();
    }

    /// <summary>A ticket for an ad, once an hour.</summary>
    public static Widget Ticket()
    {
        // The button's only label, which the component gets as its textField together with the
        // default text. The reward is one ticket, and 3600 seconds make the hour between two of
        // them.
        var label = Line(Theme.Heading, align: Align.Center);
        var button = new ThemedButton(Theme.Mana).Named("Free ticket").Sized(ButtonWidth, 108).Add(label);
        button.With(
            new StoreProductButtonRewardedComponent(
                placement: "shop_ticket",
                textField: label,
                currencyName: "tickets",
                rewardAmount: BigInteger.One,
                timeInSeconds: 3600,
                defaultText: "Watch an ad",
                storeId: "rewarded_ticket",
                button: button,
                showAds: true,
                timeToUnlock: 0
            )
        );
        return Card(
                Row(
                    Icon(TownIcons.Ticket, 200),
                    Column(
                            10,
                            Line(Theme.Heading, "Free ticket"),
                            Paragraph(Theme.Small, "TERM_FREE_TICKET"),
                            button.Anchored(Anchor.BottomRight)
                        )
                        .Growing()
                )
            )
            .Growing();
    }

    /// <summary>
    /// Takes precedence over the Figure imported from Kit. The fixed width for the amount makes
    /// each row 64 + 8 + 220 = 292 wide, so in a centred column the icons line up however long the
    /// numbers are.
    /// </summary>
    static Widget Figure(Sprite icon, Label amount) => CenteredRow(8, Icon(icon, 64), amount.Sized(220));

    /// <summary>Hides a badge that has nothing to say.</summary>
    public sealed class ShowsText(Label text, Widget badge) : Behaviour
    {
        /// <summary>
        /// An empty text switches the whole badge off, its coloured pill included, and any other
        /// text brings it back.
        /// </summary>
        protected override void BeforeDraw() => badge.Active = text.Text != "";

        /// <summary>
        /// The same test runs in both steps, so a text written after the update still decides
        /// whether the badge is drawn in this frame.
        /// </summary>
        protected override void Update(float deltaTime) => BeforeDraw();
    }
}
