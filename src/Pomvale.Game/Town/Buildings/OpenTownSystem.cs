namespace Pomvale.Features.Town;

/// <summary>Gives each building its opened look, and its wire the glow, once it is unlocked.</summary>
public sealed class OpenTownSystem(World world, Color openedWire) : UpdateSystem
{
    readonly Filter shut = world.With<BuildingComponent>().Without<OpenedMarker>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in shut)
        {
            var building = entity.Get<BuildingComponent>();
            if (!building.save.Value)
                continue;
            (building.lockedState.Active, building.openedState.Active) = (false, true);
            building.wire.Emission = openedWire;
            entity.Set<OpenedMarker>();
        }
    }
}
