using System.Diagnostics;
using Pomvale.Desktop.Windowing;

namespace Pomvale.Desktop;

/// <summary>Runs the steps that are due, draws once, and sleeps, until the player or the system says to stop.</summary>
sealed class GameLoop(DesktopGame game, QuitSignals signals)
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(FrameClock.Step);

    /// <summary>After a longer stall the game slows down instead of racing to catch up.</summary>
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(0.25);

    /// <summary>While minimised, how often the loop wakes to look for a signal.</summary>
    static readonly TimeSpan PausedNap = TimeSpan.FromSeconds(0.25);

    readonly Engine engine = game.Engine;
    readonly EventPump events = new(game.Window, game.Engine);
    readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>The moment up to which the game has been played.</summary>
    TimeSpan played = -Step;

    public void Run()
    {
        signals.SaveFirst();
        DisplayLoss.SaveFirst(engine);
        while (!events.QuitRequested && !signals.Received)
        {
            if (engine.IsPaused)
            {
                events.Wait(PausedNap);
                engine.Services.DeliverNotifications();
                played = clock.Elapsed;
                continue;
            }

            events.Pump();
            if (!engine.IsPaused && PlayDueSteps())
                game.Draw();
            SleepUntil(played + Step * Math.Max(1, FrameClock.StepsPerSecond / engine.Clock.TargetFrameRate));
        }
        engine.Quit();
    }

    bool PlayDueSteps()
    {
        var now = clock.Elapsed;
        if (now - played > LongestCatchUp)
            played = now - LongestCatchUp;
        var due = (int)((now - played) / Step);
        for (var i = 0; i < due; i++)
            engine.Step();
        played += Step * due;
        return due > 0;
    }

    void SleepUntil(TimeSpan moment)
    {
        if (moment - clock.Elapsed is { Ticks: > 0 } rest)
            SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }
}
