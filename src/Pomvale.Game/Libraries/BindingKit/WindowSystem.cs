namespace BindingKit;

/// <summary>A window that is opened and closed by events.</summary>
public record struct WindowComponent(CanvasGroup canvasGroup, GlobalEvent openEvent, GlobalEvent closeEvent);

/// <summary>A full-screen window. Only one is shown at a time.</summary>
public struct ModalWindowComponent;

/// <summary>This full-screen window does not wait for the one that is shown, but closes it.</summary>
public struct ForceCloseOthersModalsComponent;

public record struct EventsToPublishOnWindowShowComponent(IReadOnlyList<GlobalEvent> events);

public struct OpenedModalWindowMarker;

/// <summary>On a full-screen window while it waits in the queue to be shown.</summary>
public struct WaitingModalWindowMarker;

/// <summary>While any entity has this, windows that are opened wait, and show once it is gone.</summary>
public struct DenyShowModalWindowsComponent;

/// <summary>Shows and hides windows on their events. Full-screen ones take turns, first come, first served.</summary>
/// <param name="windowClosedAdStart">Published for the next frame: true for each hide, false for each show.</param>
public sealed class WindowSystem(World world, GlobalEvent<bool> windowClosedAdStart) : UpdateSystem
{
    readonly Filter windows = world.With<WindowComponent>().Without<ModalWindowComponent>();
    readonly Filter fullScreenWindows = world.With<WindowComponent, ModalWindowComponent>();
    readonly Filter openedFullScreenWindow = world.With<WindowComponent, OpenedModalWindowMarker>();
    readonly Filter denyShowWindows = world.With<DenyShowModalWindowsComponent>();

    /// <summary>First in, first shown. A window waits in it at most once.</summary>
    readonly List<Entity> openingQueue = [];

    /// <summary>The windows that are not full-screen and were opened while showing was denied.</summary>
    readonly List<Entity> waiting = [];

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in windows)
        {
            var window = entity.Get<WindowComponent>();
            if (window.openEvent.IsPublished && !denyShowWindows.IsEmpty && !window.canvasGroup.IsShown)
            {
                if (!waiting.Contains(entity))
                    waiting.Add(entity);
            }
            else if (window.openEvent.IsPublished || window.closeEvent.IsPublished)
            {
                waiting.Remove(entity);
                SetActive(window, shown: window.openEvent.IsPublished);
            }
        }
        ShowWaiting();

        foreach (var entity in fullScreenWindows)
        {
            var window = entity.Get<WindowComponent>();
            if (window.openEvent.IsPublished)
                Open(entity);
            else if (window.closeEvent.IsPublished)
            {
                // A window that is closed while it waits is no longer wanted.
                openingQueue.Remove(entity);
                entity.Remove<WaitingModalWindowMarker>();
                SetActiveFullScreen(entity, shown: false);
            }
            ShowNext();
        }
    }

    void Open(Entity entity)
    {
        if (!entity.Has<ForceCloseOthersModalsComponent>() || !denyShowWindows.IsEmpty)
        {
            // Asking again for a window that is shown or waiting must not show it twice.
            if (!entity.Has<OpenedModalWindowMarker>() && !openingQueue.Contains(entity))
            {
                openingQueue.Add(entity);
                entity.Set<WaitingModalWindowMarker>();
            }
            return;
        }
        foreach (var other in openedFullScreenWindow)
            SetActiveFullScreen(other, shown: false);
        SetActiveFullScreen(entity, shown: true);
    }

    void ShowWaiting()
    {
        if (!denyShowWindows.IsEmpty)
            return;
        foreach (var entity in waiting)
            if (entity.IsAlive)
                SetActive(entity.Get<WindowComponent>(), shown: true);
        waiting.Clear();
    }

    void ShowNext()
    {
        if (openedFullScreenWindow.IsEmpty && denyShowWindows.IsEmpty && openingQueue.Count > 0)
        {
            var next = openingQueue[0];
            openingQueue.RemoveAt(0);
            if (next.IsAlive)
            {
                next.Remove<WaitingModalWindowMarker>();
                SetActiveFullScreen(next, shown: true);
            }
        }
    }

    void SetActiveFullScreen(Entity entity, bool shown)
    {
        entity.Toggle<OpenedModalWindowMarker>(shown);
        if (shown && entity.TryGet(out EventsToPublishOnWindowShowComponent onShow))
            foreach (var announcement in onShow.events)
                announcement.NextFrame();
        SetActive(entity.Get<WindowComponent>(), shown);
        // The next window of this very frame must find this one as it is now.
        world.Commit();
    }

    void SetActive(in WindowComponent window, bool shown)
    {
        windowClosedAdStart.NextFrame(!shown);
        window.canvasGroup.SetEnable(shown);
    }
}
