/*
 * Rebuilds the goblins' derived stats from base values, skills, the rows in StatSources and the
 * boosts. Results go into shared singleton components, and power, speed and experience are then
 * copied to the goblins that exist. Those three start again from the base or the skills instead of
 * the last result, so a repeated rebuild does not stack bonuses.
 */
namespace Pomvale.Features.Stats;

sealed class RunnerAttributes(World world, Singletons game, Boosts boosts)
{
    readonly Filter goblins = world.With<GoblinComponent>();
    readonly Filter totalPowerBonuses = world.With<PowerBonusTotalComponent, LevelComponent>();
    readonly Filter powerMults = world.With<PowerBonusMultComponent, LevelComponent>();
    readonly Filter speedBonuses = world.With<BonusSpeedComponent>();
    readonly Filter goblinAmount = world.With<GoblinAmountBonusComponent>();
    readonly Filter goblinExpBonuses = world.With<ExperienceGainComponent, GoblinsSkillsMarker>();
    readonly Filter reversedRunners = world.With<SkillDataComponent, ReversedGoblinsMarker, ActiveComponent>();
    readonly Filter goblinSpBonus = world.With<SpBonusComponent, GoblinsMarker>();
    /// <summary>
    /// A power bonus on a skill with one of these three stomp markers stays out of the constant
    /// power.
    /// </summary>
    readonly Filter powerBonuses = world
        .With<PowerBonusComponent, LevelComponent>()
        .Without<CriticalStompMarker>()
        .Without<SuperCriticalStompMarker>()
        .Without<RadicalStompMarker>();

    ref GoblinsDataComponent Data => ref game.Goblin.Get<GoblinsDataComponent>();

    public void RebuildPower()
    {
        ref var stats = ref game.GoblinStats.Get<GoblinStatsDataComponent>();
        // The first kind of bonus is a fraction added to 1, the other two are whole factors: base
        // 10 with a total bonus of 0.5 and a factor of 2 gives 10 * 1.5 * 2 = 30.
        var trained =
            stats.basePower
            * totalPowerBonuses.LearnedProduct(skill => 1 + skill.Get<PowerBonusTotalComponent>().powerBonus)
            * powerBonuses.LearnedProduct(skill => skill.Get<PowerBonusComponent>().powerBonus)
            * powerMults.LearnedProduct(skill => skill.Get<PowerBonusMultComponent>().currentPowerMult);
        stats.power = stats.bonusPower =
            game.Sources.Apply(StatKinds.RunnerPower, trained) * boosts.Helmet * boosts.Power;

        foreach (var entity in goblins)
        {
            ref var goblin = ref entity.Get<GoblinComponent>();
            goblin.damage = stats.power * Goblin.GetTierMult(goblin.tier);
        }
    }

    public void RebuildSpeed()
    {
        var skills = speedBonuses.Product(skill => skill.Get<BonusSpeedComponent>().bonusSpeed);
        Data.speed = Data.bonusSpeed = game.Sources.Apply(StatKinds.RunnerSpeed, Data.baseSpeed * skills);
        foreach (var entity in goblins)
            entity.Get<GoblinComponent>().speed = Data.speed;
    }

    public void RebuildAmount()
    {
        // Asks for the difference between the runners due and those in the roster: an amount of 5
        // with 2 gifted and 6 in the roster asks for 1.
        world.Post(new AddGoblinsRequest(Data.amount + game.GiftedRunners.Value - game.GoblinSave.Value.CountBought()));
        // The second number, the lent runners, loses its fraction in the cast.
        game.Goblin.Set(
            new GoblinsAmountComponent(
                Data.amount + goblinAmount.Sum(skill => skill.Get<GoblinAmountBonusComponent>().amount),
                (int)game.Sources.Apply(StatKinds.RunnerAmount, 0)
            )
        );
    }

    public void RebuildExpReward()
    {
        var skills = goblinExpBonuses.Sum(skill => skill.Get<ExperienceGainComponent>().expGain);
        // Gains add up before the active skills multiply them: 2 and 3 with a skill power of 50
        // give 5 * 1.5 = 7.5, if no source changes the sum.
        Data.expReward = game.Sources.Apply(StatKinds.RunnerExp, skills) * reversedRunners.SkillFactor();
        foreach (var entity in goblins)
        {
            ref var goblin = ref entity.Get<GoblinComponent>();
            goblin.expReward = Data.expReward * Goblin.GetTierMult(goblin.tier);
        }
    }

    public void RebuildSkillPoints() =>
        SkillPoints.Rebuild<GoblinsSkillsMarker>(game.SkilledGoblin, game.GoblinStats.Level.Value, goblinSpBonus);
}
