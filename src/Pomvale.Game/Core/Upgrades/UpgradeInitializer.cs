namespace Pomvale.Features.Upgrades;

/// <summary>Builds the values and prices of the essences and the two level trackers from their saved levels.</summary>
public sealed class UpgradeInitializer(World world, Singletons game) : Initializer
{
    public override void OnAwake()
    {
        MetaUtils.InitializeUpgrade<CursorDataComponent>(game.Cursor, Cursor.GetCost);
        world.Post<UpdateClickPowerMarker>().Set<UpdateCursorAmountMarker>().Set<UpdateCursorSpeed>();

        MetaUtils.InitializeUpgrade<GoblinsDataComponent>(game.Goblin, Goblin.GetCost);
        MetaUtils.InitializeUpgrade<HermitDataComponent>(game.Hermit, Hermit.GetCost);

        MetaUtils.InitializeUpgrade<SkilledGoblinDataComponent>(game.SkilledGoblin, SkilledGoblin.GetCost);
        world.Post<UpdateSkillPointsMarker>().Set<GoblinsSkillsMarker>();

        MetaUtils.InitializeUpgrade<SpellbookDataComponent>(game.Spellbook, SpellBook.GetCost);
        world.Post<UpdateSkillPointsMarker>().Set<HermitSkillsMarker>();

        MetaUtils.InitializeUpgrade<HermitStatsDataComponent>(game.HermitStats);
        MetaUtils.InitializeUpgrade<GoblinStatsDataComponent>(game.GoblinStats);
    }
}
