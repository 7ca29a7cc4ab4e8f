/*
 * Builds the dwarf's tab, with inner pages for upgrades, skills and statistics. Build collects the
 * pages in an InnerTabs and hands its strip and pages to Dock.Tab. The upgrade list starts with no
 * rows and is given to SkillsParentComponent, the skills page is fixed explanatory cards, and the
 * statistics read the game's state.
 */
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

static class DwarfTab
{
    public static Widget Build(Singletons game)
    {
        var rows = Column();
        var tabs = new InnerTabs<DwarfTabsMarker>()
            .Page<DwarfUpgradesMarker>(
                "Upgrade",
                Scrolling(rows.With(new SkillsParentComponent(rows)).With<DwarfUpgradesMarker>())
            )
            .Page<DwarfSkillsMarker>("Skills", Scrolling(Skills()))
            .Page<DwarfStatisticMarker>("Stats", Scrolling(Stats(game)));
        return Dock.Tab<DwarfMarker>("Dwarf", tabs.Strip, tabs.Pages);
    }

    static Widget Skills() =>
        Column(
            Explanation(Icons.Hammer, "Hammer blow", "TERM_DWARF_STRIKE_ABOUT"),
            Explanation(Icons.Charge, "Charges", "TERM_DWARF_CHARGES_ABOUT"),
            Explanation(Icons.Cursor, "Tap strike", "TERM_DWARF_TAP_ABOUT")
        );

    static Widget Explanation(Sprite icon, string name, string text) =>
        Card(
            Row(
                Well(Icon(icon, 136)).Sized(176).Padded(20),
                Column(4, Line(Theme.Heading, name), Paragraph(Theme.Small, text)).Growing()
            )
        );

    /// <summary>
    /// The two rows get their values differently: DwarfPowerComponent holds the power label itself,
    /// while the pace row is given a function that fetches the interval from DwarfState whenever it
    /// is called.
    /// </summary>
    static Widget Stats(Singletons game)
    {
        var power = Line(Theme.Body, "Dwarf Power:");
        return Column(
            14,
            Stat(Icons.Hammer, power).With(new DwarfPowerComponent(power)),
            Stat(
                GoblinSkillIcons.Hourglass,
                "TERM_DWARF_PACE",
                () => game.DwarfState.Get<DwarfDataComponent>().interval
            )
        );
    }
}
