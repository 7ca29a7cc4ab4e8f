namespace Pomvale.Features.Localization;

/// <summary>
/// Has the shop's buttons filled in again once the language has changed, for the words in their prices and
/// discounts.
/// </summary>
public sealed class StoreLocalizationSystem(World world, GlobalEvent localizationEvent) : UpdateSystem
{
    readonly Filter filled = world.With<StoreProductButtonComponent, StoreProductButtonInitializedMarker>();

    public override void OnUpdate(float deltaTime)
    {
        if (!localizationEvent.IsPublished)
            return;
        foreach (var button in filled)
            button.Remove<StoreProductButtonInitializedMarker>();
    }
}
