namespace Pomvale.Features.Localization;

/// <summary>Names each of the dwarf's rows after its trick again once the language has changed.</summary>
public sealed class DwarfLocalizationSystem(World world, GlobalEvent localizationEvent) : UpdateSystem
{
    readonly Filter upgrades = world.With<DwarfTrickComponent, UpgradeValuesComponent>();

    public override void OnUpdate(float deltaTime)
    {
        if (!localizationEvent.IsPublished)
            return;
        foreach (var row in upgrades)
            row.Get<UpgradeValuesComponent>().name.Term = row.Get<DwarfTrickComponent>().name;
    }
}
