using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The right side of the window, where the main tabs open, and the frame that they have in common.</summary>
static class Dock
{
    const float Width = 1080;

    /// <summary>What an open tab takes from the width of the window.</summary>
    public const float Room = Width + Theme.Edge;

    public static Widget Build(Widget hud, params Widget[] tabs)
    {
        var dock = Stack(tabs).Sized(Width).Anchored(Anchor.DownRight, Theme.Edge);
        return dock.Attach(new Slide(hud, dock, tabs));
    }

    public static Widget Tab<TWindow>(string title, params ReadOnlySpan<Node> content)
        where TWindow : struct
    {
        var header = Inset(Row(Line(Theme.Title, title).Padded((10, 0)).Growing(), CloseButton<TWindow>()));
        return Window<TWindow>(Panel(Column([header, .. content])).Padded(new Insets(36, 32, 0, 36)))
            .With<MainTabsMarker>();
    }

    /// <summary>
    /// Lists keep their scroll bar in the panel's right margin; whatever does not scroll keeps out of it.
    /// </summary>
    public static Widget Inset(Widget content) => Stack(content).Padded(new Insets(Right: 36));

    /// <summary>Slides an opening tab in, and moves the HUD out of its way.</summary>
    sealed class Slide(Widget hud, Widget dock, Widget[] tabs) : Behaviour
    {
        const float Seconds = 0.3f;

        float progress;

        protected override void Update(float deltaTime)
        {
            var direction = Array.Exists(tabs, static tab => tab.IsShown) ? 1 : -1;
            progress = Geometry.Saturate(progress + direction * FrameClock.Step / Seconds);
            var taken = Room * Geometry.SmoothStep(progress);
            hud.Margin = new Insets(Right: taken);
            dock.LocalPosition = new Vector3(Room - taken, 0, 0);
        }
    }
}
