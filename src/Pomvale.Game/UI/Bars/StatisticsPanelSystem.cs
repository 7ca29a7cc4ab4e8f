/*
 * Copies the current income rates into the labels of each statistics panel, once per frame. The
 * rate of each source comes from the IncomeRates component, while the total and the two Eps
 * figures come from the shared game data. Readouts.Show does the writing and skips a label that is
 * not shown.
 */
namespace Pomvale.Features.Panels;

public record struct StatisticsPanelComponent(
    Label cursorGps,
    Label goblinGps,
    Label hermitGps,
    Label dwarfGps,
    Label totalGps,
    Label goblinEps,
    Label hermitEps
);

/// <summary>Shows what each source earns per second, and the rates in all.</summary>
public sealed class StatisticsPanelSystem(World world, Singletons game) : UpdateSystem
{
    readonly Filter statPanels = world.With<StatisticsPanelComponent>();

    public override void OnUpdate(float deltaTime)
    {
        var rates = game.GameState.Get<IncomeRates>();
        ref var data = ref game.Data;
        foreach (var entity in statPanels)
        {
            ref var panel = ref entity.Get<StatisticsPanelComponent>();
            panel.cursorGps.Show(rates.Cursors);
            // The goblin label takes the Runners rate.
            panel.goblinGps.Show(rates.Runners);
            panel.hermitGps.Show(rates.Hermit);
            panel.dwarfGps.Show(rates.Dwarf);
            panel.totalGps.Show(data.totalGps.Value);
            panel.goblinEps.Show(data.geps.Value);
            panel.hermitEps.Show(data.heps.Value);
        }
    }
}
