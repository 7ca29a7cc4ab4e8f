namespace Pomvale.Features.Shared;

public static class Income
{
    /// <summary>Pays what <paramref name="payer"/> earned: as money, or as light while a challenge runs.</summary>
    /// <returns>Whether it was paid as money.</returns>
    public static bool Pay(this Singletons game, Entity payer, float amount, bool countsTowardTotal = true)
    {
        if (game.GameState.Has<ActiveChallengeComponent>())
        {
            payer.Set(new DamageComponent(amount));
            return false;
        }

        if (countsTowardTotal)
            game.Earn(amount);
        else
            game.Data.currency.Value += amount;
        return true;
    }

    /// <summary>Adds to the money in hand, and to the money earned in all.</summary>
    public static void Earn(this Singletons game, float amount)
    {
        game.Data.currency.Value += amount;
        game.Data.totalCurrency.Value += amount;
    }

    /// <summary>Takes a price from a balance that covers it, and tells whether it did.</summary>
    public static bool TrySpend(this GlobalFloat money, float price)
    {
        var isCovered = price <= money.Value;
        if (isCovered)
            money.Value -= price;
        return isCovered;
    }
}
