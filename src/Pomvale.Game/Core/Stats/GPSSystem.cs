namespace Pomvale.Features.Stats;

public record struct StatisticsPanelComponent(
    Label cursorGps,
    Label goblinGps,
    Label hermitGps,
    Label dwarfGps,
    Label totalGps,
    Label goblinEps,
    Label hermitEps
);

/// <summary>Counts the play time, and estimates what each source earns per second from its current stats.</summary>
public sealed class GPSSystem(World world, Singletons game) : UpdateSystem
{
    /// <summary>The way a runner is reckoned to cover for each stomp.</summary>
    const float LapLength = 8;

    readonly Filter activeSpells = world.With<ActiveSpellMarker>();
    readonly Filter statPanels = world.With<StatisticsPanelComponent>();
    readonly Entity crit = world.Skill<CriticalStompMarker>();
    readonly Entity superCrit = world.Skill<SuperCriticalStompMarker>();

    /// <summary>
    /// The part of a tick that the frames so far have added beyond whole ticks. A step is no whole number of ticks,
    /// and rounding each one would make the play time run fast or slow.
    /// </summary>
    double ticksOver;

    public override void OnUpdate(float deltaTime)
    {
        ref var data = ref game.Data;
        data.timePlayed.Value += Played(deltaTime);

        var (hermit, runners, cursors, dwarf) = (HermitIncome(), RunnerIncome(), CursorIncome(), DwarfIncome());
        data.totalGps.Value = hermit + (runners + cursors + dwarf);

        foreach (var entity in statPanels)
        {
            ref var panel = ref entity.Get<StatisticsPanelComponent>();
            panel.cursorGps.Show(cursors);
            panel.goblinGps.Show(runners);
            panel.hermitGps.Show(hermit);
            panel.dwarfGps.Show(dwarf);
            panel.totalGps.Show(data.totalGps.Value);
            panel.goblinEps.Show(data.geps.Value);
            panel.hermitEps.Show(data.heps.Value);
        }
    }

    TimeSpan Played(float deltaTime)
    {
        var ticks = ticksOver + (double)deltaTime * TimeSpan.TicksPerSecond;
        var whole = Math.Floor(ticks);
        ticksOver = ticks - whole;
        return TimeSpan.FromTicks((long)whole);
    }

    float HermitIncome()
    {
        if (activeSpells.IsEmpty)
            return 0;
        ref var hermit = ref game.Hermit.Get<HermitDataComponent>();
        var casts = hermit.totalMana > 0 ? hermit.manaGeneration / hermit.totalMana : 0;
        game.Data.heps.Value = hermit.expReward * casts;
        return game.Meteor.Has<ActiveSpellMarker>() ? game.Meteor.Get<MeteorSpellComponent>().presses * casts : 0;
    }

    float RunnerIncome()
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

        game.Data.geps.Value = exp * runners.expReward * stomps;
        return damage * game.GoblinStats.Get<GoblinStatsDataComponent>().power * stomps;

        static float Damage(Entity skill) => skill.Get<CritMultComponent>().critMult;
        static float Exp(Entity skill) => skill.Get<ExperienceMultComponent>().expMult;
    }

    float CursorIncome() =>
        game.Cursor.Get<CursorDataComponent>().clickPower
        * game.Cursor.Get<CursorAmountComponent>().amount
        / Cursor.GetClickRate();

    float DwarfIncome() =>
        game.DwarfState.Get<DwarfDataComponent>().power / DwarfUpgrade.GetAttackRate(game.DwarfState.Level.Value);
}
