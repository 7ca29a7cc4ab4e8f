namespace Pomvale.Platform.Widgets;

/// <summary>Shows the chosen option, and a list of all of them when clicked.</summary>
public sealed class Dropdown : Control
{
    const float Gap = 12;
    const float Indent = 30;
    const int MostRowsShown = 8;

    static readonly PathSprite Chevron = new("M6 9l6 6 6-6", Stroke: 3);

    readonly Skin skin;

    /// <summary>The list and the backdrop under it, while they are open.</summary>
    Widget? popup;

    /// <param name="captionFit">How the chosen option fits: a narrow drop-down may let a long one wrap.</param>
    public Dropdown(Skin skin, TextFit captionFit = TextFit.Shrink)
    {
        this.skin = skin;
        Layout = Layout.Row(Gap);
        Padding = (Indent, 0);
        Caption = new Label(skin.Text) { Grow = 1, Fit = captionFit };
        this.Add(Caption, new Image(Chevron, skin.Text.Color).Sized(skin.Text.Size, skin.Text.Size));
    }

    public Label Caption { get; }

    /// <summary>The list may be wider than the drop-down, for one that sits at the edge of the screen.</summary>
    public float ListWidth { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    /// <summary>The index of the chosen option, or −1. Setting it tells nobody.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    }

    /// <summary>The player chose another option.</summary>
    public event Action<int>? Changed;

    /// <summary>Closes the list, if it is open, as if the player had clicked beside it.</summary>
    public void CloseList()
    {
        if (popup is { IsDestroyed: false })
            popup.Destroy();
        popup = null;
    }

    protected internal override void OnClick()
    {
        // The backdrop takes the click that would otherwise go through to the game.
        var backdrop = new PushButton();
        backdrop.Clicked += backdrop.Destroy;
        var rows = new Widget { Layout = Layout.Column() };
        for (var i = 0; i < Options.Count; i++)
            rows.Add(Row(i, backdrop));

        var own = ShownBounds;
        var width = MathF.Max(own.Width, ListWidth);
        var left = MathF.Max(0, MathF.Min(own.X, Engine.Canvas.Size.X - width));
        var height = Math.Min(Options.Count, MostRowsShown) * own.Height + 2 * Gap;
        var fitsBelow = own.Bottom + Gap + height <= Engine.Canvas.Size.Y;
        var top = fitsBelow ? own.Bottom + Gap : MathF.Max(0, own.Y - Gap - height);
        var list = new Image(skin.Box, skin.Well) { Padding = new Insets(Gap, Gap, 0, Gap), BlocksPointer = true };
        list.Add(new ScrollView(skin, rows)).Sized(width, height).Anchored(Anchor.TopLeft, new Insets(left, top));
        Engine.Canvas.Add(backdrop.Add(list).Attach(new PutAway(Engine.Canvas.Size)));
        popup = backdrop;
    }

    protected override void Paint(IPainter painter)
    {
        painter.Draw(skin.Box, Bounds, Shaded(skin.Face));
        base.Paint(painter);
    }

    void ShowChoice() => Caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    Option Row(int index, Widget popup)
    {
        var row = new Option(skin, isChosen: index == Value) { Height = Bounds.Height, Padding = (Indent - Gap, 0) };
        row.Clicked += () =>
        {
            popup.Destroy();
            if (index == Value)
                return;
            Value = index;
            Changed?.Invoke(index);
        };
        return row.Add(new Label(skin.Text) { Text = Options[index] });
    }

    /// <summary>
    /// Escape puts the list away before it reaches a window. The list was placed for one size of screen, too; at
    /// another it could stand off the edge.
    /// </summary>
    sealed class PutAway(Vector2 size) : Behaviour
    {
        protected override void Update(float deltaTime)
        {
            var isEscaped = Engine.Input.Take(Key.Escape);
            if (isEscaped || Engine.Canvas.Size != size)
                Node.Destroy();
        }
    }

    sealed class Option(Skin skin, bool isChosen) : PushButton
    {
        protected override void Paint(IPainter painter)
        {
            if (isChosen || IsHovered)
                painter.Draw(skin.Box, Bounds, isChosen ? skin.Accent : skin.Face);
            base.Paint(painter);
        }
    }
}
