/*
 * Derives the hermit's mana regeneration, experience reward, mana cost and skill points when
 * AttributesSystem asks for them. The first three are written to the hermit's data component,
 * where IncomeEstimate reads them to reckon casts per second as regeneration over cost. Reward and
 * cost start from the active spell, the rest from stored values and levels.
 */
namespace Pomvale.Features.Stats;

sealed class HermitAttributes(World world, Singletons game)
{
    readonly Filter manaRegens = world.With<ManaRegenBonusComponent>();
    readonly Filter manaRegenMults = world.With<ManaRegenMultComponent, LevelComponent>();
    readonly Filter manaRegenFocus = world.With<ManaRegenFocusComponent, LevelComponent>();
    readonly Filter manaReduction = world.With<ManaCostReductionComponent>();
    readonly Filter hermitExpBonuses = world.With<ExperienceMultComponent, HermitSkillsMarker>();
    readonly Filter hermitSpBonus = world.With<SpBonusComponent, HermitMarker>();
    readonly Filter activeSpell = world.With<ActiveSpellMarker>();

    ref HermitDataComponent Data => ref game.Hermit.Get<HermitDataComponent>();

    public void RebuildManaRegen()
    {
        // Flat bonuses are added before the multipliers: base 2, a bonus of 1 and a multiplier of
        // 1.5 give 4.5.
        Data.bonusManaGeneration =
            (Data.baseManaGeneration + manaRegens.Sum(skill => skill.Get<ManaRegenBonusComponent>().manaRegen))
            * manaRegenMults.LearnedProduct(skill => skill.Get<ManaRegenMultComponent>().currentManaRegenMult)
            * manaRegenFocus.LearnedProduct(skill => skill.Get<ManaRegenFocusComponent>().currentManaRegenMult);
        Data.bonusManaGeneration = game.Sources.Apply(StatKinds.ManaRegen, Data.bonusManaGeneration);
        // Regeneration is floored at zero here, while the bonus field keeps the unfloored result.
        Data.manaGeneration = Data.bonusManaGeneration > 0 ? Data.bonusManaGeneration : 0;
    }

    public void RebuildExpReward()
    {
        // With no active spell the loop does nothing, and the base reward of the last one stands.
        foreach (var spell in activeSpell)
            Data.baseExpReward = SpellValues.Of(spell).ExpReward;
        var skills = hermitExpBonuses.Product(skill => skill.Get<ExperienceMultComponent>().expMult);
        Data.expReward = Data.bonusExpReward = game.Sources.Apply(StatKinds.HermitExp, Data.baseExpReward * skills);
    }

    public void RebuildManaPool()
    {
        foreach (var spell in activeSpell)
            Data.baseTotalMana = SpellValues.Of(spell).ManaCost;
        // Reductions multiply rather than add up: two of 0.2 leave 0.8 * 0.8 = 0.64 of the cost,
        // not 0.6.
        var skills = manaReduction.Product(skill => 1 - skill.Get<ManaCostReductionComponent>().reduction);
        Data.totalMana = Data.totalManaBonus = Data.baseTotalMana * skills;
    }

    public void RebuildSkillPoints() =>
        SkillPoints.Rebuild<HermitSkillsMarker>(game.Spellbook, game.HermitStats.Level.Value, hermitSpBonus);
}
