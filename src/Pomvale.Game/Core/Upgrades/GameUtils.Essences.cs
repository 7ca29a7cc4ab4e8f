namespace Pomvale.Features.Shared;

public static partial class GameUtils
{
    /// <summary>Buys one level of an essence, if it is free or the money covers it.</summary>
    public static void UpgradeEssence<T>(Entity essence, GlobalDouble money, bool free, Func<int, float> getCost)
        where T : struct, IMetaComponent
    {
        ref var price = ref essence.Get<CostComponent>();
        if (!free && !money.TrySpend(price.cost))
            return;

        var level = ++essence.Level.Value;
        essence.Level.NextFrame();
        essence.Get<T>().SetValues(level);
        price.cost = getCost(level);
    }
}
