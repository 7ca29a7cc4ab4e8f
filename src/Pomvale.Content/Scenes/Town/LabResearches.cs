/*
 * Builds the lab's researches from a table in which each row pairs a marker type with a saved
 * variable, an impact function and its texts. The local function Row captures the store and makes
 * the Research, and the chained Changes calls then say which stats the impact touches and in which
 * way; Exp chains two, since it raises both runner and hermit experience. Each call of List
 * creates new Research objects over the same saved keys.
 */
namespace Pomvale.Content.Scenes;

/// <summary>
/// The lab's researches, one row each: its marker, the key its state is saved under (after <c>lab.</c>), its impact
/// at a level, its icon, its name, the term of its description, and each stat that its impact changes, and how.
/// The ticket cap has prices of its own.
/// </summary>
static class LabResearches
{
    /// <summary>In the order of the lab's rows.</summary>
    public static Research[] List(GlobalStore globals)
    {
        // csharpier-ignore
        return
        [
            Row<ResearchSpeedMarker>("researchSpeed", ResearchSpeed.GetSpeed,
                PowerIcons.ResearchSpeed, "Research Speed", "TERM_RESEARCH_DURATION")
                .Changes(StatKinds.ResearchTime, Effect.Cut),
            Row<TapGpsMarker>("gpsArrows", GpsArrows.GetImpact,
                PowerIcons.StrongArrows, "Strong Arrows", "TERM_RESEARCH_ARROWS_DMG")
                .Changes(StatKinds.TapArrows, Effect.Raise),
            Row<HermitBoostMarker>("hermitBoost", HermitBoost.GetBoost,
                PowerIcons.HermitBoost, "Hermit Boost", "TERM_RESEARCH_HERMIT")
                .Changes(StatKinds.MeteorPower, Effect.Raise),
            Row<RunnerBoostMarker>("runnerBoost", RunnerBoost.GetBoost,
                PowerIcons.RunnerBoost, "Runner Boost", "TERM_RESEARCH_RUNNERS")
                .Changes(StatKinds.RunnerPower, Effect.Raise),
            Row<ExpMarker>("exp", Exp.GetImpact,
                PowerIcons.Experience, "Exp", "TERM_RESEARCH_EXP")
                .Changes(StatKinds.RunnerExp, Effect.Raise).Changes(StatKinds.HermitExp, Effect.Raise),
            Row<SkillsRegenDecayMarker>("skillsCooldownDecay", SkillsCooldownDecay.GetDecay,
                PowerIcons.SkillCooldown, "Skills cooldown", "TERM_RESEARCH_SKILL_CD")
                .Changes(StatKinds.SkillCooldown, Effect.Cut),
            Row<NutChanceMarker>("nutChance", NutChance.GetChance,
                PowerIcons.NutAttack, "Dwarf Nut Attack", "TERM_RESEARCH_DWARF_NUT")
                .Changes(StatKinds.NutChance, Effect.Count),
            Row<CritChanceMarker>("critChance", CritChance.GetImpact,
                PowerIcons.DwarfCrits, "Dwarf Crits", "TERM_RESEARCH_DWARF_DMG")
                .Changes(StatKinds.DwarfCrits, Effect.Raise),
            Row<TicketCapMarker>("ticketCap", MaxTickets.GetCap,
                PowerIcons.TicketCap, "Ticket Cap", "TERM_RESEARCH_TICKET_CAP", MaxTickets.GetCost)
                .Changes(StatKinds.TicketCap, Effect.Count),
            Row<TicketCooldownMarker>("ticketDecay", TicketDecay.GetDecay,
                PowerIcons.TicketCooldown, "Tickets Cooldown", "TERM_RESEARCH_TICKET_RATE")
                .Changes(StatKinds.TicketInterval, Effect.Shorten),
        ];

        // The key becomes part of the save name, so "exp" is stored as "lab.exp". Keys must differ
        // from row to row, or two researches would share one state, and renaming one cuts it off
        // from progress already saved; the displayed name can change freely. Impact is passed on
        // as a function of the level, not as a number worked out here, and a row without prices
        // passes null for cost. TMarker must be a struct that implements IResearchMarker, which
        // the compiler checks for each row.
        Research Row<TMarker>(
            string key,
            Func<int, float> impact,
            Sprite icon,
            string name,
            string description,
            Func<int, int>? cost = null
        )
            where TMarker : struct, IResearchMarker =>
            Research.Of<TMarker>(
                new(icon, name, description, new UpgradeVariable(globals).SavedAs($"lab.{key}")),
                impact,
                cost
            );
    }
}
