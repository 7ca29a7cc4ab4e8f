namespace Pomvale.Features.Windows;

/// <summary>
/// Clears the screen of windows. The pages inside a tab stay as they are, and so do the merge controls.
/// </summary>
sealed class WindowSweep(World world)
{
    readonly Filter activeButtons = world.With<ActiveBackgroundMarker>();
    readonly Filter openedWindows = world
        .With<WindowComponent, OpenedMarker>()
        .Without<GoblinTabsMarker>()
        .Without<HermitTabsMarker>()
        .Without<SelectorMarker>();

    public void CloseAll()
    {
        openedWindows.SetOnAll<CloseButtonMarker>();
        TabHighlight.ClearAll(activeButtons);
    }
}
