using System.Globalization;

namespace Pomvale.Platform.Storage;

/// <summary>
/// Reads the moments that the game keeps as text. Some were written in the device's culture, which may have changed
/// since, and the device's clock may have been set back since.
/// </summary>
public static class StoredMoment
{
    /// <summary>
    /// A culture for each way a device writes a date: day, month and year in each order, with each kind of
    /// separator and afternoon mark, and each calendar other than the Gregorian that a device uses by default.
    /// </summary>
    static readonly CultureInfo[] Writers =
    [
        .. new[]
        {
            "en-US",
            "en-GB",
            "de-DE",
            "fr-FR",
            "es-ES",
            "it-IT",
            "pt-BR",
            "pl-PL",
            "ru-RU",
            "id-ID",
            "vi-VN",
            "ja-JP",
            "ko-KR",
            "zh-CN",
            "th-TH",
            "ar-SA",
            "ar-EG",
            "fa-IR",
            "he-IL",
            "hu-HU",
            "nl-NL",
            "sv-SE",
            "tr-TR",
            "hi-IN",
            "en-CA",
        }.Select(CultureInfo.GetCultureInfo),
    ];

    /// <summary>
    /// A moment written in the device's culture of the day, whichever that was. Of the moments that its readings give,
    /// the latest that is not after now is taken: every moment was now when it was written, so where a day and a
    /// month could be either way round, the later reading never counts more time as passed than there was.
    /// </summary>
    public static bool TryRead(string? text, DateTime now, out DateTime moment)
    {
        // The rarer cultures are asked only when no usual one reads the text as a moment that has been.
        var latest = Latest(text, now, Usual()) ?? Latest(text, now, Every.Value);
        var found = latest is not null || Usual().Concat(Every.Value).Any(culture => TryParse(text, culture, out _));
        moment = found ? latest ?? now : default;
        return found;
    }

    /// <summary>A moment written in the invariant culture, or failing that in the culture of the day.</summary>
    public static bool TryReadInvariant(string? text, DateTime now, out DateTime moment)
    {
        if (!TryParse(text, CultureInfo.InvariantCulture, out moment))
            return TryRead(text, now, out moment);
        moment = NotAfter(moment, now);
        return true;
    }

    /// <summary>
    /// A stored start later than now counts as now, as after a clock that was set back: a wait that starts from it
    /// is then one ordinary period at most.
    /// </summary>
    public static T NotAfter<T>(T start, T now)
        where T : IComparable<T> => start.CompareTo(now) > 0 ? now : start;

    static DateTime? Latest(string? text, DateTime now, IEnumerable<CultureInfo> readers)
    {
        DateTime? latest = null;
        foreach (var culture in readers)
            if (TryParse(text, culture, out var reading) && reading <= now && !(reading <= latest))
                latest = reading;
        return latest;
    }

    static bool TryParse(string? text, CultureInfo culture, out DateTime reading) =>
        DateTime.TryParse(text, culture, DateTimeStyles.AllowWhiteSpaces, out reading);

    static IEnumerable<CultureInfo> Usual()
    {
        yield return CultureInfo.CurrentCulture;
        yield return CultureInfo.InvariantCulture;
        foreach (var culture in Writers)
            yield return culture;
    }

    static readonly Lazy<CultureInfo[]> Every = new(() => CultureInfo.GetCultures(CultureTypes.AllCultures));
}
