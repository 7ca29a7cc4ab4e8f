namespace Pomvale.Features.Spells;

/// <summary>Builds the three spells' values. It comes after the spellbook, which sets the spell power.</summary>
public sealed class SpellInitializer(World world, Singletons game) : Initializer
{
    public override void OnAwake() => RebuildSpells(world, game);

    internal static void RebuildSpells(World world, Singletons game)
    {
        var level = game.HermitStats.Level.Value;
        var power = world.Skill<ArcanePowerMarker>().Get<SpellPowerBonusComponent>().spellPowerBonus;
        MetaUtils.InitializeSpell<StudySpellComponent>(game.Study, level, power);
        MetaUtils.InitializeSpell<MeteorSpellComponent>(game.Meteor, level, power);
        MetaUtils.InitializeSpell<DarkRitualSpellComponent>(game.DarkRitual, level, power);
    }
}
