/*
 * Loads saves with values that play does not produce and checks what the game holds afterwards.
 * Cases pairs a change to the busy save with an assertion, which the theory runs after the first
 * load and again after a restart. The other tests quit the game, so that its save is on disk, and
 * then edit the text of the file inside Crash, before the game loads it again.
 */
using System.Text.Json;

namespace Pomvale.Tests;

/// <summary>Values that only an editor makes, and what the game makes of them.</summary>
public class HostileSaveTests
{
    /// <summary>
    /// Only the last pair survives loading: the tiers -1 and 2147483647 are dropped with their four
    /// runners, which leaves two runners of tier 2.
    /// </summary>
    static readonly (int Tier, int Count)[] OddTiers = [(-1, 3), (int.MaxValue, 1), (2, 2)];

    /// <summary>Each hostile save, and what the game holds once it has loaded it.</summary>
    static readonly Dictionary<string, (Func<SavedGame, SavedGame> Save, Action<TestGame> Shows)> Cases = new()
    {
        ["runner tiers -1 and 2147483647"] = (
            save => save.With("goblinSave", Roster(OddTiers)).With("goblin.level", 8),
            game =>
                Assert.Equal([2, 2], game.All<GoblinComponent>().Select(runner => runner.Get<GoblinComponent>().tier))
        ),
        ["a million runners"] = (
            save => save.With("goblinSave", Roster((0, 1_000_000))),
            game =>
                Assert.Equal(
                    (Goblin.GetFull(), Goblin.GetFull() << Goblin.TopTier),
                    (game.All<GoblinComponent>().Count, game.State.GoblinSave.Value.CountBought())
                )
        ),
        ["a lab level of -5"] = (
            save => save.WithResearch("critChance", -5),
            game => Assert.Equal("0", SavedField(game, "lab.critChance", "level"))
        ),
        ["a play time of -1:00:00"] = (
            save => save.With("timePlayed", "-01:00:00"),
            game =>
            {
                // Counted from zero, a second of play lands in the range below; counted on from
                // the stored hour below zero, it would give -00:59:59.
                game.Wait(1);
                Assert.InRange(game.State.Data.timePlayed.Value, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1));
            }
        ),
        ["a helmet beyond the last"] = (
            save => save.With("goblin.helmetLevel", 99),
            game => Assert.Equal(0, game.State.Goblin.Get<GoblinUpgradesDataComponent>().helmetLevel.Value)
        ),
        ["a spell that is not there"] = (
            save => save.With("hermit.currentSpell", 7),
            game => Assert.Equal(0, game.State.Hermit.Get<ActiveSpellComponent>().currentSpell.Value)
        ),
        ["a trick that is not there"] = (
            save => save.With("dwarf.maxTrick", 40),
            game => Assert.Equal(-1, game.State.DwarfState.Get<DwarfDataComponent>().maxTrick.Value)
        ),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_value_that_only_an_editor_makes_loads_into_the_range_the_game_can_reach(string name)
    {
        var (save, shows) = Cases[name];
        using var game = new TestGame(save(SavedGame.Busy));
        shows(game);
        // The second look is at what the game wrote itself, and would show a value that was put
        // right in memory but not in the save.
        game.Restart();
        shows(game);
    }

    [Fact]
    public void Money_written_as_a_number_loads_and_neither_the_save_nor_its_backup_loses_it()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 1240 });
        game.Engine.Quit();
        game.Crash(() =>
        {
            var path = game.Folder.PathOf(SaveFile.FileName);
            // The backup gets the sound save, with the money still as text, before the save itself
            // is edited.
            File.Copy(path, game.Folder.PathOf(SaveFile.BackupName), overwrite: true);
            // The quotes are part of what is replaced, so the money turns from a JSON string into
            // a JSON number.
            File.WriteAllText(path, File.ReadAllText(path).Replace("\"1240\"", "18385857000"));
        });
        Assert.Equal(18_385_857_000, game.Money);
        Assert.DoesNotContain("Save damaged", game.Texts);

        game.Wait(11);
        game.Restart();
        Assert.Equal(18_385_857_000, game.Money);
        game.Engine.Quit();
        var backup = SaveFiles.Load(game.Folder.PathOf(SaveFile.BackupName));
        // Single-precision numbers of this size lie 2048 apart, and the nearest to 18385857000 is
        // 488 away, which the tolerance of 1000 lets through.
        Assert.Equal(1.8385857e10, backup.Number("currency"), 1e3);
    }

    [Theory]
    [InlineData("{\"of\": \"an editor\"}")]
    [InlineData("\"lots\"")]
    public void A_save_with_an_entry_that_cannot_be_read_is_kept_aside_and_the_player_is_told(string money)
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 1240, ["clicks"] = 90 });
        game.Engine.Quit();
        var path = game.Folder.PathOf(SaveFile.FileName);
        var damaged = File.ReadAllText(path).Replace("\"1240\"", money);
        game.Crash(() => File.WriteAllText(path, damaged));
        // The entry that cannot be read costs only itself: the money starts from 0, while the 90
        // clicks beside it are kept.
        Assert.Equal((0, 90), (game.Money, game.State.Data.clicks.Value));
        Assert.Contains("Save damaged", game.Texts);

        game.Click("Continue");
        game.Wait(11);
        game.Restart();
        Assert.DoesNotContain("Save damaged", game.Texts);
        // The copy set aside must hold the damaged text to the letter, although the game has saved
        // and started again since.
        Assert.Equal(damaged, File.ReadAllText(game.Folder.PathOf("preferences.damaged-1.json")));
    }

    /// <summary>
    /// Writes the counts as the JSON text of a GoblinData. The tiers are used as keys and not
    /// checked, so that -1 can get into a save.
    /// </summary>
    static string Roster(params (int Tier, int Count)[] tiers)
    {
        var roster = new GoblinData();
        foreach (var (tier, count) in tiers)
            roster.tiers[tier] = count;
        return Json.Write(roster);
    }

    /// <summary>A field of a record as the game saves it, read as it stands.</summary>
    static string SavedField(TestGame game, string key, string field)
    {
        game.Engine.Quit();
        using var record = JsonDocument.Parse((string)game.Folder.Read()![key]);
        // The theory goes on with the same game after this look at its save, so the game that quit
        // above is started again, with nothing edited.
        game.Crash();
        return record.RootElement.GetProperty(field).GetRawText();
    }
}
