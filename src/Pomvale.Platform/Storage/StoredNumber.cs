using System.Globalization;

namespace Pomvale.Platform.Storage;

/// <summary>Reads numbers that may have been written under another culture than today's.</summary>
public static class StoredNumber
{
    /// <summary>Accepts a decimal point or comma; refuses anything else, and anything that is not finite.</summary>
    public static bool TryParse<T>(string? text, out T value)
        where T : struct, INumber<T>
    {
        // No stored form groups its digits, so a comma can only be the decimal mark. Right-to-left cultures put
        // marks of direction round the signs, which no other culture reads.
        var plain = text
            ?.Replace(',', '.')
            .Replace('\u066B', '.')
            .Replace('\u2212', '-')
            .Replace("\u200E", "")
            .Replace("\u200F", "")
            .Replace("\u061C", "");
        var parsed =
            T.TryParse(plain, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            || T.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value);
        return parsed && T.IsFinite(value);
    }

    public static T Parse<T>(string? text, T fallback)
        where T : struct, INumber<T> => TryParse(text, out T value) ? value : fallback;

    /// <summary>
    /// A value fit for saving: an overflow stops at the largest number, and NaN gives way to the fallback.
    /// </summary>
    public static T Finite<T>(T value, T fallback)
        where T : INumber<T>, IMinMaxValue<T> => T.IsNaN(value) ? fallback : T.Clamp(value, T.MinValue, T.MaxValue);
}
