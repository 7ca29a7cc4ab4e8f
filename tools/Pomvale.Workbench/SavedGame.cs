using System.Globalization;

namespace Pomvale.Workbench;

/// <summary>The contents of a save, by the keys of its variables.</summary>
public sealed class SavedGame(IReadOnlyDictionary<string, object>? entries = null)
{
    public Dictionary<string, object> Entries { get; } = entries?.ToDictionary() ?? [];

    /// <summary>A few minutes in: some cursors and the first runners.</summary>
    public static SavedGame Early =>
        new SavedGame
        {
            ["clicks"] = 900,
            ["currency"] = 1240,
            ["totalCurrency"] = 5000,
            ["cursor.level"] = 7,
        }.WithRunners(2);

    /// <summary>A full field, the hermit and the dwarf, with points to spend and most skills open.</summary>
    public static SavedGame Busy =>
        new SavedGame
        {
            ["clicks"] = 90_000,
            ["currency"] = 4.8e9,
            ["totalCurrency"] = 6e10,
            ["timePlayed"] = "07:12:40",
            ["cursor.level"] = 50,
            ["skilledGoblin.level"] = 13,
            ["hermit.level"] = 120,
            ["spellbook.level"] = 9,
            ["goblinStats.level"] = 23,
            ["goblinStats.currentExp"] = 900,
            ["hermitStats.level"] = 18,
            ["hermitStats.currentExp"] = 800,
            ["goblin.helmetLevel"] = 5,
            ["button.level"] = 10,
            ["nuts"] = 4,
            ["dwarf.level"] = 1,
            ["dwarf.maxTrick"] = 2,
            ["dwarf.particleId"] = 3,
            ["trick0.level"] = 12,
            ["trick1.level"] = 5,
            ["trick2.level"] = 1,
        }
            .WithRunners(16, 7, 4, 2, 1)
            .WithChallengesWon(3)
            .WithPreference("isRated", "True")
            .WithActiveSkill(SkillFormulas.MidasFist, level: 3, cards: 15)
            .WithActiveSkill(SkillFormulas.PowerDamage, level: 2, cards: 4)
            .WithActiveSkill(SkillFormulas.ReversedRunners, level: 2, cards: 7)
            .WithActiveSkill(SkillFormulas.RegenRunners, level: 1, cards: 1)
            .WithSkills(5, "strength", "wingFoot", "criticalStomp", "superCritStomp", "goblinFocus")
            .WithSkills(3, "arcanePower", "hermitFocus", "multiMeteor", "phantomCast", "ascendantWizardry");

    public object this[string key]
    {
        get => Entries[GlobalStore.KeyPrefix + key];
        set => Entries[GlobalStore.KeyPrefix + key] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
    }

    public TimeSpan TimePlayed => TimeSpan.Parse((string)this["timePlayed"], CultureInfo.InvariantCulture);

    public double Number(string key) => Convert.ToDouble(this[key], CultureInfo.InvariantCulture);

    public SavedGame With(string key, object value)
    {
        this[key] = value;
        return this;
    }

    /// <summary>Sets the roster by tier, and the runner level that it takes to have bought it.</summary>
    public SavedGame WithRunners(params int[] countByTier)
    {
        var roster = new GoblinData();
        foreach (var (tier, count) in countByTier.Index())
            roster.tiers[tier] = count;
        return With("goblinSave", Json.Write(roster)).With("goblin.level", roster.CountBought());
    }

    /// <summary>As after winning the first few challenges, with their buildings open.</summary>
    public SavedGame WithChallengesWon(int won)
    {
        foreach (var building in ((string[])["bank", "lab", "merge", "monument"]).Take(won))
            With($"{building}.save", true);
        return With("currentChallenge", Math.Min(won, 3))
            .With("startedChallenges", won + 1)
            .With("isFirstChallenge", false)
            .With("maxTier", won > 0 ? 5 : 0);
    }

    /// <summary>Sets a key of the store itself, not that of a variable.</summary>
    public SavedGame WithPreference(string key, object value)
    {
        Entries[key] = value;
        return this;
    }

    /// <summary>As if an earlier start had fetched these.</summary>
    public SavedGame WithRemoteValues(string json) => WithPreference(LocalRemoteConfig.ActivatedKey, json);

    public SavedGame WithActiveSkill(SkillFormulas skill, int level = 1, int cards = 0) =>
        WithPreference(skill.Key + "Level", level).WithPreference(skill.Key + "Exp", cards);

    public SavedGame WithResearch(string key, int level) =>
        With($"lab.{key}", Json.Write(new UpgradeData { level = level }));

    public SavedGame WithSkills(int level, params string[] keys)
    {
        foreach (var key in keys)
            With($"{key}.level", level).With($"{key}.points", Enumerable.Range(0, level).Sum(Skills.GetSkillPointCost));
        return this;
    }
}
