/*
 * Checks that saves recorded at three stages of play still load, earn and survive a restart. Both
 * tests load a file through Kept, start a TestGame on it and compare its state across Restart;
 * StoredMomentTests takes its late save from the same method.
 */
namespace Pomvale.Tests;

/// <summary>The saves kept from a whole game played by pointer, early, midway and late.</summary>
public class KeptSaveTests
{
    [Theory]
    [InlineData("early")]
    [InlineData("mid")]
    [InlineData("late")]
    public void A_kept_save_plays_on_and_comes_back_the_same_after_a_restart(string name)
    {
        using var game = new TestGame(Kept(name));
        var earned = game.Earned;
        game.HoldButton(60);
        Assert.True(game.Earned > earned);

        var before = game.Portrait();
        game.Restart();
        Assert.Equal(before, game.Portrait());
    }

    [Theory]
    [InlineData("early")]
    [InlineData("mid")]
    [InlineData("late")]
    public void A_kept_save_loads_the_money_it_holds_and_the_next_save_keeps_it_to_the_unit(string name)
    {
        var save = Kept(name);
        using var game = new TestGame(save);
        var data = game.State.Data;
        Assert.Equal(
            (save.Number("currency"), save.Number("totalCurrency")),
            (data.currency.Value, data.totalCurrency.Value)
        );

        // More than single precision holds, at a size that late play reaches.
        (game.Money, data.totalCurrency.Value) = (2e12 + 0.25, 1.6646246e11 + 36_391.9);
        // Single precision moves in steps of 131,072 near 2e12, so the quarter survives only if
        // saving and loading stay in double.
        var held = (game.Money, game.Earned);
        game.Restart();
        Assert.Equal(held, (game.Money, game.Earned));
    }

    public static SavedGame Kept(string name) => SaveFiles.Kept(name);
}
