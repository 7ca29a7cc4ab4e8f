/*
 * Checks when the destroyable button takes hit points, how its regeneration follows them, and what
 * breaking it gives. Each test starts a headless game from a small save and changes the button's
 * component or posts damage. It then steps a few frames, so that the game reacts before texts and
 * components are read.
 */
using Pomvale.Features.DestroyableButtons;

namespace Pomvale.Tests;

public class ButtonTests
{
    [Theory]
    [InlineData(9, false)]
    [InlineData(9.01, true)]
    public void The_button_takes_hit_points_once_more_than_nine_was_earned(double earned, bool hasHitPoints)
    {
        using var game = new TestGame(new SavedGame { ["totalCurrency"] = earned });
        Assert.Equal(hasHitPoints, Button(game).Has<ActiveMarker>());
    }

    [Fact]
    public void Its_regeneration_tier_follows_the_hit_points_down_and_back_up_with_some_slack()
    {
        using var game = new TestGame(new SavedGame { ["totalCurrency"] = 100, ["button.level"] = 1 });
        var shown = new List<string>();
        // The order matters, as each share starts from the tier that the one before it left. Going
        // down, 0.39 stops the healing. Going up, 0.44 still shows +0/s and only 0.46 brings
        // +100/s back; 0.64 and 0.84 lag in the same way.
        foreach (var share in (float[])[1, 0.79f, 0.59f, 0.39f, 0.44f, 0.46f, 0.64f, 0.66f, 0.84f, 0.86f])
        {
            Button(game).Get<DestroyableButtonComponent>().currentHp.Value = 20_000 * share;
            game.Step(5);
            shown.Add(game.Texts.Last(text => text.StartsWith('+') && text.EndsWith("/s")));
        }
        Assert.Equal(
            ["+20/s", "+40/s", "+100/s", "+0/s", "+0/s", "+100/s", "+100/s", "+40/s", "+40/s", "+20/s"],
            shown
        );
    }

    /// <summary>At level 1 the button has 20 000 hit points, and the tier settles within a few frames.</summary>
    [Theory]
    [InlineData(0.9f, 20)]
    [InlineData(0.7f, 40)]
    [InlineData(0.5f, 100)]
    [InlineData(0.35f, 0)]
    public void The_bar_shows_the_regeneration_that_heals_the_button(float share, float perSecond)
    {
        using var game = new TestGame(new SavedGame { ["totalCurrency"] = 100, ["button.level"] = 1 });
        var hp = Button(game).Get<DestroyableButtonComponent>().currentHp;
        hp.Value = 20_000 * share;
        game.Step(5);
        var shown = game.Texts.Last(text => text.StartsWith('+') && text.EndsWith("/s"));

        var before = hp.Value;
        game.Wait(1);
        Assert.Equal($"+{perSecond}/s", shown);
        // At 0 per second the tolerance is zero as well, so the hit points must not move at all.
        Near.Equal(perSecond, hp.Value - before, share: 0.01);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void Breaking_a_helmet_level_gives_a_helmet_up_to_the_tenth(int helmets, bool getsOne)
    {
        var save = new SavedGame
        {
            ["totalCurrency"] = 100,
            ["button.level"] = 6,
            ["goblin.helmetLevel"] = helmets,
        };
        using var game = new TestGame(save);
        // Far more damage than the button has hit points, yet it rises by one level only, from 6
        // to 7.
        game.World.Post(new DamageComponent(1e9f));
        game.Step(3);

        Assert.True(game.IsOpen<DestroyedButtonRewardMarker>());
        Assert.Equal(getsOne, game.Texts.Contains("Unlocked\nNew Helmet"));
        // Nine helmets become ten and ten stay ten, so both cases end in the same pair and only
        // the text above tells them apart.
        Assert.Equal(
            (7, 10),
            (Button(game).Level.Value, game.State.Goblin.Get<GoblinUpgradesDataComponent>().helmetLevel.Value)
        );
    }

    static Entity Button(TestGame game) => game.All<DestroyableButtonComponent>().Single();
}
