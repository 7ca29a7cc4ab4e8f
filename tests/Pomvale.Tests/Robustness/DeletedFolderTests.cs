/*
 * Deletes the save folder while a game runs and checks who holds the save afterwards: the running
 * game if its next save comes first, or a second copy if that one opens the folder first.
 */
namespace Pomvale.Tests;

/// <summary>The save folder deleted under a running game, which takes the lock with it.</summary>
public class DeletedFolderTests
{
    [Fact]
    public void The_next_save_brings_the_lock_back_with_the_folder_and_a_second_copy_is_refused()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 7 });
        Directory.Delete(game.Folder.Path, recursive: true);
        game.HoldButton(6);
        // The checks below look at the disk, so the save must have got there.
        game.Engine.Saves.Flush();

        Assert.Throws<SaveUnavailableException>(() => SaveFile.Open(game.Folder.Path).Dispose());
        Assert.True(game.Folder.Read()!.Number("currency") > 7);
    }

    [Fact]
    public void A_second_copy_that_starts_first_keeps_the_save_and_the_first_writes_no_more_even_once_it_has_quit()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 7 });
        Directory.Delete(game.Folder.Path, recursive: true);
        // The second copy stays open to the end of this block, so it holds the save while the
        // first game tries to write.
        using (var other = SaveFile.Open(game.Folder.Path))
        {
            Assert.True(other.TryWrite(new SavedGame { ["currency"] = 99 }.Entries));
            game.HoldButton(6);
            game.Engine.Saves.Flush();
            game.Wait(0.5);
            Assert.Contains("Cannot save", game.Texts);
            Assert.Contains(game.Texts, text => text.StartsWith("Another copy of the game has started on this save"));
        }

        // The second copy has closed by now, and still quitting must not overwrite its 99.
        game.Engine.Quit();
        Assert.Equal("99", game.Folder.Read()!["currency"]);
    }
}
