/*
 * Copies the runners' experience and figures into their labels on each update. The numbers come
 * from three places: the stats entity, the runner entity and the brain boost skill, which supplies
 * the experience gain.
 */
namespace Pomvale.Features.Panels;

/// <summary>Shows the runners' experience and their four figures.</summary>
public sealed class GoblinsWindowSystem(World world, Singletons game) : UpdateSystem
{
    readonly Filter expBars = world.With<ExpBarComponent, GoblinsMarker>();
    readonly Filter infos = world.With<GoblinsInfoPanelComponent>();
    readonly Entity brainBoost = world.Skill<BrainBoostMarker>();

    public override void OnUpdate(float deltaTime)
    {
        ref var stats = ref game.GoblinStats.Get<GoblinStatsDataComponent>();
        expBars.ShowExp(game.GoblinStats.Exp.Value, stats.totalExp);

        foreach (var info in infos)
        {
            var (power, amount, speed, expReward) = info.Get<GoblinsInfoPanelComponent>();
            // The power label stands for the whole panel: while it is hidden, none of the four
            // texts is written. The experience bars above are updated regardless.
            if (!power.IsShown)
                continue;
            power.Show("POWER", stats.power);
            amount.SetParameter("AMOUNT", $"{game.Goblin.Get<GoblinsAmountComponent>().amount}");
            speed.SetParameter("SPEED", game.Goblin.Get<GoblinsDataComponent>().speed.Plain());
            expReward.SetParameter("EXP", brainBoost.Get<ExperienceGainComponent>().expGain.Plain());
        }
    }
}
