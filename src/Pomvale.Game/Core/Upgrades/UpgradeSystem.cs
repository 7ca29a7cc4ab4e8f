/*
 * Answers two sets of upgrade events in each update, the paid ones and then the free ones, through
 * the same Serve. For a published event, GameUtils.UpgradeEssence takes the money, raises the
 * level and renews values and price; Serve then posts the markers of the stats that follow from
 * them. The markers are posted even if the money did not suffice, in which case the rebuild starts
 * from unchanged values.
 */
namespace Pomvale.Features.Upgrades;

/// <summary>Answers the events that ask for a level of an essence, and asks for the stats that depend on it.</summary>
public sealed class UpgradeSystem(World world, Singletons game) : UpdateSystem
{
    readonly RunnerLimit runnerLimit = new(world);

    GlobalDouble Money => game.Data.currency;

    public override void OnUpdate(float deltaTime)
    {
        ref var events = ref game.GameState.Get<UpgradesComponent>();
        // Paid events come first, so a free level in the same frame does not raise the price they
        // are charged.
        Serve(
            events.upgradeCursor,
            events.upgradeGoblin,
            events.upgradeSkilledGoblin,
            events.upgradeHermit,
            events.upgradeSpellBook,
            free: false
        );
        Serve(
            events.freeUpgradeCursor,
            events.freeUpgradeGoblin,
            events.freeUpgradeSkilledGoblin,
            events.freeUpgradeHermit,
            events.freeUpgradeSpellBook,
            free: true
        );
    }

    void Serve(
        GlobalEvent cursor,
        GlobalEvent goblin,
        GlobalEvent skilledGoblin,
        GlobalEvent hermit,
        GlobalEvent spellbook,
        bool free
    )
    {
        if (cursor.IsPublished)
        {
            GameUtils.UpgradeEssence<CursorDataComponent>(game.Cursor, Money, free, Cursor.GetCost);
            world.Post<UpdateCursorAmountMarker>().Set<UpdateClickPowerMarker>();
        }
        // The limit is asked only once the event is published. A refusal spends no money and posts
        // no marker.
        if (goblin.IsPublished && runnerLimit.AdmitOne())
        {
            GameUtils.UpgradeEssence<GoblinsDataComponent>(game.Goblin, Money, free, Goblin.GetCost);
            world.Post<UpdateGoblinAmountMarker>();
        }
        if (skilledGoblin.IsPublished)
        {
            GameUtils.UpgradeEssence<SkilledGoblinDataComponent>(
                game.SkilledGoblin,
                Money,
                free,
                SkilledGoblin.GetCost
            );
            // The points earned depend on this essence's level as well as the goblins' level, so
            // the tree's total must be worked out again.
            world.Post<UpdateSkillPointsMarker>().Set<GoblinsSkillsMarker>();
        }
        if (hermit.IsPublished)
        {
            GameUtils.UpgradeEssence<HermitDataComponent>(game.Hermit, Money, free, Hermit.GetCost);
            world.Post<UpdateManaRegenMarker>();
        }
        if (spellbook.IsPublished)
        {
            GameUtils.UpgradeEssence<SpellbookDataComponent>(game.Spellbook, Money, free, SpellBook.GetCost);
            world.Post<UpdateSkillPointsMarker>().Set<HermitSkillsMarker>();
        }
    }
}
