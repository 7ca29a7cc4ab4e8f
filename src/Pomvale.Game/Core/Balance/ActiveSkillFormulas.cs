namespace Pomvale.Features.Meta;

/// <summary>What the next level of any active skill takes.</summary>
public static class Cards
{
    public static int GetExp(int level) =>
        level switch
        {
            1 => 3,
            2 => 6,
            _ => (int)(MathF.Floor(MathF.Pow(1.93f, level)) + 2f * level),
        };

    public static float GetCost(int level) => (float)GetExp(level) * GetExp(level) * 40000;
}

/// <param name="Key">The skill's English name, which its progress is stored under in every language.</param>
/// <param name="Terms">The stem of its terms: that of its description, and of its _NAME and its _STAT.</param>
/// <param name="Cooldown">Seconds from one press to the next.</param>
/// <param name="Duration">Seconds that its effect lasts; 0 for an instant one.</param>
public sealed record SkillFormulas(string Key, string Terms, float Cooldown, float Duration, Func<int, float> GetPower)
{
    /// <summary>Its power is in seconds of all income.</summary>
    public static readonly SkillFormulas MidasFist = new(
        "Midas Fist",
        "TERM_SKILL_1",
        60,
        0,
        level => 20 + 10f * level
    );

    /// <summary>Its power is in percent of the power of clicks, runners and the dwarf.</summary>
    public static readonly SkillFormulas PowerDamage = new(
        "Power Damage",
        "TERM_SKILL_2",
        90,
        15,
        level => 60 + 15f * level
    );

    /// <summary>Its power is in percent of the runners' experience.</summary>
    public static readonly SkillFormulas ReversedRunners = new(
        "Reversed Runners",
        "TERM_SKILL_3",
        600,
        60,
        level => 600 + 100f * level
    );

    /// <summary>Its power is in mana per stomp.</summary>
    public static readonly SkillFormulas RegenRunners = new(
        "Regen Runners",
        "TERM_SKILL_4",
        300,
        60,
        level => 0.15f * MathF.Pow(level, 1.4f)
    );
}
