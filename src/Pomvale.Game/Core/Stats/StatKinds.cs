/*
 * Ties each stat that a row can name to the way it is refreshed and read. StatSources compares
 * kinds by reference, so a row counts for a stat when it holds the very object declared here.
 * Request sets the marker of a rebuilt kind on the given entity, and does nothing for a kind read
 * when used. Read returns the stored value if the kind has a reader, and otherwise puts 1 through
 * the sources at that moment.
 */
namespace Pomvale.Features.Stats;

/// <summary>Every stat that a bonus or a research may change, with the marker that rebuilds it.</summary>
public static class StatKinds
{
    public static readonly StatKind CursorAmount = StatKind.RebuiltBy<UpdateCursorAmountMarker>(
        "the cursors",
        game => game.Cursor.Get<CursorAmountComponent>().amount
    );

    public static readonly StatKind CursorInterval = StatKind.RebuiltBy<UpdateCursorSpeed>(
        "the cursors' interval",
        game => game.Cursor.Get<CursorDataComponent>().clickRate
    );

    public static readonly StatKind ClickPower = StatKind.RebuiltBy<UpdateClickPowerMarker>(
        "the power of a click",
        game => game.Cursor.Get<CursorDataComponent>().clickPower
    );

    /// <summary>
    /// RunnerAttributes.RebuildPower stores this value after the helmet and power boosts, but
    /// before the tier factor of a single goblin.
    /// </summary>
    public static readonly StatKind RunnerPower = StatKind.RebuiltBy<UpdatePowerMarker>(
        "the runners' power",
        game => game.GoblinStats.Get<GoblinStatsDataComponent>().power
    );

    public static readonly StatKind RunnerSpeed = StatKind.RebuiltBy<UpdateSpeedMarker>(
        "the runners' speed",
        game => game.Goblin.Get<GoblinsDataComponent>().speed
    );

    /// <summary>Runners lent, beside those bought.</summary>
    public static readonly StatKind RunnerAmount = StatKind.RebuiltBy<UpdateGoblinAmountMarker>(
        "the lent runners",
        game => game.Goblin.Get<GoblinsAmountComponent>().adsAmount
    );

    /// <summary>
    /// The stored reward has no tier factor yet; RebuildExpReward multiplies it in for each goblin.
    /// </summary>
    public static readonly StatKind RunnerExp = StatKind.RebuiltBy<UpdateGoblinExpMarker>(
        "the runners' experience",
        game => game.Goblin.Get<GoblinsDataComponent>().expReward
    );

    public static readonly StatKind HermitExp = StatKind.RebuiltBy<UpdateHermitExpRewardMarker>(
        "the hermit's experience",
        game => game.Hermit.Get<HermitDataComponent>().expReward
    );

    public static readonly StatKind ManaRegen = StatKind.RebuiltBy<UpdateManaRegenMarker>(
        "the mana regeneration",
        game => game.Hermit.Get<HermitDataComponent>().bonusManaGeneration
    );

    /// <summary>
    /// Power, interval and crits share one marker, so a request for one of them rebuilds the
    /// dwarf's stats together.
    /// </summary>
    public static readonly StatKind DwarfPower = StatKind.RebuiltBy<UpdateDwarfStatsMarker>(
        "the dwarf's power",
        game => game.DwarfState.Get<DwarfDataComponent>().power
    );

    /// <summary>
    /// The interval is read from the field called speed.
    /// </summary>
    public static readonly StatKind DwarfInterval = StatKind.RebuiltBy<UpdateDwarfStatsMarker>(
        "the dwarf's interval",
        game => game.DwarfState.Get<DwarfDataComponent>().speed
    );

    /// <summary>The factor of a critical strike: read as he strikes, and rebuilt into his average power.</summary>
    public static readonly StatKind DwarfCrits = StatKind.RebuiltBy<UpdateDwarfStatsMarker>("the dwarf's crits");

    /// <summary>
    /// Without a reader, Read gives a factor relative to 1 and not a time.
    /// </summary>
    public static readonly StatKind ResearchTime = StatKind.RebuiltBy<UpdateResearchTimeMarker>("the research time");

    /// <summary>
    /// The cap and the interval of the tickets share a marker, as the dwarf's stats do.
    /// </summary>
    public static readonly StatKind TicketCap = StatKind.RebuiltBy<UpdateTicketMarker>("the ticket cap");

    public static readonly StatKind TicketInterval = StatKind.RebuiltBy<UpdateTicketMarker>("the ticket interval");

    /// <summary>What a tap pays, beside the power of a click.</summary>
    public static readonly StatKind TapArrows = StatKind.ReadWhenUsed("the arrows of a tap");

    /// <summary>
    /// No marker announces a change, so a user of this kind must ask StatSources each time and not
    /// keep the result.
    /// </summary>
    public static readonly StatKind MeteorPower = StatKind.ReadWhenUsed("the meteor's power");

    public static readonly StatKind SkillCooldown = StatKind.ReadWhenUsed("the active skills' cooldown");

    /// <summary>The percentage of the dwarf's strikes that find a nut.</summary>
    public static readonly StatKind NutChance = StatKind.ReadWhenUsed("the dwarf's nut chance");
}
