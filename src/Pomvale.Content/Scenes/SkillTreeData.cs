/*
 * Creates the skill entities of the two trees and three pools of bonus skill points at start-up.
 * Each tree is a table of rows; CreateTree turns every row into an entity with the tree's marker,
 * the rule's terms, a saved level and saved points, and the texts and icon to show. A row with an
 * unlock level is also tied to the level of the tree's owner, so Singletons must hold those levels
 * before Create is called.
 */
using static Pomvale.Features.SkillTrees.GoblinSkillRules;
using static Pomvale.Features.SkillTrees.SpellbookSkillRules;

namespace Pomvale.Content.Scenes;

/// <summary>
/// The skills of both trees: the key each is saved under, the level that unlocks it, its icon and its terms.
/// </summary>
static class SkillTreeData
{
    /// <summary>
    /// Key is the stem of two save keys, so it must be unique over both tables and stay unchanged,
    /// or saved progress would be shared or lost. A null Unlock stands for a skill without an
    /// unlocking condition.
    /// </summary>
    readonly record struct Row(string Key, SkillRule Rule, int? Unlock, Sprite Icon, string Name, string Description);

    // csharpier-ignore
    static readonly Row[] GoblinTree =
    [
        new("strength", strength, 1, GoblinSkillIcons.Dumbbell, "Strength",
            "Increases Runner stopmping power"),
        new("wingFoot", wingFoot, 2, GoblinSkillIcons.WingedBoot, "Wing Foot",
            "Increases runners speed"),
        new("brainBoost", brainBoost, 3, GoblinSkillIcons.Bulb, "Brain Boost",
            "Increases runner EXP gained from stomping"),
        new("criticalStomp", criticalStomp, 5, GoblinSkillIcons.Stomp, "Critical Stomp",
            "TERM_CRITICAL_STOMP_ABOUT"),
        new("goblinFocus", goblinFocus, 8, GoblinSkillIcons.Target, "Runner Focus",
            "Manually clicking on the button will focus, increasing your runners power"),
        new("helpfulCarl", helpfulCarl, 10, GoblinSkillIcons.Crowd, "Helpful Carl",
            "Increases runners power based on the total number of runners"),
        new("superCritStomp", superCritStomp, 13, GoblinSkillIcons.BlazingStomp, "Super Critical Stomp",
            "Grants your runner perform a Super Crit instead when regular crit"),
        new("moneyBags", moneyBags, 16, GoblinSkillIcons.Sack, "Money Bags",
            "Increases runners power based on total currency obtained"),
        new("goblinMaturity", goblinMaturity, 19, GoblinSkillIcons.Hourglass, "Runner Maturity",
            "Runner gained increased power the longer you've played the game"),
        new("spiritGoblin", spiritGoblin, 22, GoblinSkillIcons.Spirit, "Spirit Runner",
            "Summons a Spirit Runner"),
        new("goblinSacrifice", goblinSacrifice, 25, GoblinSkillIcons.Chalice, "Runner Sacrifice",
            "Lose one runner, but gain increased mana regen"),
        new("radicalStomp", radicalStomp, 28, GoblinSkillIcons.ThunderStomp, "Radical Stomp",
            "TERM_RADICAL_STOMP_ABOUT"),
    ];

    // csharpier-ignore
    static readonly Row[] Spellbook =
    [
        new("arcanePower", arcanePower, 1, SpellIcons.Crystal, "Arcane Power",
            "Increases spellpower"),
        new("foresight", foresight, 2, SpellIcons.Eye, "Foresight",
            "Increases hermit EXP gain"),
        new("etherealWisdom", etherealWisdom, 4, SpellIcons.Flask, "Ethereal Wisdom",
            "Reduces mana cost of spells"),
        new("hermitFocus", hermitFocus, 6, SpellIcons.Lens, "Hermit Focus",
            "Manually clicking on the button will focus, increasing Hermit's mana generation"),
        new("scrollOfKnowledge", scrollOfKnowledge, 8, SpellIcons.Scroll, "Scrolls Of Knowledge",
            "Study also provides EXP to goblins"),
        new("multiMeteor", multiMeteor, 11, SpellIcons.Shower, "Multi Meteor",
            "Grants a chance to summon multiple meteors"),
        new("phantomCast", phantomCast, 14, SpellIcons.Phantom, "Phantom Cast",
            "Can summon a phantom. Will cast spell that triggered it"),
        new("ascendantWizardry", ascendantWizardry, 18, SpellIcons.StarryHat, "Ascendand Wizardry",
            "Every cast, hermit greatly increases mana regen for a short time"),
        // It feeds no stat, so it is never offered.
        new("spellMastery", spellMastery, null, SpellIcons.Book, "Spellbook",
            "Increases spellpower"),
    ];

    public static void Create(Engine engine, Singletons game)
    {
        var (world, globals) = (engine.World, engine.Globals);
        // The marker type tells the trees apart, and their owners' levels are separate: the
        // runners' progress opens nothing in the spellbook.
        CreateTree<GoblinsSkillsMarker>(GoblinTree, game.GoblinStats.Level);
        CreateTree<HermitSkillsMarker>(Spellbook, game.HermitStats.Level);

        // Points from challenges belong to one tree; those from bonuses and boxes count for both.
        Pool("goblinPoints").Set<GoblinsMarker>().Set<GoblinsSkillsMarker>();
        Pool("hermitPoints").Set<HermitMarker>().Set<HermitSkillsMarker>();
        // Carries both owners' markers but neither tree's skill marker, unlike the two pools above
        // it.
        Pool("bonusPoints").Set<GoblinsMarker>().Set<HermitMarker>();

        // The key gets a suffix: goblinPoints is saved as goblinPoints.sp.
        Entity Pool(string key) => world.Post(new SpBonusComponent(globals.SavedInt($"{key}.sp")));

        // The owner's level is passed as the variable and not as a number, so the condition can
        // follow it as it rises.
        void CreateTree<TTree>(Row[] rows, GlobalInt ownerLevel)
            where TTree : struct
        {
            foreach (var row in rows)
            {
                // Equip gets a fresh entity that holds only the marker, and the chain then adds
                // what all skills have in common. For the strength row the save keys are
                // strength.level and strength.points.
                var skill = row
                    .Rule.Equip(world.Post<TTree>())
                    .Set(new LevelComponent(globals.SavedInt($"{row.Key}.level")))
                    .Set(new SkillPointsInvestedComponent(globals.SavedInt($"{row.Key}.points")))
                    .Set(new SkillInfoComponent(row.Name, row.Description, row.Icon));
                // The pattern matches only a non-null Unlock and unwraps it. With the owner at
                // level 5, criticalStomp at 5 is unlocked and goblinFocus at 8 is not;
                // spellMastery has null and gets no condition at all.
                if (row.Unlock is { } level)
                    skill.Set(new ConditionComponent(ownerLevel, level));
            }
        }
    }
}
