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

    public static string Format(this float value) => value.Format(ShortNumber.Digits);

    public static string Format(this double value) => value.Format(ShortNumber.Digits);

    /// <summary>The same with more significant digits, under the same suffix.</summary>
    public static string Format(this float value, int digits) => ((double)value).Format(digits);

    /// <inheritdoc cref="Format(float, int)"/>
    public static string Format(this double value, int digits)
    {
        Span<char> text = stackalloc char[48];
        new ShortNumber(value, digits).TryFormat(text, out var length);
        return new string(text[..length]);
    }

    /// <summary>
    /// The same as <see cref="Format"/> for use inside an interpolated string, where it allocates nothing.
    /// </summary>
    public static ShortNumber Short(this float value) => new(value);

    /// <inheritdoc cref="Short(float)"/>
    public static ShortNumber Short(this double value) => new(value);
}

public readonly struct ShortNumber(double value, int digits = ShortNumber.Digits) : ISpanFormattable
{
    public const int Digits = 3;

    static readonly string[] Formats = [.. Enumerable.Range(0, 10).Select(digits => $"G{digits}")];

    /// <summary>From here up, three digits would round to a thousand.</summary>
    const double NextStep = 999.5;

    public string ToString(string? format, IFormatProvider? provider) => value.Format(digits);

    public override string ToString() => value.Format(digits);

    public bool TryFormat(
        Span<char> text,
        out int length,
        ReadOnlySpan<char> format = default,
        IFormatProvider? provider = null
    )
    {
        var sign = value < 0 ? "-" : "";
        if (value == 0 || double.IsNaN(value))
            return text.TryWrite($"0", out length);
        if (double.IsInfinity(value))
            return text.TryWrite($"{sign}∞", out length);

        var (amount, step) = (Math.Abs(value), 0);
        if (amount < 1)
            return Write(text, out length, sign, amount, digits - 2, "");
        // A double goes on past the last suffix, which then takes what is left.
        for (; amount >= NextStep && step < FloatExtension.Digits.Count - 1; step++)
            amount = Math.Max(1, amount / 1000);
        return Write(text, out length, sign, amount, digits, FloatExtension.Digits[step]);
    }

    static bool Write(Span<char> text, out int length, string sign, double amount, int digits, string suffix)
    {
        var culture = CultureInfo.CurrentCulture;
        length = 0;
        if (!text.TryWrite(culture, $"{sign}", out var signLength))
            return false;
        if (!amount.TryFormat(text[signLength..], out var figures, Formats[Math.Clamp(digits, 1, 9)], culture))
            return false;
        var end = signLength + figures;
        if (!text[end..].TryWrite(culture, $"{suffix}", out var suffixLength))
            return false;
        length = end + suffixLength;
        return true;
    }
}
