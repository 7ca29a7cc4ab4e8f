namespace Pomvale.Features.Meta;

/// <param name="lifeTime">Seconds that a number is seen.</param>
/// <param name="z">Brings a number forward, so that it is not lost among the plain ones.</param>
public readonly record struct FloatingNumberTiming(float lifeTime, float height, float z = 0);

public static class FloatingNumbersConfig
{
    public static readonly FloatingNumberTiming Normal = new(1.5f, 3);
    public static readonly FloatingNumberTiming Critical = new(2.5f, 3.5f);
    public static readonly FloatingNumberTiming SuperCritical = new(3, 3.5f);
    public static readonly FloatingNumberTiming Radical = new(3.5f, 3.5f);
    public static readonly FloatingNumberTiming Red = new(3, 2, -0.2f);
    public static readonly FloatingNumberTiming Blue = new(2, 3);
    public static readonly FloatingNumberTiming Grey = new(1.5f, 2.5f);
    public static readonly FloatingNumberTiming Goblin = new(2, 3.5f, -0.1f);
    public static readonly FloatingNumberTiming Dwarf = new(2, 3.5f, -0.1f);
}
