namespace Pomvale.Features.Windows;

/// <summary>
/// Applies the requests on windows. An open request toggles; a close request comes after it and wins. While the
/// binding kit's deny is on, a window that comes up of itself keeps its open request until it is lifted.
/// </summary>
public sealed class WindowSystem(World world) : UpdateSystem
{
    readonly Filter openWindows = world.With<WindowComponent, OpenButtonMarker>();
    readonly Filter closeWindows = world.With<WindowComponent, CloseButtonMarker>();
    readonly Filter denials = world.With<BindingKit.DenyShowModalWindowsComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var window in openWindows)
        {
            if (IsWaiting(window))
                continue;
            Show(window, !window.Has<OpenedMarker>());
            window.Remove<OpenButtonMarker>();
        }

        foreach (var window in closeWindows)
        {
            Show(window, false);
            window.Remove<CloseButtonMarker>();
        }
    }

    bool IsWaiting(Entity window) =>
        !denials.IsEmpty
        && window.Has<InterruptionMarker>()
        && !window.Has<OpenedMarker>()
        && !window.Has<CloseButtonMarker>();

    static void Show(Entity window, bool isOpen)
    {
        window.Get<WindowComponent>().window.SetEnable(isOpen);
        window.Toggle<OpenedMarker>(isOpen);
    }
}
