namespace Pomvale.Features.View;

/// <summary>
/// Shows each request as a pooled text that rises and fades, where it can be read whole: clear of every other and of
/// the interface, through the rest of its life. A repeat of a number that began close by a moment ago adds into it,
/// and a repeat of a message into the one that stands; a number that finds no room near its point adds into one of
/// its place that still rises, and is left out only when that has no room to grow either. At most so many stand at
/// once: the oldest makes way.
/// </summary>
/// <param name="variation">How far a number may start to either side of its point, and above it.</param>
public sealed partial class FloatingNumberSystem(Engine engine, Pool pool, Vector2 variation) : UpdateSystem
{
    const float Rise = 3;

    /// <summary>A held tap pays every other frame; this gathers about fifteen of its numbers into one.</summary>
    public const float GatherSeconds = 0.5f;

    /// <summary>A message stands still this long after each repeat, so that a storm of casts is one steady count.</summary>
    const float HoldSeconds = GatherSeconds;

    /// <summary>Points closer than this are one place: the button, the mana bar, a meteor's target.</summary>
    const float SamePlace = 1;

    /// <summary>More would hide the button and the characters; the oldest fades out fast to make way.</summary>
    public const int MostStanding = 10;
    const float MakeWaySeconds = 0.25f;
    const float PopSeconds = 0.18f;
    const float PopScale = 1.3f;

    readonly Filter requests = engine.World.With<FloatingNumberRequest>();
    readonly Filter numbers = engine.World.With<FloatingNumberComponent>();

    /// <summary>As wide as an amount of three digits and a suffix gets, and as a count of casts in a storm.</summary>
    const string WidestSum = "8.88M",
        WidestCount = "88";

    readonly Dictionary<Style, Vector2> widestSums = [];

    /// <summary>An amount that found no room is tried again each frame for this long, and then left out.</summary>
    const double WaitSeconds = 1;

    /// <summary>The amounts that found no room yet, with their spread and when they were first asked for.</summary>
    readonly List<(FloatingNumberRequest Request, Vector2 Spread, double Since)> waiting = [];

    /// <summary>Every number on screen, the oldest first; kept to spare a list a frame.</summary>
    readonly List<Entity> standing = [];

    public override void OnAwake() => pool.CreatePool();

    public override void OnUpdate(float deltaTime)
    {
        standing.Clear();
        foreach (var entity in numbers)
            if (entity.Get<FloatingNumberComponent>().Tick(deltaTime))
            {
                Show(ref entity.Get<FloatingNumberComponent>());
                standing.Add(entity);
            }

        if (standing.Count == 0 && requests.IsEmpty && waiting.Count == 0)
            return;
        MeasureRoom();
        ServeWaiting();
        foreach (var request in requests)
        {
            var asked = request.Get<FloatingNumberRequest>();
            // Drawn for every request, so that how the numbers are shown never changes what the game rolls next.
            var spread = new Vector2(
                engine.Random.Range(-variation.X, variation.X),
                engine.Random.Range(0, variation.Y)
            );
            Serve(Joined(asked), spread);
            request.Remove<FloatingNumberRequest>();
        }
    }

