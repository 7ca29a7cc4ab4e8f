namespace Pomvale.Features.Town;

/// <summary>Binds the button that opens the start window, and the one in it that spends a ticket.</summary>
public sealed class ChallengeStartInitializer(World world, Singletons game, IReadOnlyList<Challenge> challenges)
    : Initializer
{
    ChallengeProgress Progress => game.Challenges;

    public override void OnAwake()
    {
        // A damaged number must not leave the player with tickets and nothing to spend them on.
        Progress.currentChallenge.Value = Math.Clamp(Progress.currentChallenge.Value, 0, challenges.Count - 1);

        var buttons = world.With<ButtonComponent, StartChallengeMarker>();
        UI.AddListener(buttons.Without<CloseButtonMarker>(), ShowStartWindow);
        UI.AddListener(buttons.With<OpenChallengeMarker>(), Go);
    }

    void ShowStartWindow()
    {
        new WindowHandle<StartChallengeMarker>(world).Open();
        world.Post(new ChallengeRewardsPreviewRequest(challenges[Progress.currentChallenge.Value].health.Count));
        if (!Progress.isFirstChallenge.Value)
            return;
        Progress.isFirstChallenge.Value = false;
        new WindowHandle<FirstStartChallengeMarker>(world).Open();
    }

    void Go()
    {
        if (game.GameState.Has<ChallengeUnderwayMarker>() || !game.TrySpendTicket())
            return;
        world.Post<ActivateChallengeMarker>();
    }
}
