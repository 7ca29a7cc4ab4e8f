/*
 * Checks the developer tools: that they are absent from a normal build, and that the console's
 * cheats, the settings panel, the runner overlay and the bot work in a development build. The
 * tests open the tools as a user would, by clicking "DEV" and then the labels, and read the
 * effects from the game's state, its visible texts and its log.
 */
namespace Pomvale.Tests;

public class DebugToolTests
{
    [Fact]
    public void Only_a_development_build_has_them()
    {
        using var game = new TestGame();
        Assert.DoesNotContain("Debug", game.Engine.Scene.LoadedScenes);
        Assert.Empty(game.Engine.Shared<DebugConsole>().Actions);
        Assert.DoesNotContain("DEV", game.Texts);
    }

    [Fact]
    public void The_console_cheats_and_the_panel_sets_the_time_and_resets()
    {
        using var game = new TestGame(new SavedGame { ["skilledGoblin.level"] = 1 }, isDevelopmentBuild: true);
        var points = game.State.SkilledGoblin.Get<SkillPointsComponent>().currentSkillPoints;
        game.Click("DEV");
        // The order matters. The first thousand counts as earned and is then wiped from the purse;
        // the 30 million that follow do not count, which leaves 3e7 in hand but 1000 earned.
        foreach (
            var action in (string[])
                [
                    "Add 1K Money",
                    "Reset Money",
                    "Add 30m gold",
                    "Add 100 Nuts",
                    "Add 1 Ticket",
                    "Add 10 goblin levels",
                    "Hermit level +50",
                ]
        )
            game.Click(action);
        Assert.Equal(
            (3e7f, 1000, 100, 4),
            (game.Money, game.Earned, game.State.Data.nuts.Value, game.State.Data.tickets.Value)
        );
        Assert.Equal(
            (11, 51, 11),
            (game.State.GoblinStats.Level.Value, game.State.HermitStats.Level.Value, points.Value)
        );

        game.Click(game.Named("Time scale"));
        Assert.Equal(4, game.Engine.Clock.TimeScale);
        game.Click("Reset progress");
        // The reset clears levels, money and skill points but leaves the 1000 earned.
        Assert.All(game.All<LevelComponent>(), entity => Assert.Equal(0, entity.Level.Value));
        Assert.Equal((0, 1000, 0), (game.Money, game.Earned, points.Value));
    }

    [Fact]
    public void The_overlay_labels_every_runner_until_it_is_switched_off()
    {
        using var game = new TestGame(new SavedGame().WithRunners(1, 0, 1), isDevelopmentBuild: true);
        game.Click("DEV");
        game.Click("Overlays on/off");
        // The save has one runner at level 0, none at level 1 and one at level 2, so the ids run
        // on while the levels skip.
        Assert.Equal(["ID: 0\nLVL: 0", "ID: 1\nLVL: 2"], game.Texts.Where(text => text.StartsWith("ID:")));
        game.Click("Overlays on/off");
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("ID:"));
    }

    [Fact]
    public void The_bot_does_nothing_until_it_is_switched_on_and_stops_hurrying_at_hermit_level_48()
    {
        using var game = new TestGame(isDevelopmentBuild: true);
        game.Click("DEV");
        // Opening the tools must not start the bot.
        Assert.Equal(0, game.State.Data.clicks.Value);
        game.Click(game.Named("Bot"));
        game.Wait(60);
        Assert.True(game.State.Goblin.Level.Value > 0);
        Assert.Contains(game.Log, line => line.StartsWith("Time: ") && line.EndsWith("hermit level 1"));

        // The level is set directly, and the log is cleared after it, so the search below covers
        // only what the bot does from level 48 on. It stops writing "Time: " lines but goes on
        // tapping.
        game.State.HermitStats.Level.Value = 48;
        game.Log.Clear();
        var clicks = game.State.Data.clicks.Value;
        game.Wait(10);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("Time: "));
        Assert.True(game.State.Data.clicks.Value > clicks);
    }
}
