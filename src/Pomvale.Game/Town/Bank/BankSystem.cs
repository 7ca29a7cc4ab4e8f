/*
 * Adds the gain per second to the stored money on each update, holds it between 0 and the cap, and
 * shows the result on the window, the bars and the town badge. Collect pays the money out and lets
 * the bank fill again. Cap and gain are the Stat objects held by the bank's rows, so those rows
 * must exist before OnAwake, and a level bought there counts from the next update.
 */
namespace Pomvale.Features.Town;

/// <summary>Fills the bank up to its cap, while the game runs and for all the time it was away.</summary>
public sealed class BankSystem(Engine engine, Singletons game, GlobalDouble bankMoney, GlobalVariableDateTime time)
    : UpdateSystem
{
    const float FullShare = 0.99f;

    readonly Filter windows = engine.World.With<BankWindowComponent>();
    readonly Filter bars = engine.World.With<BankBarComponent>();
    readonly Filter fullBars = engine.World.With<FullBankMarker>();
    readonly Filter getButtons = engine.World.With<ButtonComponent, BankGetMarker>();
    readonly Filter badges = engine.World.With<TownMarker, AvailableUpgradeComponent>();
    Stat cap = null!;
    Stat gain = null!;

    public override void OnAwake()
    {
        (cap, gain) = (engine.World.Single<BankCapComponent>().cap, engine.World.Single<BankMoneyGainComponent>().gain);
        foreach (var button in getButtons)
            UI.AddListener(button, () => Collect(button));
    }

    public override void OnUpdate(float deltaTime)
    {
        var room = Math.Max(0, cap.GetProf(cap.level.Value));
        var seconds = time.TakeAbsence().TotalSeconds + deltaTime;
        // Time away is paid at the present gain and still stops at the cap: 90 stored plus 2 a
        // second for 10 seconds makes 110, which is kept at 100 if that is the room.
        bankMoney.Value = Math.Clamp(bankMoney.Value + gain.GetProf(gain.level.Value) * seconds, 0, room);
        Show(fill: room > 0 ? (float)(bankMoney.Value / room) : 0);
    }

    void Show(float fill)
    {
        foreach (var button in getButtons)
            button.Get<ButtonComponent>().button.Interactable = bankMoney.Value > 0;
        foreach (var window in windows)
        {
            var (_, amount, progress) = window.Get<BankWindowComponent>();
            amount.Show(bankMoney.Value);
            progress.FillAmount = fill;
        }
        foreach (var bar in bars)
        {
            bar.Get<BankBarComponent>().image.FillAmount = fill;
            // Only sets the mark; Collect removes it, so the badge below stays on even if a larger
            // cap lowers the fill.
            if (fill > FullShare && !bar.Has<FullBankMarker>())
                bar.Set<FullBankMarker>();
        }
        foreach (var badge in badges)
            badge.Get<AvailableUpgradeComponent>().marker.Active = !fullBars.IsEmpty;
    }

    void Collect(Entity button)
    {
        // Credited before the zeroing, which would leave nothing to pay.
        game.Credit(MoneySource.Bank, bankMoney.Value);
        bankMoney.Value = 0;
        // The bank fills again from now, and a kill must not hand back a full one that has stood still since.
        engine.Saves.Request();
        fullBars.Consume<FullBankMarker>();
        button.Get<ParticlesSpawnerComponent>().Spawn();
    }
}
