namespace Pomvale.Content.Scenes;

/// <summary>
/// The lab's researches, one row each: its marker, the key its state is saved under (after <c>lab.</c>), its impact
/// at a level, its icon, its name, the term of its description, and the recompute of each stat it feeds (or that
/// its readers take it as they use it). The ticket cap has prices of its own.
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
                .Feeds<UpdateResearchTimeMarker>(),
            Row<TapGpsMarker>("gpsArrows", GpsArrows.GetImpact,
                PowerIcons.StrongArrows, "Strong Arrows", "TERM_RESEARCH_ARROWS_DMG")
                .ReadWhenUsed(),
            Row<HermitBoostMarker>("hermitBoost", HermitBoost.GetBoost,
                PowerIcons.HermitBoost, "Hermit Boost", "TERM_RESEARCH_HERMIT")
                .ReadWhenUsed(),
            Row<RunnerBoostMarker>("runnerBoost", RunnerBoost.GetBoost,
                PowerIcons.RunnerBoost, "Runner Boost", "TERM_RESEARCH_RUNNERS")
                .Feeds<UpdatePowerMarker>(),
            Row<ExpMarker>("exp", Exp.GetImpact,
                PowerIcons.Experience, "Exp", "TERM_RESEARCH_EXP")
                .Feeds<UpdateGoblinExpMarker>().Feeds<UpdateHermitExpRewardMarker>(),
            Row<SkillsRegenDecayMarker>("skillsCooldownDecay", SkillsCooldownDecay.GetDecay,
                PowerIcons.SkillCooldown, "Skills cooldown", "TERM_RESEARCH_SKILL_CD")
                .ReadWhenUsed(),
            Row<NutChanceMarker>("nutChance", NutChance.GetChance,
                PowerIcons.NutAttack, "Dwarf Nut Attack", "TERM_RESEARCH_DWARF_NUT")
                .ReadWhenUsed(),
            Row<CritChanceMarker>("critChance", CritChance.GetImpact,
                PowerIcons.DwarfCrits, "Dwarf Crits", "TERM_RESEARCH_DWARF_DMG")
                .Feeds<UpdateDwarfStatsMarker>(),
            Row<TicketCapMarker>("ticketCap", MaxTickets.GetCap,
                PowerIcons.TicketCap, "Ticket Cap", "TERM_RESEARCH_TICKET_CAP", MaxTickets.GetCost)
                .Feeds<UpdateTicketMarker>(),
            Row<TicketCooldownMarker>("ticketDecay", TicketDecay.GetDecay,
                PowerIcons.TicketCooldown, "Tickets Cooldown", "TERM_RESEARCH_TICKET_RATE")
                .Feeds<UpdateTicketMarker>(),
        ];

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
