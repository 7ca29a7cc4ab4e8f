namespace Pomvale.Tests;

/// <summary>Keys that a newer version of the game may have saved, which this one does not know.</summary>
public class UnknownKeyTests
{
    const int Count = 100_000;

    [Fact]
    public void Keys_the_game_does_not_know_come_back_unchanged_and_no_snapshot_copies_them()
    {
        var save = SavedGame.Busy;
        for (var i = 0; i < Count; i++)
            save.WithPreference(
                $"newer.{i}",
                (i % 3) switch
                {
                    0 => i,
                    1 => i + 0.5f,
                    _ => $"a newer {i}",
                }
            );
        var newer = save.Entries.Where(entry => entry.Key.StartsWith("newer.")).ToList();

        using var game = new TestGame(save);
        game.HoldButton(6);
        // A copy of so many entries would take megabytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Engine.Preferences.Snapshot();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Count);

        game.Restart();
        game.HoldButton(6);
        game.Engine.Quit();
        var kept = game.Folder.Read()!.Entries;
        Assert.All(newer, entry => Assert.Equal(entry.Value, kept.GetValueOrDefault(entry.Key)));
    }
}
