namespace Pomvale.Features.Windows;

/// <summary>On a button: the way out of the window it is in, which Escape takes while that window is in front.</summary>
public struct WayOutMarker;

/// <summary>
/// The window in front: what the player has to read and answer now. The open windows of either kit count, and so
/// does anything else that covers the screen and takes the pointer, such as the store's question or an ad.
/// </summary>
public static class FrontWindow
{
    /// <summary>The topmost of them, as it is drawn: for a dialog, its backdrop; for a tab, its open page.</summary>
    public static Widget? Find(Engine engine)
    {
        var canvas = engine.Canvas;
        canvas.UpdateLayout();
        var whole = new Rect(Vector2.Zero, canvas.Size);
        return Shown(canvas.Root)
            .LastOrDefault(widget => IsOpen(widget) || (widget.BlocksPointer && Covers(widget.ShownBounds, whole)));
    }

    /// <summary>
    /// Takes the way out of the window in front, as a click on it would. One without a way out waits to be answered,
    /// and so does whatever lies below it.
    /// </summary>
    public static void Leave(Engine engine)
    {
        if (Find(engine) is not { } front)
            return;
        // A page of a tab leaves by the tab's way out.
        var window = front.Lineage().LastOrDefault(IsOpen) ?? front;
        var wayOut = Shown(window)
            .OfType<PushButton>()
            .FirstOrDefault(button =>
                button.IsUsable && button.Entity is { IsAlive: true } entity && entity.Has<WayOutMarker>()
            );
        wayOut?.Click();
    }

    /// <summary>What is shown inside a widget, front to back as it is drawn, without looking into what is hidden.</summary>
    public static IEnumerable<Widget> Shown(Widget within)
    {
        var stack = new Stack<Widget>(within.Children.OfType<Widget>().Reverse());
        while (stack.TryPop(out var widget))
        {
            if (!widget.IsShown)
                continue;
            yield return widget;
            for (var i = widget.Children.Count - 1; i >= 0; i--)
                if (widget.Children[i] is Widget child)
                    stack.Push(child);
        }
    }

    static bool IsOpen(Widget widget) =>
        widget.Entity is { IsAlive: true } entity
        && ((entity.Has<WindowComponent>() && entity.Has<OpenedMarker>()) || entity.Has<BindingKit.WindowComponent>());

    static bool Covers(Rect outer, Rect inner) =>
        outer.X <= inner.X + 1
        && outer.Y <= inner.Y + 1
        && outer.Right >= inner.Right - 1
        && outer.Bottom >= inner.Bottom - 1;
}
