/*
 * Lets a Monkey play at random from each start with several seeds, and fails with the reports of
 * the runs that found something. GameStarts lists the starts, and a fixed number of steps is split
 * evenly among the runs.
 */
namespace Pomvale.Tests;

[Trait("Speed", "Slow")]
public class RandomPlayerTests
{
    /// <summary>Shared out among the starts, so that a save added under tests/saves costs no extra time.</summary>
    const int Steps = 24_000;

    /// <summary>
    /// Also the number of runs that play at once.
    /// </summary>
    const int Seeds = 3;

    [Fact]
    public void A_random_player_breaks_nothing_from_any_start()
    {
        var starts = GameStarts();
        var runs = starts.SelectMany(start => Enumerable.Range(1, Seeds).Select(seed => (start, seed))).ToList();
        var reports = new string[runs.Count];
        Parallel.For(
            0,
            runs.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Seeds },
            index =>
            {
                var ((name, save), seed) = runs[index];
                using var monkey = new Monkey(seed, save);
                // Two starts make 6 runs of 4000 steps; six starts make 18 runs of 1333, as the
                // division rounds down.
                monkey.Play(Steps / runs.Count);
                reports[index] = monkey.Findings.Count == 0 ? "" : $"From {name}:\n{monkey.Report()}";
            }
        );
        Assert.True(reports.All(report => report == ""), string.Join("\n\n", reports));
    }

    /// <summary>A new player, a busy game, and every save kept with the tests.</summary>
    static List<(string Name, SavedGame? Save)> GameStarts() =>
        [("an empty save", null), ("a busy game", SavedGame.Busy), .. SaveFiles.In(SavesFolder())];

    static string SavesFolder()
    {
        // Climbs from the folder of the test build until a parent holds tests/saves; with none,
        // the path is empty.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Join(folder.FullName, "tests", "saves")))
                return Path.Join(folder.FullName, "tests", "saves");
        return "";
    }
}
