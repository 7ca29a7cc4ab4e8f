/*
 * Checks what money does to the interface: when tabs open, when buttons and badges light up, and
 * what a purchase or a request without enough money changes. Most tests start a game from a save
 * with a chosen sum, act by clicks or by publishing upgrade events, and step the game before they
 * read the widgets. The last one posts bar and condition components straight into the world.
 */
using Pomvale.Content.Screens;

namespace Pomvale.Tests;

public class BuyingTests
{
    [Fact]
    public void A_tab_opens_when_its_price_is_first_reached_and_stays_open_once_something_was_bought()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 125 });
        game.Click("Runners");
        Assert.False(game.IsOpen<GoblinsMarker>());
        Assert.Contains("125/500", game.Texts);
        // The fill covers what is still missing: 1 - 125/500 = 0.75.
        Assert.Equal(0.75f, game.Button("Runners").Entity.Get<ButtonFillsComponent>().image.FillAmount);

        game.Money = 500;
        game.Step();
        game.Click("Runners");
        game.Buy("Runner");
        // The restart shows that the opened tab is remembered, as its button must come back with
        // the name alone and no price.
        game.Restart();
        Assert.Equal(["Runners"], game.TextsOf(game.Button("Runners")));
        Assert.True(game.Button("Runners").Interactable);
    }

    [Fact]
    public void A_button_and_its_badge_follow_the_money_and_a_price_equal_to_it_buys()
    {
        // The money equals the price of the first cursor exactly, so this also checks that the
        // comparison includes equality.
        using var game = new TestGame(new SavedGame { ["currency"] = 10 });
        game.Click("Cursors");
        Assert.Equal((true, true), State());

        game.Buy("Cursors");
        Assert.Equal((false, false), State());
        Assert.Contains("Cursors: 1 -> 2\nPower: 1 -> 1", game.Texts);
        game.WaitUntil(() => game.Money >= 20);
        Assert.Equal((true, true), State());

        (bool, bool) State() => (game.BuyButton("Cursors").Interactable, HasBadge(game.Button("Cursors")));
    }

    [Fact]
    public void A_free_level_costs_nothing_and_a_request_without_money_buys_nothing()
    {
        using var game = new TestGame(new SavedGame { ["currency"] = 600 });
        var events = game.State.GameState.Get<UpgradesComponent>();
        // Both requests fall into one frame. The free one raises the runners' level, while the
        // hermit costs more than 600 and is dropped without taking anything.
        events.freeUpgradeGoblin.Publish();
        events.upgradeHermit.Publish();
        game.Step();
        Assert.Equal((1, 0, 600), (game.State.Goblin.Level.Value, game.State.Hermit.Level.Value, game.Money));
    }

    [Fact]
    public void What_is_cheap_enough_but_not_yet_unlocked_lights_no_badge()
    {
        var save = new SavedGame { ["currency"] = 1e7, ["goblinPoints.sp"] = 11 }.WithSkills(10, "strength");
        using var game = new TestGame(save);
        game.Click("Runners");
        Assert.Equal((false, false), (HasBadge(game.Button("Dwarf")), HasBadge(game.Button("Skills"))));

        // Only the experience is changed here, and the badge lights within two frames, so points
        // alone were not enough.
        game.State.GoblinStats.Exp.Value = 10;
        game.Step(2);
        Assert.True(HasBadge(game.Button("Skills")));
    }

    [Fact]
    public void A_bar_shows_the_fraction_and_a_condition_unlocks_for_good()
    {
        using var game = new TestGame();
        var (current, total) = (new GlobalFloat(game.Engine.Globals), new GlobalFloat(game.Engine.Globals, 100));
        var (slider, image) = (new Slider(Theme.Skin), new Image());
        game.World.Post(new SliderComponent(slider)).Set(new FloatBarComponent(current, total));
        game.World.Post(new AmountConditionComponent(() => current.Value, 50))
            .Set(new ConditionImageComponent(image, RoundedSprite.Pill, RoundedSprite.Square));

        foreach (
            var (value, sprite) in ((float, Sprite?)[])
                [(49.5f, null), (50, RoundedSprite.Pill), (0, RoundedSprite.Pill)]
        )
        {
            current.Value = value;
            game.Step();
            Assert.Equal((value / 100, sprite), (slider.Value, image.Sprite));
        }
    }

    static bool HasBadge(Widget tab) => tab.Entity.Get<AvailableUpgradeComponent>().marker.Active;
}
