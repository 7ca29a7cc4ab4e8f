namespace Pomvale.Content.Screens;

/// <summary>The themed pieces that screens are put together from. Every text given to one is a term.</summary>
static class Kit
{
    public static Widget Row(params ReadOnlySpan<Node> children) => Row(Theme.Gap, children);

    public static Widget Row(float gap, params ReadOnlySpan<Node> children) =>
        new Widget { Layout = Layout.Row(gap) }.Add(children);

    public static Widget CenteredRow(float gap, params ReadOnlySpan<Node> children) =>
        new Widget { Layout = Layout.Row(gap, Align.Center) }.Add(children);

    public static Widget Column(params ReadOnlySpan<Node> children) => Column(Theme.Gap, children);

    public static Widget Column(float gap, params ReadOnlySpan<Node> children) =>
        new Widget { Layout = Layout.Column(gap) }.Add(children);

    /// <summary>Its children lie one over the other.</summary>
    public static Widget Stack(params ReadOnlySpan<Node> children) => new Widget().Add(children);

    public static ScrollView Scrolling(Widget content) => new ScrollView(Theme.Skin, content).Growing();

    public static Plate Panel(params ReadOnlySpan<Node> children) => new Plate(Theme.PanelBox).Add(children);

    public static Image Card(params ReadOnlySpan<Node> children) =>
        new Image(Theme.CardBox, Theme.Card).Padded(Theme.Gap).Add(children);

    public static Image Well(params ReadOnlySpan<Node> children) => new Image(Theme.WellBox, Theme.Well).Add(children);

    public static Image Icon(Sprite? sprite, float size) => new Image(sprite).Sized(size, size).Anchored(Anchor.Center);

    /// <summary>One line, shrunk if it has to be.</summary>
    public static Label Line(TextStyle style, string? term = null, Align align = Align.Start) =>
        new(style) { Term = term, Alignment = align };

    /// <summary>Just as wide as its text.</summary>
    public static Label Word(TextStyle style, string? term = null) => new(style) { Term = term, Fit = TextFit.Hug };

    public static Label Paragraph(TextStyle style, string? term = null, Align align = Align.Start) =>
        new(style)
        {
            Term = term,
            Alignment = align,
            Fit = TextFit.Wrap,
        };

    public static Image Bar(Color color, out Image fill, out Label label, float height = 52) =>
        new Image(RoundedSprite.Pill, Theme.Well)
            .Sized(height: height)
            .Anchored(Anchor.AcrossMiddle)
            .Add(
                fill = new Image(RoundedSprite.Pill, color) { Margin = 6, FillAmount = 0 },
                label = Line(Theme.Outlined, align: Align.Center).Padded((16, 0))
            );

    /// <summary>An icon, what it stands for, and a figure.</summary>
    public static Image Fact(Sprite icon, string term, Label figure) =>
        Card(Row(Icon(icon, 84), Line(Theme.Body, term).Growing(3), figure.Growing(2))).Padded((Theme.Gap, 16));

    public static Label Figure(string? term = null) => Line(Theme.Heading, term, Align.End);

    /// <summary>An icon and a line whose own text holds the figure.</summary>
    public static Image Stat(Sprite icon, Label line) => Card(Row(Icon(icon, 84), line.Growing()));

    /// <summary>The same, for a term with the parameter VALUE.</summary>
    public static Image Stat(Sprite icon, string term, Func<float> value) =>
        Stat(icon, Line(Theme.Body, term).Showing(line => line.Show("VALUE", value())));

    /// <summary>A red dot on the top right corner, off until something switches it on.</summary>
    public static Image Badge(float size = 54) =>
        new Image(RoundedSprite.Pill)
            .Add(new Image(RoundedSprite.Pill, Theme.Alert) { Margin = size / 7 })
            .Sized(size, size)
            .Pinned(Anchor.TopRight, -size / 4)
            .Inactive();

    public static ThemedButton PrimaryButton(string term, Color? color = null) =>
        new ThemedButton(color ?? Theme.Buy)
            .Sized(height: 120)
            .Add(Line(Theme.Heading, term, Align.Center).Padded((Theme.Gap, 0)));

    /// <summary>A button with what it is paid in, and how much.</summary>
    public static ThemedButton PriceButton(Sprite currency, out Label price) =>
        new ThemedButton(Theme.Buy)
            .Named("Buy")
            .Sized(height: 108)
            .Add(
                Row(4, Icon(currency, 66), price = Line(Theme.Heading, align: Align.Center).Growing()).Padded((18, 0))
            );

    /// <summary>A word on a coloured pill.</summary>
    public static Image Ribbon(string term, Color color) =>
        new Image(RoundedSprite.Pill, color)
            .Sized(height: 52)
            .Add(Line(Theme.Strong with { Size = 32 }, term, Align.Center).Padded((6, 0)));

    public static Widget CloseButton<TWindow>()
        where TWindow : struct => Cross().Escapes().Closes<TWindow>();

    public static ThemedButton Cross() =>
        new ThemedButton(Theme.Alert).Named("Close").Sized(100, 100).Anchored(Anchor.Center).Add(Icon(Icons.Close, 58));

    /// <summary>Makes a button the way out of its window, which Escape takes while the window is in front.</summary>
    public static T Escapes<T>(this T button)
        where T : PushButton
    {
        button.With<WayOutMarker>();
        return button;
    }

    extension(PushButton button)
    {
        public PushButton Bound() => button.With(new ButtonComponent(button));

        public Widget Opens<TWindow>()
            where TWindow : struct => button.Bound().With<OpenButtonMarker>().With<TWindow>();

        public Widget Closes<TWindow>()
            where TWindow : struct => button.Bound().With<CloseButtonMarker>().With<TWindow>();
    }

    /// <summary>A window of the window kit, hidden until it is opened.</summary>
    public static Widget Window<TWindow>(params ReadOnlySpan<Node> content)
        where TWindow : struct
    {
        var group = new CanvasGroup().Add(content);
        group.SetEnable(false);
        return group.With(new WindowComponent(group)).With<TWindow>();
    }

    /// <summary>
    /// A dialog of the binding kit, which its events open and close. Each comes up of itself, and waits its turn
    /// behind the others.
    /// </summary>
    public static Widget EventWindow(GlobalEvent open, GlobalEvent close, Widget content)
    {
        var group = new CanvasGroup().Add(content);
        group.SetEnable(false);
        return group
            .With(new BindingKit.WindowComponent(group, open, close))
            .With<BindingKit.ModalWindowComponent>()
            .With(new InterruptionComponent(Interruption.Offer));
    }

    /// <summary>Hidden, and taking no room, until the condition that is put on it holds.</summary>
    public static CanvasGroup Concealed(Widget content) =>
        new CanvasGroup()
            .As(out var group)
            .Add(content)
            .With(new ConditionCanvasComponent(group, true))
            .With(new ConditionLayoutComponent(group, false));

    /// <summary>Hidden until something was bought for the first time.</summary>
    public static CanvasGroup OnceBought(GlobalInt level, Widget content) =>
        Concealed(content).With(new ConditionComponent(level, 1));

    /// <summary>Has the label rewritten in every frame in which it can be seen.</summary>
    public static Label Showing(this Label label, Action<Label> write) => label.Attach(new Readout(label, write));

    sealed class Readout(Label label, Action<Label> write) : Behaviour
    {
        // Its window may have opened after this frame's update.
        protected override void BeforeDraw() => Update(0);

        protected override void Update(float deltaTime)
        {
            if (label.IsShown)
                write(label);
        }
    }
}
