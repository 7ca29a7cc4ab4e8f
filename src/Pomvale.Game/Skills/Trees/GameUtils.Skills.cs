/*
 * Places a skill's button in its tree's panel, stores attribute values by level and writes the
 * button's texts. InitializeSkill has to run before a skill's first refresh, because UpdateInfo
 * fills only the buttons already in the filter it is given. Values flow from the skill entity to
 * those buttons, which the skill's marker connects.
 */
namespace Pomvale.Features.Shared;

public static partial class GameUtils
{
    /// <summary>Builds a skill's button among those of its tree, in the order of their unlock levels.</summary>
    public static void InitializeSkill<TTree>(Template<Widget> skillButton, Entity skill)
        where TTree : struct
    {
        var panel = Engine.Current.World.With<TTree>().First<SkillsParentComponent>();
        var unlock = skill.Get<ConditionComponent>();
        panel.levels.Add(unlock.condition);
        panel.levels.Sort();

        var button = skillButton.Instantiate(panel.transform);
        // The list is shared by every copy of the component, so it grows with each button. With 5
        // and 20 present, 10 sorts to index 1 and its button goes between them; on equal levels
        // IndexOf finds the first, so the newer button goes ahead.
        button.SiblingIndex = panel.levels.IndexOf(unlock.condition);
        // The unlock condition moves from the skill to its button, so the initializer's search for
        // skills with a condition no longer matches this one.
        skill.Rule().Mark(button.Entity).Set<TTree>().Set(unlock);
        skill.Remove<ConditionComponent>();
    }

    /// <summary>Stores an attribute's value at a level, and returns its line of text.</summary>
    public static string UpdateAttribute<T, TValue>(Entity skill, Func<int, TValue> action, int level)
        where T : struct, IAttributeComponent<TValue>
    {
        // Taken by reference, since updating a copy would leave the value stored on the skill as
        // it was.
        ref var attribute = ref skill.Get<T>();
        attribute.UpdateValue(action(level));
        return attribute.GetInfo(action(level + 1));
    }

    public static void UpdateInfo(Entity skill, Filter skillPanel, string info, int level)
    {
        var about = skill.Get<SkillInfoComponent>();
        var cost = Skills.GetSkillPointCost(level);
        foreach (var button in skillPanel)
        {
            ref var panel = ref button.Get<SkillPanelComponent>();
            panel.costNum = cost;
            panel.icon.Sprite = about.icon;
            panel.name.Text = about.GetName();
            panel.level.SetParameter("LEVEL", level.Plain());
            panel.cost.Text = cost.Plain();
            panel.description.Text = about.GetDescription();
            panel.info.Text = info;
        }
    }

    public static int GetInvestedSkillPoints<TTree>()
        where TTree : struct
    {
        Filter skills = Engine.Current.World.With<SkillPointsInvestedComponent, TTree>();
        return skills.Sum(skill => skill.Get<SkillPointsInvestedComponent>().points.Value);
    }

    public static int GetSkillLevel(Entity singleton) => singleton.Level.Value;
}
