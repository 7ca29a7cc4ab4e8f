/*
 * Derives the cursors' stats from their base values, so that repeated rebuilds do not compound a
 * bonus.
 */
namespace Pomvale.Features.Stats;

sealed class CursorAttributes(Singletons game, Boosts boosts)
{
    ref CursorDataComponent Data => ref game.Cursor.Get<CursorDataComponent>();

    /// <summary>
    /// The helmet multiplies before the sources and Power after: base 10, helmet 1.5, a count of +5
    /// and Power 2 give (15 + 5) * 2 = 40.
    /// </summary>
    public void RebuildPower() =>
        Data.clickPower = Data.bonusClickPower =
            game.Sources.Apply(StatKinds.ClickPower, Data.baseClickPower * boosts.Helmet) * boosts.Power;

    public void RebuildInterval() => Data.clickRate = game.Sources.Apply(StatKinds.CursorInterval, Data.baseClickRate);

    /// <summary>
    /// The cast drops the fraction: 3.9 becomes 3.
    /// </summary>
    public void RebuildAmount() =>
        game.Cursor.Get<CursorAmountComponent>().amount = (int)
            game.Sources.Apply(StatKinds.CursorAmount, Data.baseCursors);
}
