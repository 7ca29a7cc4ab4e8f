using System.Globalization;

namespace Pomvale.Features.Shared;

public sealed class GlobalVariableTime(GlobalStore store) : GlobalVariable<TimeSpan>(store, TimeSpan.Zero)
{
    /// <summary>A longer time is damage, and would overflow as it is counted on; and so is one below zero.</summary>
    static readonly TimeSpan Longest = TimeSpan.MaxValue / 2;

    public override string Serialize(TimeSpan value) => value.ToString("c");

    public override bool Deserialize(string text, out TimeSpan value) => Parse(text, out value) && IsInRange(value);

    protected override bool Parse(string text, out TimeSpan value) =>
        TimeSpan.TryParseExact(text, "c", CultureInfo.InvariantCulture, out value);

    protected override bool IsInRange(TimeSpan value) => value >= TimeSpan.Zero && value < Longest;
}

/// <summary>True on every start after the first save, whatever it was set to.</summary>
public sealed class GlobalVariableWasPaused(GlobalStore store) : GlobalBool(store)
{
    public override string Serialize(bool value) => bool.TrueString;

    public override bool Deserialize(string text, out bool value) => value = true;
}

public sealed class DoubleGlobal(GlobalStore store, double initial = 0) : GlobalVariable<double>(store, initial)
{
    public override string Serialize(double value) => value.ToString(CultureInfo.CurrentCulture);

    public override bool Deserialize(string text, out double value) => StoredNumber.TryParse(text, out value);

    protected override double Admit(double value) => StoredNumber.Finite(value, fallback: Value);
}

public sealed class GlobalDateTime(GlobalStore store) : GlobalVariable<DateTime>(store, default)
{
    public override string Serialize(DateTime value) => value.ToString(CultureInfo.InvariantCulture);

    public override bool Deserialize(string text, out DateTime value) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out value);
}

/// <summary>A last-seen clock: it saves the moment of the save, in UTC, whatever it was set to.</summary>
public sealed class GlobalVariableDateTime(GlobalStore store, TimeProvider clock)
    : GlobalVariable<DateTime>(store, clock.GetUtcNow().UtcDateTime)
{
    static readonly TimeSpan ShortestAbsence = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Sets the clock to now. Returns the time since it was last set, or zero if that was a minute at most.
    /// </summary>
    public TimeSpan TakeAbsence()
    {
        var now = clock.GetUtcNow().UtcDateTime;
        var gap = now - Value;
        Value = now;
        return gap > ShortestAbsence ? gap : TimeSpan.Zero;
    }

    public override string Serialize(DateTime value) =>
        clock.GetUtcNow().UtcDateTime.ToString(CultureInfo.CurrentCulture);

    public override bool Deserialize(string text, out DateTime value) =>
        StoredMoment.TryRead(text, clock.GetUtcNow().UtcDateTime, out value);
}
