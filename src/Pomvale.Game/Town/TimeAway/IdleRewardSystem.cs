namespace Pomvale.Features.Town;

/// <summary>
/// Pays for the time away when its window is closed. The levels are counted from where they stand by then.
/// </summary>
public sealed class IdleRewardSystem(World world, Singletons game, JsonVariable<IdleReward?> uncollected) : UpdateSystem
{
    readonly WindowHandle<IdleRewardMarker> window = new(world);

    public override void OnUpdate(float deltaTime)
    {
        if (!window.IsClosing || uncollected.Value is not { } reward)
            return;
        game.Credit(MoneySource.TimeAway, reward.presses);
        Experience.Credit(world, game, reward.goblinExp, reward.hermitExp);
        uncollected.Value = null;
    }
}
