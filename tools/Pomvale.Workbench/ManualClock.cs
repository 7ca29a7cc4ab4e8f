namespace Pomvale.Workbench;

/// <summary>A device clock that moves only when it is told to, in the UTC zone so that a run repeats anywhere.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>Where every run of the workbench begins, so that runs compare.</summary>
    public static readonly DateTimeOffset FirstDay = new(2030, 5, 17, 12, 0, 0, TimeSpan.Zero);

    DateTimeOffset now = start;

    public ManualClock()
        : this(FirstDay) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Forwards, or back for a negative number, as a player may set a device's clock.</summary>
    public void Advance(double seconds) => now = now.AddSeconds(seconds);

    public void Set(DateTimeOffset moment) => now = moment;
}
