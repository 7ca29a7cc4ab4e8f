/*
 * Builds the row of active skills at the bottom of the screen and the dialog with the skill cards.
 * Row and Window make just the containers, while SkillsInitializer receives the Panel and
 * SkillCard templates for their contents. BuildPanel and BuildCard lay out one item each and store
 * the parts that change in a component on its root, through which other code reaches them. Row and
 * Window share SkillsMarker.
 */
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The row of active skills, and the window with their cards.</summary>
static class SkillViews
{
    /// <summary>
    /// Panels are square, and the row uses the same number: its height is 190 and its bottom inset
    /// -95, so half of it lies below the edge until it is lifted.
    /// </summary>
    const float Side = 190;

    public static readonly Template<Widget> Panel = new(BuildPanel);
    public static readonly Template<Widget> SkillCard = new(BuildCard);

    /// <summary>Its middle lies on the bottom edge, and its position lifts it from there.</summary>
    public static Widget Row(Singletons game)
    {
        var panels = CenteredRow(Theme.Gap);
        // The whole row is wrapped by the count of started challenges, so it has nothing to show
        // before the first one.
        var row = Hud.Part(
            OnceBought(game.Challenges.startedChallenges, panels.With(new SkillViewParentComponent(panels)))
        );
        return row.Sized(height: Side)
            .Anchored(Anchor.AcrossBottom, new Insets(Bottom: -Side / 2))
            .With(new RectTransformComponent(row))
            .With<SkillsMarker>();
    }

    public static Widget Window()
    {
        // Four cards to a line; the grid starts empty and is reached through its parent component.
        var cards = new Widget { Layout = Layout.Grid(columns: 4, Theme.Gap) };
        return Dialog<SkillsMarker>(
            "skill cards",
            Column(
                Paragraph(Theme.Body, "Increase spell power with magic cards"),
                Scrolling(cards.With(new SkillCardParentComponent(cards)))
            ),
            Wide
        );
    }

    static Widget BuildPanel()
    {
        var picture = Icon(null, 120);
        var requirement = Paragraph(Theme.Golden with { Size = 30 }, align: Align.Center).Sized(height: 86);
        // The cover blocks the pointer, so a press on a locked skill does not go through to what
        // lies behind it.
        var locked = new Image(Theme.CardBox, Theme.Panel.Faded(0.82f)) { BlocksPointer = true }.Add(
            Column(2, Icon(Icons.Lock, 44), requirement.Padded((2, 0))).Anchored(Anchor.AcrossMiddle)
        );
        var dimmer = new Image(Theme.CardBox, Theme.Well.Faded(0.45f)).Inactive();
        // The fill runs from the bottom, so the shade can stand for a part of the whole, whereas
        // the dimmer covers all of the button.
        var shade = new Image(Theme.CardBox, Theme.Well.Faded(0.7f)) { FillMode = FillMode.FromBottom }.Inactive();
        var seconds = Line(Theme.Outlined with { Size = 70, Color = Theme.Money }, align: Align.Center);
        var running = new Image(Theme.CardBox with { Stroke = 9 }, Theme.Money).Add(seconds).Inactive();
        // This one label is stored as both timer and cooldownTimer, so text or visibility set
        // through either field changes the other too.
        var cooldown = Line(Theme.Outlined with { Size = 42 }, align: Align.Center).Inactive();
        var button = new ThemedButton(Theme.Accent) { Box = Theme.CardBox }.Add(
            picture,
            dimmer,
            shade,
            running,
            cooldown
        );
        // The locked and unlocked looks are siblings of equal size, so switching between them does
        // not move the row.
        return Stack(locked, button)
            .Sized(Side, Side)
            .With(
                new ActiveSkillPanelComponent
                {
                    lockedState = locked,
                    unlockedState = button,
                    lockedText = requirement,
                    icon = picture,
                    button = button,
                    shtorka = dimmer,
                    shtorka2 = shade,
                    activeTimer = running,
                    activeTimerText = seconds,
                    timer = cooldown,
                    cooldownTimer = cooldown,
                }
            );
    }

    static Widget BuildCard()
    {
        var cards = Bar(Theme.Accent, out var fill, out var amount).Growing();
        // The order of the initializers matters here: PriceButton declares price through its out
        // argument, so upgradeButton must be set before price.
        var card = new SkillCardsPanelComponent
        {
            icon = Icon(null, 240),
            name = Line(Theme.Heading, align: Align.Center),
            level = Word(Theme.Golden, "Lv."),
            description = Paragraph(Theme.Small, align: Align.Center),
            effectName = Line(Theme.Small, align: Align.Center),
            effectValue = Line(Theme.Heading, align: Align.Center),
            levelBar = fill,
            cardsAmount = amount,
            upgradeButton = PriceButton(Icons.Coin, out var price),
            price = price,
            locked = new Image(Theme.CardBox, Theme.Panel.Faded(0.72f))
                .Add(Icon(Icons.Lock, 130).Anchored(Anchor.AcrossTop, new Insets(Top: 100)))
                .Pinned(Anchor.Fill),
        };
        // The note shares its place with the upgrade button but is not given to the component. It
        // is what the player sees there when the button is hidden.
        var needsCards = Well(Line(Theme.Small, "TERM_NEED_CARDS", Align.Center).Padded((16, 0)));
        // The kit's Row is called by its full name because this class has a Row of its own, which
        // hides the imported one. The lock cover comes after the column so that it lies over the
        // whole card.
        return Card(
                Column(
                    14,
                    Well(Column(4, card.icon, card.level)).Padded(20),
                    card.name,
                    card.description.Growing().Anchored(Anchor.AcrossTop),
                    Well(Column(0, card.effectName, card.effectValue)).Padded(16),
                    Kit.Row(10, Icon(TownIcons.Cards, 64), cards),
                    Stack(needsCards, card.upgradeButton).Sized(height: 108)
                ),
                card.locked
            )
            .With(card);
    }
}
