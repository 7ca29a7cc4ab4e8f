/*
 * Builds the permanent layer of the screen as one padded stack, whose pieces are kept apart by
 * their anchors. The private builders make the widgets and attach components that hold the labels,
 * fills and groups to be updated, while marker types say whose level, bonus or window a piece
 * belongs to. Values arrive in two ways: through those components, or through a callback that
 * reads the game's data, as the income line does. LockedLook is the one behaviour here, and it
 * takes its state from a tab's shade.
 */
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>What is always on screen: money and levels at the top left, buttons down the right, tabs along the bottom.</summary>
static class Hud
{
    /// <summary>
    /// The left column is fixed at 600 wide, while the tabs are anchored across the bottom and
    /// share its width. The level bars are wrapped in OnceBought with the level they depend on; the
    /// three focus bars are not, and have a group of their own to hide them. The wizardry bar gets
    /// no term, so its label starts without one.
    /// </summary>
    public static Widget Build(Singletons game) =>
        Stack(
                Column(
                        16,
                        Money(game),
                        OnceBought(game.Goblin.Level, LevelBar<GoblinsMarker>(Icons.Runner, Theme.Buy)),
                        OnceBought(game.Hermit.Level, LevelBar<HermitMarker>(Icons.Hermit, Theme.Accent)),
                        BonusBar<GoblinsMarker>(GoblinSkillIcons.Target, Theme.Alert, "TERM_RUNNER_FOCUS_BAR"),
                        BonusBar<HermitMarker>(SpellIcons.Lens, Theme.Mana, "TERM_HERMIT_FOCUS_BAR"),
                        BonusBar<AscendantWizardryMarker>(SpellIcons.StarryHat, Theme.Money, term: null)
                    )
                    .Sized(600)
                    .Anchored(Anchor.TopLeft),
                Column(SideButton<StatisticsMarker>(Icons.Statistics, "Statistics")).Anchored(Anchor.TopRight),
                CenteredRow(
                        Theme.Gap,
                        Tab<CursorMarker>(Icons.Cursor, "Cursors"),
                        Tab<GoblinsMarker>(Icons.Runner, "Runners").Add(PointsBadge<GoblinsSkillsMarker>()),
                        Tab<WindowHermitMarker>(Icons.Hermit, "Hermit").Add(PointsBadge<HermitSkillsMarker>()),
                        Tab<DwarfMarker>(Icons.Dwarf, "Dwarf")
                    )
                    .Anchored(Anchor.AcrossBottom)
            )
            .Padded(Theme.Edge);

    static Widget Money(Singletons game)
    {
        // The balance goes into a component together with the currency it shows, while the income
        // line reads the total again whenever its callback runs.
        var balance = Line(Theme.Title with { Size = 78 }).Named("Money").Sized(height: 90);
        var income = Line(Theme.Golden, "TERM_PER_SECOND")
            .Showing(label => label.Show("AMOUNT", game.Data.totalGps.Value));
        return Panel(Row(Icon(Icons.Coin, 124), Column(0, balance, income).Growing()))
            .Padded((28, 18))
            .With(new UpdateCurrencyComponent(balance, game.Data.currency));
    }

    /// <summary>
    /// The bar grows into the width that the 72 wide icon leaves. BlocksPointer keeps a press on
    /// the strip from reaching what lies behind it.
    /// </summary>
    static Image Strip(Sprite icon, Widget bar) =>
        new Image(Theme.CardBox, Theme.Panel) { BlocksPointer = true }
            .Padded((20, 8))
            .Add(Row(16, Icon(icon, 72), bar.Growing()));

    /// <summary>
    /// The type argument becomes a marker on the strip, which is how the otherwise equal bars of
    /// the runners and the hermit are told apart.
    /// </summary>
    static Widget LevelBar<TOwner>(Sprite icon, Color color)
        where TOwner : struct
    {
        var strip = Strip(icon, Bar(color, out var fill, out var label));
        label.Term = "Level";
        return strip.With(new LevelBarComponent(label, fill)).With<TOwner>();
    }

