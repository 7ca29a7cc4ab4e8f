namespace Pomvale.Platform.Widgets;

/// <summary>The interface: a tree of widgets over the whole screen, and the pointer's dealings with it.</summary>
public sealed class Canvas
{
    /// <summary>How far a press may wander, in canvas units, before it pulls the list it is in.</summary>
    const float DragThreshold = 24;

    readonly Engine engine;
    Vector2 pressPoint;
    Widget? pressedWidget;

    internal Canvas(Engine engine)
    {
        this.engine = engine;
        Root.BecomeRoot();
        engine.Localizer.LanguageChanged += () =>
        {
            foreach (var label in Root.Descendants().OfType<Label>())
                label.Refresh();
        };
    }

    public Widget Root { get; } = new();

    /// <summary>The canvas is scaled until it is exactly this big one way, and at least this big the other.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>
    /// Below this many pixels of height, the canvas gives up some of its height instead of shrinking its text at
    /// the same pace: so that text stays readable in a short window. Zero keeps the reference height always.
    /// </summary>
    public float ShortBelow { get; set; }

    /// <summary>How tall the canvas is at the shortest window, <see cref="Shortest"/> pixels high.</summary>
    public float ShortHeight { get; set; }

    /// <summary>The height of the shortest window, in pixels; between it and <see cref="ShortBelow"/>, the canvas's
    /// height goes evenly from <see cref="ShortHeight"/> to the reference height.</summary>
    public float Shortest { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            var screen = engine.Screen.Size;
            var height = ReferenceSize.Y;
            if (screen.Y < ShortBelow && ShortBelow > Shortest)
            {
                var shortness = MathF.Min(1, (ShortBelow - screen.Y) / (ShortBelow - Shortest));
                height = float.Lerp(height, ShortHeight, shortness);
            }
            return MathF.Min(screen.X / ReferenceSize.X, screen.Y / height);
        }
    }

    public Vector2 Size => engine.Screen.Size / Scale;
    public Vector2 Pointer => engine.Input.Position / Scale;

    /// <summary>Whether the pointer is over the interface, or still held from a press that began on it.</summary>
    public bool HasPointer { get; private set; }

    public Control? Hovered { get; private set; }
    public Control? Pressed { get; private set; }
    public TextField? Focused { get; internal set; }

    public void Add(params ReadOnlySpan<Node> widgets) => Root.Add(widgets);

    /// <summary>The topmost widget that stops the pointer at a canvas point.</summary>
    public Widget? Raycast(Vector2 point)
    {
        UpdateLayout();
        return Root.Raycast(point);
    }

    /// <summary>Whether a press at this point of the screen would begin on a control that takes it.</summary>
    internal bool IsOnControl(Vector2 screenPoint) =>
        Scale > 0 && UsableControl(Raycast(screenPoint / Scale)) is not null;

    /// <summary>Lays out whatever has changed.</summary>
    public void UpdateLayout() => Root.Place(new Rect(Vector2.Zero, Size));

    public void Paint(IPainter painter)
    {
        UpdateLayout();
        Root.PaintTree(painter);
    }

    internal void HandleInput()
    {
        var input = engine.Input;
        var hit = Raycast(Pointer);
        var control = UsableControl(hit);
        if (Pressed is { IsUsable: false })
            Pressed = null;
        if (Focused is { IsUsable: false } || input.Pressed)
            Focused = null;

        if (input.Pressed)
            Press(hit, control);
        else if (input.Held || input.Released)
            Drag();
        if (input.Released)
            Release(control);
        if (input.Wheel != 0 && hit?.Closest<ScrollView>() is { IsUsable: true } list)
            list.Scroll(input.Wheel);
        Focused?.Edit(input);

        var isFree = input.Held ? control == Pressed : input.MousePresent;
        Hovered = isFree ? control : null;
        HasPointer = hit is not null || pressedWidget is not null;
    }

    static Control? UsableControl(Widget? hit) => hit?.Closest<Control>() is { IsUsable: true } usable ? usable : null;

    void Press(Widget? hit, Control? control)
    {
        (pressedWidget, pressPoint, Pressed) = (hit, Pointer, control);
        control?.OnPress(Pointer);
    }

    void Drag()
    {
        var isPulled = Pressed is not { Drags: true } && MathF.Abs(Pointer.Y - pressPoint.Y) > DragThreshold;
        if (isPulled && pressedWidget?.Closest<ScrollView>() is { IsUsable: true } list)
        {
            Pressed = list;
            list.OnPress(pressPoint);
        }
        Pressed?.OnDrag(Pointer);
    }

    void Release(Control? under)
    {
        var pressed = Pressed;
        (Pressed, pressedWidget) = (null, null);
        // A press belongs to what it began on: a window that came up over it meanwhile takes no part in it.
        if (pressed is not null && (pressed == under || IsOver(pressed)))
            pressed.OnClick();
    }

    /// <summary>Whether the pointer is over a widget, where its parents let it be hit, whatever lies on top of it.</summary>
    bool IsOver(Widget widget) => widget.Lineage().All(inside => inside.ShownBounds.Contains(Pointer));
}
