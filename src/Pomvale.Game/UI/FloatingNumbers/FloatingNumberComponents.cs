namespace Pomvale.Features.View;

public enum Style
{
    Normal,
    Critical,
    SuperCritical,
    Radical,
    Red,
    Blue,
    Grey,
    Goblin,
    Dwarf,
}

/// <summary>Asks for a text that rises from a point in the world and fades.</summary>
public record struct FloatingNumberRequest(Style style, string text, Vector3 point)
{
    /// <summary>Shows an amount, which a repeat close by adds to.</summary>
    public FloatingNumberRequest(Style style, float amount, Vector3 point)
        : this(style, null!, point) => this.amount = amount;

    /// <summary>The message, or the amount as shown. Most amounts add into a number, so it is written when read.</summary>
    public string text
    {
        readonly get => field ?? amount.GetValueOrDefault().Format();
        init;
    } = text;

    /// <summary>What the text says in figures; none for a message.</summary>
    public float? amount { get; init; }
}

/// <param name="color">The label's colour before it fades.</param>
/// <param name="timeAlive">Seconds left until it goes back to its pool.</param>
/// <param name="created">It was spawned this frame, and is shown where it starts.</param>
public record struct FloatingNumberComponent(
    SceneObject transform,
    WorldLabel tmp,
    ObjectPool pool,
    Color color,
    float timeAlive = 0,
    float height = 0,
    bool created = false
)
{
    /// <summary>What it was asked for with: the look, the point before the spread, and the message or amount.</summary>
    public FloatingNumberRequest shown { get; set; }

    /// <summary>The amounts added into it, or for a message the times it was asked for.</summary>
    public float total { get; set; }

    /// <summary>Seconds that it has risen and faded; none while it is held.</summary>
    public float age { get; set; }

    /// <summary>Its whole life from where it starts, over which it rises and fades.</summary>
    public float life { get; set; }

    /// <summary>Where it starts to rise from.</summary>
    public Vector3 origin { get; set; }

    /// <summary>Seconds for which it stands still and clear: a repeat of a message holds it while more may come.</summary>
    public float held { get; set; }

    /// <summary>It makes way for a newer one, and takes no more repeats.</summary>
    public bool hurried { get; set; }

    /// <summary>Seconds since a repeat last made it pop, until it has shrunk back.</summary>
    public float? sincePop { get; set; }

    /// <summary>A message, which takes repeats for as long as it stands.</summary>
    public readonly bool isMessage => shown.amount is null;
}

public static class FloatingNumberExtensions
{
    /// <summary>Moves it on by a frame; false once its time is up and it has gone back to its pool.</summary>
    public static bool Tick(this ref FloatingNumberComponent number, float deltaTime)
    {
        if (number.sincePop is { } popped)
            number.sincePop = popped + deltaTime;
        if (number.held > 0)
        {
            number.held -= deltaTime;
            return true;
        }
        number.age += deltaTime;
        number.timeAlive -= deltaTime;
        if (number.timeAlive > 0)
            return true;
        number.pool.Reclaim(number.transform);
        return false;
    }
}
