/*
 * While isOn holds, the bot plays the game by itself on each update. It clicks on a timer, asks
 * for all the upgrades, collects the upgrade reports into text and, up to LastSimulatedLevel,
 * writes the log and grants income and experience. Buying comes before granting, so the dwarf's
 * tricks are paid from what was there before the frame's own grant. Two times are kept apart: the
 * log shows simulated time, and actionCurve the engine's clock.
 */
namespace Pomvale.Features.Debugging;

/// <summary>For balancing: clicks, buys whatever it can, hurries time along, and logs how the economy grows.</summary>
public sealed class BotSystem(Engine engine, Singletons game, GlobalBool isOn) : UpdateSystem
{
    const int MeteorLevel = 5;

    /// <summary>Past this level of the hermit it only clicks and buys.</summary>
    const int LastSimulatedLevel = 47;

    readonly Filter buttons = engine.World.With<ClickButtonComponent>();
    readonly Filter tricks = engine.World.With<DwarfTrickComponent, UpgradeValuesComponent>();
    readonly Filter reports = engine.World.With<DebugUpgradeComponent>();
    float timer;
    float autoClickTimer;
    /// <summary>
    /// Simulated seconds, raised by timeScale in each granting frame whatever deltaTime is: with a
    /// timeScale of 10, 60 frames count as 600.
    /// </summary>
    float currentPlayTime;
    string upgrades = "";

    /// <summary>Seconds between two lines of the log.</summary>
    public required float tickRate { get; init; }

    /// <summary>Seconds between two clicks.</summary>
    public required float clickRate { get; init; }
    public required bool autoClick { get; init; }

    /// <summary>The seconds of income that it grants in each frame.</summary>
    public required float timeScale { get; init; }

    /// <summary>Game time and income per second, a key for each frame.</summary>
    public List<(float Time, float TotalGps)> actionCurve { get; } = [];

    /// <summary>
    /// Both timers start full, so the first click and the first log line come after a whole
    /// interval.
    /// </summary>
    public override void OnAwake() => (timer, autoClickTimer) = (tickRate, clickRate);

    public override void OnUpdate(float deltaTime)
    {
        if (!isOn.Value)
            return;
        // The timer runs only while autoClick is on, and allows one click in a frame at most. With
        // a clickRate of 0.1 and frames of 0.04 it falls to 0.06, 0.02 and −0.02, and clicks in
        // the third.
        if (autoClick && (autoClickTimer -= deltaTime) < 0)
        {
            buttons.SetOnAll<ClickMarker>();
            autoClickTimer = clickRate;
        }

        Buy();
        foreach (var report in reports)
        {
            var (level, name) = report.Get<DebugUpgradeComponent>();
            upgrades += $"Upgrade {name} Level: {level} ";
            // Removing the component keeps a report from being added to the text again in the next
            // frame.
            report.Remove<DebugUpgradeComponent>();
        }

        if (game.HermitStats.Level.Value <= LastSimulatedLevel)
        {
            // The line is written before Grant, so its figures leave out this frame's income and
            // experience.
            if ((timer -= deltaTime) < 0)
                WriteLine();
            Grant();
        }
        actionCurve.Add(((float)engine.Clock.Time, game.Data.totalGps.Value));
    }

    void Buy()
    {
        ref var events = ref game.GameState.Get<UpgradesComponent>();
        events.upgradeCursor.NextFrame();
        events.upgradeHermit.NextFrame();
        events.upgradeSkilledGoblin.NextFrame();
        events.upgradeSpellBook.NextFrame();
        events.upgradeGoblin.NextFrame();

        foreach (var row in tricks)
        {
            row.Get<DwarfTrickComponent>().stat.Upgrade(game.Data.currency);
            // The result of Upgrade is not looked at, so the markers are set whether or not
            // anything was bought.
            row.Set<UpdateCurrencyButtonMarker>().Set<UpdateDwarfStatsMarker>();
        }

        if (game.HermitStats.Level.Value >= MeteorLevel)
            game.GameState.Get<ActiveSpellsDataComponent>().meteorEvent.NextFrame();
    }

    void WriteLine()
    {
        engine.Log.Info(
            $"Time: {currentPlayTime:G7}\n Total currency: {game.Data.totalCurrency.Value:G7}\nGPS: {game.Data.totalGps.Value:G7}\n"
                + $"Upgrades: {upgrades}\nGoblin LEVEL {game.GoblinStats.Level.Value}\nhermit level {game.HermitStats.Level.Value}"
        );
        (timer, upgrades) = (tickRate, "");
    }

    void Grant()
    {
        ref var data = ref game.Data;
        // With a totalGps of 20 and a timeScale of 5, each frame credits 100, however long the
        // frame took.
        game.Credit(MoneySource.Bot, data.totalGps.Value * timeScale);
        game.GoblinStats.Exp.Value += data.geps.Value * timeScale;
        game.HermitStats.Exp.Value += data.heps.Value * timeScale;
        currentPlayTime += timeScale;
    }
}
