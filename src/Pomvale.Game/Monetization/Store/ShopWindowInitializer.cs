namespace Pomvale.Features.Store;

/// <summary>Gives the shop its open and close buttons. Closing it is a moment for an ad, as with other windows.</summary>
public sealed class ShopWindowInitializer(World world, GlobalEvent<bool> windowClosedAdStart) : Initializer
{
    public override void OnAwake()
    {
        UI.InitializeWindow<ShopMarker>();
        UI.AddListener(
            world.With<ButtonComponent, CloseButtonMarker, ShopMarker>(),
            () => windowClosedAdStart.Publish(true)
        );
    }
}
