namespace Pomvale.Features.Town;

/// <summary>
/// The button that goes to the town and back. Challenges and the merge field move the camera too, so it does not
/// remember where it has sent it, but looks.
/// </summary>
public sealed class TownToggleSystem(World world, Sprite townIcon, Sprite buttonIcon) : UpdateSystem
{
    readonly Filter toggles = world.With<ButtonComponent, TownMarker>();
    readonly WindowSweep windows = new(world);
    VirtualCamera townCamera = null!;

    bool IsTownShown => townCamera.Priority == CameraSystem.MainPriority;

    public override void OnAwake()
    {
        townCamera = world.With<TownMarker>().First<VirtualCameraComponent>().virtualCamera;
        UI.AddListener(toggles, Toggle);
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var toggle in toggles)
        {
            toggle.Toggle<OpenedMarker>(IsTownShown);
            toggle.Get<ImageComponent>().Image.Sprite = IsTownShown ? buttonIcon : townIcon;
        }
    }

    void Toggle()
    {
        world.Post(
            new Camera.ChangeRequestComponent(Camera.Type.Any, IsTownShown ? Camera.Type.Casual : Camera.Type.Town)
        );
        windows.CloseAll();
    }
}
