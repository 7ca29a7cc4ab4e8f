using System.Globalization;

namespace Pomvale.Features.Panels;

/// <summary>A span of time as in 02:05. The minutes go on past 59.</summary>
public readonly struct MinutesAndSeconds(int seconds) : ISpanFormattable
{
    public string ToString(string? format, IFormatProvider? provider) => $"{this}";

    public bool TryFormat(Span<char> text, out int length, ReadOnlySpan<char> format, IFormatProvider? provider) =>
        text.TryWrite(CultureInfo.InvariantCulture, $"{seconds / 60:d2}:{seconds % 60:d2}", out length);
}

public static class SecondsExtensions
{
    /// <summary>For use inside an interpolated string, where it allocates nothing.</summary>
    public static MinutesAndSeconds Minutes(this double seconds) => new((int)seconds);
}
