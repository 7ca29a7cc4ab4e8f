/*
 * Progress is polled on each update and sent as analytics events. OnUpdate looks in turn at the
 * minutes played, the three unlocks and the table of level events. The last two react only in
 * frames where a level's IsPublished is true, and each guards against repeats in its own way:
 * Unlock remembers the previous frame, while sentEvents remembers what has gone out since this
 * system was created.
 */
using static Analytics.RedesignedAnalyticsSystem;

namespace Pomvale.Features.Reporting;

/// <summary>
/// Reports progress: each minute of play, each unlock, and each level once in a run. The names are as the reports know
/// them.
/// </summary>
/// <param name="hammerTricks">The levels of the dwarf's first four tricks.</param>
public sealed class PomvaleAnalyticsSystem(Engine engine, Singletons game, IReadOnlyList<GlobalInt> hammerTricks)
    : UpdateSystem
{
    /// <summary>
    /// The level's value replaces {0} in Format. With OnlyFirstLevel, only a value of 1 is
    /// reported, so those formats need no placeholder.
    /// </summary>
    sealed record LevelEvent(GlobalInt Level, string Provider, string Format, bool OnlyFirstLevel = false);

    sealed class Unlock(GlobalInt level, string name)
    {
        bool wasPublished;

        public string Name => name;

        /// <summary>A purchase publishes its level in two frames running, and is one unlock all the same.</summary>
        public bool JustHappened()
        {
            // This must run once in every frame, because the call itself moves the memory on.
            // Published in frames 1 and 2, the level gives true in frame 1; in frame 2 isEcho is
            // true and the result is false.
            var isEcho = wasPublished;
            wasPublished = level.IsPublished;
            return wasPublished && !isEcho && level.Value == 1;
        }
    }

    readonly Unlock[] unlocks =
    [
        new(game.Goblin.Level, "goblin unlocked"),
        new(game.Hermit.Level, "hermit unlocked"),
        new(game.DwarfState.Level, "dwarf unlocked"),
    ];

    /// <summary>
    /// A level has one row for each provider that reports it, as the names differ between them.
    /// hammerTricks must hold at least four levels, or construction fails.
    /// </summary>
    readonly LevelEvent[] levelEvents =
    [
        new(game.Cursor.Level, APPMETRICA, "cursors_level_{0}"),
        new(game.Cursor.Level, FIREBASE, "open_arrows_{0}"),
        new(game.Goblin.Level, APPMETRICA, "Runnrers_level_{0}"),
        new(game.Goblin.Level, FIREBASE, "goblin_achievement_{0}"),
        new(game.SkilledGoblin.Level, APPMETRICA, "skilled Runners_level_{0}"),
        new(game.Hermit.Level, APPMETRICA, "skilled Hermit_level_{0}"),
        new(game.Hermit.Level, FIREBASE, "wizard_achievement_{0}"),
        new(game.Spellbook.Level, APPMETRICA, "spell book_level_{0}"),
        new(game.DwarfState.Level, APPMETRICA, "dwarf_open", OnlyFirstLevel: true),
        new(game.DwarfState.Level, FIREBASE, "dwarf_opening", OnlyFirstLevel: true),
        new(hammerTricks[0], APPMETRICA, "dwarf_weakHammer blow_level_{0}"),
        new(hammerTricks[1], APPMETRICA, "dwarf_medium hammer blow_level_{0}"),
        new(hammerTricks[2], APPMETRICA, "dwarf_HammmerBlow_level_{0}"),
        new(hammerTricks[3], APPMETRICA, "dwarf_Ultra-strong hammer blow_level_{0}"),
        new(game.Challenges.startedChallenges, APPMETRICA, "Quest_open_{0}"),
    ];

    readonly HashSet<(string Provider, string Name)> sentEvents = [];
    long nextMinute;

    long Minutes => (long)game.Data.timePlayed.Value.TotalMinutes;

    /// <summary>
    /// Minutes from earlier play are not reported again: at 12.4 minutes played, Minutes is 12 and
    /// the first report comes at 13.
    /// </summary>
    public override void OnAwake() => nextMinute = Minutes + 1;

    public override void OnUpdate(float deltaTime)
    {
        if (Minutes >= nextMinute)
        {
            // Counting on from the current minute means that a jump from 12 to 15 sends one
            // report, for 15, and then waits for 16.
            nextMinute = Minutes + 1;
            SendWithMinutes("time played");
            SendEvent(APPMETRICA, "minit");
        }

        foreach (var unlock in unlocks)
            if (unlock.JustHappened())
                SendWithMinutes(unlock.Name);
        CheckAchivements();
    }

    /// <summary>
    /// The minute is the parameter's key and its value is left empty, so an unlock at 37 minutes
    /// carries the key "37".
    /// </summary>
    void SendWithMinutes(string name) =>
        SendEvent(APPMETRICA, name, new() { [FormattableString.Invariant($"{Minutes}")] = "" });

    void CheckAchivements()
    {
        // This log line does not pass through sentEvents, so it is written in each frame that
        // publishes level 1, while the event below goes once to each provider.
        if (game.DwarfState.Level is { IsPublished: true, Value: 1 })
            engine.Log.Warning("Send event: dwarf_opening");
        foreach (var (level, provider, format, onlyFirstLevel) in levelEvents)
            if (level.IsPublished && (level.Value == 1 || !onlyFirstLevel))
                SendEventOnce(provider, string.Format(format, level.Value.Plain()));
    }

    void SendEventOnce(string provider, string name)
    {
        if (sentEvents.Add((provider, name)))
            SendEvent(provider, name);
    }
}
