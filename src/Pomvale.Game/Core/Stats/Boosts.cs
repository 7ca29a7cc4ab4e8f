namespace Pomvale.Features.Stats;

/// <summary>The factors that several stats have in common.</summary>
sealed class Boosts(World world, Singletons game)
{
    readonly Filter rewardMoney = world.With<MoneyBonusComponent, ActiveComponent>();
    readonly Filter rewardSpeed = world.With<SpeedBonusComponent, ActiveComponent>();
    readonly Filter rewardExp = world.With<ExpBonusComponent, ActiveComponent>();
    readonly Filter labExp = world.With<LabUpgradeComponent, ExpMarker>();
    readonly Filter doubleDamage = world.With<SkillDataComponent, DoubleDamageMarker, ActiveComponent>();

    /// <summary>For clicks, runners and the dwarf.</summary>
    public float Power =>
        (1 + game.DarkRitual.Get<DarkRitualSpellComponent>().totalBonus.Value)
        * rewardMoney.Product(bonus => bonus.Get<MoneyBonusComponent>().factor.Value)
        * doubleDamage.SkillFactor();

    /// <summary>For clicks and runners.</summary>
    public float Helmet => 1 + game.Helmet.Get<HelmetComponent>().powerIncrease;

    /// <summary>For cursors, runners, mana and the dwarf.</summary>
    public float Speed => rewardSpeed.Product(bonus => bonus.Get<SpeedBonusComponent>().factor.Value);

    /// <summary>For the runners and the hermit.</summary>
    public float Exp => rewardExp.Product(bonus => bonus.Get<ExpBonusComponent>().factor.Value) * labExp.LabFactor();
}
