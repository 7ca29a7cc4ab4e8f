/*
 * Derives the dwarf's power and timing from the levels of his tricks and the current bonuses, and
 * stores them in DwarfDataComponent, where DwarfSystem reads them for its strikes. Nothing is
 * recomputed without an UpdateDwarfStatsMarker, so code that changes an input must post one.
 */
namespace Pomvale.Features.Dwarfs;

/// <summary>Rebuilds the dwarf's power and pace when they are asked for.</summary>
public sealed class UpdateDwarfStatsSystem(World world, Singletons game) : UpdateSystem
{
    readonly Filter requests = world.With<UpdateDwarfStatsMarker>();
    readonly Filter tricks = world.With<DwarfTrickComponent>();
    readonly Filter labels = world.With<DwarfPowerComponent>();
    readonly Boosts boosts = new(world, game);

    public override void OnUpdate(float deltaTime)
    {
        if (!requests.Consume<UpdateDwarfStatsMarker>())
            return;

        ref var dwarf = ref game.DwarfState.Get<DwarfDataComponent>();
        // Tricks not bought yet are at level 0 and add nothing.
        var tricksPay = tricks.Sum(trick => trick.Get<DwarfTrickComponent>().stat.GetProfit());
        dwarf.power = game.Sources.Apply(StatKinds.DwarfPower, tricksPay) * boosts.Power;
        // A power of 100 with a critical share of 0.1 and a factor of 3 averages 100 * (1 + 0.1 *
        // 2) = 120.
        dwarf.averagePower = dwarf.power * (1 + DwarfSystem.CritShare * (DwarfSystem.CritFactor(game) - 1));
        dwarf.speed = game.Sources.Apply(
            StatKinds.DwarfInterval,
            DwarfUpgrade.GetAttackRate(game.DwarfState.Level.Value)
        );
        dwarf.interval = dwarf.speed + DwarfSystem.SwingSeconds;
        foreach (var label in labels)
            label.Get<DwarfPowerComponent>().tmp.SetParameter("POWER", dwarf.averagePower.Format());
    }
}
