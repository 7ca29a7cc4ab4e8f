using System.Collections.Concurrent;

namespace Pomvale.Platform;

/// <summary>
/// Asynchronous routines that live on the frame loop: whatever they await, they resume inside a step.
/// </summary>
public sealed class FrameTasks(World world, FrameClock clock, EngineLog log) : SynchronizationContext, IDisposable
{
    readonly record struct Waiter(Func<bool> IsOver, CancellationToken Token, TaskCompletionSource Source);

    readonly ConcurrentQueue<Action> posted = new();
    readonly List<Waiter> waits = [];
    readonly CancellationTokenSource lifetime = new();

    /// <summary>Cancelled when the run ends; for work that leaves the main loop.</summary>
    public CancellationToken Lifetime => lifetime.Token;

    /// <summary>Routines waiting for a later step, and actions handed to the next one.</summary>
    public int Count => waits.Count + posted.Count;

    /// <summary>Runs a routine up to its first wait. It ends quietly when cancelled; a failure is logged.</summary>
    public void Run(Func<Task> routine) => OnFrameLoop(() => _ = Observe(routine));

    /// <summary>Hands an action to the next step. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    public Task NextFrame(CancellationToken token = default) => WaitUntil(() => true, token);

    /// <summary>Waits for game time, which stands still while the time scale is 0.</summary>
    public Task Delay(double seconds, CancellationToken token = default)
    {
        var end = clock.Time + seconds;
        return WaitUntil(() => clock.Time >= end, token);
    }

    public Task DelayUnscaled(double seconds, CancellationToken token = default)
    {
        var end = clock.UnscaledTime + seconds;
        return WaitUntil(() => clock.UnscaledTime >= end, token);
    }

    public Task WaitUntil(Func<bool> condition, CancellationToken token = default)
    {
        var source = new TaskCompletionSource();
        waits.Add(new Waiter(condition, token, source));
        return source.Task;
    }

    /// <summary>Cancels what still waits on the run, and lets the source go.</summary>
    public void Dispose()
    {
        if (lifetime.IsCancellationRequested)
            return;
        lifetime.Cancel();
        lifetime.Dispose();
    }

    internal void Update()
    {
        // Whatever is posted or begins to wait during this update belongs to the next one.
        var waiting = waits.Count;
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Resume(action);

        for (var i = 0; i < waiting; i++)
        {
            var wait = waits[i];
            var cancelled = wait.Token.IsCancellationRequested;
            if (!cancelled && !wait.IsOver())
                continue;
            waits.RemoveAt(i--);
            waiting--;
            Resume(cancelled ? wait.Source.SetCanceled : wait.Source.SetResult);
        }
    }

    void Resume(Action action)
    {
        OnFrameLoop(action);
        world.Commit();
    }

    void OnFrameLoop(Action action)
    {
        var outer = Current;
        SetSynchronizationContext(this);
        try
        {
            action();
        }
        finally
        {
            SetSynchronizationContext(outer);
        }
    }

    async Task Observe(Func<Task> routine)
    {
        try
        {
            await routine();
        }
        catch (OperationCanceledException) { }
        catch (Exception error)
        {
            log.Error(error.ToString());
        }
    }
}
