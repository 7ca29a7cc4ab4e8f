namespace Pomvale.Content.Scenes;

static class LabResearches
{
    /// <summary>In the order of the lab's rows.</summary>
    public static LabUpgradeData[] List(GlobalStore globals)
    {
        return
        [
            Research("researchSpeed", PowerIcons.ResearchSpeed, "Research Speed", "TERM_RESEARCH_DURATION"),
            Research("gpsArrows", PowerIcons.StrongArrows, "Strong Arrows", "TERM_RESEARCH_ARROWS_DMG"),
            Research("hermitBoost", PowerIcons.HermitBoost, "Hermit Boost", "TERM_RESEARCH_HERMIT"),
            Research("runnerBoost", PowerIcons.RunnerBoost, "Runner Boost", "TERM_RESEARCH_RUNNERS"),
            Research("exp", PowerIcons.Experience, "Exp", "TERM_RESEARCH_EXP"),
            Research("skillsCooldownDecay", PowerIcons.SkillCooldown, "Skills cooldown", "TERM_RESEARCH_SKILL_CD"),
            Research("nutChance", PowerIcons.NutAttack, "Dwarf Nut Attack", "TERM_RESEARCH_DWARF_NUT"),
            Research("critChance", PowerIcons.DwarfCrits, "Dwarf Crits", "TERM_RESEARCH_DWARF_DMG"),
            Research("ticketCap", PowerIcons.TicketCap, "Ticket Cap", "TERM_RESEARCH_TICKET_CAP"),
            Research("ticketDecay", PowerIcons.TicketCooldown, "Tickets Cooldown", "TERM_RESEARCH_TICKET_RATE"),
        ];

        LabUpgradeData Research(string key, Sprite icon, string name, string description) =>
            new(icon, name, description, new UpgradeVariable(globals).SavedAs($"lab.{key}"));
    }
}
