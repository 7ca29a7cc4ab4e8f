/*
 * Plays one long game through the pointer, from the first taps to the dwarf's tricks, then
 * restarts it and compares a portrait of the state from before and after. Money and experience are
 * raised by hand once the first runner level has been earned, but purchases remain clicks. The
 * steps build on each other, as later pages and prices need what was bought before.
 */
namespace Pomvale.Tests;

public class JourneyTests
{
    [Fact]
    public void A_player_buys_everything_by_pointer_and_finds_it_all_again_after_a_restart()
    {
        // The interstitials, and the offer that comes before them, have their own tests.
        using var game = new TestGame(new SavedGame().With("noInters", true));
        game.HoldButton(3);
        game.Click("Cursors");
        game.Buy("Cursors", times: 3);
        game.HoldButton(20);
        game.Click("Runners");
        game.Buy("Runner");
        game.WaitUntil(() => game.State.GoblinStats.Level.Value == 2, atMostSeconds: 180);

        // Hours of earning and learning are skipped; every purchase is still a click.
        game.Money = 2e9f;
        (game.State.GoblinStats.Exp.Value, game.State.HermitStats.Exp.Value) = (40_000, 9_000);
        game.State.Data.totalCurrency.Value = 1e10f;
        game.Wait(1);
        game.Buy("Runner", times: 5);
        game.Buy("Skilled Runners", times: 2);
        game.Click("Skills");
        LearnEverySkill(game, count: 12);

        game.Click("Hermit");
        game.Buy("Hermit", times: 2);
        game.Buy("Spellbook");
        // Leaves the choice on a spell other than the default meteor, so the portrait can tell
        // whether the restart keeps it.
        game.Click("Study");
        game.Click("Skills");
        LearnEverySkill(game, count: 8);
        // All eight skills must be buyable again and read Lv. 1; a level that survived the reset
        // would read Lv. 2.
        game.Click("RESET");
        LearnEverySkill(game, count: 8);

        game.Click("Dwarf");
        game.Buy("Dwarf");
        game.Buy("Weak hammer blow", times: 2);
        game.Buy("Weak shock blow");
        game.Wait(1);

        // Taken just before the restart. The portrait sets the current mana to 0, because it moves
        // with time and would differ without any loss.
        var (before, power) = (Portrait(game), game.RunnerPower);
        // Levels add up over the whole journey: the runner's 6 is the first purchase plus the five
        // later ones.
        Assert.Equal(
            [3, 6, 2, 2, 1, 1],
            new[]
            {
                game.State.Cursor,
                game.State.Goblin,
                game.State.SkilledGoblin,
                game.State.Hermit,
                game.State.Spellbook,
                game.State.DwarfState,
            }.Select(GameUtils.GetSkillLevel)
        );
        // His own 20,000, the weak hammer blow at level 2 for 18,000 and the weak shock blow at
        // level 1 for 250,000.
        Assert.Equal(20_000 + 18_000 + 250_000, game.State.DwarfState.Get<DwarfDataComponent>().power);

        game.Restart();
        Assert.Equal(before, Portrait(game));
        Near.Equal(power, game.RunnerPower);
        Assert.Empty(game.Engine.Localizer.MissingTerms);
    }

    static void LearnEverySkill(TestGame game, int count)
    {
        // The list is fixed before anything is bought, and panels whose name is not shown are left
        // out. The count guards against a page that shows too few, which the loop alone would
        // pass.
        var panels = game.All<SkillPanelComponent>()
            .Select(button => button.Get<SkillPanelComponent>())
            .Where(panel => panel.name.IsShown)
            .ToList();
        Assert.Equal(count, panels.Count);
        panels.ForEach(panel => game.Buy(panel.name.Text));
        Assert.All(panels, panel => Assert.Equal("Lv. 1", panel.level.Text));
    }

    /// <summary>The portrait of the state, and what only a long game with spells changes.</summary>
    static List<object> Portrait(TestGame game) =>
        [
            .. game.Portrait(),
            game.Hermit with
            {
                currentMana = 0,
            },
            game.State.Meteor.Get<MeteorSpellComponent>(),
            game.State.Study.Has<ActiveSpellMarker>(),
            game.State.DwarfState.Get<DwarfDataComponent>().particleId.Value,
        ];
}
