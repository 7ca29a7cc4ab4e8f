/*
 * Builds the runners' tab: an experience bar above inner pages for upgrades, skills and
 * statistics. The upgrade cards come from EssencesTab, while the skill page and the bar come from
 * TreeOwner, which the hermit's tab uses too. Stats creates the labels that its components hold
 * and lays them out as rows.
 */
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

static class RunnersTab
{
    public static Widget Build(Singletons game)
    {
        // Skill points belong to the SkilledGoblin entity, while the experience bar below follows
        // GoblinStats.
        var skills = TreeOwner.SkillPage<GoblinsSkillsMarker, ResetGoblinSkillsMarker>(
            game.SkilledGoblin,
            "TERM_RUNNER_POINTS_HINT"
        );
        var tabs = new InnerTabs<GoblinTabsMarker>()
            .Page<GoblinsUpgradeMarker>(
                "Upgrade",
                Scrolling(Column(EssencesTab.Runner(), EssencesTab.SkilledRunners()))
            )
            .Page<GoblinsSkillsMarker>("Skills", skills, hasBadge: true)
            .Page<GoblinsStatisticsMarker>("Stats", Scrolling(Stats()));
        return Dock.Tab<GoblinsMarker>(
            "Runners",
            tabs.Strip,
            TreeOwner.Experience<GoblinsMarker>(game.GoblinStats, Theme.Buy),
            tabs.Pages
        );
    }

    static Widget Stats()
    {
        var info = new GoblinsInfoPanelComponent(
            Line(Theme.Body, "Power:"),
            Line(Theme.Body, "Amount:"),
            Line(Theme.Body, "Speed:"),
            Line(Theme.Body, "EXP reward:")
        );
        var helmet = Row(
            Icon(Icons.Helmet, 84),
            Line(Theme.Body, "Helmet").Growing(),
            Bar(Theme.Money, out var fill, out var level).Growing(2)
        );
        // The rows show the very labels that info holds, so info must be the instance attached to
        // the column. HelmetUiComponent takes the level before the fill, the reverse of the order
        // in which Bar hands them out.
        return Column(
                14,
                Stat(GoblinSkillIcons.Dumbbell, info.power),
                Stat(GoblinSkillIcons.Crowd, info.amount),
                Stat(GoblinSkillIcons.WingedBoot, info.speed),
                Stat(GoblinSkillIcons.Bulb, info.expReward),
                Card(helmet).With(new HelmetUiComponent(level, fill))
            )
            .With(info);
    }
}
