using Dunmere;
using Vetch;

namespace Sablewick;

/// <summary>Plain texts, sent as they stand.</summary>
public sealed record NotificationDescription(string Title, string Message);

/// <summary>The publisher's own reminders, one a day. Each goes by the number of days from today.</summary>
public sealed class NotificationController(params NotificationDescription[] notifications)
    : Singleton<NotificationController>
{
    public void ScheduleNotifications(string timeOfDay)
    {
        var today = NotificationTimeLinker.GetDateTime(timeOfDay);
        var channel = new GameChannel(Engine);
        var day = Engine.LocalNow > today ? 1 : 0;
        foreach (var (title, message) in notifications)
            channel.SendOnce(day.Plain(), title, message, today.AddDays(day++));
    }
}
