/*
 * Waits for a frame in which the localization event is published, then calls Refresh on each
 * LabUpgradeComponent, which does the rewriting itself.
 */
namespace Pomvale.Features.Localization;

/// <summary>Rewrites the lab's rows once the language has changed.</summary>
public sealed class LabLocalizationSystem(World world, GlobalEvent localizationEvent) : UpdateSystem
{
    readonly Filter upgrades = world.With<LabUpgradeComponent>();

    public override void OnUpdate(float deltaTime)
    {
        if (!localizationEvent.IsPublished)
            return;
        foreach (var row in upgrades)
            row.Get<LabUpgradeComponent>().Refresh();
    }
}
