/*
 * Keeps the skill points the spellbook gives per hermit level and shows them beside the next
 * level's. SetValues has to run first with the same level, as the texts read the old factor from
 * the field and compute only level + 1.
 */
namespace Pomvale.Features.SkillTrees;

/// <param name="skillPointFactor">Points for the spellbook per level of the hermit.</param>
public record struct SpellbookDataComponent(float skillPointFactor) : IMetaComponent, IDataComponent
{
    public void SetValues(int level) => skillPointFactor = SpellBook.GetSkillPointFactor(level);

    public readonly string GetInfo(int level) =>
        $"Skill Points: {InfoText.Change(skillPointFactor.Plain(), Next(level))} per hermit level";

    public readonly void LocalizeInfo(Label text, int level)
    {
        text.SetParameter("OLD_FACTOR", skillPointFactor.Plain());
        text.SetParameter("NEW_FACTOR", Next(level));
    }

    static string Next(int level) => SpellBook.GetSkillPointFactor(level + 1).Plain();
}
