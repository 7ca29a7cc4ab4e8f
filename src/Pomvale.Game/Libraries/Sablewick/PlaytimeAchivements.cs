/*
 * Adds up frame time and, about once a minute, moves it into a saved total that decides which
 * analytics events to send. Update passes a full minute count to Report, which sends the regular
 * playtime events and then checks the milestones. Flags in the preferences, prepared by Awake,
 * keep each milestone from being sent again in a later session.
 */
using Sablewick.Internal.Analytics;

namespace Sablewick;

/// <summary>Counts whole minutes of play, and reports each milestone in the minute after it.</summary>
public sealed class PlaytimeAchivements : Behaviour
{
    const int ReportEveryMinutes = 25;
    const int LastReportMinute = 100;

    /// <summary>The number names a milestone's flag in the save.</summary>
    static readonly (int Minutes, int Number)[] Achivements =
    [
        (5, 5),
        (10, 6),
        (20, 7),
        (40, 0),
        (80, 1),
        (150, 2),
        (250, 3),
        (400, 4),
    ];

    readonly Saveable<double> startTime = new("startTime", 0);
    /// <summary>
    /// Counts seconds, not minutes: when oneMin reaches 60.4, 60 is added here and the rest is
    /// dropped.
    /// </summary>
    readonly Saveable<int> playTime = new("playTime", 0);
    float oneMin;

    static string KeyOf(int number) => $"playTimeAchivements_{number}";

    protected override void Awake()
    {
        if (!startTime.IsSetted)
            startTime.Save(DateTimeExtensions.TotalSeconds());
        // The flag numbered 0, that of the 40-minute milestone, stands for the whole set: without
        // it, all flags are written as 0.
        if (!Engine.Preferences.HasKey(KeyOf(0)))
            foreach (var (_, number) in Achivements)
                Engine.Preferences.SetInt(KeyOf(number), 0);
    }

    protected override void Update(float deltaTime)
    {
        oneMin += deltaTime;
        if (oneMin < 60)
            return;
        (playTime.value, oneMin) = (playTime.value + (int)oneMin, 0);
        // Reports only when the total divides evenly: 300 seconds give 5 minutes, remainder 0, and
        // so Report(5).
        if (Math.DivRem(playTime.value, 60) is (var minutes, 0))
            Report(minutes);
    }

    void Report(int minutes)
    {
        Engine.Log.Info($"[Sablewick SDK] <color=blue>PlayTime: {minutes} min.</color>");
        // Sends at 25, 50, 75 and 100 minutes; no saved flag is involved.
        if (minutes % ReportEveryMinutes == 0 && minutes <= LastReportMinute)
            Engine.Services.Analytics.LogEvent($"PlayTime:{minutes}minutes");
        CheckPlayTimeAchievements(minutes);
    }

    void CheckPlayTimeAchievements(int minutes)
    {
        foreach (var (milestone, number) in Achivements)
        {
            // The comparison is strict: at minute 5 the first milestone is skipped, and at minute
            // 6 it is sent. Earlier milestones still unsent go out in the same pass.
            if (milestone >= minutes || Engine.Preferences.GetInt(KeyOf(number)) == 1)
                continue;
            Engine.Services.Analytics.LogEvent($"PlayTime_{milestone}");
            Engine.Log.Warning($"Achivement unlocked and send: PlayTime_{milestone}");
            Engine.Preferences.SetInt(KeyOf(number), 1);
        }
    }
}
