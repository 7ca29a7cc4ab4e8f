using Dunmere.Autogen;
using Dunmere.Config;
using Dunmere.Logs;

namespace Vetch;

/// <summary>
/// Schedules the bundle's reminders, dated from the start, whenever the game is paused. The bundle is first read at
/// the first pause, as nothing before needs it and reading it is a good part of a start.
/// </summary>
public sealed class NotificationCreator : Behaviour
{
    public const string BundlePath = "ext_config/configs/packed_bundle";
    public const string RecordName = "@game_notifications";

    NotificationController? controller;
    DateTime startedAt;
    bool isRead;

    protected override void Awake()
    {
        Engine.Paused += () => OnApplicationPause(isPausing: true);
        Engine.Resumed += () => OnApplicationPause(isPausing: false);
        startedAt = Engine.LocalNow;
    }

    NotificationController? Controller()
    {
        if (isRead)
            return controller;
        isRead = true;
        try
        {
            var scheduler = new AndroidNotificationScheduler(Engine);
            controller = new NotificationController(LoadSchedule(), scheduler, Engine, startedAt);
        }
        catch (Exception error)
        {
            // Whatever is wrong with the bundle, it costs the reminders and not the game.
            Log.Error(error.Message);
        }
        return controller;
    }

    static ConfGameNotifications LoadSchedule()
    {
        var configs = new Configs(AutogenBundle.createById, AutogenBundle.id2type);
        configs.Load(new MemoryStream(Dunmere.Vetch.Core.Platform.ReadResourceBytes(BundlePath, strict: true)!));
        Log.Info("[NOTIFICATIONS] Configs loaded");
        return configs.Get<ConfGameNotifications>(RecordName);
    }

    void OnApplicationPause(bool isPausing)
    {
        Log.Info("[NOTIFICATIONS] OnApplicationPause");
        if (isPausing)
            Controller()?.ScheduleNotifications();
    }
}
