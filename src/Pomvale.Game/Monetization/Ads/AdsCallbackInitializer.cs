using Analytics;

namespace Pomvale.Features.Ads;

/// <summary>Counts the rewarded ads, and reports each one shown and every fifth one watched, up to the fifteenth.</summary>
public sealed class AdsCallbackInitializer(GlobalInt rewardCount) : Initializer
{
    static readonly int[] Milestones = [5, 10, 15];

    public override void OnAwake()
    {
        if (CASAds.Manager is not { } manager)
            throw new InvalidOperationException("The ad adapter must be in the scene before the ad counters.");
        manager.OnRewardedAdCompleted += RewardShown;
        manager.OnRewardedAdShown += RewardClicked;
    }

    void RewardShown()
    {
        rewardCount.Value++;
        if (Milestones.Contains(rewardCount.Value))
            RedesignedAnalyticsSystem.SendEvent("", $"rewarded_watched_{rewardCount.Value}");
    }

    static void RewardClicked() => RedesignedAnalyticsSystem.SendEvent("", "rewarded_started");
}
