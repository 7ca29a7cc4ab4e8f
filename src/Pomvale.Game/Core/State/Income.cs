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

        game.Data.currency.Value += amount;
        if (countsTowardTotal)
            game.Data.totalCurrency.Value += amount;
        return true;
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
