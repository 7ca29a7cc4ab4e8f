/*
 * Plays challenges in a headless game, from the ticket that starts a run to the chest that ends
 * it. Most tests begin with a run already started by the helpers of Runs, bring light to its
 * houses, and then collect the reward. They check money, tickets, skills and the current
 * challenge, and which windows and buildings can be opened meanwhile. The order of waits and
 * clicks is part of each test, since a run starts, counts down and finishes over many frames.
 */
using static Pomvale.Tests.Runs;

namespace Pomvale.Tests;

public class ChallengeTests
{
    [Fact]
    public void A_first_run_that_lights_nothing_costs_a_ticket_pays_no_money_and_gives_the_interface_back()
    {
        using var game = new TestGame(SavedGame.Early.With("totalCurrency", 19_000));
        Assert.False(game.Button("Challenge").IsUsable);
        // The button is not usable with 19 000 earned. This credit is what unlocks it for the
        // click below.
        game.State.Credit(MoneySource.Cheat, 1000);
        game.Step();

        game.Click("Challenge");
        game.Click("Continue");
        // Subset takes the larger set first: the screen must hold these five texts and may hold
        // others.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "Challenge 1", "30K", "NEW", "OPENS", "400K" });
        game.Click("Start");
        // Read after the credit and the start, so that any later difference would come from the
        // run itself.
        var money = game.Money;
        game.Wait(10);
        Assert.True(game.Shows<TownCameraMarker>());
        Assert.DoesNotContain("Cursors", game.Texts);
        Assert.Contains(game.Texts, text => text.EndsWith("/3K"));
        Assert.Contains("LV. 1", game.Texts);

        // With the ten seconds above this makes 30 seconds of the run. The money is compared then,
        // and the finish window gets two more seconds before it is closed.
        game.Wait(20);
        Assert.Equal(money, game.Money);
        game.Wait(2);
        game.Click("Continue");
        Assert.True(game.Shows<ButtonCameraMarker>() && game.Button("Cursors").IsUsable);
        // No tier was lit, so the current challenge is still 0, though the ticket is gone.
        Assert.Equal((2, 0), (game.State.Data.tickets.Value, game.State.Challenges.currentChallenge.Value));
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "LV. 0", "15.2K/15.2K" });

        game.Click("Challenge");
        Assert.False(game.IsOpen<FirstStartChallengeMarker>());
    }

    [Fact]
    public void Holding_the_button_wins_the_bank_and_two_skills()
    {
        using var game = Started(Idle(challenge: 0).With("cursor.level", 33));
        game.HoldButton(25);
        Collect(game);

        Assert.True(game.Shows<TownMarker>());
        Assert.InRange(game.Money, 400_000, 410_000);
        Assert.Equal([1, 1, 0, 0], Skills(game).Select(skill => skill.Level));
        // This win opens the Bank but not the Lab, so the tap on the Lab must do nothing.
        game.TapBuilding("Lab");
        Assert.False(game.IsOpen<LabMarker>());
        game.TapBuilding("Bank");
        Assert.True(game.IsOpen<BankMarker>());

        game.Click("Close");
        game.Click("City");
        Assert.True(game.Shows<ButtonCameraMarker>());
        // The camera is back at the button, and from there a tap on the Bank must not open it,
        // although the Bank is won.
        game.TapBuilding("Bank");
        Assert.False(game.IsOpen<BankMarker>());
        game.Click("Challenge");
        Assert.Contains("Challenge 2", game.Texts);
    }

    [Fact]
    public void A_tier_takes_more_than_its_threshold_drops_the_rest_and_lights_only_its_own_houses()
    {
        using var game = Started(Idle(challenge: 0));
        // The first three are left out. Three are also all that remain after the run, so the
        // twelve kept here are the run's own.
        var houses = game.All<LightedHouseComponent>().Skip(3).ToList();
        Assert.Equal(12, houses.Count);

        // Exactly 3000 fills the first tier without finishing it, as the text still reads 3K/3K.
        // The huge amount that follows finishes that tier only and its surplus is lost. The next
        // 2250 are then half of 4500, which lights the second tier's three houses by 0.5.
        Shine(game, 3000);
        Assert.Contains("3K/3K", game.Texts);
        Shine(game, 1e9f);
        Shine(game, 2250);
        Assert.Contains("2.25K/4.5K", game.Texts);
        Assert.Equal(
            [1, 1, 1, 0.5f, 0.5f, 0.5f, 0, 0, 0, 0, 0, 0],
            houses.Select(house => house.Get<LightedHouseComponent>().lightedAmount)
        );

        Collect(game);
        // Only the first tier was finished, so its 30 000 are paid and the half-lit second one
        // gives nothing.
        Assert.Equal((30_000, 3), (game.Money, game.All<LightedHouseComponent>().Count));
    }

    [Fact]
    public void Time_that_runs_out_as_the_light_passes_a_threshold_loses_the_run_and_the_next_one_plays_it_again()
    {
        using var game = Started(Idle(challenge: 1));
        var tiers = new List<int>();
        // The watcher looks in each frame after the game's own systems, so an end that lives for
        // one frame is still caught.
        game.EachFrame(() =>
            tiers.AddRange(
                game.All<DisableChallengeComponent>().Select(end => end.Get<DisableChallengeComponent>().tier)
            )
        );
        game.World.Post(new DamageComponent(1e9f));
        game.Step();
        // Two kinds of entity can carry this component; the countdown is the one without the game
        // data. With 0.01 seconds left, the next step runs it out.
        game.All<ActiveChallengeComponent>()
            .Single(countdown => !countdown.Has<GameDataComponent>())
            .Get<ActiveChallengeComponent>()
            .duration = 0.01f;
        game.Step();

        // One entry means that the run ended once, and its tier 0 means that it was lost despite
        // the light.
        Assert.Equal([0], tiers);
        game.Wait(1.5);
        game.Click("Continue");
        Assert.Equal((0, 1), (game.Money, game.State.Challenges.currentChallenge.Value));
    }

    [Fact]
    public void A_skill_that_a_chest_unlocks_takes_the_cards_that_follow_it()
    {
        using var game = Started(Idle(challenge: 0));
        Light(game, tiers: 2);
        game.Wait(30);
        Collect(game);
        // The first skill is unlocked by one card and keeps another as experience, hence level 1
        // with 1. The other three get nothing.
        Assert.Equal([(1, 1), (0, 0), (0, 0), (0, 0)], Skills(game).Select(skill => (skill.Level, skill.Exp)));
    }

    [Theory]
    [InlineData("Welcome Back")]
    [InlineData("Enjoying Pomvale?")]
    [InlineData("No more ads for bonuses")]
    [InlineData("Starter pack")]
    public void A_window_that_comes_up_of_itself_during_a_run_waits_until_its_chest_is_closed(string title)
    {
        using var game = Started(Idle(challenge: 0));
        switch (title)
        {
            case "Welcome Back":
                game.Leave(90);
                break;
            case "Enjoying Pomvale?":
                game.State.Data.timePlayed.Value = TimeSpan.FromMinutes(7);
                break;
            case "No more ads for bonuses":
                game.Run.Main.Ads.openOfferEvent.NextFrame();
                break;
            default:
                game.All<StarterPackComponent>()
                    .Single()
                    .Set(new ReadyToShowStarterPackComponent(new Dictionary<string, string>()));
                break;
        }
        // Time enough for the window to come up if the run did not hold it back. It is looked for
        // again when the chest is up, and must appear only after that is collected.
        game.Wait(5);
        Assert.DoesNotContain(title, game.Texts);

        Light(game, tiers: 5);
        WaitForChest(game);
        Assert.DoesNotContain(title, game.Texts);
        Collect(game);
        game.Wait(0.5);
        Assert.Contains(title, game.Texts);
    }

    [Fact]
    public void No_ticket_is_taken_without_one_or_while_a_run_is_starting_running_or_finishing()
    {
        // The run takes one of the two tickets. Without settling it is still starting at the first
        // try below; the second try comes a second later, while it runs, and the third as it
        // finishes.
        using var game = Started(Idle(challenge: 0).With("tickets", 2), settle: false);
        TryAgain();
        game.Wait(1);
        TryAgain();
        Light(game, tiers: 5);
        TryAgain();
        Assert.Equal((1, 2), (game.State.Data.tickets.Value, game.State.Challenges.startedChallenges.Value));

        Collect(game);
        game.State.Data.tickets.Value = 0;
        game.Click("Challenge");
        Assert.False(game.Button("Start").IsUsable);

        // The HUD is hidden by now, so the window is opened from behind.
        void TryAgain()
        {
            // Marking the window opens it without the button that normally leads there, so the
            // refusal has to come from the start itself.
            game.World.With<WindowComponent, StartChallengeMarker>().ToFilter().SetOnAll<OpenButtonMarker>();
            game.Step();
            game.Click(game.Button("Start"));
        }
    }

    [Fact]
    public void Without_a_ticket_the_greyed_start_says_when_the_next_comes_and_that_the_shop_gives_one()
    {
        using var game = new TestGame(SavedGame.Busy.With("tickets", 0));
        // One minute of the ten that a ticket takes has passed, which leaves the 09:00 below.
        game.MoveClock(60);
        game.Click("Challenge");
        game.Wait(1);
        Assert.False(game.Button("Start").IsUsable);
        Assert.Contains("Next ticket in 09:00", game.Texts);
        Assert.Contains("or a free one in the Shop", game.Texts);

        // Once the shop's ticket is taken, only the clock is left to wait for; with a ticket, nothing.
        game.Click("Close");
        game.Click("Shop");
        game.Wait(1);
        game.Click("Free ticket");
        // The ticket is given for a rewarded ad, so the test lets the ad end before it goes on.
        game.WaitUntil(() => game.Engine.Services.Ads.Showing is null, atMostSeconds: LocalAds.RewardedSeconds);
        game.Wait(1);
        // Back to none, so that the countdown shows again, now with the shop's ticket used up.
        game.State.Data.tickets.Value = 0;
        game.Click("Close");
        game.Click("Challenge");
        game.Wait(1);
        Assert.Contains(game.Texts, text => text.StartsWith("Next ticket in ", StringComparison.Ordinal));
        Assert.DoesNotContain("or a free one in the Shop", game.Texts);

        game.State.Data.tickets.Value = 1;
        game.Wait(1);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Next ticket in ", StringComparison.Ordinal));
    }
}
