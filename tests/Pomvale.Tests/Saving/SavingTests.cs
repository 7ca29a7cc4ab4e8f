/*
 * Drives a whole TestGame through quitting, crashing, losing focus and failed writes, then checks
 * what is left in its save folder. Restart brings back what an orderly exit kept, while Crash
 * brings back only what had reached the disk. Money changed in memory becomes a save at intervals
 * or on request, and Flush is called before a test reads the file while the game is still running.
 * The later tests feed the loader damaged files and odd stored values, and expect a playable game
 * each time.
 */
using Pomvale.Desktop;

namespace Pomvale.Tests;

public class SavingTests
{
    /// <summary>
    /// Holding the button earns 30 a second. After 1 kept second and 14 more, the crash may leave
    /// anything from 300, which is nine of those seconds, to 450, which is all of them.
    /// </summary>
    [Fact]
    public void Quitting_keeps_everything_and_a_crash_loses_five_seconds_at_most()
    {
        using var game = new TestGame();
        game.HoldButton(1);
        game.Restart();
        Assert.Equal(30, game.Money);

        game.HoldButton(14);
        game.Crash();
        Assert.InRange(game.Money, 30 + 9 * 30, 30 + 14 * 30);
    }

    /// <summary>
    /// Play goes on after the focus is lost, so the second held second brings 60. The pause then
    /// has to hold back both the third second's 30 and the three hours on the clock: the save still
    /// says 60 and noon, even though focus is lost again and the game quits afterwards.
    /// </summary>
    [Fact]
    public void Losing_focus_saves_and_plays_on_while_a_pause_stops_the_game_and_its_last_seen_clock()
    {
        using var game = new TestGame();
        new GlobalVariableDateTime(game.Engine.Globals, game.Clock).SavedAs("lastSeen");
        game.HoldButton(1);
        game.Engine.LoseFocus();
        game.Engine.Saves.Flush();
        Assert.Equal("30", game.Folder.Read()!["currency"]);

        game.HoldButton(1);
        game.Engine.Pause();
        game.Clock.Advance(3 * 3600);
        game.HoldButton(1);
        game.Engine.LoseFocus();
        game.Engine.Quit();
        Assert.Equal(("60", "05/17/2030 12:00:00"), (game.Folder.Read()!["currency"], game.Folder.Read()!["lastSeen"]));
    }

    /// <summary>
    /// The preference and the money are set by different routes, and one step is all that comes
    /// between them and the crash. Finding one without the other would mean that a save can split a
    /// frame.
    /// </summary>
    [Fact]
    public void A_written_preference_lands_together_with_the_variables_of_its_frame()
    {
        using var game = new TestGame();
        game.Engine.Preferences.SetInt("bought", 1);
        game.Money = 500;
        game.Step();
        game.Crash();
        Assert.Equal((1, 500), (game.Engine.Preferences.GetInt("bought"), game.Money));
    }

