namespace Pomvale.Features.View;

/// <summary>Shows each request as a pooled text that rises and fades.</summary>
/// <param name="variation">How far a number may start to either side of its point, and above it.</param>
public sealed class FloatingNumberSystem(Engine engine, Pool pool, Vector2 variation) : UpdateSystem
{
    const float Rise = 3;

    readonly Filter requests = engine.World.With<FloatingNumberRequest>();
    readonly Filter numbers = engine.World.With<FloatingNumberComponent>();

    public override void OnAwake() => pool.CreatePool();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var request in requests)
        {
            Spawn(request.Get<FloatingNumberRequest>());
            request.Remove<FloatingNumberRequest>();
        }

        foreach (var entity in numbers)
        {
            ref var number = ref entity.Get<FloatingNumberComponent>();
            if (number.created)
            {
                number.transform.MoveYTo(number.transform.Position.Y + Rise, number.timeAlive);
                number.tmp.FadeTo(0, number.timeAlive).Eased(Ease.InQuad);
                number.created = false;
            }
            number.Tick(deltaTime);
        }
    }

    static (string Name, FloatingNumberTiming Timing) LookOf(Style style) =>
        style switch
        {
            Style.Critical => ("Crit", FloatingNumbersConfig.Critical),
            Style.SuperCritical => ("SuperCrit", FloatingNumbersConfig.SuperCritical),
            Style.Radical => ("Radical", FloatingNumbersConfig.Radical),
            Style.Red => ("Red", FloatingNumbersConfig.Red),
            Style.Blue => ("Blue", FloatingNumbersConfig.Blue),
            Style.Grey => ("Grey", FloatingNumbersConfig.Grey),
            Style.Goblin => ("Goblin", FloatingNumbersConfig.Goblin),
            Style.Dwarf => ("Dwarf", FloatingNumbersConfig.Dwarf),
            _ => ("White", FloatingNumbersConfig.Normal),
        };

    void Spawn(in FloatingNumberRequest request)
    {
        var (name, timing) = LookOf(request.style);
        var spread = new Vector3(
            engine.Random.Range(-variation.X, variation.X),
            engine.Random.Range(0, variation.Y),
            timing.z
        );
        ref var number = ref pool.Get(request.point + spread, engine.Camera.Rotation)
            .Entity.Get<FloatingNumberComponent>();

        // The tweens of its last life can outlast it by a frame.
        number.transform.KillTweens();
        number.tmp.KillTweens();
        number.tmp.Text = $"<style={name}>{request.text}</style>";
        number.tmp.Color = number.color;
        (number.timeAlive, number.height, number.created) = (timing.lifeTime, timing.height, true);
    }
}
