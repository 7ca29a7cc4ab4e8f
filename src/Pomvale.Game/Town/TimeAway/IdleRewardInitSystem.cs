namespace Pomvale.Features.Town;

/// <summary>
/// Works out what an absence has earned, adds it to what is still uncollected, and opens the window for it.
/// </summary>
public sealed class IdleRewardInitSystem(
    World world,
    Singletons game,
    JsonVariable<IdleReward?> uncollected,
    GlobalVariableDateTime time,
    GlobalBool firstLaunch
) : UpdateSystem
{
    const double MostSeconds = 30 * 60;

    /// <summary>Away, runners and hermit learn at a fifth of their pace.</summary>
    const float ExpShare = 0.2f;

    readonly Filter runningBonuses = world.With<ActiveComponent, BonusInfoComponent>();
    readonly WindowHandle<IdleRewardMarker> window = new(world);

    public override void OnUpdate(float deltaTime)
    {
        var away = time.TakeAbsence();
        if (firstLaunch.Value)
            firstLaunch.Value = false;
        else if (away > TimeSpan.Zero)
            Welcome(Math.Min(away.TotalSeconds, MostSeconds));

        if (uncollected.Value is not { } reward)
            return;
        if (uncollected.IsPublished || !window.IsOpen)
            Show(reward);
        // Kept up while the window is open: the bars fill behind it, and Get counts them in.
        Describe(reward);
    }

    void Welcome(double seconds)
    {
        foreach (var bonus in runningBonuses)
            bonus.EndBonus();

        ref var data = ref game.Data;
        var (presses, goblinExp, hermitExp) = uncollected.Value ?? new IdleReward();
        uncollected.Value = new IdleReward(
            presses + seconds * data.totalGps.Value,
            goblinExp + (float)(seconds * data.geps.Value * ExpShare),
            hermitExp + (float)(seconds * data.heps.Value * ExpShare)
        );
    }

    void Show(IdleReward reward)
    {
        world.Single<IdleRewardComponent>().reward.SetParameter("PRESSES", reward.presses.Format());
        window.Open();
    }

    void Describe(IdleReward reward)
    {
        var exp = world.Single<IdleRewardComponent>().expReward;
        Line(("GOBLIN_EXP", "OLD_RUN_LVL", "NEW_RUN_LVL"), game.GoblinStats, reward.goblinExp, Experience.ForRunners);
        Line(("HERMIT_EXP", "OLD_HERM_LVL", "NEW_HERM_LVL"), game.HermitStats, reward.hermitExp, Experience.ForHermit);

        // The experience is what the bar of the level reached gains: all of it, or what is left over a level up.
        void Line(
            (string Gained, string Old, string New) names,
            Entity tracker,
            float gained,
            Func<Singletons, double, (int Level, float Left)> climb
        )
        {
            var reached = climb(game, gained);
            var isSameLevel = reached.Level == tracker.Level.Value;
            exp.SetParameter(names.Gained, $"{(isSameLevel ? gained : reached.Left).Short()}");
            exp.SetParameter(names.Old, $"{tracker.Level.Value}");
            exp.SetParameter(names.New, $"{reached.Level}");
        }
    }
}
