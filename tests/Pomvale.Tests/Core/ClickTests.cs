/*
 * Plays the game through TestGame to check what presses pay and what they set off. A test queues
 * mouse or touch input, advances the game by steps or seconds, then reads the money, the open
 * windows or the scene. Burst sends many taps between steps by way of Down and Up. The later tests
 * look at the cursors that click by themselves, at the reuse of effects and at the button's look.
 */
namespace Pomvale.Tests;

public class ClickTests
{
    [Fact]
    public void A_new_player_is_told_to_press_and_the_press_pays_two_frames_later()
    {
        using var game = new TestGame();
        Assert.Contains("PRESS THE BUTTON", game.Texts);

        game.Engine.Input.PressMouse(game.BigButton);
        game.Engine.Input.ReleaseMouse(game.BigButton);
        // Press and release both arrive before the first step. Nothing is paid after two steps,
        // and the third brings the money.
        game.Step(2);
        Assert.Equal(0, game.Money);
        game.Step();
        Assert.Equal((1, 1, 1), (game.Money, game.Earned, game.State.Data.clicks.Value));
        Assert.DoesNotContain("PRESS THE BUTTON", game.Texts);
        Assert.Equal("1", ((Label)game.Engine.Canvas.Root.Find("Money")).Text);
    }

    [Theory]
    [InlineData(300, 600)] // thirty a second for ten seconds
    [InlineData(15, 1)] // half a second of clicks, all between two steps
    [InlineData(150, 300, 15)] // thirty a second, handed over only every quarter of a second
    public void Every_click_a_person_can_make_is_paid(int clicks, int steps, int stepsBetweenDeliveries = 1)
    {
        using var game = new TestGame();
        Burst(game, clicks, steps, stepsBetweenDeliveries);
        // Clicks may still be waiting when the burst ends. Fifteen handed over before a single
        // step need thirty steps, at a press or a release each, and the extra second leaves time
        // for that.
        game.Wait(1);
        Assert.Equal(clicks, game.Money);
    }

    [Fact]
    public void An_autoclicker_is_worked_through_within_half_a_second_and_a_widget_click_amid_it_is_not_held_up()
    {
        using var game = new TestGame();
        // About 440 clicks a second, far more than the steps can take, so most of them must go
        // unpaid.
        Burst(game, 1500, (int)(3.4 * FrameClock.StepsPerSecond));
        game.Wait(0.5);
        game.Step(3);
        // Read just after the half second allowed for catching up. If clicks were still waiting,
        // the next two seconds would add to it.
        var paid = game.Money;
        game.Wait(2);
        Assert.Equal(paid, game.Money);
        // As much as a held pointer pays in that time, and the half second it may run behind.
        Assert.InRange(paid, 3.4 * 30 - 5, 3.9 * 30 + 5);

        // Steps are counted from the start of the second burst; shopOpened stays at -1 until the
        // first step that finds the shop open.
        var (step, shopOpened) = (0, -1);
        game.EachFrame(() =>
        {
            step++;
            if (shopOpened < 0 && game.IsOpen<ShopMarker>())
                shopOpened = step;
        });
        var shop = game.ScreenPoint(game.Button("Shop"));
        Burst(
            game,
            1500,
            (int)(3.4 * FrameClock.StepsPerSecond),
            halfway: () =>
            {
                game.Engine.Input.PressMouse(shop);
                game.Engine.Input.ReleaseMouse(shop);
            }
        );
        // At 60 steps a second the burst lasts 204 steps, so the shop is clicked just before step
        // 102. It has 30 steps, half a second, to open while the other clicks go on.
        Assert.InRange(shopOpened, 102, 102 + 30);
    }