    /// <summary>
    /// The second save is about 5,000 characters longer than the others. The third must shrink
    /// again and drop the note, so neither leftover text nor a key remembered from an earlier save
    /// may show up in it.
    /// </summary>
    [Fact]
    public void Each_save_holds_just_what_there_is_at_its_moment_whatever_the_saves_before_it_held()
    {
        using var game = new TestGame();
        var preferences = game.Engine.Preferences;
        for (var round = 0; round < 3; round++)
        {
            if (round == 1)
                preferences.SetString("note", new string('n', 5000));
            if (round == 2)
                preferences.DeleteKey("note");
            preferences.SetInt("round", round);
            game.Money = 100 + round;
            game.Step();
            game.Engine.Saves.Flush();

            var saved = game.Folder.Read()!;
            Assert.Equal(
                ($"{100 + round}", round, round == 1),
                (saved["currency"], saved.Entries["round"], saved.Entries.ContainsKey("note"))
            );
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{},\"floats\":{},\"strings\":{\"global.curr")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"strings\": 5}")]
    public void A_damaged_save_is_set_aside_the_backup_is_loaded_and_the_player_is_told(string damage)
    {
        // Quitting first writes a sound save. The callback then puts the damage in the main file
        // before the game comes back, so the 1240 has to come from the backup.
        using var game = new TestGame(SavedGame.Early.With("cursor.level", 0).WithRunners(0));
        game.Engine.Quit();
        game.Crash(() => File.WriteAllText(game.Folder.PathOf(SaveFile.FileName), damage));

        Assert.Equal(1240, game.Money);
        Assert.Contains("Save restored", game.Texts);
        game.Click("Continue");
        game.Wait(11);
        // The second start finds a sound save again, so the notice must not return, yet the
        // damaged text must still lie unchanged under its numbered name.
        game.Restart();
        Assert.DoesNotContain("Save restored", game.Texts);
        Assert.Equal(damage, File.ReadAllText(game.Folder.PathOf("preferences.damaged-1.json")));
    }

    [Fact]
    public void Without_a_sound_backup_a_new_game_begins_and_every_damaged_file_is_kept()
    {
        using var game = new TestGame();
        // Each file holds its own name as its text, so the contents tell which file is which after
        // renaming. The number 1 is already taken beforehand: setting the two others aside must
        // not overwrite that older file.
        string[] names = [SaveFile.FileName, SaveFile.BackupName, "preferences.damaged-1.json"];
        game.Crash(() => Array.ForEach(names, name => File.WriteAllText(game.Folder.PathOf(name), name)));

        Assert.Contains("Save damaged", game.Texts);
        Assert.Equal(names.Order(), Directory.GetFiles(game.Folder.Path, "*damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_of_once_and_tried_again()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 7 });
        // A directory under the draft's name makes writing the draft fail, while the last good
        // save stays readable beside it.
        var obstacle = Directory.CreateDirectory(game.Folder.PathOf(SaveFile.DraftName));
        game.Money += 30;
        AwaitSave();
        Assert.Contains("Cannot save", game.Texts);

        game.Click("Continue");
        AwaitSave();
        Assert.DoesNotContain("Cannot save", game.Texts);
        Assert.Equal("7", game.Folder.Read()!["currency"]);

        // The money stayed at 37 in memory through both failures, so the next attempt writes it
        // without any further change in the game.
        obstacle.Delete();
        AwaitSave();
        Assert.Equal("37", game.Folder.Read()!["currency"]);

        // A failure after a success is news again.
        Directory.CreateDirectory(game.Folder.PathOf(SaveFile.DraftName));
        AwaitSave();
        Assert.Contains("Cannot save", game.Texts);

        // Five seconds bring the next timed save, Flush waits until its outcome is known, and the
        // last half second gives the game frames in which to show a notice.
        void AwaitSave()
        {
            game.Wait(5);
            game.Engine.Saves.Flush();
            game.Wait(0.5);
        }
    }

    /// <summary>
    /// A note as long as the limit already leaves no room for the rest of the save, so the smaller
    /// case sits just past the edge.
    /// </summary>
    [Theory]
    [InlineData(SaveFormat.MostBytes)]
    [InlineData(200_000_000)]
    public void A_save_too_large_to_write_is_told_of_and_quitting_keeps_the_last_good_one(int noteLength)
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 7 });
        game.Engine.Preferences.SetString("note", new string('7', noteLength));
        game.Money += 30;
        game.Wait(5);
        game.Engine.Saves.Flush();
        game.Wait(0.5);
        Assert.Contains("Cannot save", game.Texts);

        game.Engine.Quit();
        Assert.Equal("7", game.Folder.Read()!["currency"]);
        // Once the note is gone the save fits again, and the 37 that was held in memory all along
        // gets written.
        game.Engine.Preferences.DeleteKey("note");
        game.Restart();
        Assert.Equal(37, game.Money);
    }

    [Fact]
    public void An_error_in_a_frame_leaves_the_last_good_save_and_a_crash_log()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 7 });
        // The callback asks for a save of the zeroed money and throws in the same frame. That
        // request must not reach the disk, or the crash would bring back 0 in place of 7.
        game.EachFrame(() =>
        {
            game.Money = 0;
            game.Engine.Saves.Request();
            throw new InvalidOperationException("Boom");
        });

        // The argument is evaluated first: the step runs and throws, and the caught exception is
        // what gets logged.
        var message = CrashLog.Write(game.Folder.Path, Assert.Throws<InvalidOperationException>(game.Engine.Step));
        game.Crash();
        Assert.Equal(7, game.Money);
        Assert.Contains(game.Folder.PathOf(CrashLog.FileName), message);
        Assert.Contains("Boom", File.ReadAllText(game.Folder.PathOf(CrashLog.FileName)));
    }

    /// <summary>
    /// Under German rules alone, 2.5 would read as 25. A lone comma or point counts as the decimal
    /// mark, but 1,234.5 has both and falls back to 3, as do values that are not finite or overflow
    /// a float, such as 1E+99.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5)]
    [InlineData("2,5", 2.5)]
    [InlineData("1E+02", 100)]
    [InlineData("NaN", 3)]
    [InlineData("Infinity", 3)]
    [InlineData("1E+99", 3)]
    [InlineData("1,234.5", 3)]
    [InlineData("", 3)]
    public void A_stored_number_is_read_with_either_decimal_mark_or_gives_way_to_the_default(
        string stored,
        float tickets
    )
    {
        using var culture = new Culture("de-DE");
        using var game = new TestGame(new SavedGame { ["tickets"] = stored });
        Assert.Equal(tickets, game.State.Data.tickets.Value);
    }

    /// <summary>
    /// The values sit at or beyond the edges of their types, such as the largest int and the
    /// longest TimeSpan. The game counts as running if 12 held seconds still add 360 clicks to the
    /// 90,000 in the save.
    /// </summary>
    [Theory]
    [InlineData("dwarf.level", "-7")]
    [InlineData("multiMeteor.level", "2147483647")]
    [InlineData("goblinStats.currentExp", "3E+38")]
    [InlineData("timePlayed", "10675199.02:48:05.4775807")]
    [InlineData("goblinSave", """{"tiers":{"keyData":[99,-4],"valueData":[2147483647,3]}}""")]
    public void An_absurd_value_does_not_stop_the_game(string key, string stored)
    {
        using var game = new TestGame(SavedGame.Busy.With(key, stored));
        game.HoldButton(12);
        Assert.Equal(90_000 + 12 * 30, game.State.Data.clicks.Value);
    }

    [Fact]
    public void What_is_no_number_never_reaches_the_save()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 7 });
        game.Money = double.NaN;
        game.State.Data.totalCurrency.Value = double.PositiveInfinity;
        game.Step();
        game.Restart();
        // The two cases differ: NaN leaves the last stored 7 in place, while infinity is kept as
        // the largest finite double.
        Assert.Equal((7, double.MaxValue), (game.Money, game.Earned));
    }
}
