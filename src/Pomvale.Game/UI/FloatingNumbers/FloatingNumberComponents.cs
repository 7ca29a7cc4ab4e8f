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
public record struct FloatingNumberRequest(Style style, string text, Vector3 point);

/// <param name="color">The label's colour before it fades.</param>
/// <param name="timeAlive">Seconds left until it goes back to its pool.</param>
/// <param name="created">It was spawned and has not begun to rise.</param>
public record struct FloatingNumberComponent(
    SceneObject transform,
    WorldLabel tmp,
    ObjectPool pool,
    Color color,
    float timeAlive = 0,
    float height = 0,
    bool created = false
);

public static class FloatingNumberExtensions
{
    public static void Tick(this ref FloatingNumberComponent number, float deltaTime)
    {
        number.timeAlive -= deltaTime;
        if (number.timeAlive <= 0)
            number.pool.Reclaim(number.transform);
    }
}
