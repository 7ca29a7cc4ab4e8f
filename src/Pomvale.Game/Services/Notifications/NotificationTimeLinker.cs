using System.Globalization;
using Dunmere.Autogen;

namespace Vetch;

/// <summary>Dates a list of notifications a day apart, from the next time that the clock shows a time of day.</summary>
public sealed class NotificationTimeLinker
{
    public const string NULL_TIME_STRING_EXCEPTION = "Notification time is empty";
    public const string INVALID_STRING_EXCEPTION = "Notification time format is not valid";

    /// <param name="now">The local time at which the list is dated.</param>
    public NotificationTimeLinker(IEnumerable<ConfNotification> perDay, string? time, DateTime now)
    {
        var first = GetDateTime(time, now);
        if (now > first)
            first = first.AddDays(1);
        Datas =
        [
            .. perDay.Select(
                (item, day) => new NotificationData(item.id, first.AddDays(day), new(item.title, item.message))
            ),
        ];
    }

    public IReadOnlyList<NotificationData> Datas { get; }

    /// <summary>The day of <paramref name="now"/> at a time such as 09:30 or 9:5.</summary>
    public static DateTime GetDateTime(string? time, DateTime now)
    {
        if (string.IsNullOrWhiteSpace(time))
            throw new ArgumentException(NULL_TIME_STRING_EXCEPTION);
        if (
            time.Split(':') is not [var hours, var minutes]
            || Number(hours) is not (>= 0 and < 24 and var hour)
            || Number(minutes) is not (>= 0 and < 60 and var minute)
        )
            throw new ArgumentException(INVALID_STRING_EXCEPTION);
        return now.Date + new TimeSpan(hour, minute, 0);

        static int Number(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : -1;
    }
}