    [Fact]
    public void An_autoclicker_on_a_tab_is_worked_through_within_half_a_second_and_the_tabs_show_what_it_clicked()
    {
        using var game = new TestGame(SavedGame.Busy);
        // An open tab moves the row of tabs aside, so a pointer that stays put clicks the next tab as well.
        string[] tabs = ["Cursors", "Runners", "Hermit", "Dwarf"];
        List<string> clicked = [];
        foreach (var tab in tabs)
            game.Button(tab).Clicked += () => clicked.Add(tab);
        var (cursors, shop) = (game.ScreenPoint(game.Button("Cursors")), game.ScreenPoint(game.Button("Shop")));

        Burst(game, 2000, (int)(2.5 * FrameClock.StepsPerSecond), at: cursors);
        // Sent after the whole burst, so the steps until the shop opens show how far behind the
        // game was.
        game.Engine.Input.PressMouse(shop);
        game.Engine.Input.ReleaseMouse(shop);
        var waited = 0;
        // The limit of ten seconds makes a shop that stays shut fail the assertion below instead
        // of looping for good.
        for (; !game.IsOpen<ShopMarker>() && waited < 10 * FrameClock.StepsPerSecond; waited++)
            game.Step();
        Assert.InRange(waited, 1, FrameClock.StepsPerSecond / 2 + 3);

        game.Wait(1);
        // Replays the clicks that got through: one on the open tab closes it, one on another tab
        // switches to that. Cursors, Runners, Runners ends with none open.
        var open = clicked.Aggregate((string?)null, (open, tab) => open == tab ? null : tab);
        Assert.Equal(tabs.Select(tab => tab == open), OpenTabs());
        Assert.False(game.Engine.Input.Held);
        // The steps take a press or a release each: what they could not take was let go.
        Assert.InRange(clicked.Count, 10, (waited + 150) / 2);

        // Keeps the order of the tabs array, since the two are compared item by item. The Runners
        // tab goes with GoblinsMarker.
        bool[] OpenTabs() =>
            [
                game.IsOpen<CursorMarker>(),
                game.IsOpen<GoblinsMarker>(),
                game.IsOpen<WindowHermitMarker>(),
                game.IsOpen<DwarfMarker>(),
            ];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pointer_held_after_a_burst_keeps_paying_and_nothing_is_held_once_it_lets_go(bool touch)
    {
        using var game = new TestGame();
        Burst(game, 600, 60, touch: touch);
        // The burst used fingers 0 to 599, so this id starts a touch of its own.
        Down(game, touch, 1_000);
        // Lets what is left of the burst run out first, so that the next two seconds show the held
        // rate alone: 30 a second, or 60.
        game.Wait(1);
        var before = game.Money;
        game.Wait(2);
        Assert.Equal(60, game.Money - before, tolerance: 1);

        Up(game, touch, 1_000);
        game.Step(3);
        var after = game.Money;
        game.Wait(1);
        Assert.Equal((after, false), (game.Money, game.Engine.Input.Held));
    }

    [Fact]
    public void One_finger_presses_and_two_do_not()
    {
        using var game = new TestGame();
        game.Engine.Input.BeginTouch(1, game.BigButton);
        game.Wait(1);
        game.Engine.Input.BeginTouch(2, game.BigButton);
        game.Wait(1);
        // The first second, with one finger, pays 30; the second one, with two fingers down, adds
        // nothing.
        Assert.Equal(30, game.Money);
    }

    [Fact]
    public void A_press_on_the_interface_pays_nothing_even_when_it_slides_off()
    {
        using var game = new TestGame();
        game.Engine.Input.PressMouse(game.ScreenPoint(game.Button("Dwarf")));
        game.Wait(0.5);
        // The mouse is still down from the press on the tab, so it rests on the big button for
        // half a second without having been pressed there.
        game.Engine.Input.MoveMouse(game.BigButton);
        game.Wait(0.5);
        Assert.Equal(0, game.Money);
    }

    [Fact]
    public void A_click_counts_ritual_helmet_bonuses_and_research_and_is_light_during_a_challenge()
    {
        using var game = new TestGame(
            new SavedGame { ["darkRitual.totalBonus"] = 0.5, ["goblin.helmetLevel"] = 10 }.WithResearch("gpsArrows", 36)
        );
        game.World.Post(new MoneyBonusComponent(new GlobalFloat(game.Engine.Globals, 2))).Set<ActiveComponent>();
        // This bonus has no ActiveComponent, so it must not count: the expected value has the
        // factor 2 of the one above but no 100.
        game.World.Post(new MoneyBonusComponent(new GlobalFloat(game.Engine.Globals, 100)));
        game.All<DoubleDamageMarker>()[0].Set(new ActiveComponent(duration: 10));
        game.World.Post<UpdateClickPowerMarker>();
        const double value = 1.5 * 1.1 * 2 * 1.6 * 1.2;

        game.Tap(game.BigButton);
        game.State.GameState.Set<ActiveChallengeComponent>();
        // The second tap falls within the challenge. It pays no money but leaves one
        // DamageComponent of the same value, and still counts as a click.
        game.Tap(game.BigButton);

        Near.Equal(value, game.Money);
        Near.Equal(value, Assert.Single(game.All<DamageComponent>()).Get<DamageComponent>().damage);
        Assert.Equal(2, game.State.Data.clicks.Value);
    }

    [Fact]
    public void Cursors_keep_to_their_ring_and_their_number_follows_the_level()
    {
        using var game = new TestGame(new SavedGame { ["cursor.level"] = 10, ["currency"] = 400 });
        var (second, third) = (Cursors()[1].Position.Flat().Direction(), Cursors()[2].Position.Flat().Direction());
        // The expected angle is 37 degrees, and the tolerance is too small to let 36, a tenth of a
        // circle, pass.
        Assert.Equal(37, float.RadiansToDegrees(MathF.Acos(Vector3.Dot(second, third))), tolerance: 0.1);

        game.Click("Cursors");
        game.Buy("Cursors");
        game.Wait(60);
        // The 400 saved covers the 396.2 that level 11 costs, and at that level the number of
        // cursors drops from 10 to 7.
        Assert.Equal(7, Cursors().Count);
        Assert.All(
            Cursors(),
            cursor => Assert.True(cursor.Position.Y > 0.1f && cursor.Position.Length() is > 0.9f and < 1.8f)
        );

        List<SceneObject> Cursors() =>
            game.All<AutoClickerComponent>().ConvertAll(cursor => cursor.Get<AutoClickerComponent>().transform);
    }

    [Fact]
    public void Numbers_and_sparks_are_reused_and_nothing_is_left_over()
    {
        using var game = new TestGame(new SavedGame { ["totalCurrency"] = 10 });
        game.Wait(1);
        var entities = game.World.EntityCount;
        game.HoldButton(4);
        // Counted only after a first hold, when numbers and sparks have been made. The longer hold
        // below must then leave no more objects than this, while entities must return to their
        // count from before any press.
        var objects = game.Engine.Scene.Root.Descendants().Count();
        Assert.All(
            game.All<FloatingNumberComponent>(),
            // A held tap's numbers add up, a click at a time.
            number => Assert.Matches("^<style=White>[0-9]+</style>$", number.Get<FloatingNumberComponent>().tmp.Text)
        );
        Assert.NotEmpty(game.All<MovingEnergyMarker>());

        game.HoldButton(20);
        game.Wait(2);
        Assert.Equal(
            (objects, entities, 0),
            (game.Engine.Scene.Root.Descendants().Count(), game.World.EntityCount, game.Engine.Tweens.Count)
        );
        Assert.Equal(ClickButtonSystem.RestHeight, game.World.BigButton().transform.Position.Y);
    }

    [Fact]
    public void The_button_changes_colour_each_level_and_shape_each_tenth_and_repeats_in_the_end()
    {
        // Levels 3 and 23 share a last digit, so the colour must match while the ring differs;
        // level 30 must look like level 0 again.
        var (start, third, twentyThird, thirtieth) = (LookAt(0), LookAt(3), LookAt(23), LookAt(30));
        Assert.True(start.Ring == third.Ring && start.Color != third.Color);
        Assert.True(third.Ring != twentyThird.Ring && third.Color == twentyThird.Color);
        Assert.Equal(start, thirtieth);

        static (Mesh Ring, Color Color) LookAt(int level)
        {
            using var game = new TestGame(new SavedGame { ["button.level"] = level });
            var (body, ring, _, _, _) = game.All<DestroyableButtonComponent>()[0].Get<DestroyableButtonComponent>();
            return (ring.Mesh!, body.Tint);
        }
    }

    /// <summary>
    /// Taps the big button this many times, spread evenly over these steps and handed to the game as a window's events
    /// are, between steps. <paramref name="halfway"/> happens in the middle of it.
    /// </summary>
    static void Burst(
        TestGame game,
        int clicks,
        int steps,
        int stepsBetweenDeliveries = 1,
        Action? halfway = null,
        bool touch = false,
        Vector2? at = null
    )
    {
        var sent = 0;
        for (var step = 1; step <= steps; step++)
        {
            // The inner loop sends up to a running total, rounded down: 150 clicks over 300 steps
            // have 7 sent by step 15. The last step always delivers, and there the total is
            // exactly the number of clicks, so none is lost to rounding.
            if (step % stepsBetweenDeliveries == 0 || step == steps)
                for (; sent < (long)clicks * step / steps; sent++)
                {
                    Down(game, touch, sent, at);
                    Up(game, touch, sent, at);
                }
            // With a single step, half is 0 and halfway is not called.
            if (step == steps / 2)
                halfway?.Invoke();
            game.Step();
        }
    }

    /// <summary>
    /// The finger matters only for touch, where Up must be given the same id as Down to end that
    /// touch. Without a place, both act on the big button.
    /// </summary>
    static void Down(TestGame game, bool touch, long finger, Vector2? at = null)
    {
        if (touch)
            game.Engine.Input.BeginTouch(finger, at ?? game.BigButton);
        else
            game.Engine.Input.PressMouse(at ?? game.BigButton);
    }

    static void Up(TestGame game, bool touch, long finger, Vector2? at = null)
    {
        if (touch)
            game.Engine.Input.EndTouch(finger, at ?? game.BigButton);
        else
            game.Engine.Input.ReleaseMouse(at ?? game.BigButton);
    }
}
