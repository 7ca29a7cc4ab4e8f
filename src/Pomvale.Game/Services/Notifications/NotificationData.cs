namespace Vetch;

/// <summary>Two terms, translated when they are read.</summary>
public sealed class Notification(string title, string message)
{
    public string Title => InfoText.Translate(title);
    public string Message => InfoText.Translate(message);
}

/// <param name="Date">When it fires, in local time.</param>
public readonly record struct NotificationData(string ID, DateTime Date, Notification Notification);

/// <summary>Everything that was ever offered for scheduling in this run, each once, in order.</summary>
public sealed class NotificationStorage
{
    readonly List<NotificationData> datas = [];

    public IReadOnlyList<NotificationData> Datas => datas;

    public void AddRange(IEnumerable<NotificationData> values) => datas.AddRange(values.Except(datas).ToList());
}

public interface INotificationFilter
{
    bool Check(NotificationData data);
}

/// <summary>Passes what all its filters pass.</summary>
public sealed class NotificationFilter : INotificationFilter
{
    readonly List<INotificationFilter> filters = [];

    public NotificationFilter Add(INotificationFilter filter)
    {
        filters.Add(filter);
        return this;
    }

    public void Remove(INotificationFilter filter) => filters.Remove(filter);

    public bool Check(NotificationData data) => filters.TrueForAll(filter => filter.Check(data));

    public IEnumerable<NotificationData> Filter(IEnumerable<NotificationData> values) => values.Where(Check);
}

/// <summary>Passes what is further ahead than this.</summary>
public sealed class TimeNotificationFilter(TimeSpan minTimeToDate, TimeProvider clock) : INotificationFilter
{
    public bool Check(NotificationData data) => data.Date - clock.GetLocalNow().DateTime > minTimeToDate;
}
