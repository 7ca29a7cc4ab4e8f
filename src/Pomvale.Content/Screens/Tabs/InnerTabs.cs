using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>A strip of tabs and the pages that they show, the first of them to begin with.</summary>
sealed class InnerTabs<TFamily>
    where TFamily : struct
{
    readonly Widget buttons = Row(8).Padded(8);

    public InnerTabs() => Strip = Dock.Inset(Well(buttons).Sized(height: 108));

    public Widget Strip { get; }
    public Widget Pages { get; } = Stack().Growing();

    /// <param name="hasBadge">Whether the tab tells that something on its page can be bought.</param>
    public InnerTabs<TFamily> Page<TPage>(string term, Widget content, bool hasBadge = false)
        where TPage : struct
    {
        var selected = new Image(Theme.WellBox with { Radius = 24 }, Theme.Accent).Add(Caption(Color.White));
        var tab = new FlatButton()
            .Named(term)
            .Growing()
            .Add(Caption(Theme.Soft), selected)
            .Opens<TPage>()
            .With<InnerTabMarker>();
        if (hasBadge)
            tab.Add(Badge(44).As(out var badge)).With(new AvailableUpgradeComponent(badge));

        buttons.Add(tab);
        Pages.Add(Window<TPage>(content).With<TFamily>().With(new InnerPageComponent(tab, selected)));
        return this;

        Label Caption(Color color) => Line(Theme.Strong with { Color = color }, term, Align.Center).Padded((12, 0));
    }
}
