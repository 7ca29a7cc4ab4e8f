using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

static class MainTabs
{
    public static Widget Build() =>
        CenteredRow(
            Theme.Gap,
            Tab<CursorMarker>(Icons.Cursor, "Cursors"),
            Tab<GoblinsMarker>(Icons.Runner, "Runners").Add(PointsBadge<GoblinsSkillsMarker>()),
            Tab<WindowHermitMarker>(Icons.Hermit, "Hermit").Add(PointsBadge<HermitSkillsMarker>()),
            Tab<DwarfMarker>(Icons.Dwarf, "Dwarf")
        );

    /// <summary>A picture that is dark, under a padlock, for as long as the shade over its button is on.</summary>
    public static Image Lockable(Sprite icon, float size, out Image shade)
    {
        shade = new Image(Theme.CardBox, Theme.Well.Faded(0.8f)) { FillMode = FillMode.FromRight };
        var (picture, padlock) = (Icon(icon, size), Icon(Icons.Lock, 64));
        return picture.Add(padlock).Attach(new LockedLook(shade, picture, padlock));
    }

    static Widget Tab<TWindow>(Sprite icon, string term)
        where TWindow : struct
    {
        var highlight = new Image(Theme.CardBox, Theme.Accent).Inactive();
        var picture = Lockable(icon, 120, out var shade);
        var progress = Line(Theme.Golden with { Size = 32 });
        var counted = Counted("TERM_LOCK_IN_HAND", progress, Column(0));
        var caption = Column(0, Line(Theme.Heading, term), counted).Growing().Anchored(Anchor.AcrossMiddle);
        var badge = Badge();
        return new ThemedButton(Theme.Panel)
        {
            Box = Theme.CardBox,
            MaxWidth = 410,
            Height = 164,
            Grow = 1,
        }
            .Add(highlight, shade, Row(14, picture, caption).Padded((20, 0)), badge)
            .Opens<TWindow>()
            .With(new ButtonBackgroundComponent(highlight))
            .With(new ButtonFillsComponent(shade, progress))
            .With(new AvailableUpgradeComponent(badge));
    }

    /// <summary>
    /// The figures of a lock with a word on which money they count, for two locks side by side may count different
    /// money. The word is a label of its own, so that the figures keep their order in a right-to-left line.
    /// </summary>
    public static Widget Counted(string term, Label figures, Widget layout)
    {
        var word = Word(Theme.Small with { Size = 30 }, term).Anchored(Anchor.Center);
        return Stack(layout.Add(word, figures.Growing())).Attach(new ShownWith(layout, figures));
    }

    /// <summary>Keeps the word for as long as the figures are shown.</summary>
    sealed class ShownWith(Widget pair, Label figures) : Behaviour
    {
        protected override void Update(float deltaTime) => pair.Active = figures.Active;
    }

    /// <summary>Tells of unspent skill points while the tab with the tree is shut.</summary>
    static Widget PointsBadge<TTree>()
        where TTree : struct =>
        Stack(Icon(Icons.SkillPoint, 72).Inactive().As(out var star))
            .Pinned(Anchor.TopRight, new Insets(Top: -26, Right: 44))
            .With(new AvailableUpgradeComponent(star))
            .With<TTree>();

    sealed class LockedLook(Image shade, Image picture, Image padlock) : Behaviour
    {
        protected override void BeforeDraw()
        {
            picture.Color = shade.Active ? Theme.Disabled.Lighter(0.15f) : Color.White;
            padlock.Enabled = shade.Active;
        }
    }
}
