using System.Globalization;

namespace Pomvale.Features.Debugging;

/// <summary>A label that shows the seconds until an interstitial may come.</summary>
public record struct DebugInterTimerComponent(Label tmp);

/// <summary>Keeps the countdown labels up to date.</summary>
public sealed class DebugRewardsSystem(World world) : UpdateSystem
{
    readonly Filter labels = world.With<DebugInterTimerComponent>();
    readonly Filter inters = world.With<InterComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var label in labels)
        foreach (var inter in inters)
            label.Get<DebugInterTimerComponent>().tmp.Text = inter
                .Get<InterComponent>()
                .timer.ToString("F0", CultureInfo.CurrentCulture);
    }
}
