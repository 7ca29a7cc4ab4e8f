namespace Pomvale.Features.ActiveSkills;

/// <summary>One active skill at its current level.</summary>
public sealed class Skill
{
    /// <summary>What it does while it runs, in percent.</summary>
    public float power;
}

/// <summary>An active skill, on an entity that also carries the marker of its kind.</summary>
public record struct SkillDataComponent(Skill data);

public struct DoubleDamageMarker;

public struct ReversedGoblinsMarker;
