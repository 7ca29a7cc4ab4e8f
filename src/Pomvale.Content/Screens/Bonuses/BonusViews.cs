/*
 * Builds the widget trees for the free bonuses and puts on them the components that hold
 * references to the parts that change. Panels gives two empty containers, Button and Bar are
 * templates for one bonus on offer and one running, and the windows tell of a reward or of a
 * missing connection. Both templates describe themselves with a RewardComponent, so a bonus can be
 * filled in the same way in either form. Icons, names, amounts and times start blank here and are
 * reached through those components, so a widget left out of its component can't be filled in that
 * way.
 */
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The free bonuses on screen: their buttons, the bars of those running, and their windows.</summary>
static class BonusViews
{
    /// <summary>
    /// Side of the square button. The track of the life bar is 20 narrower (130) and the whole
    /// piece 100 wider (250), which gives the name more room than the picture.
    /// </summary>
    const float Side = 150;

    /// <summary>A bonus on offer, with the rays behind it and the life it has left.</summary>
    public static readonly Template<Widget> Button = new(BuildButton);

    /// <summary>The bar of a running bonus.</summary>
    public static readonly Template<Widget> Bar = new(BuildBar);

    /// <summary>Under the level bars: the bonuses on offer, then those running.</summary>
    public static Widget Panels()
    {
        // Both containers start empty and are kept in variables because they go to two places:
        // into the tree and into the component that describes the panel.
        var offered = Row(Theme.Gap);
        var running = Column(16);
        return Column(
            16,
            Panel(offered, new CanvasGroup()),
            Panel(running, new CanvasGroup()).With<ActiveBonusMarker>()
        );

        // Every call gets a group of its own, so one panel can be switched without the other. The
        // marker added above to the second panel is what tells the two apart.
        static Widget Panel(Widget content, CanvasGroup group) =>
            group.Add(content).With(new RewardPanelComponent(content, group));
    }

    public static Widget Window()
    {
        // Made before the layout, which takes its labels and icon from this component. A label
        // built separately for the layout would be on screen but out of the component's reach.
        var texts = new RewardUiComponent(
            Paragraph(Theme.Body),
            Paragraph(Theme.Body),
            Paragraph(Theme.Body),
            Icon(null, 220)
        );
        return Dialog<BonusRewardMarker>(
                "Your Reward",
                Column(
                    40,
                    Row(
                        40,
                        Well(texts.valueIcon).Padded(20),
                        Column(16, texts.tmp, texts.durationTmp, texts.valueTmp).Growing().Anchored(Anchor.AcrossMiddle)
                    ),
                    WayOut<BonusRewardMarker>("Get")
                )
            )
            .With(texts);
    }

    public static Widget ErrorWindow() =>
        Dialog<AdErrorMarker>(
            "No connection",
            Message<AdErrorMarker>(Icons.Warning, Paragraph(Theme.Body, "TERM_AD_NEEDS_CONNECTION"))
        );

    /// <summary>Stands in a locked card's buy button while an ad would pay for the level.</summary>
    public static ThemedButton WatchAd() =>
        new ThemedButton(Theme.Accent)
            .Named("Free")
            .Sized(height: 108)
            .Add(
                Row(8, Icon(BonusIcons.Film, 62), Line(Theme.Heading, "Free", Align.Center).Growing()).Padded((12, 0))
            );

    static Widget BuildButton()
    {
        // The negative inset lets the rays reach 46 past the button on every side: 150 + 2 × 46 =
        // 242, which still fits the 250 of the whole piece.
        var sunBeam = new Image(BonusIcons.Sunbeam, Theme.Money.Faded(0.5f)).Pinned(Anchor.Fill, -46);
        var icon = Icon(null, 116);
        var amount = Line(Theme.Outlined with { Size = 30 }, align: Align.Center)
            .Pinned(Anchor.AcrossBottom, new Insets(Bottom: 6));
        var button = new ThemedButton(Theme.Accent) { Box = Theme.CardBox }
            .Named("Bonus")
            .Sized(Side, Side)
            .Add(icon, amount);
        // The margin of 3 inside a track 16 high leaves a strip 10 high with a dark rim round it.
        // This image takes the same place in the RewardComponent as the fill of a running bonus's
        // bar.
        var life = new Image(RoundedSprite.Pill, Theme.Money) { Margin = 3 };
        // A long language's name takes two lines rather than shrink past reading.
        var name = Paragraph(Theme.Outlined with { Size = 30 }, align: Align.Center);
        // Kept in a variable because the component below takes the group itself, both as an
        // argument and as its element.
        var group = new CanvasGroup();
        group.Add(
            Column(
                    10,
                    Stack(sunBeam, button).Sized(Side, Side).Anchored(Anchor.Center),
                    new Image(RoundedSprite.Pill, Theme.Well).Sized(Side - 20, 16).Anchored(Anchor.Center).Add(life),
                    name
                )
                .Sized(Side + 100)
        );
        // Both components sit on the outer group, though the button lies deeper in the tree, so
        // the root of the template answers for the look of the bonus and for its button.
        return group
            .With(
                new RewardComponent(group, life)
                {
                    sunBeam = sunBeam,
                    tmp = name,
                    amount = amount,
                    icon = icon,
                    element = group,
                }
            )
            .With(new ButtonComponent(button));
    }

    static Widget BuildBar()
    {
        var icon = Icon(null, 72);
        var time = Word(Theme.Golden);
        // This is the helper of Kit, not the template of the same name in this class. It gives
        // back the fill and the label inside the bar, which here shows the bonus's name.
        var bar = Kit.Bar(Theme.Money, out var fill, out var name);
        var group = new CanvasGroup();
        group.Add(Hud.Strip(icon, Row(16, bar.Growing(), time.Anchored(Anchor.AcrossMiddle))));
        // The time takes the place that the amount has on a button. There are no rays and nothing
        // to press, so sunBeam is not set and no ButtonComponent is added; code that handles both
        // templates has to allow for that.
        return group.With(
            new RewardComponent(group, fill)
            {
                tmp = name,
                amount = time,
                icon = icon,
                element = group,
            }
        );
    }
}
