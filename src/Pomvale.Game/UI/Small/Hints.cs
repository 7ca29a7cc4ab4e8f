namespace Pomvale.Features.View;

/// <summary>A request to tell the player something in a line, such as what a tap that did nothing needs.</summary>
public record struct HintRequest(string term, string parameter = "", string value = "");

/// <summary>
/// The line that hints are shown on; its group is hidden between them. It stands at one of two places: under the
/// top bars, or above the active skills.
/// </summary>
public record struct HintViewComponent(CanvasGroup group, Label text, Widget place, Insets top, Insets bottom);

/// <summary>
/// Shows the latest hint for a moment, then lets it fade. A new one takes the place of the last. A hint that a press
/// asked for stands on the other half of the window, so that it never covers what was pressed; any other stands low,
/// out of the way of the titles of windows and the town's signs. Where that would cover a text or a control of an
/// open window, or lie across the edge of one of its cards, it moves to the nearest height where it covers none, out
/// of the window's cards if it can.
/// </summary>
public sealed class HintSystem(Engine engine) : UpdateSystem
{
    const float Shown = 2.5f;
    const float Fading = 0.4f;
    const float Step = 8;
    const float Clearance = 12;

    readonly Filter requests = engine.World.With<HintRequest>();
    readonly Filter views = engine.World.With<HintViewComponent>();
    readonly Filter windows = engine.World.With<WindowComponent, OpenedMarker>();
    readonly Filter eventWindows = engine.World.With<BindingKit.WindowComponent>();
    float left;
    bool wasPressedLow;

    public override void OnUpdate(float deltaTime)
    {
        foreach (var request in requests)
        {
            Show(request.Get<HintRequest>());
            request.Remove<HintRequest>();
        }
        if (left <= 0)
            return;
        left -= deltaTime;
        foreach (var view in views)
        {
            var group = view.Get<HintViewComponent>().group;
            group.SetEnable(left > 0);
            group.Alpha = Math.Clamp(left / Fading, 0, 1);
            // Windows open and close, and change, while it is shown.
            if (left > 0)
                KeepClear(view.Get<HintViewComponent>());
        }
    }

    void Show(HintRequest hint)
    {
        left = Shown;
        var (input, canvas) = (engine.Input, engine.Canvas);
        wasPressedLow = input.Pressed && canvas.Pointer.Y > canvas.Size.Y / 2;
        foreach (var view in views)
        {
            var (_, text, _, _, _) = view.Get<HintViewComponent>();
            text.Term = hint.term;
            if (hint.parameter.Length > 0)
                text.SetParameter(hint.parameter, hint.value);
        }
    }

    void KeepClear(HintViewComponent view)
    {
        var (group, _, place, top, bottom) = view;
        (place.Anchor, place.Margin) = wasPressedLow
            ? (new Anchor(Align.Center, Align.Start), top)
            : (new Anchor(Align.Center, Align.End), bottom);
        var (things, cards) = OpenWindows();
        if (things.Count == 0)
            return;
        engine.Canvas.UpdateLayout();
        var hint = ((Widget)view.text.Parent!).ShownBounds;
        if (!things.Any(thing => Overlap(thing, hint)) && !cards.Any(card => Crosses(hint, card)))
            return;
        float? best = null;
        var bestCost = float.MaxValue;
        var height = engine.Canvas.Size.Y;
        for (var y = 0f; y + hint.Height <= height; y += Step)
        {
            var spot = hint with { Y = y };
            var around = spot.Inset(-Clearance);
            if (things.Any(thing => Overlap(thing, around)))
                continue;
            // Best over the valley, beside the window; else in its frame, out of its cards. Lying across the edge of
            // a card or of the frame looks like a mistake.
            var depth = cards.Any(card => Crosses(spot, card)) ? 3 : cards.Count(card => Overlap(spot, card));
            var cost = depth * height + MathF.Abs(y - hint.Y);
            if (cost < bestCost)
                (best, bestCost) = (y, cost);
        }
        if (best is not { } free)
            return;
        var room = ((Widget)place.Parent!).ShownBounds;
        var inPlace = hint.Y - place.ShownBounds.Y;
        (place.Anchor, place.Margin) = (
            new Anchor(Align.Center, Align.Start),
            new Insets(Top: free - room.Y - inPlace)
        );
    }

    /// <summary>
    /// What a hint must not cover in the open windows: their texts, controls and pictures; and the cards and frames
    /// that hold them.
    /// </summary>
    (List<Rect> Things, List<Rect> Cards) OpenWindows()
    {
        var (things, cards) = (new List<Rect>(), new List<Rect>());
        var whole = engine.Canvas.Size;
        foreach (var window in windows)
            Collect(window.Get<WindowComponent>().window);
        foreach (var window in eventWindows)
            Collect(window.Get<BindingKit.WindowComponent>().canvasGroup);
        return (things, cards);

        void Collect(Widget window)
        {
            if (!window.IsShown)
                return;
            foreach (var widget in window.Descendants().OfType<Widget>())
            {
                if (!widget.IsShown || Visible(widget) is not { IsEmpty: false } bounds)
                    continue;
                if (widget is Label { Text.Length: > 0 } label)
                    things.Add(label.ShownTextBounds.Intersect(bounds));
                else if (widget is Control and not ScrollView)
                    things.Add(bounds);
                else if (widget is Image image && image.Children.Count == 0)
                    things.Add(bounds);
                // A card, or the panel of a frame, which keeps the pointer from what lies behind it.
                else if ((widget is Image || widget.BlocksPointer) && bounds.Size != whole)
                    cards.Add(bounds);
            }
        }
    }

    /// <summary>The part of a widget that its scroll views let be seen.</summary>
    static Rect? Visible(Widget widget)
    {
        var bounds = widget.ShownBounds;
        foreach (var view in widget.Lineage().Skip(1).OfType<ScrollView>())
            bounds = bounds.Intersect(view.ShownBounds);
        return bounds;
    }

    static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    static bool Crosses(Rect spot, Rect card) =>
        Overlap(spot, card)
        && !(spot.X >= card.X && spot.Right <= card.Right && spot.Y >= card.Y && spot.Bottom <= card.Bottom);
}
