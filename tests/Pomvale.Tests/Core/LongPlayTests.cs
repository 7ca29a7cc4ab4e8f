namespace Pomvale.Tests;

[Trait("Speed", "Slow")]
public class LongPlayTests
{
    /// <summary>
    /// Whatever lives for a moment (flights, numbers, requests, effects) comes and goes; anything left behind by a
    /// click, a stomp or a purchase would be tens of thousands by now.
    /// </summary>
    [Fact]
    public void Half_an_hour_of_holding_and_buying_leaves_nothing_piling_up()
    {
        using var game = new TestGame(SavedGame.Busy);
        var player = BusyScene.Enter(game.Engine);
        var clicks = game.State.Data.clicks.Value;
        Play(minutes: 10);
        var early = Census.Of(game.Engine);
        Play(minutes: 30);
        var late = Census.Of(game.Engine);

        Assert.True(game.State.Data.clicks.Value - clicks > 10_000, "The button was not held.");
        Assert.InRange(late.Entities, 0, early.Entities + 50);
        Assert.InRange(late.SceneObjects, 0, early.SceneObjects + 20);
        Assert.InRange(late.Widgets, 0, early.Widgets + 20);
        // A minute of holding keeps up to some 150 going at once, and a minute that an ad interrupts far fewer.
        Assert.InRange(late.Tweens, 0, 200);
        Assert.InRange(late.Tasks, 0, 10);
        Assert.InRange(late.Particles, 0, 200);

        void Play(int minutes)
        {
            for (var minute = 0; minute < minutes; minute++)
                BusyScene.PlayMinute(player, () => game.MoveClock(1));
        }
    }
}
