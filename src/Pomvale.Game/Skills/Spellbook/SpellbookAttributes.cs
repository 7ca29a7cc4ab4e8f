/*
 * Holds the attributes of the spells, each with a value set by UpdateValue and shown by GetInfo
 * beside the next one. Several also carry a running value that changes during play, and most of
 * these leave it alone in UpdateValue; SpellDurationComponent resets it. As these are structs,
 * UpdateValue has to be called through a ref to the stored component.
 */
using static Pomvale.Features.Shared.InfoText;

namespace Pomvale.Features.SkillTrees;

public record struct AverageNumberComponent(float averageNumber) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => averageNumber = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_AVG_NUM", averageNumber.Plain(), next.Plain()) + "\n";
}

public record struct DecayComponent(float decay) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => decay = value;

    public readonly string GetInfo(float next) => Translate("TERM_ATTR_DECAY", decay.Percent(), next.Percent()) + "\n";
}

/// <summary>The focus that one click by hand builds up.</summary>
public record struct GainPerClickComponent(float gain) : IAttributeComponent<float>
{
    /// <summary>
    /// The goblinFocus rule uses this component too, so a change here reaches that skill as well.
    /// </summary>
    public void UpdateValue(float value) => gain = value;

    public readonly string GetInfo(float next) => Translate("TERM_ATTR_GPC", gain.Plain(), next.Plain()) + "\n";
}

/// <summary>What the runners learn each time the hermit studies.</summary>
public record struct GoblinExpComponent(float expGain) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => expGain = value;

    /// <summary>
    /// Adds no line break of its own, unlike the attributes around it.
    /// </summary>
    public readonly string GetInfo(float next) =>
        Fill(LocalizedTerms.TERM_ATTR_MAGE_EXP_GAIN, expGain.Percent(), next.Percent());
}

public record struct ManaCostReductionComponent(float reduction) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => reduction = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_MANA_DISCOUNT", reduction.Percent(), next.Percent()) + "\n";
}

/// <summary>A factor on the mana regeneration, while the wizardry's burst lasts.</summary>
public record struct ManaRegenMultComponent(float manaRegenMult, float currentManaRegenMult)
    : IAttributeComponent<float>
{
    /// <summary>
    /// Leaves the running factor alone. AscendantWizardrySystem copies manaRegenMult into it when a
    /// burst starts, so a new level counts from the next burst.
    /// </summary>
    public void UpdateValue(float value) => manaRegenMult = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_MANA_REGEN_MULT", Sides(manaRegenMult, next)) + "\n";
}

/// <summary>
/// What a full focus adds to the mana regeneration, as a share of it, and the factor that the focus gives just now.
/// </summary>
public record struct ManaRegenFocusComponent(float extra, float currentManaRegenMult) : IAttributeComponent<float>
{
    /// <summary>
    /// Stores the share without the 1, which GetInfo adds to both sides: an extra of 0.5 is shown
    /// as a factor of 1.5.
    /// </summary>
    public void UpdateValue(float value) => extra = value;

    /// <summary>Shown as the factor of a full focus.</summary>
    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_MANA_REGEN_MULT", Sides(1 + extra, 1 + next)) + "\n";
}

public record struct SpellDurationComponent(float duration, float currentDuration) : IAttributeComponent<float>
{
    /// <summary>
    /// Refills the running time as well. Without that, the first burst of AscendantWizardrySystem
    /// would find 0 seconds left and end on its next update. A new value during a burst starts its
    /// time afresh.
    /// </summary>
    public void UpdateValue(float value) => duration = currentDuration = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_SPELL_DURATION", duration.Plain(), next.Plain()) + "\n";
}

public record struct SpellCooldownComponent(float cooldown, float currentTime) : IAttributeComponent<float>
{
    /// <summary>
    /// The time already waited is kept, so a shorter cooldown can end the wait early: with 40
    /// seconds gone, a cut from 60 to 30 starts the burst on the next update.
    /// </summary>
    public void UpdateValue(float value) => cooldown = value;

    /// <summary>
    /// Ninety seconds are shown as 01:30. The format has no hours, so it suits cooldowns below one
    /// hour.
    /// </summary>
    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_SPELL_CD", TimeSpan.FromSeconds(cooldown).ToString(@"mm\:ss"));
}

public record struct SpellFocusEffectComponent(float maxEffect, float currentEffect) : IAttributeComponent<float>
{
    /// <summary>
    /// Raises the limit only; the focus built up in currentEffect is kept.
    /// </summary>
    public void UpdateValue(float value) => maxEffect = value;

    /// <summary>
    /// Interpolation formats the numbers by the current culture and does not go through Plain.
    /// </summary>
    public readonly string GetInfo(float next) => Translate("TERM_ATTR_SPELL_FOCUS", $"{maxEffect}", $"{next}") + "\n";
}

public record struct SpellPowerBonusComponent(float spellPowerBonus) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => spellPowerBonus = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_SPELL_POWER", spellPowerBonus.Percent(), next.Percent()) + "\n";
}
