namespace Pomvale.Features.Spells;

/// <summary>Keeps the three spells in step with the hermit's level and his spell power.</summary>
public sealed class SpellsUpgradeSystem(World world, Singletons game) : UpdateSystem
{
    readonly Filter updateSpellPower = world.With<UpdateSpellPowerMarker>();

    public override void OnUpdate(float deltaTime)
    {
        if (!updateSpellPower.Consume<UpdateSpellPowerMarker>() && !game.HermitStats.Level.IsPublished)
            return;
        SpellInitializer.RebuildSpells(world, game);
        world.Post<UpdateHermitExpRewardMarker>().Set<UpdateManaReductionMarker>();
    }
}
