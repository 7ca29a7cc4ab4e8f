namespace Pomvale.Workbench;

/// <summary>Plays as a person would: with the pointer alone, going by what is on the screen.</summary>
public class Player(Engine engine)
{
    /// <summary>Long enough for a tab to slide in and the camera to arrive.</summary>
    const float SettleSeconds = 0.6f;
    const int MostWheelTurns = 60;

    public Engine Engine { get; protected set; } = engine;

    /// <summary>Every text that is shown, without its tags. What is scrolled out of sight counts too.</summary>
    public IEnumerable<string> Texts => Labels(Engine.Canvas.Root).Select(Read);

    public Vector2 BigButton => ScreenPoint(new Vector3(0, 0.5f, 0));

    public static string Read(Label label) => Markup.Strip(label.Text);

    /// <summary>Whether a label shows this text, or this term in whatever language is set.</summary>
    public bool Says(Label label, string text) =>
        label.Term == text
        || Read(label) == text
        || (
            IsTranslated
            && Engine.Localizer.TryTranslate(text, out var translated)
            && Read(label) == Markup.Strip(translated)
        );

    /// <summary>Whether a language other than the game's first is shown. Only then is a caption looked up.</summary>
    bool IsTranslated => Engine.Localizer.Languages is [var first, ..] && Engine.Localizer.CurrentLanguage != first;

    /// <summary>After every step: what keeps time beside the game, such as a clock on the wall.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * FrameClock.StepsPerSecond));

    public void WaitUntil(Func<bool> condition, double atMostSeconds = 120)
    {
        for (var frames = atMostSeconds * FrameClock.StepsPerSecond; !condition(); frames--)
        {
            if (frames < 0)
                throw new TimeoutException($"It did not happen within {atMostSeconds} seconds of play.");
            Step();
        }
    }

    public Vector2 ScreenPoint(Vector3 inWorld) => Engine.Camera.WorldToScreen(inWorld).AsVector2();

    public Vector2 ScreenPoint(Widget widget) => widget.ShownBounds.Center * Engine.Canvas.Scale;

    /// <summary>Holds the big button down, and waits for the last click to be paid.</summary>
    public void HoldButton(double seconds)
    {
        Engine.Input.PressMouse(BigButton);
        Wait(seconds);
        Engine.Input.ReleaseMouse(BigButton);
        Step(3);
    }

    /// <summary>A press and a release, back to back.</summary>
    public void Tap(Vector2 point)
    {
        Engine.Input.PressMouse(point);
        Engine.Input.ReleaseMouse(point);
        Step(3);
    }

    /// <summary>Presses a key, and lets the screen settle.</summary>
    public void Press(Key key)
    {
        Engine.Input.Press(key);
        Wait(SettleSeconds);
    }

    /// <summary>Presses at one point and moves to another, and stays pressed.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int moves = 10;
        Engine.Input.PressMouse(from);
        Step();
        for (var move = 1f; move <= moves; move++)
        {
            Engine.Input.MoveMouse(Vector2.Lerp(from, to, move / moves));
            Step();
        }
    }

    public void LetGo()
    {
        Engine.Input.ReleaseMouse(Engine.Input.Position);
        Step(2);
    }

    /// <summary>Taps a building of the town, which must be in view.</summary>
    public void TapBuilding(string name)
    {
        Tap(ScreenPoint(((SceneObject)Engine.Scene.Root.Find(name)).Position + Vector3.UnitY));
        Wait(SettleSeconds);
    }

    /// <summary>Where to take hold of each runner on the merge field.</summary>
    public List<(int Tier, Vector2 Point)> FieldRunners() =>
        [
            .. Engine
                .World.With<MergeComponent>()
                .ToFilter()
                .ToList()
                .Select(entity => entity.Get<MergeComponent>())
                .Select(runner => (runner.tier, ScreenPoint(runner.transform.Position + 0.4f * Vector3.UnitY))),
        ];

    /// <summary>Clicks the button with this caption or name, and lets the screen settle.</summary>
    public void Click(string caption)
    {
        Click(Button(caption));
        Wait(SettleSeconds);
    }

    public void Click(Widget widget)
    {
        ScrollTo(widget);
        Tap(ScreenPoint(widget));
    }

    /// <summary>Picks a language from the drop-down, by the name it is listed under.</summary>
    public void ChooseLanguage(string listedAs)
    {
        Click(Named("Language"));
        Wait(SettleSeconds);
        Click(listedAs);
    }

    /// <summary>Clicks the buy button on the card with this title.</summary>
    public void Buy(string title, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Click(BuyButton(title));
    }

    /// <summary>The topmost button with this caption or name.</summary>
    public PushButton Button(string caption) =>
        Shown<PushButton>(Engine.Canvas.Root)
            .LastOrDefault(button => button.Name == caption || Labels(button).Any(label => Says(label, caption)))
        ?? throw Missing($"button \"{caption}\"");

    /// <summary>The row of a list that has this title.</summary>
    public Widget Card(string title) =>
        Labels(Engine.Canvas.Root)
            .Where(label => Says(label, title))
            .SelectMany(label => label.Lineage())
            .FirstOrDefault(widget => widget.Parent?.Parent is ScrollView)
        ?? throw Missing($"card \"{title}\"");

    public Widget Named(string name) =>
        Shown<Widget>(Engine.Canvas.Root).LastOrDefault(widget => widget.Name == name)
        ?? throw Missing($"widget \"{name}\"");

    /// <summary>Every shown button with this caption or name, from the back to the front.</summary>
    public IEnumerable<PushButton> Buttons(string caption) =>
        Shown<PushButton>(Engine.Canvas.Root)
            .Where(button => button.Name == caption || Labels(button).Any(label => Says(label, caption)));

    /// <summary>Whether a button with this caption or name is shown.</summary>
    public bool Shows(string caption) => Buttons(caption).Any();

    public PushButton BuyButton(string title) => (PushButton)Card(title).Find("Buy");

    public IEnumerable<string> TextsOf(Widget widget) => Labels(widget).Select(Read);

    /// <summary>Turns the wheel until a widget is inside the list that it is in.</summary>
    public void ScrollTo(Widget widget)
    {
        Engine.Canvas.UpdateLayout();
        if (widget.Closest<ScrollView>() is not { } list)
            return;
        for (var turns = 0; turns < MostWheelTurns; turns++)
        {
            var (box, view) = (widget.ShownBounds, list.ShownBounds);
            if (box.Y > view.Y - 1 && box.Bottom < view.Bottom + 1)
                return;
            Engine.Input.MoveMouse(ScreenPoint(list));
            Engine.Input.TurnWheel(box.Y < view.Y ? 1 : -1);
            Step();
        }
        throw new InvalidOperationException("The wheel does not bring it into view.");
    }

    static IEnumerable<T> Shown<T>(Widget within)
        where T : Widget => within.Descendants().OfType<T>().Where(widget => widget.IsShown);

    static IEnumerable<Label> Labels(Widget within) => Shown<Label>(within).Where(label => label.Enabled);

    InvalidOperationException Missing(string what) =>
        new($"There is no {what}. The screen says: {string.Join(" | ", Texts)}");
}
