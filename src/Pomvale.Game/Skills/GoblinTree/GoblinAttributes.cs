/*
 * Holds the attributes that goblin skills carry, each a small component around one main value.
 * UpdateValue stores the value for a level, and GetInfo puts the stored value beside the next one
 * in a line of text, so UpdateValue has to run first for the text to be current.
 * PowerBonusMultComponent also carries a running factor, and PowerBonusTotalComponent takes no
 * value from UpdateValue. GoblinSkillRules decides which skill gets which attribute.
 */
using static Pomvale.Features.Shared.InfoText;

namespace Pomvale.Features.SkillTrees;

/// <summary>
/// UpdateValue changes the struct in place, so it must be called through a ref to the stored
/// component. On a copy the new value would be lost.
/// </summary>
public record struct BonusSpeedComponent(float bonusSpeed) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => bonusSpeed = value;

    /// <summary>
    /// Adds no line break of its own, so text appended after it goes on in the same line unless the
    /// term itself ends with a break.
    /// </summary>
    public readonly string GetInfo(float next) => Fill(LocalizedTerms.TERM_ATTR_MAX_SPEED, Percents(bonusSpeed, next));
}

public record struct ChanceComponent(float chance) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => chance = value;

    public readonly string GetInfo(float next) => Translate("TERM_ATTR_CTR", Percents(chance, next)) + "\n";
}

public record struct CritMultComponent(float critMult) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => critMult = value;

    public readonly string GetInfo(float next) =>
        Fill(LocalizedTerms.TERM_ATTR_CRIT_MULT, Percents(critMult, next)) + "\n";
}

public record struct ExperienceGainComponent(float expGain) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => expGain = value;

    /// <summary>
    /// The gain is an amount and is shown as a plain number, whereas ExperienceMultComponent below
    /// shows a percentage.
    /// </summary>
    public readonly string GetInfo(float next) => Translate("TERM_ATTR_EXP_GAIN", expGain.Plain(), next.Plain());
}

public record struct ExperienceMultComponent(float expMult) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => expMult = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_EXP_MULT", expMult.Percent(), next.Percent()) + "\n";
}

/// <summary>
/// Counts runners, so it implements the int form of the interface, and a formula for it has to give
/// a whole number.
/// </summary>
public record struct GoblinAmountBonusComponent(int amount) : IAttributeComponent<int>
{
    public void UpdateValue(int value) => amount = value;

    /// <summary>
    /// The label is written here and not looked up by a term, so its wording changes only in this
    /// line.
    /// </summary>
    public readonly string GetInfo(int next) => $"Runners amount: {Change(amount.Plain(), next.Plain())}\n";
}

/// <summary>Added to the mana regeneration; an upkeep is negative.</summary>
public record struct ManaRegenBonusComponent(float manaRegen) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => manaRegen = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_MANA_REGEN", manaRegen.Plain(), next.Plain()) + "\n";
}

/// <summary>A factor on the runners' power.</summary>
public record struct PowerBonusComponent(float powerBonus) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => powerBonus = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_PWR_BONUS", powerBonus.Percent(), next.Percent()) + "\n";
}

/// <summary>The power that a full focus adds, and the factor that the focus gives just now.</summary>
public record struct PowerBonusMultComponent(float powerMult, float currentPowerMult) : IAttributeComponent<float>
{
    /// <summary>
    /// Only the value of a full focus follows the level. currentPowerMult stays as it is, so an
    /// upgrade does not disturb a focus already built up.
    /// </summary>
    public void UpdateValue(float value) => powerMult = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_PWR_MULT", powerMult.Plain(), next.Plain()) + "\n";
}

/// <summary>A fraction added to the runners' power. It is measured, so no level sets it.</summary>
public record struct PowerBonusTotalComponent(float powerBonus) : IAttributeComponent<float>
{
    /// <summary>What the total was last worked out from: runners, hours or the money earned.</summary>
    public double measured { get; set; }

    /// <summary>
    /// The interface demands this method. Ignoring the value keeps an update by level from
    /// overwriting the measured total.
    /// </summary>
    public void UpdateValue(float value) { }

    public readonly string GetInfo(float next) => Translate("TERM_ATTR_PB_TOTAL", Percents(powerBonus, next));
}

/// <summary>
/// GoblinSkillRules pairs this with a total measured by the base-10 logarithm of the money earned,
/// so the measure grows by 1 for each tenfold of money and not for each coin.
/// </summary>
public record struct PowerPerCurrencyBonusComponent(float powerBonus) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => powerBonus = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_PPC", powerBonus.Percent(), next.Percent()) + "\n";
}

public record struct PowerPerGoblinBonusComponent(float powerBonus) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => powerBonus = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_PPG", powerBonus.Percent(), next.Percent()) + "\n";
}

/// <summary>
/// Its total is measured in hours with their fractions, so half an hour of play already counts as
/// 0.5.
/// </summary>
public record struct PowerPerHourComponent(float powerBonus) : IAttributeComponent<float>
{
    public void UpdateValue(float value) => powerBonus = value;

    public readonly string GetInfo(float next) =>
        Translate("TERM_ATTR_PER_HOUR", powerBonus.Percent(), next.Percent()) + "\n";
}
