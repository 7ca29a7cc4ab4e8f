using Dunmere.Autogen;
using Dunmere.Config;
using Dunmere.Logs;

namespace Vetch;

/// <summary>Reads the schedule from the bundle at start, and schedules it whenever the game is paused.</summary>
public sealed class NotificationCreator : Behaviour
{
    public const string BundlePath = "ext_config/configs/packed_bundle";
    public const string RecordName = "@game_notifications";

    NotificationController? controller;

    protected override void Awake()
    {
        Engine.Paused += () => OnApplicationPause(isPausing: true);
        Engine.Resumed += () => OnApplicationPause(isPausing: false);
        try
        {
            controller = new NotificationController(LoadSchedule(), new AndroidNotificationScheduler(Engine), Engine);
        }
        catch (Exception error)
        {
            // Whatever is wrong with the bundle, it costs the reminders and not the game.
            Log.Error(error.Message);
        }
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
            controller?.ScheduleNotifications();
    }
}
