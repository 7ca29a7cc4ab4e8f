using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The top centre: the button's hit points, or a challenge's light, tiers and timer.</summary>
static class TopBars
{
    const float Width = 900;

    public static Widget Build()
    {
        var bars = Column(12, Hud.Part(HitPoints()), Run());
        bars.MaxWidth = Width;
        return bars.Anchored(Anchor.AcrossTop).Attach(new BetweenColumns(bars));
    }

    static Widget HitPoints()
    {
        var icons = Stack(
            During<HideOnChallengeMarker>(Icon(Icons.Button, 84)),
            During<ShowOnChallengeMarker>(Icon(GoblinSkillIcons.Bulb, 84))
        );
        var level = Word(Theme.Strong, "Level").Anchored(Anchor.Center);
        var regen = Word(Theme.Small).Anchored(Anchor.Center);
        var bar = Bar(Theme.Alert, out var fill, out var amount, height: 60).Growing();
        // The numbers alone never change early on, so the bar says what they are.
        var caption = Paragraph(Theme.Small with { Size = 30 }, "TERM_BUTTON_STRENGTH", Align.Center);
        var strip = new Image(Theme.CardBox, Theme.Panel) { BlocksPointer = true }
            .Padded((20, 8))
            .Add(
                Column(
                    0,
                    Row(16, icons, level, bar, During<HideOnChallengeMarker>(regen)),
                    During<HideOnChallengeMarker>(caption.Named("Button strength"))
                )
            );
        var group = new CanvasGroup().Add(strip);
        group.SetEnable(false);
        regen.Attach(new Recolours(fill));
        return group.With(new ButtonHpSliderComponent(group, fill, amount, regen, level));
    }

    static Widget Run()
    {
        Image[] fills = new Image[ChallengeScene.Tiers];
        var tiers = Row(8);
        for (var tier = 0; tier < fills.Length; tier++)
        {
            tiers.Add(Bar(Theme.Money, out fills[tier], out var number, height: 50).Growing());
            number.Text = (tier + 1).Plain();
        }

        var timer = Line(Theme.Outlined with { Size = 120 }, align: Align.Center).Named("Timer");
        var group = Hud.Part(
            Column(
                0,
                new Image(RoundedSprite.Pill, Theme.Panel)
                    .Padded(10)
                    .Add(tiers)
                    .With(new ChallengeHealthComponent(fills)),
                timer.With(new StyledTextComponent(timer)).With<ChallengeTimerMarker>()
            )
        );
        group.SetEnable(false);
        return group.With<ShowOnChallengeMarker>();
    }

    static Widget During<TTag>(Widget widget)
        where TTag : struct => Stack(widget).With(new SceneObjectComponent(widget)).With<TTag>();

    /// <summary>The bar is red while this part of the everyday look is on, and the colour of light otherwise.</summary>
    sealed class Recolours(Image fill) : Behaviour
    {
        protected override void OnEnable() => fill.Color = Theme.Alert;

        protected override void OnDisable() => fill.Color = Paints.DeepGold;
    }

    /// <summary>
    /// Keeps the bars in the middle of the window, or as near to it as the columns on either side allow.
    /// </summary>
    sealed class BetweenColumns(Widget bars) : Behaviour
    {
        const float Left = Hud.LeftWidth + Theme.Gap;

        protected override void Update(float deltaTime)
        {
            var room = ((Widget)bars.Parent!).Bounds.Width - 2 * Theme.Edge;
            bars.Margin = new Insets(Left, Right: Math.Clamp(room - Left - Width, SideButtons.Width + Theme.Gap, Left));
        }
    }
}
