using System.Globalization;

namespace Pomvale.Features.Store;

/// <summary>What the three boxes hold: seconds of income, and skill points for both trees.</summary>
public static class StoreRewards
{
    public const float beginnerTime = 1800;
    public const float skilledTime = 3600;
    public const float proTime = 5400;
    public const int beginnerSp = 3;
    public const int skilledSp = 5;
    public const int proSp = 8;

    /// <summary>Written by the first box, and by the first-tier subscriptions, which hold one.</summary>
    public const string BoxPurchasedKey = "box_purchased";

    public const string LastDailyRewardKey = "lastDailyRewardDate";

    /// <summary>Notes that a subscriber's reward of the day is paid. The moment is kept in the device's culture.</summary>
    public static void StampDailyReward(Engine engine) =>
        engine.Preferences.SetString(LastDailyRewardKey, engine.LocalNow.ToString(CultureInfo.CurrentCulture));

    public static readonly string[] FirstTier =
    [
        "subscription_weekly_3.99",
        "subscription_monthly_9.99",
        "subscription_yearly_59.99",
    ];

    public static readonly string[] SecondTier =
    [
        "subscription_weekly_4.99",
        "subscription_monthly_12.99",
        "subscription_yearly_89.99",
    ];

    /// <summary>Pays seconds of income, and skill points into the pool that counts for both trees.</summary>
    public static void Pay(World world, Singletons game, float income, int skillPoints)
    {
        world.With<SpBonusComponent, GoblinsMarker, HermitMarker>().First<SpBonusComponent>().sp.Value += skillPoints;
        world.Post<UpdateSkillPointsMarker>().Set<GoblinsSkillsMarker>();
        world.Post<UpdateSkillPointsMarker>().Set<HermitSkillsMarker>();
        game.Credit(MoneySource.Box, income);
    }
}

/// <summary>A box card's figures.</summary>
public record struct BoxComponent(
    Label? beginnerGold,
    Label? beginnerSp,
    Label? skilledGold,
    Label? skilledSp,
    Label? proGold,
    Label? proSp
);
