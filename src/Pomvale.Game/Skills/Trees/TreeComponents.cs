namespace Pomvale.Features.SkillTrees;

/// <summary>A value of a tree skill that follows from the skill's level.</summary>
public interface IAttributeComponent<T>
{
    void UpdateValue(T value);

    /// <summary>A line that compares the stored value with the one at the next level.</summary>
    string GetInfo(T next);
}

/// <summary>The row of the skill table that this skill follows.</summary>
public record struct SkillRuleComponent(SkillRule rule);

/// <summary>A skill's icon, and the terms of its name and its description.</summary>
public record struct SkillInfoComponent(string name, string description, Sprite icon)
{
    public readonly string GetName() => InfoText.Translate(name);

    public readonly string GetDescription() => InfoText.Translate(description);
}

/// <summary>The list that a tree's buttons or the dwarf's rows are put in.</summary>
public readonly struct SkillsParentComponent(Widget transform)
{
    public readonly Widget transform = transform;

    /// <summary>The unlock levels of the buttons in it, lowest first.</summary>
    public readonly List<int> levels = [];
}

/// <summary>The face of a skill's button.</summary>
public record struct SkillPanelComponent(
    Image icon,
    Label name,
    Label description,
    Label info,
    Label level,
    Label cost,
    float costNum = 0
);

/// <summary>On a skill: buy one level of it.</summary>
public struct UpgradeMarker;

/// <summary>On a button: it resets the goblin tree. On any other entity: the request to do so.</summary>
public struct ResetGoblinSkillsMarker;

/// <summary>On a button: it resets the spellbook. On any other entity: the request to do so.</summary>
public struct ResetSpellbookSkillsMarker;

/// <summary>Everything that belongs to the goblin tree: its skills, their buttons, its page and its requests.</summary>
public struct GoblinsSkillsMarker;

/// <summary>Everything that belongs to the spellbook: its skills, their buttons, its page and its requests.</summary>
public struct HermitSkillsMarker;
