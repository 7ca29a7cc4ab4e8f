/*
 * Tests small reusable systems and behaviours on a bare engine, without the game around them:
 * timers, vibration, the relay of analytics reports, and views that follow or spin. EngineTest
 * supplies the engine and a player; a test installs its systems through an Installer, changes some
 * shared variables or events, plays frames and compares the outcome. The relay is updated by a
 * direct call instead.
 */
using Analytics;
using Derovurazur.Core;
using Timer = Derovurazur.Core.Timer;

namespace Pomvale.Tests;

public class CoreKitTests : EngineTest
{
    /// <summary>
    /// Half a second passes on a timer of one. At half speed a scaled timer loses 0.25 and keeps
    /// 0.75, while an unscaled one loses the full 0.5. At scale 0 even the unscaled timer stands
    /// still.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.5f)]
    [InlineData(false, 0.5f, 0.75f)]
    [InlineData(true, 0.5f, 0.5f)]
    [InlineData(true, 0, 1)]
    public void Timers_count_down_in_their_own_time_and_finish_a_frame_after_running_out(
        bool isUnscaled,
        float timeScale,
        float left
    )
    {
        var timer = new Timer { timeTotal = 1, isUnscaledTime = isUnscaled };
        var (variable, entity) = (
            new TimerVariable(Engine.Globals, timer),
            Engine.World.Post(new TimerComponent { timer = timer, launchTimer = true })
        );
        Engine.Install(new Installer { Systems = [new TimerSystem(Engine, variable)] });
        Engine.Clock.TimeScale = timeScale;
        Player.Step();
        variable.LaunchTimer();
        Player.Wait(0.5);
        Near.Equal(left, variable.Value.timeLeft);
        Near.Equal(left, entity.Get<TimerComponent>().timer.timeLeft);

        // Takes off more than is left, yet the finished flag is raised only by the next frame's
        // update.
        variable.Subtract(3);
        Assert.False(variable.Value.finished);
        Player.Step();
        Assert.True(variable.Value.finished);
        // Adding 9 stops at the total of 1 and clears the finished flag.
        variable.Add(9);
        Assert.Equal((1, false), (variable.Value.timeLeft, variable.Value.finished));
    }

    [Fact]
    public void A_frame_plays_its_last_vibration_and_those_of_its_events_up_to_one_that_is_off()
    {
        var (haptics, request, isOn) = (
            new Felt(),
            new HapticsEvent(Engine.Globals),
            new GlobalBool(Engine.Globals, true)
        );
        GlobalEvent[] events = [Engine.Globals.Event(), Engine.Globals.Event(), Engine.Globals.Event()];
        // The order matters: the entry that is off for Android ends the pass, so the Failure after
        // it is not played although its event was published.
        OrderedDictionary<Global, HapticsSetup> setups = new()
        {
            [events[0]] = new(HapticType.Success),
            [events[1]] = new(HapticType.Warning, Android: false),
            [events[2]] = new(HapticType.Failure),
        };
        Engine.Install(
            new Installer
            {
                Systems =
                [
                    new EnableVibrationSystem(haptics, isOn),
                    new VibrationSystem(haptics, request),
                    new CustomVibrationSystem(haptics, setups),
                ],
            }
        );

        // Two requests fall in one frame and only the later, HeavyImpact, is played.
        request.Vibration(HapticType.LightImpact)();
        request.Vibration(HapticType.HeavyImpact)();
        Array.ForEach(events, each => each.Publish());
        isOn.Value = false;
        Player.Step(2);
        // Vibrations still arrive after the false, so silencing them is left to the IHaptics
        // behind these systems. The second frame adds nothing.
        Assert.Equal([true, false, HapticType.HeavyImpact, HapticType.Success], haptics);
    }

    [Fact]
    public void Queued_reports_are_published_with_the_end_of_their_name_as_the_value()
    {
        var sent = new AnalyticsEvent(Engine.Globals);
        var relay = new AnalyticsReportSystem(Engine.World, sent);
        Engine.Install(new Installer { Systems = [relay] });
        Engine.World.Single<AnalyticsQueueComponent>().EventsQueue.Enqueue(new AnalyticsData("a>b>c"));
        relay.OnUpdate(0);
        // The value is the part after the last ">", and hasValue stays false although it is
        // filled.
        Assert.Equal("""{"name":"a\u003Eb\u003Ec","value":"c","hasValue":false,"isAd":false}""", sent.LastValue);
    }

    [Fact]
    public void Small_views_follow_and_spin()
    {
        var follower = Place(new FollowPosition(Place().At(1, 2, 3), Vector3.UnitY), new LoadingCircle());
        Player.Wait(1);
        Near.Equal(new Vector3(1, 3, 3), follower.Position);
        // Compares a turned vector, not the quaternions, because a quaternion and its negative are
        // the same rotation.
        Near.Equal(
            Vector3.Transform(Vector3.UnitX, Geometry.Euler(roll: 40)),
            Vector3.Transform(Vector3.UnitX, follower.LocalRotation)
        );
    }

    /// <summary>
    /// One list takes both kinds of call, so their order relative to each other is compared too.
    /// </summary>
    sealed class Felt : List<object>, IHaptics
    {
        public void SetActive(bool isActive) => Add(isActive);

        public void Play(HapticType type) => Add(type);
    }
}
