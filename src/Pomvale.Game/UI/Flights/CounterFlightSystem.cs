namespace Pomvale.Features.View;

public enum Counter
{
    Money,
    Tickets,
}

/// <summary>
/// A request for a handful of icons to fly to a counter, to show what was just added to it. It only shows: the
/// amount has been credited already.
/// </summary>
public record struct CounterFlightRequest(Counter counter);

/// <summary>A counter that icons fly to, and the icon that they are.</summary>
public record struct CounterComponent(Counter counter, Widget widget, Sprite icon);

/// <summary>The layer over the interface that the icons cross.</summary>
public record struct FlightSkyComponent(Widget sky);

/// <summary>Flies icons from the middle of the window to their counter, which shakes as each arrives.</summary>
public sealed class CounterFlightSystem(Engine engine) : UpdateSystem
{
    const int Icons = 7;
    const float Size = 100;
    const float Spread = 260;

    readonly Filter requests = engine.World.With<CounterFlightRequest>();
    readonly Filter counters = engine.World.With<CounterComponent>();

    /// <summary>The layer that every picture flying to a counter crosses.</summary>
    public static Widget Sky(World world) =>
        world.With<FlightSkyComponent>().ToFilter().First.Get<FlightSkyComponent>().sky;

    /// <summary>Whether anything flies to a counter, or is about to. An ad waits for it to land.</summary>
    public static bool AnyInTheAir(World world) =>
        !world.With<CounterFlightRequest>().ToFilter().IsEmpty || Sky(world).Children.Count > 0;

    public override void OnUpdate(float deltaTime)
    {
        foreach (var request in requests)
        {
            var wanted = request.Get<CounterFlightRequest>().counter;
            request.Remove<CounterFlightRequest>();
            foreach (var entity in counters)
                if (
                    entity.Get<CounterComponent>() is var counter
                    && counter.counter == wanted
                    && counter.widget.IsShown
                )
                    Send(counter);
        }
    }

    void Send(CounterComponent counter)
    {
        var sky = Sky(engine.World);
        var random = engine.Random;
        var corner = sky.Bounds.Position + new Vector2(Size / 2);
        var (from, to) = (sky.Bounds.Center - corner, counter.widget.ShownBounds.Center - corner);
        for (var i = 0; i < Icons; i++)
        {
            var icon = new Image(counter.icon).Sized(Size, Size).Anchored(Anchor.TopLeft);
            sky.Add(icon);
            var start = from + Spread * new Vector2(random.Range(-1f, 1f), random.Range(-0.5f, 0.5f));
            var bend =
                Vector2.Lerp(start, to, 0.4f) + Spread * new Vector2(random.Range(-1f, 1f), random.Range(0f, 1f));
            icon.LocalPosition = new Vector3(start, 0);
            icon.ScaleTo(new Vector3(0.6f), 1);
            icon.MoveThrough([new Vector3(bend, 0), new Vector3(to, 0)], 0.8f + 0.06f * i)
                .Eased(Ease.InOutQuad)
                .OnComplete(() =>
                {
                    icon.Destroy();
                    counter.widget.RewindTweens();
                    counter.widget.ShakeScale(strength: 0.1f, seconds: 0.2f);
                });
        }
    }
}
