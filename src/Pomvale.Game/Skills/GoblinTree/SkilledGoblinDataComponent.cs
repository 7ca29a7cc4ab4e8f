/*
 * Carries the goblin tree points that one runner level is worth. SetValues must run for a level
 * before either text is made for it, as the old side is the stored factor and the new side is
 * computed for level + 1.
 */
namespace Pomvale.Features.SkillTrees;

/// <param name="skillPointFactor">Points for the goblin tree per level of the runners.</param>
public record struct SkilledGoblinDataComponent(float skillPointFactor) : IMetaComponent, IDataComponent
{
    public void SetValues(int level) => skillPointFactor = SkilledGoblin.GetSkillPointsFactor(level);

    public readonly string GetInfo(int level) =>
        $"Skill Points: {InfoText.Change(skillPointFactor.Plain(), Next(level))} per runner level";

    public readonly void LocalizeInfo(Label text, int level)
    {
        text.SetParameter("OLD_LEVEL", skillPointFactor.Plain());
        text.SetParameter("NEW_LEVEL", Next(level));
    }

    static string Next(int level) => SkilledGoblin.GetSkillPointsFactor(level + 1).Plain();
}
