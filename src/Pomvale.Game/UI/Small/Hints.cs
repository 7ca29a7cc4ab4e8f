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
/// out of the way of the titles of windows and the town's signs.
/// </summary>
public sealed class HintSystem(Engine engine) : UpdateSystem
{
    const float Shown = 2.5f;
    const float Fading = 0.4f;

    readonly Filter requests = engine.World.With<HintRequest>();
    readonly Filter views = engine.World.With<HintViewComponent>();
    float left;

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
        }
    }

    void Show(HintRequest hint)
    {
        left = Shown;
        var (input, canvas) = (engine.Input, engine.Canvas);
        var wasPressedLow = input.Pressed && canvas.Pointer.Y > canvas.Size.Y / 2;
        foreach (var view in views)
        {
            var (_, text, place, top, bottom) = view.Get<HintViewComponent>();
            (place.Anchor, place.Margin) = wasPressedLow
                ? (new Anchor(Align.Center, Align.Start), top)
                : (new Anchor(Align.Center, Align.End), bottom);
            text.Term = hint.term;
            if (hint.parameter.Length > 0)
                text.SetParameter(hint.parameter, hint.value);
        }
    }
}
