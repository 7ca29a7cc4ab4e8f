using System.Diagnostics;
using System.Text.Json;
using Pomvale.Content;
using Pomvale.Desktop;

namespace Pomvale.Workbench;

/// <summary>Measures a busy scene: a full field, hermit and dwarf, with the pointer held and a tab open.</summary>
static class Benchmark
{
    const int DrawnFrames = 600;
    const int WarmUpSteps = 30_000;
    const int TimedSteps = 60_000;

    public static void Run()
    {
        var window = MeasureWindowApart();
        var (stepMicros, stepBytes) = MeasureSteps();
        Console.WriteLine(
            FormattableString.Invariant(
                $$"""{"stepMicros": {{stepMicros:F1}}, "stepBytes": {{stepBytes}}, "drawMs": {{window.DrawMs:F2}}, "drawP99Ms": {{window.DrawP99Ms:F2}}, "startMs": {{window.StartMs:F0}}, "peakMiB": {{window.PeakMiB}}}"""
            )
        );
    }

    /// <summary>
    /// The window is measured in a process of its own, started as a player's is, with the save already on disk: its
    /// start is then the game's alone, and its memory too.
    /// </summary>
    static WindowFigures MeasureWindowApart()
    {
        using var folder = new SaveFolder(SavedGame.Busy);
        var workbench = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Under the shared host, the workbench is the library it was asked to run.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            workbench.ArgumentList.Add(typeof(Benchmark).Assembly.Location);
        foreach (var argument in (string[])["bench", "window", folder.Path])
            workbench.ArgumentList.Add(argument);
        using var process = Process.Start(workbench)!;
        var figures = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The window's measurement ended with exit code {process.ExitCode}.");
        return JsonSerializer.Deserialize<WindowFigures>(figures)!;
    }

    /// <summary>Opens the game on a save folder, and prints its start, a frame's drawing time and its memory.</summary>
    public static void MeasureWindow(string saveFolder)
    {
        var figures = MeasureWindow(SaveFolder.Open(saveFolder)) with
        {
            PeakMiB = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
        Console.WriteLine(JsonSerializer.Serialize(figures));
    }

    static WindowFigures MeasureWindow(EngineSetup setup)
    {
        using var game = new DesktopGame(setup);
        game.Window.StopWaitingForDisplay();
        game.Engine.Step();
        game.Draw();
        var start = DateTime.Now - Process.GetCurrentProcess().StartTime;

        BusyScene.Enter(game.Engine);
        List<double> times = [];
        for (var frame = 0; frame < DrawnFrames; frame++)
        {
            game.Engine.Step();
            var began = Stopwatch.GetTimestamp();
            game.Draw();
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        times.Sort();
        return new(start.TotalMilliseconds, times[times.Count / 2], times[times.Count * 99 / 100], 0);
    }

    static (double Micros, long Bytes) MeasureSteps()
    {
        // A first run has the code compiled fully, so that the one timed is not compiled as it goes.
        PlaySteps();
        return PlaySteps();
    }

    static (double Micros, long Bytes) PlaySteps()
    {
        using var folder = new SaveFolder(SavedGame.Busy);
        using var run = new GameRun(folder.Open());
        var player = BusyScene.Enter(run.Engine);
        player.Step(WarmUpSteps);

        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));
        player.Step(TimedSteps);
        var elapsed = Stopwatch.GetElapsedTime(began);
        return (
            elapsed.TotalMicroseconds / TimedSteps,
            (GC.GetTotalAllocatedBytes(precise: true) - allocated) / TimedSteps
        );
    }

    record WindowFigures(double StartMs, double DrawMs, double DrawP99Ms, long PeakMiB);
}
