namespace Pomvale.Features.Meta;

/// <summary>
/// A band of hit points, in percent. Neighbours overlap, so that the button never flickers between two.
/// </summary>
public readonly record struct HpTier(float topValue, float bottomValue);

public static class Button
{
    /// <summary>The button has hit points once more than this was earned.</summary>
    public const float DAMAGE_TO_TURN_HP_ON = 9;

    public static readonly IReadOnlyList<HpTier> Tiers = [new(100, 80), new(85, 60), new(65, 40), new(45, 30)];

    static readonly float[] RegenShares = [0.001f, 0.002f, 0.005f];

    public static float GetButtonHp(int level) => 20000 * MathF.Pow(1.32f, level - 1f);

    /// <summary>Hit points per second.</summary>
    public static float GetButtonRegen(int level, int tier) =>
        (uint)tier < RegenShares.Length ? GetButtonHp(level) * RegenShares[tier] : 0;
}
