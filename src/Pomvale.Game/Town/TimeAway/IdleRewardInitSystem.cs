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

        if (uncollected.Value is { } reward && (uncollected.IsPublished || !window.IsOpen))
            Show(reward);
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
        var (money, exp) = world.Single<IdleRewardComponent>();
        money.SetParameter("PRESSES", reward.presses.Format());
        Describe("GOBLIN_EXP", "RUN_LVL", game.GoblinStats, Experience.ForRunners(game, reward.goblinExp));
        Describe("HERMIT_EXP", "HERM_LVL", game.HermitStats, Experience.ForHermit(game, reward.hermitExp));
        window.Open();

        void Describe(string amount, string level, Entity tracker, (int Level, float Leftover) reached)
        {
            exp.SetParameter(amount, reached.Leftover.Format());
            exp.SetParameter("OLD_" + level, tracker.Level.Value.Plain());
            exp.SetParameter("NEW_" + level, reached.Level.Plain());
        }
    }
}
