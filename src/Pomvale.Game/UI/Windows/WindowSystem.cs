namespace Pomvale.Features.Windows;

/// <summary>
/// Applies the requests on windows. An open request toggles; a close request comes after it and wins. A window that
/// comes up of itself keeps its open request until its turn has come.
/// </summary>
public sealed class WindowSystem(World world) : UpdateSystem
{
    readonly Filter openWindows = world.With<WindowComponent, OpenButtonMarker>();
    readonly Filter closeWindows = world.With<WindowComponent, CloseButtonMarker>();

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

    static bool IsWaiting(Entity window) =>
        window.Has<InterruptionComponent>()
        && !window.Has<TurnMarker>()
        && !window.Has<OpenedMarker>()
        && !window.Has<CloseButtonMarker>();

    static void Show(Entity window, bool isOpen)
    {
        window.Get<WindowComponent>().window.SetEnable(isOpen);
        window.Toggle<OpenedMarker>(isOpen);
    }
}
