/*
 * Carries a challenge from the paid request to its end event. StartChallenge marks the game state
 * and, after a delay, posts a countdown entity; while that exists, OnUpdate checks the clock, then
 * the tier, then turns damage into light. Win or lose, Settle stores the outcome and End clears
 * the district and posts DisableChallengeComponent, at once on a loss and after a pause on a win.
 * It has to update before ButtonHealthSystem, which consumes the same damage.
 */
namespace Pomvale.Features.Town;

/// <summary>
/// Plays a run. For half a minute all income is light, which fills the tiers of the challenge one after the other.
/// Light beyond a threshold is dropped. The last tier wins the run; the end of the time loses it.
/// </summary>
public sealed class ChallengeTownSystem(Engine engine, Singletons game, IReadOnlyList<Challenge> challenges, Plot plot)
    : UpdateSystem
{
    const float StartSeconds = 1;
    const float FinishSeconds = 3;

    readonly World world = engine.World;
    readonly Filter startRequests = engine.World.With<ActivateChallengeMarker>();
    readonly Filter endEvents = engine.World.With<DisableChallengeComponent>();
    /// <summary>
    /// The game state carries ActiveChallengeComponent too during a run; the second condition keeps
    /// to the posted countdown.
    /// </summary>
    readonly Filter countdowns = engine.World.With<ActiveChallengeComponent>().Without<GameDataComponent>();
    readonly Filter damages = engine.World.With<DamageComponent>();
    readonly District district = new(engine, plot);
    readonly ChallengeDisplay display = new(engine.World);
    readonly WindowSweep windows = new(engine.World);

    /// <summary>The tier in progress, and the light gathered in it.</summary>
    int tier;
    float totalLight;

    ChallengeProgress Progress => game.Challenges;
    Challenge Current => challenges[Progress.currentChallenge.Value];

    public override void OnAwake()
    {
        // The game was closed before the last reward was collected.
        if (Progress.uncollected.Value is { } outcome)
            End(outcome);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (startRequests.Consume<ActivateChallengeMarker>() && !game.GameState.Has<ChallengeUnderwayMarker>())
            StartChallenge();
        // Clears the event of an earlier update before this one can post its own, which then lasts
        // until the next update.
        endEvents.Consume<DisableChallengeComponent>();

        foreach (var countdown in countdowns)
            if (!CheckLoose(countdown, deltaTime) && !CheckComplete(countdown))
                ProcessDamage();
    }

    void StartChallenge()
    {
        game.GameState.Set<ChallengeUnderwayMarker>().Set<ActiveChallengeComponent>();
        Progress.startedChallenges.Value++;
        (tier, totalLight) = (0, 0);

        district.Generate(Current);
        display.Reset(number: Progress.currentChallenge.Value + 1, Current.health[0]);
        windows.CloseAll();
        MoveCamera(Camera.Type.Any, Camera.Type.Casual2);
        // Until the countdown is posted, no time is lost and no damage becomes light. The marker
        // set above already bars a second start.
        engine.Tweens.DelayedCall(
            StartSeconds,
            () => world.Post(new ActiveChallengeComponent(Meta.Challenge.challengeTime))
        );
    }

    bool CheckLoose(Entity countdown, float deltaTime)
    {
        var left = countdown.Get<ActiveChallengeComponent>().duration -= deltaTime;
        display.UpdateTimer(left);
        if (left > 0)
            return false;

        End(Settle(countdown));
        MoveCamera(Camera.Type.Casual2, Camera.Type.Casual);
        return true;
    }

    bool CheckComplete(Entity countdown)
    {
        // Light equal to the threshold is not enough. With a threshold of 100 and 130 gathered,
        // the bar shows 100 and the next tier starts at 0.
        if (totalLight <= Current.health[tier])
            return false;

        ShowLight();
        display.Celebrate(tier, plot.startPoint);
        (tier, totalLight) = (tier + 1, 0);
        if (tier < Current.health.Count)
            return false;

        // Here tier equals the number of tiers and no longer indexes health; returning true keeps
        // ProcessDamage from using it.
        CompleteChallenge(Settle(countdown));
        return true;
    }

    void CompleteChallenge(ChallengeOutcome outcome)
    {
        district.LightMainBuilding(Current);
        engine.Tweens.DelayedCall(
            FinishSeconds,
            () =>
            {
                End(outcome);
                MoveCamera(Camera.Type.Casual2, Camera.Type.Town);
            }
        );
    }

    void ProcessDamage()
    {
        // Draws what earlier updates gathered. The damage added below is judged on the next
        // update, and only if time is left then.
        ShowLight();
        totalLight += damages.Sum(payer => payer.Get<DamageComponent>().damage);
        if (damages.Consume<DamageComponent>() && tier == Current.health.Count - 1)
            district.ShakeMainBuilding();
    }

    void ShowLight()
    {
        var threshold = Current.health[tier];
        display.ShowLight(tier, MathF.Min(totalLight, threshold), threshold);
        district.Light(tier, totalLight / threshold);
    }

    /// <summary>Stops the run and saves how far it got, so that nothing can take the reward away any more.</summary>
    ChallengeOutcome Settle(Entity countdown)
    {
        countdown.Remove<ActiveChallengeComponent>();
        game.GameState.Remove<ActiveChallengeComponent>();
        engine.Saves.Request();
        // The index of the tier in progress is also the count of lit ones: a run that stops in the
        // third tier, index 2, has lit 2.
        return Progress.uncollected.Value = new ChallengeOutcome(Progress.currentChallenge.Value, tier);
    }

    void End(ChallengeOutcome outcome)
    {
        district.Clear();
        game.GameState.Remove<ChallengeUnderwayMarker>();

        Entity building = default;
        // A saved id outside the list gives null, and so neither a building nor progress. The next
        // challenge is set from the outcome, not counted up: of 5 challenges, winning id 4 gives
        // min(5, 4) = 4.
        if (challenges.ElementAtOrDefault(outcome.challengeId) is { } played && outcome.tier >= played.health.Count)
        {
            building = BuildingOf(played);
            // The last challenge can be played again and again.
            Progress.currentChallenge.Value = Math.Min(outcome.challengeId + 1, challenges.Count - 1);
        }
        world.Post(new DisableChallengeComponent(outcome.tier, building, outcome.challengeId));
    }

    Entity BuildingOf(Challenge challenge) =>
        world
            .With<BuildingComponent>()
            .ToFilter()
            .ToList()
            .Find(building => building.Get<BuildingComponent>().id == challenge.id);

    void MoveCamera(Camera.Type from, Camera.Type to) => world.Post(new Camera.ChangeRequestComponent(from, to));
}
