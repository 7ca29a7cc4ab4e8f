using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

static class Dialogs
{
    const float Width = 1240;

    /// <summary>A centred window on a backdrop that takes the pointer, with a cross to close it.</summary>
    public static Widget Dialog<TWindow>(Label title, Widget content)
        where TWindow : struct
    {
        var backdrop = new Image(RoundedSprite.Square, ((Color)0x0C0B22).Faded(0.62f)) { BlocksPointer = true };
        var frame = Panel(Column(36, Row(title.Growing(), CloseButton<TWindow>()), content));
        return Window<TWindow>(
            backdrop,
            frame.Sized(Width).Padded(52).Anchored(Anchor.Center).Attach(new PopIn(frame))
        );
    }

    public static Widget Dialog<TWindow>(string title, Widget content)
        where TWindow : struct => Dialog<TWindow>(Line(Theme.Title, title), content);

    /// <summary>A picture, a message and a button that closes the window.</summary>
    public static Widget Message<TWindow>(Sprite picture, Label text)
        where TWindow : struct =>
        Column(
            40,
            Row(40, Icon(picture, 220), text.Growing().Anchored(Anchor.AcrossMiddle)),
            PrimaryButton("Continue").Sized(480).Closes<TWindow>()
        );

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
