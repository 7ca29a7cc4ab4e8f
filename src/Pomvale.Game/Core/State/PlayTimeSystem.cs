namespace Pomvale.Features.Shared;

/// <summary>Counts the play time, frame by frame.</summary>
public sealed class PlayTimeSystem(Singletons game) : UpdateSystem
{
    /// <summary>
    /// The part of a tick that the frames so far have added beyond whole ticks. A step is no whole number of ticks,
    /// and rounding each one would make the play time run fast or slow.
    /// </summary>
    double ticksOver;

    public override void OnUpdate(float deltaTime) => game.Data.timePlayed.Value += Played(deltaTime);

    TimeSpan Played(float deltaTime)
    {
        var ticks = ticksOver + (double)deltaTime * TimeSpan.TicksPerSecond;
        var whole = Math.Floor(ticks);
        ticksOver = ticks - whole;
        return TimeSpan.FromTicks((long)whole);
    }
}
