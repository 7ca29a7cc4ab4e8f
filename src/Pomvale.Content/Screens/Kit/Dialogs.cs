using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

static class Dialogs
{
    public const float Narrow = 1240;
    public const float Wide = 2300;

    /// <summary>A centred window on a backdrop that takes the pointer, with a cross to close it.</summary>
    public static Widget Dialog<TWindow>(Widget title, Widget content, float width = Narrow)
        where TWindow : struct =>
        Window<TWindow>(Frame(Column(36, Row(title.Growing(), CloseButton<TWindow>()), content.Growing()), width));

    public static Widget Dialog<TWindow>(string title, Widget content, float width = Narrow)
        where TWindow : struct => Dialog<TWindow>(Line(Theme.Title, title), content, width);

    /// <summary>A dialog's backdrop and panel, for content that brings its own way out.</summary>
    public static Widget Frame(Widget content, float width = Narrow)
    {
        var backdrop = new Image(RoundedSprite.Square, ((Color)0x0C0B22).Faded(0.62f)) { BlocksPointer = true };
        var frame = Panel(content).Sized(width).Padded(52).Anchored(Anchor.Center, Theme.Edge);
        return backdrop.Add(frame.Attach(new PopIn(frame))).With(new BackdropComponent(backdrop));
    }

    /// <summary>A picture, a message and a button that closes the window.</summary>
    public static Widget Message<TWindow>(Sprite picture, Widget text, string button = "Continue")
        where TWindow : struct =>
        Column(40, Row(40, Icon(picture, 220), text.Growing().Anchored(Anchor.AcrossMiddle)), WayOut<TWindow>(button));

    public static Widget WayOut<TWindow>(string term)
        where TWindow : struct => PrimaryButton(term).Sized(480).Closes<TWindow>();

    /// <summary>Lets a widget swell to its size each time it is shown.</summary>
    sealed class PopIn(Widget widget) : Behaviour
    {
        const float Seconds = 0.22f;

        float progress;

        protected override void Update(float deltaTime)
        {
            progress = widget.IsShown ? MathF.Min(1, progress + FrameClock.Step / Seconds) : 0;
            widget.LocalScale = new Vector3(progress < 1 ? float.Lerp(0.85f, 1, Ease.OutBack.Apply(progress)) : 1);
        }
    }
}
