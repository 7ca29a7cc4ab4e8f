namespace Pomvale.Features.Windows;

/// <summary>The window with a marker, for a system that opens it or waits for the player to close it.</summary>
sealed class WindowHandle<TMarker>(World world)
    where TMarker : struct
{
    readonly Filter shut = world.With<WindowComponent, TMarker>().Without<OpenedMarker>();
    readonly Filter closing = world.With<WindowComponent, TMarker, CloseButtonMarker>();
    readonly Filter asked = world.With<WindowComponent, TMarker, OpenButtonMarker>().Without<OpenedMarker>();

    /// <summary>True for one frame, and only until the window kit has run in it.</summary>
    public bool IsClosing => !closing.IsEmpty;

    public bool IsOpen => shut.IsEmpty;

    /// <summary>Asked to open, and waiting for its turn.</summary>
    public bool IsWaiting => !asked.IsEmpty;

    /// <summary>Unlike a bare open request, this leaves an open window open.</summary>
    public void Open() => shut.SetOnAll<OpenButtonMarker>();
}
