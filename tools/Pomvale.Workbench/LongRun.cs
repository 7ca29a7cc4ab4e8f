using System.Diagnostics;
using System.Globalization;
using Pomvale.Content;

namespace Pomvale.Workbench;

/// <summary>
/// Plays the busy scene for hours of game time without a window, and prints each hour what the game holds, so
/// that anything that grows without bound shows.
/// </summary>
static class LongRun
{
    public static void Run(int hours)
    {
        using var folder = new SaveFolder(SavedGame.Busy);
        var clock = new ManualClock();
        using var run = new GameRun(folder.Open() with { WallClock = clock });
        var player = BusyScene.Enter(run.Engine);
        var data = run.Main.Singletons.Data;
        Console.WriteLine("hour  liveKiB  stepMicros  clicks  money  earned  " + nameof(Census));
        for (var hour = 1; hour <= hours; hour++)
        {
            var began = Stopwatch.GetTimestamp();
            var steps = run.Engine.Clock.FrameCount;
            for (var minute = 0; minute < 60; minute++)
                BusyScene.PlayMinute(player, () => clock.Advance(1));
            var micros = Stopwatch.GetElapsedTime(began).TotalMicroseconds / (run.Engine.Clock.FrameCount - steps);

            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{hour, 4}  {GC.GetTotalMemory(forceFullCollection: true) >> 10, 7}  {micros, 10:F1}  {data.clicks.Value, 6}  {data.currency.Value.Format(), 5}  {data.totalCurrency.Value.Format(), 6}  {Census.Of(run.Engine)}"
                )
            );
        }
    }
}
