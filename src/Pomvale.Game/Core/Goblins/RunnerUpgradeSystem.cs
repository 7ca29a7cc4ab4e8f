/*
 * Turns the helmet level into what is seen: one helmet on each runner tagged with UpdateMarker,
 * and the text and bar of the displays. The displays are written on waking and again in any frame
 * that had such a runner.
 */
namespace Pomvale.Features.Goblins;

/// <summary>Gives the runners that ask for it the helmet that was won so far.</summary>
public sealed class RunnerUpgradeSystem(World world, Singletons game) : UpdateSystem
{
    readonly Filter outdated = world.With<RunnerUpgradesComponent, UpdateMarker>();
    readonly Filter displays = world.With<HelmetUiComponent>();

    int HelmetLevel => game.Goblin.Get<GoblinUpgradesDataComponent>().helmetLevel.Value;

    public override void OnAwake() => ShowLevel();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var runner in outdated)
        {
            var helmets = runner.Get<RunnerUpgradesComponent>().helmets;
            // The level is an index: at 0 the first helmet shows, and at helmets.Count or above
            // none does.
            for (var level = 0; level < helmets.Count; level++)
                helmets[level].Active = level == HelmetLevel;
        }
        if (outdated.Consume<UpdateMarker>())
            ShowLevel();
    }

    void ShowLevel()
    {
        foreach (var display in displays)
        {
            var (text, fill) = display.Get<HelmetUiComponent>();
            text.Write($"{HelmetLevel}/{DestroyableButtonRewards.helmetMaxLevel}");
            fill.FillAmount = (float)HelmetLevel / DestroyableButtonRewards.helmetMaxLevel;
        }
    }
}
