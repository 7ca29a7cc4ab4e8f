/*
 * Attaches its two handlers to a headless game before the run starts, since the run has ended by
 * the time control returns. One handler reports milestones and copies the save at two of them; the
 * other prints a status line at intervals. The last save and the closing line come after the run,
 * so an exception from it skips both.
 */
namespace Pomvale.Workbench;

/// <summary>Plays the whole game from an empty save, prints when each milestone fell, and keeps saves from its way.</summary>
public static class PlayThroughRun
{
    public static readonly TimeSpan Longest = TimeSpan.FromHours(9);

    /// <param name="saves">A folder for early.json, mid.json and late.json; none keeps nothing.</param>
    public static void Run(string? saves)
    {
        using var game = new HeadlessGame(setup: new HeadlessSetup { ClockRunsWithGame = true });
        var play = new PlayThrough(game);
        play.Reached += (milestone, at) =>
        {
            Console.WriteLine($"{at:hh\\:mm\\:ss}  {milestone}");
            if (saves is null)
                return;
            // Milestones other than these two give null: their time is printed, but no save is
            // copied.
            var name = milestone switch
            {
                PlayThrough.Hermit => "early",
                PlayThrough.Lab => "mid",
                _ => null,
            };
            if (name is not null)
                game.CopySave(Path.Join(Directory.CreateDirectory(saves).FullName, $"{name}.json"));
        };
        var steps = 0;
        game.Stepped += () =>
        {
            // Counts steps, not real time: 600 seconds' worth make one line per ten minutes of
            // stepped play, however fast the machine runs.
            if (++steps % (600 * FrameClock.StepsPerSecond) == 0)
                Console.WriteLine($"{play.Played:hh\\:mm\\:ss}  ... {Status(game.State)}");
        };
        play.Run(Longest);
        if (saves is not null)
            game.CopySave(Path.Join(saves, "late.json"));
        Console.WriteLine($"Played {play.Played:hh\\:mm\\:ss}: {Status(game.State)}");
    }

    static string Status(Singletons state) =>
        $"money {state.Data.currency.Value.Format()}, earned {state.Data.totalCurrency.Value.Format()}, "
        + $"cursors {state.Cursor.Level.Value}, runners {state.Goblin.Level.Value}, hermit {state.Hermit.Level.Value}, "
        + $"dwarf {state.DwarfState.Level.Value}, tickets {state.Data.tickets.Value}, "
        + $"challenge {state.Challenges.currentChallenge.Value} (started {state.Challenges.startedChallenges.Value})";
}
