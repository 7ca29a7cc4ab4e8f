/*
 * Builds the hermit's tab: an experience bar above inner pages for upgrades, skills and
 * statistics. Build takes three entities from the game: Hermit for the purchased level and the
 * statistics, HermitStats for the earned level, and Spellbook for the skill points. The upgrade
 * page ends with the spell picker from Spells, which is tied to the purchased level through
 * OnceBought.
 */
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

static class HermitTab
{
    public static Widget Build(World world, Singletons game)
    {
        var upgrades = Column(
            EssencesTab.Hermit(),
            EssencesTab.Spellbook(),
            OnceBought(game.Hermit.Level, Spells(game))
        );
        // The points and the hint's condition come from the Spellbook entity, not from Hermit, so
        // the hint concerns the purchase of the spellbook.
        var skills = TreeOwner.SkillPage<HermitSkillsMarker, ResetSpellbookSkillsMarker>(
            game.Spellbook,
            "TERM_HERMIT_POINTS_HINT"
        );
        var tabs = new InnerTabs<HermitTabsMarker>()
            .Page<HermitUpgradesMarker>("Upgrade", Scrolling(upgrades))
            .Page<HermitSkillsMarker>("Skills", skills, hasBadge: true)
            .Page<HermitStatsMarker>("Stats", Scrolling(Stats(world, game)));
        return Dock.Tab<WindowHermitMarker>(
            "Hermit",
            tabs.Strip,
            TreeOwner.Experience<HermitMarker>(game.HermitStats, Theme.Accent),
            tabs.Pages
        );
    }

    static Widget Spells(Singletons game)
    {
        // Spells unlock by the earned level in HermitStats, whereas OnceBought in Build looks at
        // Hermit's purchased level. At earned level 3, for example, Meteor and Study are open and
        // Dark Ritual, which needs 10, is not.
        var level = game.HermitStats.Level;
        var picker = new Widget { Layout = Layout.Grid(columns: 3, gap: 20) }.Add(
            Spell<MeteorButtonMarker>(SpellIcons.Meteor, "Meteor", level, unlock: 1),
            Spell<StudyButtonMarker>(SpellIcons.Study, "Study", level, unlock: 3),
            Spell<DarkRitualSpellButtonMarker>(SpellIcons.DarkRitual, "Dark Ritual", level, unlock: 10)
        );
        // The component is created first with its two labels, which are then laid out through its
        // fields, so what it writes appears in the card.
        var panel = new HermitPanelComponent(Paragraph(Theme.Figure), Line(Theme.Strong, align: Align.End));
        var mana = Row(
            12,
            Icon(Icons.Mana, 60),
            Bar(Theme.Mana, out var fill, out var amount).Growing(),
            panel.hermitInfo.Sized(190)
        );
        return Card(Column(18, Line(Theme.Heading, "Spells"), picker, panel.skillInfo, mana))
            .With(panel)
            .With(new ManaBarComponent(fill, amount));
    }

    static Widget Spell<TButton>(Sprite icon, string name, GlobalInt level, int unlock)
        where TButton : struct
    {
        var chosen = new Image(Theme.WellBox with { Stroke = 8 }, Theme.Money);
        var cover = new Image(Theme.WellBox, Theme.Panel.Faded(0.55f)).Add(
            UpgradeCards
                .Requirement(out var restriction)
                .Sized(190, 108)
                .Anchored(Anchor.AcrossTop, new Insets(Top: 36))
        );
        var face = Column(4, Icon(icon, 140), Line(Theme.Strong, name, Align.Center)).Padded(16);
        // One condition drives two opposite results: the button is given true and the cover false,
        // so the cover with the requirement goes away once the level is reached.
        return new ThemedButton(Theme.Panel)
            .As(out var button)
            .Add(face, chosen, cover)
            .Bound()
            .With<TButton>()
            .With(new ActiveImageComponent(chosen))
            .With(new ConditionComponent(level, unlock))
            .With(new ConditionButtonComponent(button, true))
            .With(new ConditionSceneObjectComponent(cover, false))
            .With(new SpellRestrictionComponent(restriction));
    }

    static Widget Stats(World world, Singletons game)
    {
        var meteor = new MeteorPay(game);
        // The ritual bonus is held as a fraction and shown as a percentage: 0.25 gives 25.
        return Column(
            14,
            Stat(Icons.Mana, "Mana regeneration", () => Hermit().manaGeneration),
            Stat(SpellIcons.Flask, "TERM_MANA_COST", () => Hermit().totalMana),
            Stat(SpellIcons.Study, "TERM_CAST_EXP", () => Hermit().expReward),
            Stat(SpellIcons.Meteor, "TERM_METEOR_POWER", () => meteor.Amount),
            Stat(
                SpellIcons.DarkRitual,
                "TERM_RITUAL_BONUS",
                () => 100 * game.DarkRitual.Get<DarkRitualSpellComponent>().totalBonus.Value
            )
        );

        // Fetches the component afresh on every call, because a lambda cannot capture a ref local.
        ref HermitDataComponent Hermit() => ref game.Hermit.Get<HermitDataComponent>();
    }
}
