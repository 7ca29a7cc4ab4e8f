using System.Diagnostics;

namespace Pomvale.Workbench;

/// <summary>Lets the random player loose on several seeds at once, from the command line.</summary>
public static class MonkeyRun
{
    /// <param name="start">
    /// "empty", "busy", "played:STEPS" for where the random player gets from an empty save, or the path of a save.
    /// </param>
    public static int Run(int firstSeed, int seeds, long steps, string start)
    {
        var save = start switch
        {
            "empty" => null,
            "busy" => SavedGame.Busy,
            _ when start.StartsWith("played:", StringComparison.Ordinal) => Played(long.Parse(start[7..])),
            _ => SaveFiles.Load(start),
        };
        var watch = Stopwatch.StartNew();
        var reports = new string[seeds];
        var faults = 0;
        Parallel.For(
            0,
            seeds,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) },
            index =>
            {
                using var monkey = new Monkey(firstSeed + index, save);
                monkey.Play(steps);
                Interlocked.Add(ref faults, monkey.Findings.Count);
                reports[index] =
                    $"seed {firstSeed + index}: {monkey.Steps} steps, {monkey.Findings.Count} kinds of fault; {monkey.Reached()}\n"
                    + monkey.Report();
                Console.WriteLine(reports[index]);
            }
        );
        Console.WriteLine($"{seeds} seeds x {steps} steps from {start} in {watch.Elapsed.TotalSeconds:0} s");
        return faults == 0 ? 0 : 1;
    }

    static SavedGame Played(long steps)
    {
        using var monkey = new Monkey(seed: 0);
        monkey.Play(steps);
        Console.WriteLine(
            $"played {steps} steps from an empty save, {monkey.Findings.Count} kinds of fault; {monkey.Reached()}\n{monkey.Report()}"
        );
        return monkey.Keep();
    }
}
