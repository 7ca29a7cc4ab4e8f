/*
 * Checks what happens from one engine step to the next: events, awaited tasks, tweens and queued
 * pointer input. Each test sets something going on the engine, moves time on by stepping, then
 * asserts on what has happened by that step. Nothing here waits on a real clock, so the durations
 * are exact counts of steps, and the order of queueing, stepping and asserting matters. The tap
 * tests share a helper that puts a counted button on the canvas.
 */
namespace Pomvale.Tests;

public class FrameTests : EngineTest
{
    [Fact]
    public void An_event_lasts_one_frame_and_can_be_queued_for_the_next_meanwhile()
    {
        var bell = Engine.Globals.Event<int>();
        bell.Publish(1);
        bell.Publish(2);
        bell.NextFrame(3);
        // The queued 3 stays out of sight until the next step, which drops 1 and 2 as it brings 3
        // in.
        Assert.Equal([1, 2], bell.Values);

        Engine.Step();
        Assert.Equal((true, 3), (bell.IsPublished, bell.Latest));
        Engine.Step();
        Assert.False(bell.IsPublished);
        Assert.Empty(bell.Values);
    }

    [Fact]
    public void Tasks_resume_inside_steps_obey_the_time_scale_and_end_quietly()
    {
        List<string> done = [];
        List<string> errors = [];
        Engine.Log.Written += (_, line) => errors.Add(line);
        using var cancel = new CancellationTokenSource();
        var elsewhere = new TaskCompletionSource();
        Await("game time", () => Engine.Tasks.Delay(1));
        Await("real time", () => Engine.Tasks.DelayUnscaled(1));
        Await("cancelled", () => Engine.Tasks.Delay(1, cancel.Token));
        Await("other thread", () => elsewhere.Task);
        Await("failed", () => throw new InvalidOperationException("Boom"));

        var worker = new Thread(elsewhere.SetResult);
        // The task is completed and the thread joined before any step, so an empty list afterwards
        // shows that the continuation waits for a step instead of running on the worker. That also
        // lets the list go without a lock.
        worker.Start();
        worker.Join();
        cancel.Cancel();
        Assert.Empty(done);

        // At scale 0 game time stands still, so two seconds finish the unscaled delay but leave
        // the scaled one waiting.
        Engine.Clock.TimeScale = 0;
        Player.Wait(2);
        Assert.Equal(["other thread", "real time"], done);
        Engine.Clock.TimeScale = 2;
        // At scale 2, 0.55 seconds are 1.1 of game time, just past the delay of 1.
        Player.Wait(0.55);
        Assert.Equal("game time", done[^1]);
        // A single line is logged, the thrown one: the cancelled wait ends without an entry in
        // either list.
        Assert.Contains("Boom", Assert.Single(errors));

        // The name is added only if the wait ends normally, since a cancellation or an exception
        // leaves the lambda before that line.
        void Await(string name, Func<Task> wait) =>
            Engine.Tasks.Run(async () =>
            {
                await wait();
                done.Add(name);
            });
    }

    [Fact]
    public void A_sequence_plays_in_order_and_is_let_go_when_it_ends()
    {
        var item = Place();
        var finished = 0;
        item.MoveYTo(2, 0.5f)
            .Then(item.JumpTo(new Vector3(4, 2, 0), height: 3, 1).Eased(Ease.Linear))
            .OnComplete(() => finished++);

        // One second is the 0.5 of the rise and half of the jump: x is halfway to 4, and y is 2
        // plus the full height of 3.
        Player.Wait(1);
        Near.Equal(new Vector3(2, 5, 0), item.Position);
        Player.Wait(1);
        Assert.Equal((new Vector3(4, 2, 0), 1, 0), (item.Position, finished, Engine.Tweens.Count));
    }

    [Fact]
    public void A_killed_rewound_or_orphaned_tween_never_completes()
    {
        var (killed, shaken, destroyed) = (Place(), Place(), Place());
        killed.MoveYTo(1, 1).Then(killed.MoveYTo(2, 1)).OnComplete(() => Assert.Fail("Killed"));
        shaken.ShakeScale(0.5f, 1).OnComplete(() => Assert.Fail("Rewound"));
        destroyed.MoveThrough([Vector3.One, Vector3.UnitX], 1).OnComplete(() => Assert.Fail("Destroyed"));
        Player.Wait(0.1);
        Assert.NotEqual(Vector3.One, shaken.LocalScale);

        killed.KillTweens();
        shaken.RewindTweens();
        destroyed.Destroy();
        // Three seconds outlast even the two-second chain, so a tween that was still alive would
        // have reached its callback.
        Player.Wait(3);
        Assert.Equal((Vector3.One, 0), (shaken.LocalScale, Engine.Tweens.Count));
    }

    [Fact]
    public void Delayed_calls_ignore_the_time_scale()
    {
        var called = false;
        Engine.Clock.TimeScale = 0;
        Engine.Tweens.DelayedCall(1, () => called = true);
        // One second is 60 steps, so 59 leave the call a single step short.
        Player.Step(59);
        Assert.False(called);
        Player.Step();
        Assert.True(called);
    }

    [Fact]
    public void A_backlog_of_taps_lets_go_of_those_off_the_controls_before_any_on_a_control()
    {
        var (button, clicks) = Control();
        var (on, off) = (Player.ScreenPoint(button), Engine.Screen.Size / 2);
        // Every tenth round ends with a tap on the button, which makes 10 such taps among 210. At
        // a step for each press and each release they would need 420 steps, more than the 300 run
        // below.
        for (var i = 0; i < 100; i++)
            foreach (var point in i % 10 == 0 ? (Vector2[])[off, off, on] : [off, off])
            {
                Engine.Input.PressMouse(point);
                Engine.Input.ReleaseMouse(point);
            }

        var offPresses = 0;
        for (var step = 0; step < 300; step++)
        {
            Player.Step();
            if (Engine.Input.Pressed && !Engine.Canvas.HasPointer)
                offPresses++;
        }
        // All ten taps on the button count, and the last release has been taken too, so nothing is
        // left held.
        Assert.Equal((10, false), (clicks(), Engine.Input.Held));
        Assert.InRange(offPresses, 0, FrameClock.StepsPerSecond / 4);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(FrameClock.StepsPerSecond / 2)] // as fast as the steps take them, a press and a release each
    public void Every_tap_on_a_control_at_up_to_the_pace_of_the_steps_is_kept(int perSecond)
    {
        var (button, clicks) = Control();
        var point = Player.ScreenPoint(button);
        for (var tap = 0; tap < 3 * perSecond; tap++)
        {
            Engine.Input.PressMouse(point);
            Engine.Input.ReleaseMouse(point);
            // Whole-number division: 5 taps a second leave 12 steps between them, 30 leave 2. A
            // rate that does not divide the steps evenly would tap faster than it says.
            Player.Step(FrameClock.StepsPerSecond / perSecond);
        }
        Player.Step(2);
        Assert.Equal(3 * perSecond, clicks());
    }

    (PushButton Button, Func<int> Clicks) Control()
    {
        var (button, clicks) = (new PushButton().Sized(100, 100).Anchored(Anchor.TopLeft), 0);
        button.Clicked += () => clicks++;
        Engine.Canvas.Add(button);
        Player.Step();
        // The count is handed out as a function because the handler goes on changing the captured
        // local; a plain number would stay at 0.
        return (button, () => clicks);
    }
}
