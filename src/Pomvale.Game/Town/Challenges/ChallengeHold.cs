namespace Pomvale.Features.Town;

/// <summary>
/// From the moment a ticket is spent until the chest of its run is closed. Nothing may come up of itself meanwhile:
/// a window would take the pointer while the clock ticks on a paid ticket. Such windows wait, and so do the
/// countdowns that bring them.
/// </summary>
public sealed class ChallengeHold(World world, Singletons game)
{
    readonly Filter starting = world.With<ActivateChallengeMarker>();

    public bool IsOn =>
        !starting.IsEmpty
        || game.GameState.Has<ChallengeUnderwayMarker>()
        || game.Challenges.uncollected.Value is not null;
}
