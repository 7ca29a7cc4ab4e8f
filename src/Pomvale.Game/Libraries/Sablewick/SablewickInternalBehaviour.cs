using Dunmere;

namespace Sablewick;

/// <summary>
/// The publisher's root object. Once in each start it loads the player's settings and schedules its reminders.
/// </summary>
public sealed class SablewickInternalBehaviour : Singleton<SablewickInternalBehaviour>
{
    protected override void Awake()
    {
        if (Node.Parent != Engine.Scene.Root)
            throw new InvalidOperationException(
                "[Sablewick SDK] The Sablewick object must sit at the root level of the scene."
            );
        var asset =
            Engine.Application.Load<SablewickSettings>(SablewickSettings.SETTING_RESOURCES_PATH)
            ?? throw new InvalidOperationException("[Sablewick SDK] Cannot find Sablewick settings file.");

        if (instance == this)
            Engine.Tasks.Run(() => Load(asset));
        else
            Node.Destroy();
    }

    async Task Load(SablewickSettings asset)
    {
        Engine.Shared<Settings>().Load(Engine);
        // Where a platform asks for consent to tracking, this is the wait for the answer.
        await Engine.Tasks.NextFrame();

        if (!asset.pushNotificationTime.Equals(SablewickSettings.SkipTag, StringComparison.OrdinalIgnoreCase))
            NotificationController.instance?.ScheduleNotifications(asset.pushNotificationTime);
        await Engine.Tasks.NextFrame();
        Engine.Log.Info("<color=#00FF00>[Sablewick SDK] SablewickSDK initialized!</color>");
    }
}
