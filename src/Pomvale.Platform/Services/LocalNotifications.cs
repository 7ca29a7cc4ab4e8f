/*
 * Keeps notification channels and a schedule in the preferences, and hands what falls due to the
 * desktop. The state is read once, on first use, and then lives in memory; registering, sending,
 * cancelling and delivering change it and write it back whole. No timer runs here: a notification
 * appears only when DeliverDue is called at or after its FireTime.
 */
namespace Pomvale.Platform.Services;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireTime">Local time.</param>
public sealed record ScheduledNotification(int Id, string Channel, string Title, string Text, DateTime FireTime);

public interface INotificationCenter
{
    /// <summary>Those that are still to come.</summary>
    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    NotificationChannel? GetChannel(string id);

    void RegisterChannel(NotificationChannel channel);

    /// <returns>Its id, which is never 0.</returns>
    int Send(string channel, string title, string text, DateTime fireTime);

    void CancelAll();
}

/// <summary>
/// Keeps channels and the schedule in the save. What falls due while the game is closed is never shown.
/// </summary>
sealed class LocalNotifications(Preferences preferences, TimeProvider clock, IDesktop desktop) : INotificationCenter
{
    const string Key = "notifications";

    sealed class Kept
    {
        public int lastId;
        public List<NotificationChannel> channels = [];
        public List<ScheduledNotification> scheduled = [];
    }

    public IReadOnlyList<ScheduledNotification> Scheduled => State.scheduled;

    Kept State => field ??= Load();
    DateTime Now => clock.GetLocalNow().DateTime;

    public NotificationChannel? GetChannel(string id) => State.channels.Find(channel => channel.Id == id);

    public void RegisterChannel(NotificationChannel channel)
    {
        // Registering an id again replaces its channel instead of adding a second.
        State.channels.RemoveAll(old => old.Id == channel.Id);
        State.channels.Add(channel);
        Save();
    }

    public int Send(string channel, string title, string text, DateTime fireTime)
    {
        // Cancelling leaves lastId alone, so cancelled ids are not handed out again. Past
        // int.MaxValue the unchecked sum turns negative, and Max restarts at 1.
        State.lastId = Math.Max(1, State.lastId + 1);
        State.scheduled.Add(new ScheduledNotification(State.lastId, channel, title, text, fireTime));
        Save();
        return State.lastId;
    }

    public void CancelAll()
    {
        State.scheduled.Clear();
        Save();
    }

    public void DeliverDue()
    {
        for (var i = 0; i < Scheduled.Count; i++)
        {
            if (Scheduled[i].FireTime > Now)
                continue;
            desktop.Notify(Scheduled[i].Title, Scheduled[i].Text);
            // Removal shifts the next entry into this index, so i steps back; otherwise the second
            // of two due neighbours would be skipped.
            State.scheduled.RemoveAt(i--);
            Save();
        }
    }

    Kept Load()
    {
        if (!Json.TryRead(preferences.GetString(Key), out Kept? kept))
            return new Kept();
        kept.channels.RemoveAll(channel => channel is null);
        // Drops what is already due at first use, a FireTime equal to Now included. The save keeps
        // those entries until the next Save.
        kept.scheduled.RemoveAll(notification =>
            notification is not { Title: not null, Text: not null } || notification.FireTime <= Now
        );
        return kept;
    }

    void Save() => preferences.SetString(Key, Json.Write(State));
}
