using System.Globalization;

namespace Pomvale.Features.Meta;

/// <summary>The one way amounts are shown: three digits and a suffix for each thousand, as in 1.23K.</summary>
public static class FloatExtension
{
    public static readonly IReadOnlyList<string> Digits =
    [
        "",
        "K",
        "M",
        "B",
        "T",
        .. "abcdefghijklmnopq".Select(letter => new string(letter, 2)),
    ];

    public static string Format(this float value)
    {
        Span<char> text = stackalloc char[32];
        value.Short().TryFormat(text, out var length);
        return new string(text[..length]);
    }

    /// <summary>
    /// The same as <see cref="Format"/> for use inside an interpolated string, where it allocates nothing.
    /// </summary>
    public static ShortNumber Short(this float value) => new(value);
}

public readonly struct ShortNumber(float value) : ISpanFormattable
{
    /// <summary>From here up, three digits would round to a thousand.</summary>
    const double NextStep = 999.5;

    public string ToString(string? format, IFormatProvider? provider) => value.Format();

    public override string ToString() => value.Format();

    public bool TryFormat(
        Span<char> text,
        out int length,
        ReadOnlySpan<char> format = default,
        IFormatProvider? provider = null
    )
    {
        var sign = value < 0 ? "-" : "";
        if (value == 0 || float.IsNaN(value))
            return text.TryWrite($"0", out length);
        if (float.IsInfinity(value))
            return text.TryWrite($"{sign}∞", out length);

        var (amount, step) = (Math.Abs((double)value), 0);
        if (amount < 1)
            return text.TryWrite(CultureInfo.CurrentCulture, $"{sign}{amount:G1}", out length);
        for (; amount >= NextStep; step++)
            amount = Math.Max(1, amount / 1000);
        return text.TryWrite(CultureInfo.CurrentCulture, $"{sign}{amount:G3}{FloatExtension.Digits[step]}", out length);
    }
}
