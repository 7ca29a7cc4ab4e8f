using System.Diagnostics;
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
        var (startMs, drawMs, drawP99Ms) = MeasureWindow();
        var peakMiB = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        var (stepMicros, stepBytes) = MeasureSteps();
        Console.WriteLine(
            FormattableString.Invariant(
                $$"""{"stepMicros": {{stepMicros:F1}}, "stepBytes": {{stepBytes}}, "drawMs": {{drawMs:F2}}, "drawP99Ms": {{drawP99Ms:F2}}, "startMs": {{startMs:F0}}, "peakMiB": {{peakMiB}}}"""
            )
        );
    }

    static (double StartMs, double DrawMs, double DrawP99Ms) MeasureWindow()
    {
        using var folder = new SaveFolder(SavedGame.Busy);
        using var game = new DesktopGame(folder.Open());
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
        return (start.TotalMilliseconds, times[times.Count / 2], times[times.Count * 99 / 100]);
    }

    static (double Micros, long Bytes) MeasureSteps()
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
}
