namespace Pomvale.Features.View;

/// <summary>
/// Shows each request as a pooled text that rises and fades. So that a busy game stays readable, a repeat of a number
/// that began close by a moment ago adds into it, and only so many stand at once: the oldest makes way.
/// </summary>
/// <param name="variation">How far a number may start to either side of its point, and above it.</param>
public sealed class FloatingNumberSystem(Engine engine, Pool pool, Vector2 variation) : UpdateSystem
{
    const float Rise = 3;

    /// <summary>A held tap pays every other frame; this gathers about fifteen of its numbers into one.</summary>
    public const float GatherSeconds = 0.5f;

    /// <summary>Points closer than this are one place: the button, the mana bar, a meteor's target.</summary>
    const float SamePlace = 1;

    /// <summary>More would hide the button and the characters; the oldest fades out fast to make way.</summary>
    public const int MostStanding = 10;
    const float MakeWaySeconds = 0.25f;
    const float PopSeconds = 0.18f;
    const float PopScale = 1.3f;

    readonly Filter requests = engine.World.With<FloatingNumberRequest>();
    readonly Filter numbers = engine.World.With<FloatingNumberComponent>();

    /// <summary>The numbers that have not been told to make way, the newest last; kept to spare a list a frame.</summary>
    readonly List<Entity> standing = [];

    public override void OnAwake() => pool.CreatePool();

    public override void OnUpdate(float deltaTime)
    {
        if (!requests.IsEmpty)
            FindStanding();
        foreach (var request in requests)
        {
            Serve(request.Get<FloatingNumberRequest>());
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
            if (number.poppedAt is { } popped)
                Settle(ref number, (number.age - popped) / PopSeconds);
            number.Tick(deltaTime);
        }
    }

    void Serve(in FloatingNumberRequest request)
    {
        // Drawn for every request, so that how the numbers are shown never changes what the game rolls next.
        var spread = new Vector2(engine.Random.Range(-variation.X, variation.X), engine.Random.Range(0, variation.Y));
        if (Gathering(request) is { } gathering)
        {
            AddInto(ref gathering.Get<FloatingNumberComponent>(), request);
            return;
        }
        if (standing.Count >= MostStanding)
        {
            var oldest = standing.MaxBy(Age);
            MakeWay(ref oldest.Get<FloatingNumberComponent>());
            standing.Remove(oldest);
        }
        standing.Add(Spawn(request, spread));
    }

    void FindStanding()
    {
        standing.Clear();
        foreach (var entity in numbers)
            if (!entity.Get<FloatingNumberComponent>().hurried)
                standing.Add(entity);
    }

    static float Age(Entity entity) => entity.Get<FloatingNumberComponent>().age;

    /// <summary>The youngest number of the same look, place and kind that still takes repeats.</summary>
    Entity? Gathering(FloatingNumberRequest request)
    {
        Entity? youngest = null;
        foreach (var entity in standing)
        {
            var number = entity.Get<FloatingNumberComponent>();
            var shown = number.shown;
            var isSameKind =
                shown.style == request.style
                && shown.amount.HasValue == request.amount.HasValue
                && (request.amount.HasValue || shown.text == request.text)
                && Vector3.Distance(shown.point, request.point) < SamePlace;
            if (isSameKind && number.age < GatherSeconds && (youngest is not { } y || number.age < Age(y)))
                youngest = entity;
        }
        return youngest;
    }

    void AddInto(ref FloatingNumberComponent number, FloatingNumberRequest request)
    {
        var (name, _) = LookOf(request.style);
        if (request.amount is { } amount)
        {
            number.total += amount;
            number.tmp.Text = $"<style={name}>{number.total.Short()}</style>";
        }
        else
            number.tmp.Text = $"<style={name}>{request.text} ×{++number.total:0}</style>";

        number.tmp.LocalScale = Vector3.One * PopScale;
        number.poppedAt = number.age;
    }

    /// <summary>
    /// Shrinks a popped number back, as a tween from the next frame would. A held tap pops a number every other
    /// frame, too often to make a tween each time.
    /// </summary>
    static void Settle(ref FloatingNumberComponent number, float progress)
    {
        if (progress < 1)
            number.tmp.LocalScale = Vector3.Lerp(Vector3.One * PopScale, Vector3.One, Ease.OutQuad.Apply(progress));
        else
            (number.tmp.LocalScale, number.poppedAt) = (Vector3.One, null);
    }

    void MakeWay(ref FloatingNumberComponent number)
    {
        number.hurried = true;
        number.timeAlive = MathF.Min(number.timeAlive, MakeWaySeconds);
        number.tmp.KillTweens();
        number.tmp.LocalScale = Vector3.One;
        number.poppedAt = null;
        number.tmp.FadeTo(0, number.timeAlive);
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

    Entity Spawn(in FloatingNumberRequest request, Vector2 spread)
    {
        var (name, timing) = LookOf(request.style);
        var point = request.point + new Vector3(spread, timing.z);
        var entity = pool.Get(point, engine.Camera.Rotation).Entity;
        ref var number = ref entity.Get<FloatingNumberComponent>();

        // The tweens of its last life can outlast it by a frame.
        number.transform.KillTweens();
        number.tmp.KillTweens();
        number.tmp.LocalScale = Vector3.One;
        number.tmp.Text = $"<style={name}>{request.text}</style>";
        number.tmp.Color = number.color;
        (number.timeAlive, number.height, number.created) = (timing.lifeTime, timing.height, true);
        (number.shown, number.total, number.age, number.hurried) = (request, request.amount ?? 1, 0, false);
        number.poppedAt = null;
        return entity;
    }
}
