/*
 * Assembles the whole interface once from the builders of the other screens and adds it to the
 * engine's canvas. The HUD is built first, since the dock takes it as an argument and the money
 * panel is looked up inside it. The statistics, the full-runners warning and the save notice are
 * built here, as dialogs whose marker types identify them.
 */
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The game's interface, from back to front: the HUD, the docked tabs and the dialogs.</summary>
static class Interface
{
    /// <summary>
    /// The order of the arguments to Canvas.Add is the order of the layers, so a window moved ahead
    /// of the HUD or the dock would end up behind it.
    /// </summary>
    public static void Build(Engine engine, Singletons game, GameSettings settings)
    {
        var hud = Hud.Build(game);
        var dock = Dock.Build(
            hud,
            EssencesTab.Build(),
            RunnersTab.Build(game),
            HermitTab.Build(engine.World, game),
            DwarfTab.Build(game)
        );
        // Found by the name that the HUD gives it, so the two strings must stay equal. The coin
        // target and the bank share this one panel.
        var moneyPanel = (Widget)hud.Find("Money panel");
        engine.Scene.Add(ActiveSkillScene.CoinTarget(moneyPanel));
        engine.Canvas.Add(
            hud,
            dock,
            MergeWindows.Controls(),
            MergeWindows.Legend(),
            Statistics(ServiceWindows.SmallPrint(settings.Publisher)),
            TownWindows.Bank(moneyPanel),
            TownWindows.Lab(),
            SkillViews.Window(),
            ChallengeWindows.Start(game),
            ChallengeWindows.Explanation(),
            RewardWindows.Challenge(),
            RewardWindows.DestroyedButton(),
            RewardWindows.WelcomeBack(),
            RunnersFull(),
            BonusViews.Window(),
            BonusViews.ErrorWindow(),
            SaveNotice()
        );
    }

    static Widget Statistics(Widget footer)
    {
        // Seven labels for seven facts: four sources and a total for damage, and two sources for
        // experience. The layout takes them from the component by name, so the labels on screen
        // are the ones it holds.
        var panel = new StatisticsPanelComponent(Figure(), Figure(), Figure(), Figure(), Figure(), Figure(), Figure());
        return Dialog<StatisticsMarker>(
                "Statistics",
                Column(
                    14,
                    Line(Theme.Golden, "damage per second:"),
                    Fact(Icons.Cursor, "Cursors", panel.cursorGps),
                    Fact(Icons.Runner, "Runners", panel.goblinGps),
                    Fact(Icons.Hermit, "Hermit", panel.hermitGps),
                    Fact(Icons.Dwarf, "Dwarf", panel.dwarfGps),
                    Fact(Icons.Coin, "Total:", panel.totalGps),
                    Line(Theme.Golden, "experience per second:").Padded(new Insets(Top: Theme.Gap)),
                    Fact(Icons.Runner, "Runners", panel.goblinEps),
                    Fact(Icons.Hermit, "Hermit", panel.hermitEps),
                    footer.Padded(new Insets(Top: Theme.Gap))
                )
            )
            .With(panel);
    }

    /// <summary>
    /// The dialog and its message take the same marker, which ties the message to this window.
    /// InterruptionComponent classes it as a notice, like the save notice below.
    /// </summary>
    static Widget RunnersFull() =>
        Dialog<GoblinsFullMarker>(
                "YOU HAVE EXCEEDED GOBLINS LIMIT",
                Message<GoblinsFullMarker>(GoblinSkillIcons.Crowd, Paragraph(Theme.Body, "PLESE MERGE YOUR GOBLINS"))
            )
            .With(new InterruptionComponent(Interruption.Notice));

    static Widget SaveNotice()
    {
        // Made first because its two empty labels become the dialog's title and text, so the
        // wording can be set later through the component.
        var notice = new SaveNoticeComponent(Line(Theme.Title), Paragraph(Theme.Body));
        return Dialog<SaveNoticeMarker>(notice.title, Message<SaveNoticeMarker>(Icons.Warning, notice.text))
            .With(new InterruptionComponent(Interruption.Notice))
            .With(notice);
    }
}
