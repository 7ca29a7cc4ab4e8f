namespace Pomvale.Tests;

/// <summary>
/// The late game with one source at work, at balances from nothing to far beyond it: every payment reaches the
/// balance, and every price leaves it, to the last unit that the balance can hold.
/// </summary>
public class LargeBalanceTests
{
    /// <summary>More than any source pays in a minute; each payment may round by half a unit of the balance.</summary>
    const int MostPayments = 1000;

    static readonly Dictionary<string, string[]> Idle = new()
    {
        ["cursors"] = ["goblin", "dwarf", "hermit"],
        ["runners"] = ["cursor", "dwarf", "hermit"],
        ["dwarf"] = ["cursor", "goblin", "hermit"],
    };

    static readonly double[] Balances = [0, 1e6, 1e12, 1e15, 1e20];

    public static TheoryData<string, double> Minutes()
    {
        var rows = new TheoryData<string, double>();
        foreach (var source in Idle.Keys)
        foreach (var balance in Balances)
            rows.Add(source, balance);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Minutes))]
    public void A_minute_of_one_source_credits_all_it_pays_however_large_the_balance(string source, double balance)
    {
        // What the minute pays, counted up from nothing. Money Bags goes by the money earned, so both have the same.
        var paid = Minute(source, money: 0, earned: balance).Money;
        var (money, earned) = Minute(source, money: balance, earned: balance);

        Assert.True(paid > 0, $"The {source} paid nothing.");
        var rounding = MostPayments * Unit(balance + paid) / 2;
        Assert.Equal(paid, money, tolerance: rounding);
        Assert.Equal(source == "runners" ? 0 : paid, earned, tolerance: rounding);
    }

    public static TheoryData<double> Extras() => [.. Balances];

    [Theory]
    [MemberData(nameof(Extras))]
    public void A_purchase_takes_its_shown_price(double extra)
    {
        using var game = new TestGame(KeptSaveTests.Kept("late"));
        // Out of the way: the reward of the button that the last challenge broke.
        game.Click("Get");
        game.Click("Cursors");
        var price = game.State.Cursor.Get<CostComponent>().cost;
        Assert.Contains(price.Format(), game.TextsOf(game.Card("Cursors")));

        game.Money = price + extra;
        game.Buy("Cursors");
        Assert.Equal(75, game.State.Cursor.Level.Value);
        Assert.Equal(extra, game.Money, tolerance: Unit(price + extra) / 2);
    }

    /// <summary>What the money in hand and the money earned gain in a minute.</summary>
    static (double Money, double Earned) Minute(string source, double money, double earned)
    {
        var save = KeptSaveTests.Kept("late").With("totalCurrency", earned).With("currency", money);
        foreach (var idle in Idle[source])
            save.With($"{idle}.level", 0);
        if (source != "runners")
            save.WithRunners().With("giftedRunners", 0);

        using var game = new TestGame(save);
        var start = (game.Money, game.Earned);
        game.Wait(60);
        return (game.Money - start.Money, game.Earned - start.Earned);
    }

    /// <summary>The gap between a balance and the next that it can hold.</summary>
    static double Unit(double balance) => Math.BitIncrement(balance) - balance;
}
