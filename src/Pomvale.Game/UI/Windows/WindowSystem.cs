namespace Pomvale.Features.Windows;

/// <summary>
/// Applies the requests on windows. An open request toggles; a close request comes after it and wins.
/// </summary>
public sealed class WindowSystem(World world) : UpdateSystem
{
    readonly Filter openWindows = world.With<WindowComponent, OpenButtonMarker>();
    readonly Filter closeWindows = world.With<WindowComponent, CloseButtonMarker>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var window in openWindows)
        {
            Show(window, !window.Has<OpenedMarker>());
            window.Remove<OpenButtonMarker>();
        }

        foreach (var window in closeWindows)
        {
            Show(window, false);
            window.Remove<CloseButtonMarker>();
        }
    }

    static void Show(Entity window, bool isOpen)
    {
        window.Get<WindowComponent>().window.SetEnable(isOpen);
        window.Toggle<OpenedMarker>(isOpen);
    }
}
