using Dunmere.Autogen;
using Dunmere.Logs;

namespace Vetch;

/// <summary>Schedules those of the game's notifications that are more than an hour ahead.</summary>
/// <param name="datedAt">The local time that the daily reminders are counted from.</param>
public sealed class NotificationController(
    ConfGameNotifications conf,
    INotificationScheduler scheduler,
    Engine engine,
    DateTime datedAt
)
{
    readonly NotificationStorage storage = new();
    readonly NotificationTimeLinker daily = new(conf.defaultPerDay, conf.time, datedAt);
    readonly NotificationFilter filter = new NotificationFilter().Add(
        new TimeNotificationFilter(TimeSpan.FromHours(1), engine.WallClock)
    );

    public void ScheduleNotifications()
    {
        Log.Info("[NOTIFICATIONS] Firing");
        storage.AddRange(daily.Datas);
        storage.AddRange(conf.custom.Where(item => item.type == EnumNotificationType.DEFAULT).Select(CreateCustom));

        engine.Log.Info("[NOTIFICATIONS] Scheduling all notifications");
        foreach (var data in filter.Filter(storage.Datas))
            scheduler.ScheduleNotification(data);
    }

    /// <summary>
    /// The only kind of custom notification there is, is due at once, and so never passes the filter.
    /// </summary>
    NotificationData CreateCustom(ConfNotification item) =>
        new(item.id, engine.LocalNow, new Notification(item.title, item.message));
}
