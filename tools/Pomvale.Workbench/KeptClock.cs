using System.Globalization;

namespace Pomvale.Workbench;

/// <summary>
/// A device clock that runs with the game, faster than the wall, and is kept in a file as it goes, so that the next
/// start of a killed game goes on from where it was and never sees time run back.
/// </summary>
public sealed class KeptClock : TimeProvider
{
    /// <summary>How often the moment is written, in steps; a start adds the time that may not have been.</summary>
    const int StepsBetweenWrites = 6;

    readonly string file;
    readonly double rate;
    DateTimeOffset now;
    int unwritten;

    /// <param name="rate">Seconds of the clock for each second of play.</param>
    public KeptClock(string file, double rate)
    {
        (this.file, this.rate) = (file, rate);
        var wall = System.GetUtcNow();
        now =
            File.Exists(file) && long.TryParse(File.ReadAllText(file), CultureInfo.InvariantCulture, out var ticks)
                ? new DateTimeOffset(Math.Max(ticks, wall.UtcTicks), TimeSpan.Zero).AddSeconds(Unwritten)
                : wall;
    }

    /// <summary>The most that a killed run can have played since it last wrote the moment.</summary>
    double Unwritten => rate * StepsBetweenWrites * FrameClock.Step;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Moves on by one step of play.</summary>
    public void Step()
    {
        now = now.AddSeconds(rate * FrameClock.Step);
        if (++unwritten < StepsBetweenWrites)
            return;
        unwritten = 0;
        // A rename never leaves half a moment behind.
        File.WriteAllText(file + ".new", now.UtcTicks.ToString(CultureInfo.InvariantCulture));
        File.Move(file + ".new", file, overwrite: true);
    }
}
