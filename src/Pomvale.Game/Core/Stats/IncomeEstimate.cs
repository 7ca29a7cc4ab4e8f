namespace Pomvale.Features.Stats;

/// <summary>What each source is reckoned to earn per second.</summary>
/// <param name="HermitExp">None while no spell is chosen, and then the last figure stands.</param>
public readonly record struct IncomeRates(
    float Cursors,
    float Runners,
    float Hermit,
    float Dwarf,
    float RunnerExp,
    float? HermitExp
)
{
    public float Total => Hermit + (Runners + Cursors + Dwarf);
}

/// <summary>Estimates what each source earns per second from its current stats.</summary>
public sealed class IncomeEstimate(World world, Singletons game)
{
    /// <summary>The way a runner is reckoned to cover for each stomp.</summary>
    const float LapLength = 8;

    readonly Filter activeSpells = world.With<ActiveSpellMarker>();
    readonly Entity crit = world.Skill<CriticalStompMarker>();
    readonly Entity superCrit = world.Skill<SuperCriticalStompMarker>();

    public IncomeRates Now()
    {
        var (hermit, hermitExp) = Hermit();
        var (runners, runnerExp) = Runners();
        return new IncomeRates(Cursors(), runners, hermit, Dwarf(), runnerExp, hermitExp);
    }

    (float Money, float? Exp) Hermit()
    {
        if (activeSpells.IsEmpty)
            return (0, null);
        ref var hermit = ref game.Hermit.Get<HermitDataComponent>();
        var casts = hermit.totalMana > 0 ? hermit.manaGeneration / hermit.totalMana : 0;
        var meteors = game.Meteor.Has<ActiveSpellMarker>()
            ? game.Meteor.Get<MeteorSpellComponent>().presses * casts
            : 0;
        return (meteors, hermit.expReward * casts);
    }

    (float Money, float Exp) Runners()
    {
        ref var runners = ref game.Goblin.Get<GoblinsDataComponent>();
        var stomps = runners.amount * runners.speed / LapLength;

        // A super-critical stomp is a critical one that passed a second roll. Its damage stacks; its experience does
        // not.
        var anyCrit = crit.Get<ChanceComponent>().chance;
        var super = anyCrit * superCrit.Get<ChanceComponent>().chance;
        var (plain, critical) = (1 - anyCrit, anyCrit - super);
        var damage = plain + Damage(crit) * (critical + Damage(superCrit) * super);
        var exp = plain + Exp(crit) * critical + Exp(superCrit) * super;

        return (
            damage * game.GoblinStats.Get<GoblinStatsDataComponent>().power * stomps,
            exp * runners.expReward * stomps
        );

        static float Damage(Entity skill) => skill.Get<CritMultComponent>().critMult;
        static float Exp(Entity skill) => skill.Get<ExperienceMultComponent>().expMult;
    }

    float Cursors() =>
        game.Cursor.Get<CursorDataComponent>().clickPower
        * game.Cursor.Get<CursorAmountComponent>().amount
        / Cursor.GetClickRate();

    float Dwarf() =>
        game.DwarfState.Get<DwarfDataComponent>().power / DwarfUpgrade.GetAttackRate(game.DwarfState.Level.Value);
}
