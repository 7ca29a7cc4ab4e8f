namespace Pomvale.Platform.Widgets;

/// <summary>
/// A box on the canvas that lays its children out. Its local position, rotation and scale come on top of the
/// layout and cost none; the pointer follows the position only.
/// </summary>
public class Widget() : Node("")
{
    float measuredFor = float.NaN;
    Vector2 measured;
    bool isArranged;

    public Layout Layout
    {
        get;
        set => Change(ref field, value);
    } = Layout.Overlay;
    public Anchor Anchor
    {
        get;
        set => Change(ref field, value);
    }
    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }
    public float? Height
    {
        get;
        set => Change(ref field, value);
    }
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Its share of the room that is left over in a row or a column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes no room, and is anchored to its parent's whole box instead.</summary>
    public bool IgnoreLayout
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Its box as laid out.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Its box where it is shown: moved by its own and its parents' local positions.</summary>
    public Rect ShownBounds => Bounds.Moved(Lineage().Aggregate(Vector2.Zero, (sum, widget) => sum + widget.Shift));

    /// <summary>Whether it is live and in no hidden group.</summary>
    public bool IsShown => IsLive && !IsHidden && ((Widget?)Parent)?.IsShown != false;

    internal bool IsInFlow => Active && !IgnoreLayout;

    /// <summary>A hidden widget is not drawn, and what is in it is not laid out.</summary>
    protected virtual bool IsHidden => false;

    protected Rect Inside => Bounds.Inset(Padding);

    Vector2 Shift => LocalPosition.AsVector2();

    /// <summary>Puts a marker on its entity.</summary>
    public Widget With<TMarker>()
        where TMarker : struct
    {
        Provide(static entity => entity.Set<TMarker>());
        return this;
    }

    /// <summary>This widget, then its parent, and so on.</summary>
    public IEnumerable<Widget> Lineage()
    {
        for (var widget = this; widget is not null; widget = (Widget?)widget.Parent)
            yield return widget;
    }

    /// <summary>The nearest widget of a type: this one, or one that it is in.</summary>
    public T? Closest<T>()
        where T : Widget => this as T ?? ((Widget?)Parent)?.Closest<T>();

    internal Widget Child(int index) => (Widget)Children[index];

    /// <summary>The room it wants, margin included, when it may be this wide.</summary>
    internal Vector2 Measure(float availableWidth)
    {
        if (availableWidth == measuredFor)
            return measured;
        var width = Width ?? MathF.Min(availableWidth - Margin.Size.X, MaxWidth);
        var content = IsHidden ? Vector2.Zero : MeasureContent(width - Padding.Size.X) + Padding.Size;
        measuredFor = availableWidth;
        return measured = new Vector2(Width ?? MathF.Min(content.X, width), Height ?? content.Y) + Margin.Size;
    }

    /// <summary>Anchors it in a slot, and lays out what is in it.</summary>
    internal void Place(Rect slot)
    {
        var room = slot.Inset(Margin);
        var wanted = Measure(slot.Width) - Margin.Size;
        var width = Width ?? (Anchor.X == Align.Stretch ? MathF.Min(room.Width, MaxWidth) : wanted.X);
        var height = Height ?? (Anchor.Y == Align.Stretch ? room.Height : MathF.Min(wanted.Y, room.Height));
        var offset = new Vector2(Anchor.X.Offset(room.Width - width), Anchor.Y.Offset(room.Height - height));
        var bounds = new Rect(room.Position + offset, new Vector2(width, height));
        if (isArranged && bounds == Bounds)
            return;

        (Bounds, isArranged) = (bounds, true);
        if (IsHidden)
            return;
        ArrangeContent();
        for (var i = 0; i < Children.Count; i++)
            if (Child(i) is { Active: true, IgnoreLayout: true } child)
                child.Place(Bounds);
    }

    /// <summary>The topmost widget that stops the pointer at a point. What sticks out of its parent does not.</summary>
    internal virtual Widget? Raycast(Vector2 point)
    {
        point -= Shift;
        if (!Active || IsHidden || !Bounds.Contains(point))
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
            if (Child(i).Raycast(point) is { } hit)
                return hit;
        return BlocksPointer ? this : null;
    }

    /// <summary>Adds where each shown widget in it that stops the pointer is shown, the outermost of each nest.</summary>
    public void FindBlocking(List<Rect> boxes) => FindBlocking(boxes, Vector2.Zero);

    void FindBlocking(List<Rect> boxes, Vector2 shift)
    {
        if (!Active || IsHidden)
            return;
        shift += Shift;
        if (BlocksPointer)
        {
            boxes.Add(Bounds.Moved(shift));
            return;
        }
        for (var i = 0; i < Children.Count; i++)
            Child(i).FindBlocking(boxes, shift);
    }

    /// <summary>
    /// Adds the boxes, in canvas units, in which this widget or one in it paints every pixel opaque, so that what
    /// lies wholly behind one need not be drawn.
    /// </summary>
    public void FindCovers(List<Rect> covers) => FindCovers(covers, Vector2.Zero);

    void FindCovers(List<Rect> covers, Vector2 shift)
    {
        if (!Active || IsHidden || !LetsCoversShow || LocalScale != Vector3.One || !LocalRotation.IsIdentity)
            return;
        shift += Shift;
        if (Cover is { IsEmpty: false } cover)
            covers.Add(cover.Moved(shift));
        for (var i = 0; i < Children.Count; i++)
            Child(i).FindCovers(covers, shift);
    }

    /// <summary>The box within which it paints every pixel opaque itself, if any.</summary>
    protected virtual Rect? Cover => null;

    /// <summary>Whether what it holds is painted as it is: not faded, nor cut to a box.</summary>
    protected virtual bool LetsCoversShow => true;

    internal void PaintTree(IPainter painter)
    {
        if (!Active || IsHidden)
            return;
        var outer = painter.Transform;
        var roll = 2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W);
        if (roll != 0 || LocalScale != Vector3.One || Shift != Vector2.Zero)
            painter.Transform =
                Matrix3x2.CreateScale(LocalScale.AsVector2(), Bounds.Center)
                * Matrix3x2.CreateRotation(roll, Bounds.Center)
                * Matrix3x2.CreateTranslation(Shift)
                * outer;
        Paint(painter);
        painter.Transform = outer;
    }

    /// <summary>Forgets the layout of this widget and of those around it, as far as they can be affected.</summary>
    protected internal void InvalidateLayout()
    {
        (measuredFor, isArranged) = (float.NaN, false);
        if (Active)
            ((Widget?)Parent)?.OnChildrenChanged();
    }

    /// <summary>Draws the children. A widget with a look of its own draws that around a call to this.</summary>
    protected virtual void Paint(IPainter painter)
    {
        for (var i = 0; i < Children.Count; i++)
            Child(i).PaintTree(painter);
    }

    protected virtual Vector2 MeasureContent(float width) => Layout.Measure(this, width);

    protected virtual void ArrangeContent() => Layout.Arrange(this, Inside);

    protected override void OnChildrenChanged()
    {
        // A hidden widget is laid out afresh when it is shown.
        if (!IsHidden)
            InvalidateLayout();
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }
}