    static Widget BonusBar<TTag>(Sprite icon, Color color, string? term)
        where TTag : struct
    {
        // The group wraps the whole strip and goes into the component with the fill and the label,
        // so icon, background and bar can be shown or hidden as one.
        var group = new CanvasGroup().Add(Strip(icon, Bar(color, out var fill, out var label)));
        label.Term = term;
        return group.With(new SpellBonusBarComponent(fill, label, group)).With<TTag>();
    }

    /// <summary>
    /// The term serves both as the widget's name and as the caption, so changing it changes both.
    /// The column is 30 wider than the square button, which leaves the caption more room than the
    /// picture.
    /// </summary>
    static Widget SideButton<TWindow>(Sprite icon, string term)
        where TWindow : struct =>
        Column(
                4,
                new ThemedButton(Theme.Card) { Box = Theme.CardBox }
                    .Named(term)
                    .Sized(160, 160)
                    .Add(Icon(icon, 112))
                    .Opens<TWindow>(),
                Line(Theme.Outlined, term, Align.Center)
            )
            .Sized(190);

    static Widget Tab<TWindow>(Sprite icon, string term)
        where TWindow : struct
    {
        // Starts switched off; ButtonBackgroundComponent below gets the reference through which it
        // can be lit.
        var highlight = new Image(Theme.CardBox, Theme.Accent).Inactive();
        // Shared by two owners: ButtonFillsComponent holds it with the progress label, and
        // LockedLook reads whether it is active. Replacing it in one place alone would leave the
        // padlock out of step with the shade.
        var shade = new Image(Theme.CardBox, Theme.Well.Faded(0.8f)) { FillMode = FillMode.FromRight };
        var progress = Line(Theme.Golden with { Size = 32 });
        var caption = Column(0, Line(Theme.Heading, term), progress).Growing().Anchored(Anchor.AcrossMiddle);
        var picture = Icon(icon, 120);
        var padlock = Icon(Icons.Lock, 64);
        var badge = Badge();
        // Tabs grow by equal shares up to 410 each, so four of them stop widening at 1640 plus the
        // gaps. The order of the children matters too: the highlight and the shade come first so
        // that the picture, the caption and the badge are drawn over them.
        return new ThemedButton(Theme.Panel)
        {
            Box = Theme.CardBox,
            MaxWidth = 410,
            Height = 164,
            Grow = 1,
        }
            .Add(highlight, shade, Row(14, picture.Add(padlock), caption).Padded((20, 0)), badge)
            .Attach(new LockedLook(shade, picture, padlock))
            .Opens<TWindow>()
            .With(new ButtonBackgroundComponent(highlight))
            .With(new ButtonFillsComponent(shade, progress))
            .With(new AvailableUpgradeComponent(badge));
    }

    /// <summary>Tells of unspent skill points while the tab with the tree is shut.</summary>
    static Widget PointsBadge<TTree>()
        where TTree : struct =>
        Stack(Icon(Icons.SkillPoint, 72).Inactive().As(out var star))
            .Pinned(Anchor.TopRight, new Insets(Top: -26, Right: 44))
            .With(new AvailableUpgradeComponent(star))
            .With<TTree>();

    /// <summary>Darkens a tab's icon and puts a padlock on it for as long as the tab is shaded.</summary>
    sealed class LockedLook(Image shade, Image picture, Image padlock) : Behaviour
    {
        /// <summary>
        /// Runs before drawing and keeps no state of its own, so the look follows the shade as it
        /// stands in that frame, whichever code switched it.
        /// </summary>
        protected override void BeforeDraw()
        {
            // White leaves the picture in its own colours. With the shade on, the picture is
            // tinted with the lightened disabled colour and the padlock shows; with it off, both
            // are undone.
            picture.Color = shade.Active ? Theme.Disabled.Lighter(0.15f) : Color.White;
            padlock.Enabled = shade.Active;
        }
    }
}
