/*
 * Builds the three windows that present rewards, and the two card templates that fill them. The
 * windows are made with empty rows or blank labels, and components hand those to the systems that
 * know what was earned; ChestCard goes to ChallengeRewardSystem and ButtonCard to RewardSystem.
 * The challenge window also holds a chest whose clips find its parts by the names Shut, Open and
 * Rays, so a renamed part must be renamed in the clips as well.
 */
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The windows that pay: after a challenge, for a destroyed button, and for time away.</summary>
static class RewardWindows
{
    public static readonly Template<Widget> ChestCard = new(BuildChestCard);

    public static readonly Template<Widget> ButtonCard = new(() =>
    {
        // The component makes the label and the icon, and the card then lays out those same two
        // widgets, so whatever is written through the component appears on the card.
        var card = new ButtonRewardComponent(Paragraph(Theme.Small, align: Align.Center), Icon(null, 180));
        return Card(Column(12, card.rewardIcon, card.rewardName)).Sized(324).Padded((8, 24)).With(card);
    });

    /// <summary>
    /// Scale keys are offsets from full size: -1 on every axis leaves nothing and 0 is the normal
    /// size. This clip therefore hides the open chest and the rays.
    /// </summary>
    static readonly AnimationClip Shut = new AnimationClip(1) { Loops = true }
        .Grow("Open", (0, -1, -1, -1))
        .Grow("Rays", (0, -1, -1, -1));

    // csharpier-ignore
    static readonly AnimationClip Opening = new AnimationClip(1.5f) { Holds = true }
        .Turn("Shut", (0.1f, 0, 0, 0), (0.2f, 0, 0, 6), (0.3f, 0, 0, -8), (0.4f, 0, 0, 10), (0.5f, 0, 0, -12), (0.6f, 0, 0, 0))
        .Grow("Shut", (0.5f, 0, 0, 0), (0.68f, 0.14f, -0.2f, 0), (0.7f, -1, -1, -1))
        .Grow("Open", (0.68f, -1, -1, -1), (0.7f, 0, -0.2f, 0), (0.82f, 0.05f, 0.18f, 0), (1, 0, 0, 0))
        .Grow("Rays", (0.68f, -1, -1, -1), (0.95f, 0, 0, 0));

    public static Widget Challenge()
    {
        // The spin is on the image and the name on the stack around it, so the clips scale the
        // stack while the image keeps turning inside.
        var rays = Stack(
                new Image(TownIcons.Sunbeam, Theme.Money.Faded(0.2f))
                    .As(out var beams)
                    .Attach(new Spin(Vector3.UnitZ, 16))
            )
            .Named("Rays")
            .Sized(620, 620);
        // In Opening the shut chest rocks wider and wider, from 6 to -12, and is level again at
        // 0.6. Between 0.68 and 0.7 it shrinks to nothing while the open one appears, stretches to
        // 0.18 over its height at 0.82, and settles at 1. The two Grow tracks must keep that same
        // short span, or both chests or neither would be seen.
        var animator = new Animator(
            Shut,
            (ChallengeFinishWindowComponent.Open, Opening),
            (ChallengeFinishWindowComponent.Close, Shut)
        );
        var chest = Stack(
            rays,
            Icon(TownIcons.ShutChest, 400).Named("Shut"),
            Icon(null, 470).Named("Open").As(out var open)
        );

        var cards = CenteredRow(16).Sized(height: 330);
        var nothing = Paragraph(Theme.Body, "TERM_NO_TIER", Align.Center);
        var collect = PrimaryButton("Get");
        nothing.Showing(label =>
        {
            // No cards means no prize: the note shows, the rays are off, the chest is empty and
            // the button says Continue. With three cards it is the other way round. The cast below
            // needs the button's first child to be its label.
            var isEmpty = cards.Children.Count == 0;
            (label.Enabled, beams.Enabled) = (isEmpty, !isEmpty);
            open.Sprite = isEmpty ? TownIcons.EmptyChest : TownIcons.OpenChest;
            ((Label)collect.Children[0]).Term = isEmpty ? "Continue" : "Get";
        });
        var content = Column(
            Line(Theme.Title, "finished!", Align.Center),
            chest.Attach(animator),
            Stack(nothing, cards),
            collect.Escapes().Sized(480).Closes<EndChallengeMarker>()
        );
        return Window<EndChallengeMarker>(Frame(content, width: 2000))
            .With(new ChallengeFinishWindowComponent(cards, animator, collect));
    }

    public static Widget DestroyedButton()
    {
        var cards = CenteredRow(20);
        return Dialog<DestroyedButtonRewardMarker>(
                "Your Reward",
                Column(
                    36,
                    Paragraph(Theme.Body, "TERM_BUTTON_DESTROYED"),
                    cards,
                    WayOut<DestroyedButtonRewardMarker>("Get")
                ),
                width: 1460
            )
            .With(new InterruptionComponent(Interruption.Reward))
            .With(new RewardsPanelComponent(cards));
    }

    public static Widget WelcomeBack()
    {
        var texts = new IdleRewardComponent(
            Paragraph(Theme.Body, "TERM_IDLE_REWARD"),
            Paragraph(Theme.Body, "TERM_IDLE_REWARD_SUMMARY")
        );
        return Dialog<IdleRewardMarker>(
                "Welcome Back",
                Column(
                    Line(GoblinSkillIcons.Sack, texts.reward),
                    Line(SpellIcons.Study, texts.expReward),
                    WayOut<IdleRewardMarker>("Get")
                )
            )
            .With(new InterruptionComponent(Interruption.WelcomeBack))
            .With(texts);

        // This local function hides the kit's Line inside the method, so both calls above it make
        // a card with an icon and a text.
        static Widget Line(Sprite icon, Label text) =>
            Card(Row(32, Icon(icon, 170), text.Growing().Anchored(Anchor.AcrossMiddle)));
    }

    static Widget BuildChestCard()
    {
        // These labels are kept apart because each is both placed in the layout and stored in the
        // component.
        var (name, cards, count) = (
            Paragraph(Theme.Strong with { Size = 32 }, align: Align.Center),
            Word(Theme.Heading),
            Line(Theme.Heading, align: Align.Center)
        );
        var countCards = CenteredRow(8, Icon(TownIcons.Cards, 56), cards).Inactive();
        // Both faces of the card, spell and object, start inactive and share one stack, so whoever
        // fills the card has to switch one on. The number of cards lies two levels deep: spellCard
        // and countCards must both be active for it to show. objectCard and count are the same
        // label.
        var card = new RewardSkillCard
        {
            viewTransform = Card().Padded((6, 24)).Sized(222),
            icon = Icon(null, 170),
            newCard = Ribbon("New", Theme.Alert).Pinned(Anchor.AcrossTop, new Insets(16, -24, 16)).Inactive(),
            spellCard = Stack(name, countCards).Inactive(),
            spellName = name,
            countCards = countCards,
            amountCards = cards,
            objectCard = count.Inactive(),
            count = count,
        };
        return card
            .viewTransform.Add(Column(8, card.icon, Stack(card.spellCard, count).Growing()), card.newCard)
            .With(card);
    }
}
