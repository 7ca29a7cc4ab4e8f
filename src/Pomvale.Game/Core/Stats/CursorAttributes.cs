namespace Pomvale.Features.Stats;

sealed class CursorAttributes(World world, Singletons game, Boosts boosts)
{
    readonly Filter rewardCursors = world.With<CursorBonusComponent, ActiveComponent>();

    ref CursorDataComponent Data => ref game.Cursor.Get<CursorDataComponent>();

    public void RebuildPower() =>
        Data.clickPower = Data.bonusClickPower = Data.baseClickPower * boosts.Helmet * boosts.Power;

    public void RebuildInterval() => Data.clickRate = Data.baseClickRate / boosts.Speed;

    public void RebuildAmount() =>
        game.Cursor.Get<CursorAmountComponent>().amount =
            Data.baseCursors + rewardCursors.Sum(bonus => bonus.Get<CursorBonusComponent>().amount.Value);
}
