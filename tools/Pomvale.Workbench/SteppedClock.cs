namespace Pomvale.Workbench;

/// <summary>A device clock that moves only when told, so that hours of play need not take hours.</summary>
sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    TimeSpan passed;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => start + passed;

    public void Pass(TimeSpan time) => passed += time;
}
