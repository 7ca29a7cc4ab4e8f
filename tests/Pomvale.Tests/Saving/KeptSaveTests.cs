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

    public static SavedGame Kept(string name) =>
        SaveFiles.Load(Path.Join(AppContext.BaseDirectory, "saves", $"{name}.json"));
}
