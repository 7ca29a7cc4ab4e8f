namespace Pomvale.Features.Shared;

/// <summary>Where a sum of money comes from. <see cref="Income.CountsAsEarned"/> tells which of them are earned.</summary>
public enum MoneySource
{
    /// <summary>A press of the button, by hand or by a cursor.</summary>
    Click,

    /// <summary>A runner's stomp.</summary>
    Stomp,
    Meteor,

    /// <summary>The dwarf's strike.</summary>
    Strike,

    /// <summary>The welcome back's pay for the time away.</summary>
    TimeAway,

    /// <summary>The money in a challenge's chest.</summary>
    Chest,
    GoldBonus,

    /// <summary>A coin of the fist skill, as it lands.</summary>
    Coin,

    /// <summary>A box from the shop, or a subscription's daily share.</summary>
    Box,

    /// <summary>The reward that the pop-up before an interstitial pays.</summary>
    AdBreak,

    /// <summary>The reward of a broken button.</summary>
    BrokenButton,
    Bank,

    /// <summary>The console's money actions.</summary>
    Cheat,

    /// <summary>The bot's stand-in for a second of play.</summary>
    Bot,
}

public static class Income
{
    /// <summary>Pays what <paramref name="payer"/> earned: as money, or as light while a challenge runs.</summary>
    /// <returns>Whether it was paid as money.</returns>
    public static bool Pay(this Singletons game, MoneySource source, Entity payer, double amount)
    {
        if (game.GameState.Has<ActiveChallengeComponent>())
        {
            payer.Set(new DamageComponent((float)amount));
            return false;
        }

        game.Credit(source, amount);
        return true;
    }

    /// <summary>Adds to the money in hand, and to the money earned in all where the source counts.</summary>
    public static void Credit(this Singletons game, MoneySource source, double amount)
    {
        var countsAsEarned = CountsAsEarned(source);
        game.Data.currency.Value += amount;
        if (countsAsEarned)
            game.Data.totalCurrency.Value += amount;
    }

    /// <summary>
    /// Whether money from <paramref name="source"/> also adds to the money earned in all, which the challenge, the
    /// button's wear and Money Bags go by.
    /// </summary>
    public static bool CountsAsEarned(MoneySource source) =>
        source switch
        {
            MoneySource.Click or MoneySource.Meteor or MoneySource.Strike => true,
            MoneySource.TimeAway or MoneySource.Chest or MoneySource.GoldBonus or MoneySource.Cheat => true,
            MoneySource.Stomp or MoneySource.Coin or MoneySource.Box or MoneySource.AdBreak => false,
            MoneySource.BrokenButton or MoneySource.Bank or MoneySource.Bot => false,
            _ => throw new ArgumentOutOfRangeException(nameof(source), source, "Say whether it counts as earned."),
        };

    /// <summary>
    /// Takes a price from a balance that covers it, and tells whether it did. Money is compared and taken in double
    /// precision, experience in single.
    /// </summary>
    public static bool TrySpend<T>(this GlobalVariable<T> money, T price)
        where T : INumber<T>
    {
        var isCovered = price <= money.Value;
        if (isCovered)
            money.Value -= price;
        return isCovered;
    }
}
