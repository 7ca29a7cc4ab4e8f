namespace Pomvale.Features.Stats;

/// <summary>The factors that several stats have in common, beside those of their bonuses and researches.</summary>
sealed class Boosts(World world, Singletons game)
{
    readonly Filter doubleDamage = world.With<SkillDataComponent, DoubleDamageMarker, ActiveComponent>();

    /// <summary>For clicks, runners and the dwarf.</summary>
    public float Power =>
        (1 + game.DarkRitual.Get<DarkRitualSpellComponent>().totalBonus.Value) * doubleDamage.SkillFactor();

    /// <summary>For clicks and runners.</summary>
    public float Helmet => 1 + game.Helmet.Get<HelmetComponent>().powerIncrease;
}