    /// <summary>Tries again each amount that found no room, until it is joined by a repeat or has waited too long.</summary>
    void ServeWaiting()
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var (request, spread, since) = waiting[i];
            waiting.RemoveAt(i);
            if (engine.Clock.Time - since < WaitSeconds)
                Serve(request, spread, since);
        }
    }

    /// <summary>A request with the amount of its place and look that waits for room, which it now shows too.</summary>
    FloatingNumberRequest Joined(FloatingNumberRequest request)
    {
        for (var i = 0; i < waiting.Count; i++)
            if (IsSameKind(waiting[i].Request, request))
            {
                request = request with { amount = request.amount + waiting[i].Request.amount };
                waiting.RemoveAt(i);
                break;
            }
        return request;
    }

    /// <summary>Puts it where its age says, in the colour and at the size that go with it.</summary>
    static void Show(ref FloatingNumberComponent number)
    {
        number.created = false;
        number.transform.Position = number.origin + Vector3.UnitY * HeightAt(number.age, number.life);
        if (!number.hurried)
            number.tmp.Color = number.color with
            {
                A = number.color.A * (1 - Ease.InQuad.Apply(Math.Clamp(number.age / number.life, 0, 1))),
            };
        if (number.sincePop is not { } popped)
            return;
        if (popped < PopSeconds)
            number.tmp.LocalScale = Vector3.Lerp(
                Vector3.One * PopScale,
                Vector3.One,
                Ease.OutQuad.Apply(popped / PopSeconds)
            );
        else
            (number.tmp.LocalScale, number.sincePop) = (Vector3.One, null);
    }

    static float HeightAt(float age, float life) => Rise * Ease.OutQuad.Apply(Math.Clamp(age / life, 0, 1));

    /// <summary>
    /// The largest it may be drawn, in units of text size, once no repeat may come, and while one may: popped, and as
    /// wide as a grown sum or count gets. An amount takes repeats while it is young, a message for as long as it stands.
    /// </summary>
    (Vector2 Settled, Vector2 Growing, float GrowsUntil) SizesOf(in FloatingNumberComponent number)
    {
        var size = number.tmp.Layout.Size;
        var name = LookOf(number.shown.style).Name;
        if (number.isMessage)
        {
            var counted = number.tmp.Measure($"<style={name}>{number.shown.text} ×{WidestCount}</style>");
            return (size, Vector2.Max(size, counted) * PopScale, float.PositiveInfinity);
        }
        if (number.hurried)
            return (size, size, 0);
        if (!widestSums.TryGetValue(number.shown.style, out var widest))
            widestSums[number.shown.style] = widest = number.tmp.Measure($"<style={name}>{WidestSum}</style>");
        return (size, Vector2.Max(size, widest) * PopScale, GatherSeconds + PopSeconds);
    }

    /// <param name="since">When it was first asked for, if it has waited for room.</param>
    void Serve(in FloatingNumberRequest request, Vector2 spread, double? since = null)
    {
        if (Gathering(request, young: true) is { } gathering)
        {
            // However long a message has stood, a repeat of it is counted there: one label for one storm of casts.
            if (TryAddInto(gathering, request, pop: true) || request.amount is null)
                return;
        }
        var isFull = CountStanding() >= MostStanding;
        if (TrySpawn(request, spread))
        {
            if (isFull)
                MakeWay(OldestAmount());
            return;
        }
        if (request.amount is null)
            return;
        if (Gathering(request, young: false) is { } older && TryAddInto(older, request, pop: false))
            return;
        waiting.Add((request, spread, since ?? engine.Clock.Time));
    }

    int CountStanding()
    {
        var count = 0;
        foreach (var entity in standing)
            if (!entity.Get<FloatingNumberComponent>().hurried)
                count++;
        return count;
    }

    /// <summary>The oldest amount that has not yet made way; messages keep their counts.</summary>
    Entity? OldestAmount()
    {
        foreach (var entity in standing)
            if (entity.Get<FloatingNumberComponent>() is { hurried: false, isMessage: false })
                return entity;
        return null;
    }

    /// <summary>
    /// The youngest number of the same look, place and kind that takes repeats: an amount only while it is
    /// <paramref name="young"/> and a message for as long as it stands.
    /// </summary>
    Entity? Gathering(FloatingNumberRequest request, bool young)
    {
        Entity? youngest = null;
        foreach (var entity in standing)
        {
            var number = entity.Get<FloatingNumberComponent>();
            var takesRepeats = number.isMessage || !young || number.age < GatherSeconds;
            if (!number.hurried && IsSameKind(number.shown, request) && takesRepeats)
                youngest = entity;
        }
        return youngest;
    }

    static bool IsSameKind(in FloatingNumberRequest shown, in FloatingNumberRequest request) =>
        shown.style == request.style
        && shown.amount.HasValue == request.amount.HasValue
        && (request.amount.HasValue || shown.text == request.text)
        && Vector3.Distance(shown.point, request.point) < SamePlace;

    /// <summary>Adds a repeat into a number, if it still has room to show it.</summary>
    bool TryAddInto(Entity entity, FloatingNumberRequest request, bool pop)
    {
        ref var number = ref entity.Get<FloatingNumberComponent>();
        var (text, total) = (number.tmp.Text, number.total);
        var (origin, age, timeAlive, held) = (number.origin, number.age, number.timeAlive, number.held);
        var (name, _) = LookOf(request.style);
        number.total += request.amount ?? 1;
        number.tmp.Text = number.isMessage
            ? $"<style={name}>{request.text} ×{number.total:0}</style>"
            : $"<style={name}>{number.total.Short()}</style>";
        if (number.isMessage)
        {
            // Held where it stands, clear again, to rise and fade from there once the repeats stop.
            (number.origin, number.age, number.timeAlive) = (number.transform.Position, 0, number.life);
            number.held = HoldSeconds;
            if (!HasRoom(entity))
                (number.origin, number.age, number.timeAlive, number.held) = (origin, age, timeAlive, held);
        }
        if (!HasRoom(entity))
        {
            (number.tmp.Text, number.total) = (text, total);
            return false;
        }
        Show(ref number);
        if (pop)
            (number.tmp.LocalScale, number.sincePop) = (Vector3.One * PopScale, 0);
        Reserve(entity);
        return true;
    }

    void MakeWay(Entity? entity)
    {
        if (entity is null)
            return;
        ref var number = ref entity.Value.Get<FloatingNumberComponent>();
        number.hurried = true;
        number.timeAlive = MathF.Min(number.timeAlive, MakeWaySeconds);
        number.tmp.KillTweens();
        number.tmp.LocalScale = Vector3.One;
        number.sincePop = null;
        number.tmp.FadeTo(0, number.timeAlive);
        Reserve(entity.Value);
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

    /// <summary>Shows a request at the first place near its point that has room for it, if any has.</summary>
    bool TrySpawn(in FloatingNumberRequest request, Vector2 spread)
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
        (number.timeAlive, number.life, number.height, number.created) = (
            timing.lifeTime,
            timing.lifeTime,
            timing.height,
            true
        );
        (number.shown, number.total, number.age, number.held, number.hurried) = (
            request,
            request.amount ?? 1,
            0,
            0,
            false
        );
        number.sincePop = null;
        if (!TryPlace(entity, point))
        {
            number.pool.Reclaim(number.transform);
            return false;
        }
        standing.Add(entity);
        return true;
    }
}
