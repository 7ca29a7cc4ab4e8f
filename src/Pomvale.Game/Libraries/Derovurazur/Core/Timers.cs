/*
 * Runs countdown timers that are plain structs, kept either in a JSON variable or in a component
 * on an entity. Launch fills timeLeft from timeTotal, and TimerSystem then ticks both kinds in
 * each update. Because Timer is a struct, the variables' methods change a copy and assign it back
 * through Value, while timers on entities are changed in place by reference.
 */
namespace Derovurazur.Core;

/// <summary>A countdown. It is finished from the frame after it has run out, and stays active.</summary>
public struct Timer()
{
    public float timeLeft;
    public float timeTotal;
    public float addValue;
    /// <summary>
    /// Set by the struct's constructor. A default(Timer) skips that and has a multiplier of 0, at
    /// which ticking never lowers timeLeft.
    /// </summary>
    public float decreaseMultiplier = 1;
    public bool active;
    public bool isUnscaledTime;
    public bool finished;
    public bool UseDDE;
    public string DDEClassName = "";

    public void Launch() => (timeLeft, finished, active) = (timeTotal, false, true);

    public void Tick(float deltaTime, float timeScale)
    {
        if (!active)
            return;
        // Tested before the subtraction, so the tick that uses up the time does not finish the
        // timer: with 0.1 left and a delta of 0.25, one tick leaves -0.15 and the next sets
        // finished. Unscaled timers divide the delta by the time scale, so 0.01 at scale 0.5
        // counts as 0.02; at scale 0 the step is skipped, as it would divide by zero.
        if (timeLeft <= 0)
            finished = true;
        else if (!isUnscaledTime)
            timeLeft -= decreaseMultiplier * deltaTime;
        else if (timeScale > 0)
            timeLeft -= decreaseMultiplier * deltaTime / timeScale;
    }

    public override readonly string ToString() => Describe("");

    internal readonly string Describe(string extra) =>
        $"TimeTotal:{timeTotal} TimeLeft:{timeLeft} AddValue:{addValue} DecMul:{decreaseMultiplier} "
        + $"Active:{active} IsUnscaledTime:{isUnscaledTime} Finished:{finished} {extra}"
        + $"UseDDE:{UseDDE} DDEClassName:{DDEClassName}";
}

public struct TimerComponent
{
    public Timer timer;

    /// <summary>Asks for it to start over.</summary>
    public bool launchTimer;

    public override readonly string ToString() => timer.Describe($"LaunchTimer:{launchTimer} ");
}

public sealed class TimerVariable(GlobalStore store, Timer initial) : JsonVariable<Timer>(store, initial)
{
    public void LaunchTimer()
    {
        var timer = Value;
        timer.Launch();
        Value = timer;
    }

    /// <summary>
    /// Clears the time but not active, so a running timer finishes at its next tick and a paused
    /// one only after Continue.
    /// </summary>
    public void StopTimer() => Value = Value with { timeLeft = 0 };

    public void Pause() => Value = Value with { active = false };

    public void Continue() => Value = Value with { active = true };

    public void Add() => Add(Value.addValue);

    /// <summary>
    /// Capped at timeTotal: with a total of 10 and 8 left, adding 5 gives 10. A finished timer that
    /// is still active runs again, while a paused one stays paused.
    /// </summary>
    public void Add(float seconds) =>
        Value = Value with { finished = false, timeLeft = MathF.Min(Value.timeTotal, Value.timeLeft + seconds) };

    public void Subtract(float seconds) => Value = Value with { timeLeft = Value.timeLeft - seconds };
}

/// <summary>Holds a timer for whoever wants to count it down. No system does.</summary>
public sealed class TimerComponentVariable(GlobalStore store, TimerComponent initial)
    : JsonVariable<TimerComponent>(store, initial)
{
    public void LaunchTimer()
    {
        var component = Value;
        component.timer.Launch();
        Value = component;
    }
}

/// <summary>Counts down its timer variables, which publishes each in every frame, and the timers on entities.</summary>
public sealed class TimerSystem(Engine engine, params TimerVariable[] timers) : UpdateSystem
{
    readonly Filter entities = engine.World.With<TimerComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var variable in timers)
        {
            var timer = variable.Value;
            timer.Tick(deltaTime, engine.Clock.TimeScale);
            variable.Value = timer;
        }

        foreach (var entity in entities)
        {
            // Taken by reference, so the changes below land in the stored component and not in a
            // copy.
            ref var component = ref entity.Get<TimerComponent>();
            component.timer.Tick(deltaTime, engine.Clock.TimeScale);
            // Launching after the tick gives a restarted timer its full timeTotal in this frame,
            // and clears finished even if that tick has just set it.
            if (component.launchTimer)
                component.timer.Launch();
            component.launchTimer = false;
        }
    }
}
