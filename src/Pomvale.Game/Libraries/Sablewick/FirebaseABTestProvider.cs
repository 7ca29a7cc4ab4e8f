namespace Sablewick;

/// <summary>The remote values' defaults, and the one fetch of each start.</summary>
public static class FirebaseABTestProvider
{
    static readonly Dictionary<string, object> Defaults = new()
    {
        ["Inter_start_interval"] = 95,
        ["is_play_only_with_internet"] = false,
        ["Inter_interval"] = 95,
        ["subscriptionsGroup"] = "Default",
        ["audio_ad_interval_after_any_ad"] = 30,
        ["trigger_audio_after_ad_open"] = true,
        ["inter_on_window_closed"] = false,
        ["ads_spinner"] = false,
        ["no_inter_pop_up"] = 2,
        ["no_ads_pop_up"] = 3,
        ["pre_inter_reward"] = 3,
        ["beginner_pro_sale"] = false,
        ["nointer_pro_sale"] = false,
        ["nointer_noads_sale"] = false,
        ["noads_pro_sale"] = false,
        ["first_purchase_sale"] = false,
        ["upgrade_reward"] = false,
        ["show_interstitial_instead_rewards"] = false,
        ["interstitial_pop_up_type"] = 1,
        ["in_app_config"] = """{"no_inter":1,"no_ads":1,"box_beginner":1,"box_standart":1,"box_pro":1}""",
    };

    /// <summary>
    /// What each number may sensibly be, and for a text that lists numbers, each of them. A value outside reads as its
    /// default: a negative interval would bring an interstitial at every press, and a count of none an offer at once.
    /// </summary>
    public static readonly Dictionary<string, NumberRange> Ranges = new()
    {
        ["Inter_start_interval"] = new(0, Day),
        ["Inter_interval"] = new(0, Day),
        ["no_ads_pop_up"] = new(1, 1_000),
        ["interstitial_pop_up_type"] = new(0, 3),
        ["Inters_after_show_offers_array"] = new(1, 10_000),
        ["in_app_config"] = new(1, 3),
    };

    const double Day = 24 * 60 * 60;

    /// <summary>Whether every number that a text of <paramref name="key"/> lists is in its range.</summary>
    public static bool AllInRange(string key, IEnumerable<double> numbers) => numbers.All(Ranges[key].Holds);

    /// <summary>To be called from a routine of the frame loop.</summary>
    public static Task InitRemoteConfig(Engine engine)
    {
        engine.Services.RemoteConfig.SetDefaults(Defaults, Ranges);
        engine.Log.Info("Fetching data...");
        return engine.Services.RemoteConfig.FetchAndActivateAsync();
    }

    /// <summary>
    /// Waits until a fetch of this start has succeeded, for a reader that took the values of the start before and
    /// wants the new ones. It looks every five seconds of real time, as the fetch itself takes no note of the time
    /// scale.
    /// </summary>
    public static async Task FetchSucceeded(Engine engine)
    {
        while (engine.Services.RemoteConfig.LastFetch.Status != FetchStatus.Success)
            await engine.Tasks.DelayUnscaled(5);
    }

    /// <summary>Waits for a fetch, and logs how it went.</summary>
    public static async Task FetchComplete(Engine engine, Task fetchTask)
    {
        await fetchTask.ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
        );
        engine.Log.Info(
            fetchTask.IsCanceled ? "Fetch canceled."
            : fetchTask.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!"
        );
        engine.Log.Info(
            engine.Services.RemoteConfig.LastFetch switch
            {
                { Status: FetchStatus.Success, Time: var time } =>
                    $"Remote data loaded and ready (last fetch time {time}).",
                { Status: FetchStatus.Failure, ThrottledUntil: { } end } => $"Fetch throttled until {end}",
                { Status: FetchStatus.Failure } => "Fetch failed for unknown reason",
                _ => "Latest Fetch call still pending.",
            }
        );
    }
}
