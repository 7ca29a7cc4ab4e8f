/*
 * Describes each goblin skill as data: a SkillRule ties a marker type to the skill's attributes,
 * to the formula behind each attribute and to the markers that ask for a recalculation. Line pairs
 * an attribute component with its formula, Total adds a bonus measured from the game's state, and
 * Posts names a marker to send. The rules keep no game state, since the lambdas read it from the
 * Singletons they are handed.
 */
namespace Pomvale.Features.SkillTrees;

/// <summary>
/// Like the other markers here, it holds no data. It serves as the type that tells one skill from
/// another, so two rules must not share one.
/// </summary>
public struct StrengthMarker;

public struct WingFootMarker;

public struct BrainBoostMarker;

public struct CriticalStompMarker;

public struct SuperCriticalStompMarker;

public struct RadicalStompMarker;

public struct GoblinFocusMarker;

public struct HelpfulCarlMarker;

public struct MoneyBagsMarker;

public struct GoblinMaturityMarker;

public struct SpiritGoblinMarker;

public struct GoblinSacrificeMarker;

/// <summary>
/// The rules are built once, when the class is initialized, but the measures inside them are read
/// anew at each call.
/// </summary>
public static class GoblinSkillRules
{
    public static readonly SkillRule strength = SkillRule
        .For<StrengthMarker>()
        .Line<PowerBonusComponent>(Strength.GetPower)
        .Posts<UpdatePowerMarker>();

    public static readonly SkillRule wingFoot = SkillRule
        .For<WingFootMarker>()
        .Line<BonusSpeedComponent>(WingFoot.GetMaxSpeed)
        .Posts<UpdateSpeedMarker>();

    public static readonly SkillRule brainBoost = SkillRule
        .For<BrainBoostMarker>()
        .Line<ExperienceGainComponent>(BrainBoost.GetExpGain)
        .Posts<UpdateGoblinExpMarker>();

    /// <summary>
    /// This rule and the next two post no marker, so code that needs their new chance or
    /// multipliers has to read them from the components.
    /// </summary>
    public static readonly SkillRule criticalStomp = SkillRule
        .For<CriticalStompMarker>()
        .Line<CritMultComponent>(CriticalStomp.GetCritMult)
        .Line<ChanceComponent>(CriticalStomp.GetCritChance)
        .Line<ExperienceMultComponent>(CriticalStomp.GetExpMultiplayer);

    public static readonly SkillRule superCritStomp = SkillRule
        .For<SuperCriticalStompMarker>()
        .Line<ChanceComponent>(SuperCriticalStomp.GetChance)
        .Line<CritMultComponent>(SuperCriticalStomp.GetPowerMultiplier)
        .Line<ExperienceMultComponent>(SuperCriticalStomp.GetExpMultiplayer);

    public static readonly SkillRule radicalStomp = SkillRule
        .For<RadicalStompMarker>()
        .Line<ChanceComponent>(RadicalStomp.GetChance)
        .Line<CritMultComponent>(RadicalStomp.GetPowerMultiplier)
        .Line<ExperienceMultComponent>(RadicalStomp.GetExpMultiplier);

    public static readonly SkillRule goblinFocus = SkillRule
        .For<GoblinFocusMarker>()
        .Line<PowerBonusMultComponent>(GoblinFocus.GetPowerBonus)
        .Line<SpellFocusEffectComponent>(GoblinFocus.GetMaxEffect)
        .Line<GainPerClickComponent>(GoblinFocus.GetFocusEffectGain)
        .Posts<UpdatePowerMarker>();

    /// <summary>
    /// One formula feeds both the line and the total, so the rate shown and the rate behind the
    /// total cannot drift apart. The first lambda gives the number measured, the second its text.
    /// </summary>
    public static readonly SkillRule helpfulCarl = SkillRule
        .For<HelpfulCarlMarker>()
        .Line<PowerPerGoblinBonusComponent>(HelpfulCarl.GetPowerBonus)
        .Total(HelpfulCarl.GetPowerBonus, game => Runners(game), game => Runners(game).Plain())
        .Posts<UpdatePowerMarker>();

    /// <summary>
    /// The measure is a logarithm: 1,000 earned counts as 3 and 1,000,000 as 6. Raising the amount
    /// to at least 1 makes it 0 when nothing has been earned, where the logarithm of 0 would be
    /// negative infinity.
    /// </summary>
    public static readonly SkillRule moneyBags = SkillRule
        .For<MoneyBagsMarker>()
        .Line<PowerPerCurrencyBonusComponent>(MoneyBags.GetStompingPowerIncrease)
        .Total(
            MoneyBags.GetStompingPowerIncrease,
            game => (float)Math.Log10(Math.Max(1, game.Data.totalCurrency.Value))
        )
        .Posts<UpdatePowerMarker>();

    /// <summary>
    /// Ninety minutes of play measure as 1.5, while the text for them reads 1:30:00.
    /// </summary>
    public static readonly SkillRule goblinMaturity = SkillRule
        .For<GoblinMaturityMarker>()
        .Line<PowerPerHourComponent>(GoblinMaturity.GetStompingPowerIncrease)
        .Total(
            GoblinMaturity.GetStompingPowerIncrease,
            game => game.Data.timePlayed.Value.TotalHours,
            game => PlayTime(game.Data.timePlayed.Value)
        )
        .Posts<UpdatePowerMarker>();

    /// <summary>
    /// The upkeep is entered as a mana regeneration bonus, which is why the rule posts
    /// UpdateManaRegenMarker beside the marker for the number of runners.
    /// </summary>
    public static readonly SkillRule spiritGoblin = SkillRule
        .For<SpiritGoblinMarker>()
        .Line<PowerBonusComponent>(SpiritGoblin.GetPowerBonus)
        .Line<ManaRegenBonusComponent>(SpiritGoblin.GetManaUpkeep)
        .Posts<UpdateManaRegenMarker>()
        .Posts<UpdateGoblinAmountMarker>();

    /// <summary>
    /// Has the same two components as spiritGoblin, so the marker is what tells the two skills
    /// apart.
    /// </summary>
    public static readonly SkillRule goblinSacrifice = SkillRule
        .For<GoblinSacrificeMarker>()
        .Line<PowerBonusComponent>(GoblinSacrifice.GetBonusPower)
        .Line<ManaRegenBonusComponent>(GoblinSacrifice.GetManaRegen)
        .Posts<UpdateManaRegenMarker>()
        .Posts<UpdateGoblinAmountMarker>();

    /// <summary>Hours in all, not within the day, as the bonus counts them.</summary>
    static string PlayTime(TimeSpan played) => $"{(int)played.TotalHours}:{played.Minutes:00}:{played.Seconds:00}";

    /// <summary>
    /// Reads the amount kept in the roster's data and does not count entities.
    /// </summary>
    static int Runners(Singletons game) => game.Goblin.Get<GoblinsDataComponent>().amount;
}
