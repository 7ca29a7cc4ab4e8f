namespace Pomvale.Features.Shared;

/// <summary>
/// The nuts and tickets in hand. Whatever changes them goes through here, as money goes through <see cref="Income"/>.
/// None of these asks for a save: a caller whose change must outlive a kill asks for one itself.
/// </summary>
public static class Purse
{
    /// <summary>Adds nuts: a chest's, the dwarf's find, or the console's.</summary>
    public static void EarnNuts(this Singletons game, int amount) => game.Data.nuts.Value += amount;

    /// <summary>Takes a research's nuts if they reach, and tells whether it did.</summary>
    public static bool TrySpendNuts(this Singletons game, int cost) => game.Data.nuts.TrySpend(cost);

    /// <summary>Adds tickets that were given: by the shop's ad, or the console.</summary>
    public static void EarnTickets(this Singletons game, float amount) => game.Data.tickets.Value += amount;

    /// <summary>
    /// Takes the ticket of a run, and tells whether it did. Any part of a ticket pays for one, and the count never
    /// falls below none.
    /// </summary>
    public static bool TrySpendTicket(this Singletons game)
    {
        var tickets = game.Data.tickets;
        if (tickets.Value <= 0)
            return false;
        tickets.Value = MathF.Max(0, tickets.Value - 1);
        return true;
    }

    /// <summary>
    /// Adds the tickets that the clock brought, up to <paramref name="cap"/>, and tells whether there was room. A
    /// count at the cap or over it, as a save may hold, is left as it is.
    /// </summary>
    public static bool RefillTickets(this Singletons game, float amount, float cap)
    {
        var tickets = game.Data.tickets;
        if (tickets.Value >= cap)
            return false;
        tickets.Value = MathF.Min(tickets.Value + amount, cap);
        return true;
    }
}
