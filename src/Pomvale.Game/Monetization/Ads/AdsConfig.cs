namespace Pomvale.Features.Ads;

/// <summary>The balance of what ads pay.</summary>
public static class AdsConfig
{
    /// <summary>Seconds of income in the reward before an interstitial, and in the gold bonus.</summary>
    public const float rewardedTime = 200;

    public const float requestNewAdsTimer = 10;
    public const string interID = "5f2c8a9e13b7d046";
    public const string rewardID = "a1e94d7b30c6f825";

    /// <summary>Seconds between two offers of a free bonus.</summary>
    public static float GetRewardCooldown() => 30;

    /// <summary>Seconds that the button of a free bonus stays.</summary>
    public static float GetDuration() => 15;

    /// <summary>What an ad that the game puts in the player's way pays first: a little over 40 s of income.</summary>
    public static int PreInterReward(float totalGps)
    {
        var reward = MathF.Ceiling((totalGps * rewardedTime + 100) / 5);
        return reward >= int.MaxValue ? int.MaxValue : (int)reward;
    }

    /// <summary>A third of the reward, for taking the interstitial instead of a rewarded ad.</summary>
    public static int InterShare(int reward) => (int)Math.Round(reward / 3.0, MidpointRounding.ToEven);
}
