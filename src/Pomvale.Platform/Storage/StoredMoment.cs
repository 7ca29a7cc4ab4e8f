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
    static readonly string[] Writers =
    [
        "en-US",
        "en-GB",
        "en-CA",
        "de-DE",
        "fr-FR",
        "es-ES",
        "es-MX",
        "es-US",
        "es-PA",
        "it-IT",
        "pt-BR",
        "pl-PL",
        "ru-RU",
        "id-ID",
        "vi-VN",
        "ja-JP",
        "ko-KR",
        "zh-CN",
        "zh-HK",
        "zh-TW",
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
    ];

    /// <summary>
    /// The Thai, Hijri and Persian calendars count their years decades or centuries away from the Gregorian and from
    /// each other, so a reading further back than this is a year of the wrong calendar.
    /// </summary>
    const int CalendarsApart = 20;

    /// <summary>
    /// A moment written in the device's culture of the day, whichever that was. Of the moments that its readings give,
    /// the latest that is not after now is taken: every moment was now when it was written, so where a day and a
    /// month could be either way round, the later reading never counts more time as passed than there was. A text
    /// that reads only as later than now counts as now, and <paramref name="rewrite"/> is then given it, as
    /// <see cref="NotAfter"/> is.
    /// </summary>
    public static bool TryRead(string? text, DateTime now, out DateTime moment, Action<DateTime>? rewrite = null)
    {
        // The rarer cultures are asked only when no usual one can read the text at all.
        IEnumerable<CultureInfo> readers = Usual();
        if (!readers.Any(culture => TryParse(text, culture, out _)))
            readers = CultureInfo.GetCultures(CultureTypes.AllCultures);
        if (!readers.Any(culture => TryParse(text, culture, out _)))
        {
            moment = default;
            return false;
        }
        moment = Latest(text, now, readers) ?? Later(now, rewrite);
        return true;
    }

    /// <summary>
    /// A moment written in the invariant culture, or failing that in the culture of the day. One later than now is
    /// now, and given to <paramref name="rewrite"/>, as <see cref="NotAfter"/> has it.
    /// </summary>
    public static bool TryReadInvariant(
        string? text,
        DateTime now,
        out DateTime moment,
        Action<DateTime>? rewrite = null
    )
    {
        if (!TryParse(text, CultureInfo.InvariantCulture, out moment))
            return TryRead(text, now, out moment, rewrite);
        moment = moment > now ? Later(now, rewrite) : moment;
        return true;
    }

    /// <summary>
    /// A stored start later than now counts as now, as after a clock that was set back, and is written back as now
    /// through <paramref name="rewrite"/>: a wait that starts from it is then one ordinary period at most, however
    /// often the game starts again before the clock has caught up.
    /// </summary>
    public static T NotAfter<T>(T start, T now, Action<T> rewrite)
        where T : IComparable<T>
    {
        if (start.CompareTo(now) <= 0)
            return start;
        rewrite(now);
        return now;
    }

    /// <summary>What a moment later than now is read as.</summary>
    static DateTime Later(DateTime now, Action<DateTime>? rewrite)
    {
        rewrite?.Invoke(now);
        return now;
    }

    static DateTime? Latest(string? text, DateTime now, IEnumerable<CultureInfo> readers)
    {
        DateTime? latest = null;
        var earliest = now.AddYears(-CalendarsApart);
        foreach (var culture in readers)
            if (
                TryParse(text, culture, out var reading)
                && reading <= now
                && reading >= earliest
                && !(reading <= latest)
            )
                latest = reading;
        return latest;
    }

    static bool TryParse(string? text, CultureInfo culture, out DateTime reading) =>
        DateTime.TryParse(text, culture, DateTimeStyles.AllowWhiteSpaces, out reading);

    static IEnumerable<CultureInfo> Usual()
    {
        yield return CultureInfo.CurrentCulture;
        yield return CultureInfo.InvariantCulture;
        foreach (var name in Writers)
            yield return CultureInfo.GetCultureInfo(name);
    }
}
