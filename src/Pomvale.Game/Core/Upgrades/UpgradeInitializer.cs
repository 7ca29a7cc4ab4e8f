namespace Pomvale.Features.Upgrades;

/// <summary>Builds the values and prices of the essences and the two level trackers from their saved levels.</summary>
public sealed class UpgradeInitializer(World world, Singletons game) : Initializer
{
    public override void OnAwake()
    {
        MetaUtils.InitializeUpgrade<CursorDataComponent>(game.Cursor, Cursor.GetCost);
        world.Post<UpdateClickPowerMarker>().Set<UpdateCursorAmountMarker>().Set<UpdateCursorSpeed>();

        MatchRunnerLevelToRoster();
        MetaUtils.InitializeUpgrade<GoblinsDataComponent>(game.Goblin, Goblin.GetCost);
        MetaUtils.InitializeUpgrade<HermitDataComponent>(game.Hermit, Hermit.GetCost);

        MetaUtils.InitializeUpgrade<SkilledGoblinDataComponent>(game.SkilledGoblin, SkilledGoblin.GetCost);
        world.Post<UpdateSkillPointsMarker>().Set<GoblinsSkillsMarker>();

        MetaUtils.InitializeUpgrade<SpellbookDataComponent>(game.Spellbook, SpellBook.GetCost);
        world.Post<UpdateSkillPointsMarker>().Set<HermitSkillsMarker>();

        MetaUtils.InitializeUpgrade<HermitStatsDataComponent>(game.HermitStats);
        MetaUtils.InitializeUpgrade<GoblinStatsDataComponent>(game.GoblinStats);
    }

    /// <summary>The roster is the record of the runners bought: a save that lost their level gets it back from it.</summary>
    void MatchRunnerLevelToRoster()
    {
        var bought = (long)game.GoblinSave.Value.CountBought() - game.GiftedRunners.Value;
        if (bought > game.Goblin.Level.Value && bought <= int.MaxValue / 2)
            game.Goblin.Level.Value = (int)bought;
    }
}
