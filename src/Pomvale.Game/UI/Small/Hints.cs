namespace Pomvale.Features.View;

/// <summary>A request to tell the player something in a line, such as what a tap that did nothing needs.</summary>
public record struct HintRequest(string term, string parameter = "", string value = "");

/// <summary>The line that hints are shown on; its group is hidden between them.</summary>
public record struct HintViewComponent(CanvasGroup group, Label text);

/// <summary>Shows the latest hint for a moment, then lets it fade. A new one takes the place of the last.</summary>
public sealed class HintSystem(World world) : UpdateSystem
{
    const float Shown = 2.5f;
    const float Fading = 0.4f;

    readonly Filter requests = world.With<HintRequest>();
    readonly Filter views = world.With<HintViewComponent>();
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
        foreach (var view in views)
        {
            var text = view.Get<HintViewComponent>().text;
            text.Term = hint.term;
            if (hint.parameter.Length > 0)
                text.SetParameter(hint.parameter, hint.value);
        }
    }
}
