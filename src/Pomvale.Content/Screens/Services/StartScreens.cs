using Analytics;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>
/// The loading screen, which is up until the game is set up, and the splash, which takes over from it.
/// </summary>
static class StartScreens
{
    static readonly PathSprite Arc = new("M12 3a9 9 0 1 1-9 9", Stroke: 3);

    public static Widget Loading() =>
        new CanvasGroup()
            .As(out var screen)
            .Add(Emblem())
            .With(new WindowComponent(screen))
            .With<LoadingScreenMarker>();

    public static Widget SplashScreen(Splash splash) => new CanvasGroup().Add(Emblem()).Attach(splash);

    static Widget Emblem()
    {
        var rays = new Image(TownIcons.Sunbeam, Theme.Accent.Faded(0.16f))
            .Sized(980, 980)
            .Attach(new LoadingCircle(rotateSpeed: 14));
        var title = new Label(Theme.Title with { Size = 200, Color = Theme.Money })
        {
            Text = GameRun.Title,
            Alignment = Align.Center,
        };
        return new Image(RoundedSprite.Square, Theme.Well) { BlocksPointer = true }.Add(
            Column(Stack(rays, Icon(Icons.Button, 560)), title, Icon(Arc, 96).Attach(new LoadingCircle()))
                .Anchored(Anchor.AcrossMiddle)
        );
    }
}

/// <summary>Holds its group on screen for a moment, fades it, and removes it.</summary>
sealed class Splash(float seconds) : Behaviour, ISplashScreen
{
    const float FadeSeconds = 0.35f;

    double end = double.PositiveInfinity;

    public bool IsFinished => Engine.Clock.UnscaledTime >= end;

    public void Begin() => end = Engine.Clock.UnscaledTime + seconds;

    protected override void Update(float deltaTime)
    {
        ((CanvasGroup)Node).Alpha = Geometry.Saturate((float)(end - Engine.Clock.UnscaledTime) / FadeSeconds);
        if (IsFinished)
            Node.Destroy();
    }
}
