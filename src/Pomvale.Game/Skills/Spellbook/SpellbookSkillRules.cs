/*
 * Lays out the spellbook's skills as a table: each rule ties a marker to attribute components and
 * the formulas that give their values by level, and some also name a request to post after a
 * refresh. The rules are static and hold no level of their own; an entity receives one through
 * Equip, and Refresh then computes from that entity's level. The order of the Line calls is the
 * order of the text on the skill's button.
 */
namespace Pomvale.Features.SkillTrees;

public struct ArcanePowerMarker;

public struct ForesightMarker;

public struct EtherealWisdomMarker;

public struct HermitFocusMarker;

public struct ScrollsOfKnowledgeMarker;

public struct MultiMeteorMarker;

public struct PhantomCastMarker;

public struct AscendantWizardryMarker;

public struct SpellMasteryMarker;

public static class SpellbookSkillRules
{
    public static readonly SkillRule arcanePower = SkillRule
        .For<ArcanePowerMarker>()
        .Line<SpellPowerBonusComponent>(ArcanePower.GetSpellPower)
        .Posts<UpdateSpellPowerMarker>();

    public static readonly SkillRule foresight = SkillRule
        .For<ForesightMarker>()
        .Line<ExperienceMultComponent>(Foresight.GetExpGain)
        .Posts<UpdateHermitExpRewardMarker>();

    public static readonly SkillRule etherealWisdom = SkillRule
        .For<EtherealWisdomMarker>()
        .Line<ManaCostReductionComponent>(EtherealWisdom.GetManaCostReduction)
        .Posts<UpdateManaReductionMarker>();

    /// <summary>
    /// The rule has no Posts, so a refresh stores the three values and rewrites the text without
    /// asking for a recompute.
    /// </summary>
    public static readonly SkillRule hermitFocus = SkillRule
        .For<HermitFocusMarker>()
        .Line<ManaRegenFocusComponent>(HermitFocus.GetMaxBonus)
        .Line<SpellFocusEffectComponent>(HermitFocus.GetMaxEffect)
        .Line<GainPerClickComponent>(HermitFocus.GetFocusEffectGain);

    public static readonly SkillRule scrollOfKnowledge = SkillRule
        .For<ScrollsOfKnowledgeMarker>()
        .Line<GoblinExpComponent>(ScrollsOfKnowledge.GetGoblinsExp);

    public static readonly SkillRule multiMeteor = SkillRule
        .For<MultiMeteorMarker>()
        .Line<ChanceComponent>(MultiMeteor.GetChance)
        .Line<AverageNumberComponent>(MultiMeteor.GetAverageNumber);

    /// <summary>
    /// Uses ChanceComponent as multiMeteor does, so only the marker tells the two skills apart.
    /// </summary>
    public static readonly SkillRule phantomCast = SkillRule
        .For<PhantomCastMarker>()
        .Line<ChanceComponent>(PhantomCast.GetChance);

    public static readonly SkillRule ascendantWizardry = SkillRule
        .For<AscendantWizardryMarker>()
        .Line<SpellDurationComponent>(AscendantWizardry.GetDuration)
        .Line<ManaRegenMultComponent>(AscendantWizardry.GetManaRegenMultiplier)
        .Line<SpellCooldownComponent>(AscendantWizardry.GetCooldown);

    /// <summary>
    /// Stores its bonus in the same component type as arcanePower and posts the same request, so a
    /// refresh of either one asks for the spell power again.
    /// </summary>
    public static readonly SkillRule spellMastery = SkillRule
        .For<SpellMasteryMarker>()
        .Line<DecayComponent>(SpellMastery.GetDecay)
        .Line<SpellPowerBonusComponent>(SpellMastery.GetSpellPowerIncrease)
        .Posts<UpdateSpellPowerMarker>();
}
