namespace Pomvale.Features.Spells;

/// <summary>What one meteor pays where it strikes: the spell's presses, raised by the lab's Hermit Boost.</summary>
public sealed class MeteorPay(Singletons game)
{
    public float Amount => game.Sources.Apply(StatKinds.MeteorPower, game.Meteor.Get<MeteorSpellComponent>().presses);
}
