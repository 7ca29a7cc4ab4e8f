namespace Pomvale.Features.Ads;

public static class BonusExtensions
{
    extension(Entity bonus)
    {
        /// <summary>Stops a timed bonus, empties its bar and takes it out of the stats.</summary>
        public void EndBonus()
        {
            bonus.Remove<ActiveComponent>();
            bonus.Get<RewardComponent>().filling.FillAmount = 0;
            bonus.RequestBonusStats();
        }

        /// <summary>Asks for every stat that a bonus of this kind feeds.</summary>
        public void RequestBonusStats()
        {
            if (bonus.Has<CursorBonusComponent>())
                bonus.Set<UpdateCursorAmountMarker>();
            if (bonus.Has<RunnerBonusComponent>())
                bonus.Set<UpdateGoblinAmountMarker>();
            if (bonus.Has<ExpBonusComponent>())
                bonus.Set<UpdateHermitExpRewardMarker>().Set<UpdateGoblinExpMarker>();
            if (bonus.Has<SpeedBonusComponent>())
                bonus
                    .Set<UpdateManaRegenMarker>()
                    .Set<UpdateSpeedMarker>()
                    .Set<UpdateCursorSpeed>()
                    .Set<UpdateDwarfStatsMarker>();
            if (bonus.Has<MoneyBonusComponent>())
                bonus.Set<UpdatePowerMarker>().Set<UpdateClickPowerMarker>().Set<UpdateDwarfStatsMarker>();
        }
    }
}
