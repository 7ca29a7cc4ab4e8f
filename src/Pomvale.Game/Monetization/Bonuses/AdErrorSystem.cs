namespace Pomvale.Features.Ads;

/// <summary>Says so when an ad was asked for without a connection.</summary>
public sealed class AdErrorSystem(World world, GlobalEvent openErrorWindow) : UpdateSystem
{
    readonly WindowHandle<AdErrorMarker> window = new(world);

    public override void OnUpdate(float deltaTime)
    {
        if (openErrorWindow.IsPublished)
            window.Open();
    }
}
