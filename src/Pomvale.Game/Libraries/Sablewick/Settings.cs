namespace Sablewick;

/// <summary>The publisher's settings for this game.</summary>
/// <param name="pushNotificationTime">A time of day such as 20:00, or "skip".</param>
public sealed record SablewickSettings(string privacyPolicyLink, string termsOfServiceLink, string pushNotificationTime)
{
    public const string SETTING_RESOURCES_PATH = "Sablewick/Settings";
    public const string SkipTag = "skip";
}

/// <summary>
/// The player's settings, as the publisher keeps them. A run has one, among the engine's shared things.
/// </summary>
public sealed class Settings
{
    const string VIBRO_KEY = "vibro";
    const string SOUND_KEY = "sound";
    const string START_GAME_STAMP = "start_game_stamp";
    const string USER_ID = "sablewick_internal_user_id";

    public bool VibrationIsActive { get; set; } = true;
    public bool SoundIsActive { get; set; } = true;
    public bool IsFirstRun { get; set; }
    public string UserId { get; set; } = "";

    public void Load(Engine engine)
    {
        var store = engine.Preferences;
        IsFirstRun = !store.HasKey(VIBRO_KEY) || !store.HasKey(SOUND_KEY);
        if (IsFirstRun)
        {
            store.SetInt(VIBRO_KEY, 1);
            store.SetInt(SOUND_KEY, 1);
            store.SetString(START_GAME_STAMP, engine.LocalNow.ToShortDateString());
        }
        if (IsFirstRun || string.IsNullOrEmpty(store.GetString(USER_ID)))
            store.SetString(USER_ID, Guid.NewGuid().ToString());

        (VibrationIsActive, SoundIsActive) = (store.GetInt(VIBRO_KEY) != 0, store.GetInt(SOUND_KEY) != 0);
        UserId = store.GetString(USER_ID)!;
    }
}
