using Dunmere;
using Vetch;

namespace Sablewick;

/// <summary>Plain texts, sent as they stand.</summary>
public sealed record NotificationDescription(string Title, string Message);

/// <summary>
/// The publisher's own reminders, one a day from the next time of day. Each goes by its place in the list, so that a
/// later start knows it for the same one.
/// </summary>
public sealed class NotificationController(params NotificationDescription[] notifications)
    : Singleton<NotificationController>
{
    public void ScheduleNotifications(string timeOfDay)
    {
        var now = Engine.LocalNow;
        var today = NotificationTimeLinker.GetDateTime(timeOfDay, now);
        var channel = new GameChannel(Engine);
        var first = now > today ? today.AddDays(1) : today;
        foreach (var (place, (title, message)) in notifications.Index())
            channel.SendOnce(place.Plain(), title, message, first.AddDays(place));
    }
}
