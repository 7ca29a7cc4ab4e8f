/*
 * Builds the upgrade cards for the essences and stacks all five in one scrolling tab. Every card
 * method calls UpgradeCards.Essence with its own button marker, icon and texts. The four public
 * ones are also called by RunnersTab and HermitTab, and since each call builds a new card, the
 * tabs do not share widgets.
 */
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>
/// The first tab, with a row for every essence. The runners' and the hermit's tabs repeat their own two.
/// </summary>
static class EssencesTab
{
    public static Widget Build() =>
        Dock.Tab<CursorMarker>(
            "Upgrades",
            Scrolling(Column(Cursors(), Runner(), SkilledRunners(), Hermit(), Spellbook()))
        );

    /// <summary>
    /// The second type argument is the marker of the tab that the essence belongs to: GoblinsMarker
    /// is what RunnersTab passes to Dock.Tab, and the hermit's cards use WindowHermitMarker in the
    /// same way. Keep them matched when a tab's marker changes.
    /// </summary>
    public static Widget Runner() =>
        UpgradeCards.Essence<UpgradeGoblinButtonMarker, GoblinsMarker>(
            Icons.Runner,
            "Runner",
            "More runners means more button pressing",
            "TERM_RUNNER_STAT"
        );

    public static Widget SkilledRunners() =>
        UpgradeCards.Essence<UpgradeSkilledGoblinButtonMarker, GoblinsMarker>(
            Icons.SkilledRunner,
            "Skilled Runners",
            "Teaching your runners some will really help them press that button",
            "Skill Points: -> per runner level"
        );

    public static Widget Hermit() =>
        UpgradeCards.Essence<UpgradeHermitButtonMarker, WindowHermitMarker>(
            Icons.Hermit,
            "Hermit",
            "Give the hermit some encouragement to improve his spellcasting",
            "TERM_HERMIT_STAT"
        );

    public static Widget Spellbook() =>
        UpgradeCards.Essence<UpgradeSpellBookButtonMarker, WindowHermitMarker>(
            SpellIcons.Book,
            "Spellbook",
            "This ancient book will help Hermit improve his speelcasting",
            "TERM_SPELLBOOK_STAT"
        );

    static Widget Cursors() =>
        UpgradeCards.Essence<UpgradeCursorButtonMarker, CursorMarker>(
            Icons.Cursor,
            "Cursors",
            "Create a cursor that will automatically press the button once every 2 seconds",
            "TERM_CURSOR_STAT"
        );
}
