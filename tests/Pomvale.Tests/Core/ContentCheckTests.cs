/*
 * Runs the content checks on a started game, where they must find nothing, and then on lists
 * spoiled on purpose, where each fault must come back as its exact sentence. The second test takes
 * the real researches, bonuses and icons, drops, doubles or replaces single entries, and passes
 * the results to the five checks.
 */
using Pomvale.Content;

namespace Pomvale.Tests;

public class ContentCheckTests
{
    [Fact]
    public void The_games_content_passes_every_check()
    {
        using var game = new TestGame();
        Assert.Empty(ContentCheck.Faults(game.Run));
    }

    [Fact]
    public void Each_check_names_what_is_wrong()
    {
        // One game supplies all the lists. The researches, bonuses and icons are filtered into new
        // sequences rather than edited, while the saved variable is registered in the game's own
        // globals.
        using var game = new TestGame();
        var (world, globals, researches) = (game.World, game.Engine.Globals, game.Run.Main.Researches);
        var icons = game.Engine.Scene.FindBehaviour<MonoData>()!.icons;
        // The game already has a saved variable under this key, so this second one makes KeysOnce
        // count 2.
        globals.SavedBool("nuts");
        // A timed bonus that says what it gives and asks for no stat.
        var haste = BonusKind.Timed(
            BonusNumbers.Factor,
            factor => new HasteBonusComponent(factor),
            kind => kind.Factor,
            _ => 2,
            _ => 120
        );

        // The sentences stand in the order in which the checks run below, and within a check in
        // the order it reports them, so moving a check means moving its sentences too.
        Assert.Equal(
            [
                "ExpMarker has 2 rows among the lab's researches.",
                "TapGpsMarker has no row among the lab's researches.",
                "The research HermitBoostMarker changes no stat: its row names no .Changes(…).",
                "The bonus kind SpeedBonusComponent of BonusKinds.All has no row in BonusScene.",
                "The bonus kind HasteBonusComponent of BonusKinds.All has no row in BonusScene.",
                "The bonus \"Income\" (MoneyBonusComponent) is missing from BonusKinds.All.",
                "The timed bonus HasteBonusComponent changes no stat: its row names no .Changes(…).",
                "The reward Nut has no icon.",
                "FocusSystem stands 2 times in the system order.",
                "\"nuts\" is the key of 2 saved variables.",
            ],
            [
                .. ContentCheck.ResearchRows([
                    .. researches.Where(row =>
                        row.Marker != typeof(TapGpsMarker) && row.Marker != typeof(HermitBoostMarker)
                    ),
                    Row<ExpMarker>(),
                    Research.Of<HermitBoostMarker>(Row<HermitBoostMarker>().Data, _ => 0),
                ]),
                .. ContentCheck.BonusRows(
                    [.. BonusKinds.All.Where(kind => kind != BonusKinds.income), haste],
                    game.Run.Main.Bonuses.Where(bonus => bonus.Kind != BonusKinds.speed)
                        .Select(bonus => (bonus.Get<BonusInfoComponent>().name, bonus.Kind))
                ),
                .. ContentCheck.RewardIcons(icons.Where(icon => icon.Key != RewardType.Nut).ToDictionary()),
                .. ContentCheck.SystemsOnce(
                    new Installer
                    {
                        Systems = [new FocusSystem(world), new HintSystem(game.Engine), new FocusSystem(world)],
                    }
                ),
                .. ContentCheck.KeysOnce(globals),
            ]
        );

        // Single throws unless exactly one research has the marker, so a renamed or doubled row
        // stops the test here.
        Research Row<TMarker>() => researches.Single(row => row.Marker == typeof(TMarker));
    }

    /// <summary>
    /// Declared only for this test, so no bonus row has this kind, and it is reported both for that
    /// and for changing no stat.
    /// </summary>
    record struct HasteBonusComponent(GlobalFloat Factor);
}
