namespace Pomvale.Features.Dwarfs;

/// <summary>Something with a level, a price and a profit: by geometric curves, or by formulas of its own.</summary>
public sealed class Stat(GlobalInt level)
{
    public readonly GlobalInt level = level;
    public float baseProfit = 100;
    public float baseCost = 100;
    public float koefProfit = 1.15f;
    public float koefCost = 1.3f;

    Func<int, float>? getProfit;
    Func<int, float>? getCost;

    public float GetCost() => baseCost * (float)Math.Pow(koefCost, level.Value);

    public float GetProfit() => GetProfit(level.Value);

    public float GetProfit(int lvl) =>
        lvl == 0 ? 0 : (lvl > 1 ? 0.8f * lvl + 0.2f : 1) * baseProfit * (float)Math.Pow(koefProfit, lvl - 1);

    public string GetStringProfit() => Describe(GetProfit(), GetProfit(level.Value + 1));

    /// <summary>Buys a level at the price of the curve, and tells whether the money reached.</summary>
    public bool Upgrade(GlobalDouble money) => LevelUp(money, GetCost());

    public void SetFormulas(Func<int, float> profit, Func<int, float> cost) => (getProfit, getCost) = (profit, cost);

    public float GetCost(int lvl) => getCost!(lvl);

    public float GetProf(int lvl) => getProfit!(lvl);

    public string GetStringProfit(int lvl) => Describe(GetProf(lvl), GetProf(lvl + 1));

    /// <summary>Buys a level at the price of the formula, and tells whether the money reached.</summary>
    public bool Buy(GlobalDouble money) => LevelUp(money, GetCost(level.Value));

    static string Describe(float now, float next)
    {
        var (shown, shownNext) = InfoText.Apart(now, next);
        return $"<size=40>{shown} -> {shownNext}</size>";
    }

    bool LevelUp(GlobalDouble money, double price)
    {
        var isPaid = money.TrySpend(price);
        if (isPaid)
            level.Value++;
        return isPaid;
    }
}
