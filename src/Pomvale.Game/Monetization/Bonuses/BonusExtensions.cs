namespace Pomvale.Features.Ads;

public static class BonusExtensions
{
    extension(Entity bonus)
    {
        /// <summary>Stops a timed bonus, hides its bar and takes it out of the stats.</summary>
        public void EndBonus()
        {
            bonus.Remove<ActiveComponent>();
            ref var bar = ref bonus.Get<RewardComponent>();
            bar.filling.FillAmount = 0;
            bar.canvasGroup.SetEnable(false);
            bar.element?.IgnoreLayout = true;
            bonus.RequestBonusStats();
        }

        /// <summary>Starts a timed bonus, or starts it over, and shows its bar.</summary>
        public void StartBonus()
        {
            bonus.Set(new ActiveComponent(bonus.Get<BonusDurationComponent>().duration.Value));
            ref var bar = ref bonus.Get<RewardComponent>();
            bar.filling.FillAmount = 1;
            bar.canvasGroup.SetEnable(true);
            bar.element?.IgnoreLayout = false;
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
