namespace Pomvale.Features.Spells;

/// <summary>What one meteor pays where it strikes: the spell's presses, raised by the lab's Hermit Boost.</summary>
public sealed class MeteorPay(World world, Singletons game)
{
    readonly Filter hermitBoost = world.With<LabUpgradeComponent, HermitBoostMarker>();

    public float Amount => game.Meteor.Get<MeteorSpellComponent>().presses * hermitBoost.LabFactor();
}
