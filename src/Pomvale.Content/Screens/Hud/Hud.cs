/*
 * Builds the permanent layer of the screen and sorts its pieces by when they may be seen. Build
 * wraps pieces in Part, whose CanvasGroupComponent lets them be hidden, or in Everyday, which adds
 * the marker for hiding during a challenge. Other classes rely on this one: the top bars use Part
 * and LeftWidth, the bonus bars use Strip, and the hint finds the whole layer by Name. Markers and
 * components on the widgets carry the references through which balances, levels and bars are
 * updated.
 */
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>
/// What is always on screen: money and levels at the top left, buttons down the right, tabs along the bottom.
/// </summary>
static class Hud
{
    /// <summary>
    /// TopBars also computes its left margin from this, so a change here moves the centre bars as
    /// well.
    /// </summary>
    public const float LeftWidth = 600;

    /// <summary>
    /// Notices looks the HUD up under the canvas root by this name and copies its right margin, so
    /// the name belongs on the outermost widget.
    /// </summary>
    public const string Name = "HUD";

    /// <summary>
    /// The edge padding is on the inner stack, so the row of skills added after it is laid out
    /// without that padding. The focus bars are in a plain Part, not Everyday, and so lack the
    /// marker that hides pieces in a challenge.
    /// </summary>
    public static Widget Build(Singletons game) =>
        Stack(
                Stack(
                        Column(
                                16,
                                Part(Money(game)),
                                Everyday(Levels(game)),
                                Everyday(BonusViews.Panels()),
                                Part(Focuses())
                            )
                            .Sized(LeftWidth)
                            .Anchored(Anchor.TopLeft),
                        TopBars.Build(),
                        Everyday(SideButtons.Build(game)).Anchored(Anchor.TopRight),
                        Everyday(MainTabs.Build()).Anchored(Anchor.AcrossBottom)
                    )
                    .Padded(Theme.Edge),
                SkillViews.Row(game)
            )
            .Named(Name);

    /// <summary>A piece of the HUD. The merge field hides them all.</summary>
    public static CanvasGroup Part(Widget content) =>
        new CanvasGroup().As(out var group).Add(content).With(new CanvasGroupComponent(group));

    /// <summary>A piece that a challenge hides too.</summary>
    public static Widget Everyday(Widget content) => Part(content).With<HideOnChallengeMarker>();

    /// <summary>
    /// The icon comes as a widget rather than a sprite, so a caller can keep a reference and fill
    /// in the picture later, as the bar of a running bonus does.
    /// </summary>
    public static Image Strip(Widget icon, Widget bar) =>
        new Image(Theme.CardBox, Theme.Panel) { BlocksPointer = true }
            .Padded((20, 8))
            .Add(Row(16, icon, bar.Growing()));

    static Widget Money(Singletons game)
    {
        var balance = Line(Theme.Title with { Size = 78 }).Named("Money").Sized(height: 90);
        var income = Line(Theme.Golden, "TERM_PER_SECOND")
            .Showing(label => label.Show("AMOUNT", game.Data.totalGps.Value));
        // Interface.Build finds the panel by this name and passes it to the coin target and the
        // bank, so a rename has to be made there too.
        var panel = Panel(Row(Icon(Icons.Coin, 124), Column(0, balance, income).Growing()))
            .Named("Money panel")
            .Padded((28, 18));
        // The balance is given as a function, so the current amount is read on each call rather
        // than fixed when the panel is built. The panel itself is also registered as the counter
        // for money.
        return panel
            .With(new UpdateCurrencyComponent(balance, () => game.Data.currency.Value))
            .With(new RectTransformComponent(panel))
            .With(new CounterComponent(Counter.Money, panel, Icons.Coin))
            .With<MoneyPanelMarker>();
    }

    static Widget Levels(Singletons game) =>
        Column(
            16,
            OnceBought(game.Goblin.Level, LevelBar<GoblinsMarker>(Icons.Runner, Theme.Buy)),
            OnceBought(game.Hermit.Level, LevelBar<HermitMarker>(Icons.Hermit, Theme.Accent))
        );

    static Widget Focuses() =>
        Column(
            16,
            BonusBar<GoblinsMarker>(GoblinSkillIcons.Target, Theme.Alert, "TERM_RUNNER_FOCUS_BAR"),
            BonusBar<HermitMarker>(SpellIcons.Lens, Theme.Mana, "TERM_HERMIT_FOCUS_BAR"),
            BonusBar<AscendantWizardryMarker>(SpellIcons.StarryHat, Theme.Money, "TERM_WIZARDRY_BAR")
        );

    static Widget LevelBar<TOwner>(Sprite icon, Color color)
        where TOwner : struct
    {
        var strip = Strip(Icon(icon, 72), Bar(color, out var fill, out var label));
        label.Term = "Level";
        return strip.With(new LevelBarComponent(label, fill)).With<TOwner>();
    }

    static Widget BonusBar<TTag>(Sprite icon, Color color, string term)
        where TTag : struct
    {
        // The component gets the group as well as the fill and label, so a focus bar can be hidden
        // by itself, apart from the Part that holds all three.
        var group = new CanvasGroup().Add(Strip(Icon(icon, 72), Bar(color, out var fill, out var label)));
        label.Term = term;
        return group.With(new SpellBonusBarComponent(fill, label, group)).With<TTag>();
    }
}
