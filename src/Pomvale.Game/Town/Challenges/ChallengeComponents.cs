namespace Pomvale.Features.Town;

/// <summary>One challenge, as the scene gives it.</summary>
/// <param name="id">That of the building that it unlocks.</param>
/// <param name="health">The light that each tier takes.</param>
/// <param name="mainBuilding">Dark, while the run goes on.</param>
/// <param name="mainBuildingActive">Lit, once it is won.</param>
/// <param name="semiBuilding">A house.</param>
public sealed record Challenge(
    int id,
    IReadOnlyList<float> health,
    Template<SceneObject> mainBuilding,
    Template<SceneObject> mainBuildingActive,
    Template<SceneObject> semiBuilding
);

/// <summary>What is saved of the challenges.</summary>
/// <param name="currentChallenge">The one that the next run plays.</param>
/// <param name="isFirstChallenge">True until the explanation has been shown.</param>
/// <param name="maxTier">The most tiers that any run has lit.</param>
/// <param name="uncollected">
/// The outcome of the last run, from the moment it is settled until its reward is collected.
/// </param>
public sealed record ChallengeProgress(
    GlobalInt currentChallenge,
    GlobalInt startedChallenges,
    GlobalBool isFirstChallenge,
    GlobalInt maxTier,
    JsonVariable<ChallengeOutcome?> uncollected
);

/// <param name="cards">
/// What the chest held; null until it has opened, which grants the skills, cards and points.
/// </param>
public sealed record ChallengeOutcome(int challengeId, int tier, RewardItem[]? cards = null);

/// <summary>Asks for a run, whose ticket is paid.</summary>
public struct ActivateChallengeMarker;

/// <summary>On the game state from a run's start until its end event: starting, running and finishing.</summary>
public struct ChallengeUnderwayMarker;

/// <summary>For one frame: a run is over.</summary>
/// <param name="tier">How many tiers it lit.</param>
/// <param name="building">The building that it won, if it lit them all.</param>
public record struct DisableChallengeComponent(int tier, Entity building, int challengeId);

/// <summary>Asks for the start window to list what each tier pays.</summary>
public record struct ChallengeRewardsPreviewRequest(int tiersCount);

/// <summary>The button that spends the ticket.</summary>
public struct OpenChallengeMarker;

public struct ChallengeTimerMarker;

/// <summary>A bar for each tier.</summary>
public record struct ChallengeHealthComponent(IReadOnlyList<Image> bars);

/// <summary>A firework for each tier.</summary>
public record struct ChallengeFireworksComponent(IReadOnlyList<ParticleEffect> fireworks);

public struct HideOnChallengeMarker;

public struct ShowOnChallengeMarker;

/// <summary>Once hidden, this part of the interface does not come back.</summary>
public struct OnceMarker;

public record struct SceneObjectComponent(Node sceneObject);
