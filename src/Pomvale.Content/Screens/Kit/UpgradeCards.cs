/*
 * Builds the cards on which a level is bought, and hands their pictures, labels and buttons to the
 * components that sit on them. Both builders begin with a Face, which creates the shared widgets,
 * and call its Layout to arrange them into a card. Upgrade serves the cards priced in coins and
 * can take an ad button as well, while Skill serves those priced in skill points and adds a cover
 * for a locked level. The templates run these builders with no texts of their own, whereas Essence
 * calls Upgrade and then writes its texts into the Face it gets back.
 */
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The cards that sell one level of something: for money, or for skill points.</summary>
static class UpgradeCards
{
    /// <summary>
    /// Concealed wraps the card in a hidden group, and the components that Upgrade adds go on that
    /// group. BankRow hands the card through unchanged, so there they go on the card itself.
    /// </summary>
    public static readonly Template<Widget> DwarfRow = new(() => Upgrade(Concealed, out _));
    public static readonly Template<Widget> BankRow = new(() => Upgrade(card => card, out _));
    public static readonly Template<Widget> SkillButton = new(Skill);

    /// <summary>The labels that both kinds of card have.</summary>
    sealed class Face
    {
        public readonly Image Picture = Icon(null, 136);
        public readonly Label Name = Line(Theme.Heading);
        public readonly Label Description = Paragraph(Theme.Small);
        public readonly Label Stats = Paragraph(Theme.Figure);
        public readonly Label Level = Word(Theme.Golden, "Lv.");
        public readonly Label Cost;
        public readonly Image Dimmer = new Image(Theme.WellBox, Theme.Disabled.Faded(0.4f)).Inactive();
        public readonly ThemedButton Button;

        /// <summary>
        /// PriceButton creates the Cost label inside the button and gives it back through out,
        /// which a readonly field allows only during construction.
        /// </summary>
        public Face(Sprite currency, float buttonWidth) =>
            Button = PriceButton(currency, out Cost).Sized(buttonWidth).Add(Dimmer);

        /// <summary>
        /// The button is an argument because callers pass more than the bare Button: Upgrade may
        /// stack an ad button on it, and Skill puts it in a canvas group.
        /// </summary>
        public Image Layout(Widget button, params ReadOnlySpan<Node> onPicture) =>
            Card(
                Row(
                    Well(Column(4, Picture, Level).Anchored(Anchor.AcrossMiddle).Padded((8, 14)))
                        .Sized(176)
                        .Add(onPicture),
                    Column(
                            4,
                            Name,
                            Description,
                            Row(
                                12,
                                Stats.Growing().Anchored(Anchor.AcrossMiddle),
                                button.Anchored(Anchor.BottomRight, new Insets(Top: 8))
                            )
                        )
                        .Growing()
                )
            );
    }

    public static Widget Essence<TButton, TGroup>(Sprite icon, string name, string description, string stats)
        where TButton : struct
        where TGroup : struct
    {
        var row = Upgrade(card => card, out var face, BonusViews.WatchAd());
        (face.Picture.Sprite, face.Name.Term, face.Description.Term, face.Stats.Term) = (
            icon,
            name,
            description,
            stats
        );
        // The two type arguments become components on the same node as those from Upgrade, so one
        // card carries its values, its button and its kind together.
        return row.With<TButton>().With<TGroup>();
    }

    /// <param name="ad">What stands in for the buy button while a watched ad would pay for the level.</param>
    static Widget Upgrade(Func<Widget, Widget> wrap, out Face face, ThemedButton? ad = null)
    {
        face = new Face(Icons.Coin, buttonWidth: 270);
        var letter = Line(Theme.Small).Sized(48).Pinned(Anchor.TopLeft, (14, 4));
        // Without an ad the button is placed alone. With one, both share the same spot at the same
        // width of 270, and the ad starts inactive, so the card keeps its shape when they trade
        // places.
        var buy = ad is null ? face.Button : Stack(face.Button, ad.Sized(270).Inactive());
        var card = wrap(face.Layout(buy, letter));
        if (ad is not null)
            card.With(new AdsUpgradePanelComponent(ad)).With(new UpgradeAdsButtonComponent(ad));
        return card.With(new ButtonComponent(face.Button))
            .With(new DisabledComponent(face.Dimmer))
            .With<CurrencyMarker>()
            .With(
                new UpgradeValuesComponent
                {
                    icon = face.Picture,
                    name = face.Name,
                    description = face.Description,
                    stats = face.Stats,
                    level = face.Level,
                    cost = face.Cost,
                    letter = letter,
                }
            );
    }

    static Widget Skill()
    {
        var face = new Face(Icons.SkillPoint, buttonWidth: 190);
        // The group around the button gives ConditionCanvasComponent something to switch without
        // touching the rest of the card.
        var buy = new CanvasGroup().Add(face.Button).Sized(190, 108);
        // The requirement has the size of the buy button and is inset by the same gap that Card
        // pads with, so it lies where that button is. The cover and the buy group go to condition
        // components with opposite flags.
        var cover = new Image(Theme.CardBox, Theme.Panel.Faded(0.6f))
            .Add(Requirement(out var restriction).Sized(190, 108).Anchored(Anchor.BottomRight, Theme.Gap))
            .Pinned(Anchor.Fill);
        return face.Layout(buy)
            .Add(cover)
            .With(new ButtonComponent(face.Button))
            .With(new DisabledComponent(face.Dimmer))
            .With(new SkillPanelComponent(face.Picture, face.Name, face.Description, face.Stats, face.Level, face.Cost))
            .With(new ConditionCanvasComponent(buy, true))
            .With(new ConditionSceneObjectComponent(cover, false))
            .With(new SpellRestrictionComponent(restriction));
    }

    /// <summary>A padlock over the level that opens it.</summary>
    public static Widget Requirement(out Label level) =>
        Well(
            Column(0, Icon(Icons.Lock, 46), level = Line(Theme.Golden with { Size = 30 }, "NEED LV.", Align.Center))
                .Anchored(Anchor.AcrossMiddle)
                .Padded((6, 0))
        );
}
