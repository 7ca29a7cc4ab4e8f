namespace Vetch;

public interface INotificationScheduler
{
    void RemoveScheduledNotifications();

    void ScheduleNotification(NotificationData data);
}

/// <summary>Sends a notification to the platform's service, unless one with its id is waiting there already.</summary>
public sealed class AndroidNotificationScheduler(Engine engine) : INotificationScheduler
{
    readonly GameChannel channel = new(engine);

    public void RemoveScheduledNotifications() => engine.Services.Notifications.CancelAll();

    public void ScheduleNotification(NotificationData data)
    {
        var title = data.Notification.Title;
        if (channel.SendOnce(data.ID, title, data.Notification.Message, data.Date))
            engine.Log.Info($"[NOTIFICATIONS] Send: title - {title}, date - {data.Date:d} {data.Date:t}");
    }
}

/// <summary>For a platform without notifications: it only says what it would have sent.</summary>
public sealed class NullableNotificationScheduler(EngineLog log) : INotificationScheduler
{
    public void RemoveScheduledNotifications() { }

    public void ScheduleNotification(NotificationData data) =>
        log.Info($"Notification: id - {data.ID}, title - {data.Notification.Title}, date - {data.Date}");
}

/// <summary>
/// The one channel, which the game's schedule and the publisher's share. Their names for notifications must differ.
/// </summary>
sealed class GameChannel
{
    const int DefaultImportance = 3;

    readonly INotificationCenter center;
    readonly Preferences preferences;
    readonly string id;

    public GameChannel(Engine engine)
    {
        (center, preferences) = (engine.Services.Notifications, engine.Preferences);
        id = engine.Application.Identifier.Replace(".", "") + "_channel";
        if (center.GetChannel(id) is null)
            center.RegisterChannel(
                new(id, engine.Application.ProductName + " Channel", "For Generic notifications", DefaultImportance)
            );
    }

    /// <summary>
    /// Each name is sent once, whether it is still to come or has come and gone, since a schedule dated again at a
    /// later start would put it on the day of the next one. Two at one minute would only hide each other.
    /// </summary>
    /// <returns>False if nothing was sent.</returns>
    public bool SendOnce(string name, string title, string text, DateTime fireTime)
    {
        var key = $"{id}_{name}";
        if (preferences.GetInt(key) != 0 || center.Scheduled.Any(waiting => SameMinute(waiting.FireTime, fireTime)))
            return false;
        preferences.SetInt(key, center.Send(id, title, text, fireTime));
        return true;
    }

    static bool SameMinute(DateTime one, DateTime other) =>
        one.Ticks / TimeSpan.TicksPerMinute == other.Ticks / TimeSpan.TicksPerMinute;
}
