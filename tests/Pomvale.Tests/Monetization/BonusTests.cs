/*
 * Plays whole games through TestGame to check the bonuses that a rewarded ad pays for, from the
 * button on offer, through the ad and the reward window, to the effect and its end. OnlyOffer
 * narrows the draw to one bonus and waits for its button, and Watch builds on it by pressing the
 * button and sitting through the ad, which leaves the window open for the test to click Get. Timed
 * bonuses are judged by two Stats snapshots, taken before and after Get, which Change turns into a
 * short text such as "0:+8". The last tests cover free upgrade levels, which use the same ads and
 * must not mix with bonuses.
 */
using System.Net;

namespace Pomvale.Tests;

public class BonusTests
{
    /// <summary>
    /// Text of the button clicked in the offer to remove ads, before Buy confirms the purchase.
    /// OfferShown recognises the same offer by another of its texts.
    /// </summary>
    const string NoAds = "Get bonus rewards without watching Ads";

    /// <summary>
    /// Cursors, runners and clicks, so that every bonus is of use. Interstitials are bought away, so that their pop-ups
    /// stay out of the bonuses' way.
    /// </summary>
    internal static SavedGame Playing => SavedGame.Early.With("goblin.level", 2).With("noInters", true);

    [Theory]
    [InlineData("Cursors")]
    [InlineData("Runners")]
    [InlineData("Experience")]
    [InlineData("Speed")]
    [InlineData("Income")]
    public void A_timed_bonus_starts_when_its_window_closes_shows_its_time_and_ends_by_itself(string name)
    {
        using var game = new TestGame(Playing);
        var before = Stats(game);
        Watch(game, name);
        Assert.Contains(game.Texts, text => text.EndsWith("for 120 seconds"));
        // The stats must still be untouched here: the ad only opens the window, and the effect
        // starts with Get.
        Assert.Equal(before, Stats(game));

        game.Click("Get");
        game.Step(2);
        var during = Stats(game);
        var changed = Change(before, during);
        Assert.Equal(Expected(name), changed);
        Assert.True(BarShown(game, name));

        // Half of the 120 seconds are gone, so the bar reads 1:00 and is filled to 60 / 120 = 0.5.
        // The tolerance of 0.01 absorbs the two steps taken before. The next wait brings the total
        // to 121, just past the end.
        game.Wait(60);
        Assert.Contains("1:00", game.Texts);
        Assert.Equal(0.5f, Bonus(game, name).Get<RewardComponent>().filling.FillAmount, 0.01f);
        game.Wait(61);
        Assert.False(Bonus(game, name).Has<ActiveComponent>());
        Assert.False(BarShown(game, name));
        Assert.Equal(before, Stats(game));
    }

    /// <summary>
    /// Level 4 is worked out from the base values: 8 + 4 = 12 cursors with 13 next, income 2 + 4 ×
    /// 0.1 = 2.4 with 2.5 next, and a duration of 120 + 4 × 5 = 140 seconds with 145 next.
    /// </summary>
    [Theory]
    [InlineData("Cursors", "cursor", "You got 12 more cursors for 140 seconds", "Cursors:\n+12 -> +13", "0:+12")]
    [InlineData("Income", "money", "You got x2.4 income for 140 seconds", "Money:\nx2.4 -> x2.5", "4:x2.4")]
    public void A_bonus_of_a_higher_level_gives_more_for_longer_and_its_window_shows_what_the_next_level_would(
        string name,
        string key,
        string given,
        string nextValue,
        string change
    )
    {
        // The save keeps a bonus under a key that differs from its name: "cursor" for Cursors and
        // "money" for Income. The level of the value and the level of the duration are stored
        // apart.
        using var game = new TestGame(Playing.With($"bonus.{key}.level", 4).With($"bonus.{key}.durationLevel", 4));
        var before = Stats(game);
        Watch(game, name);
        Assert.Contains(given, game.Texts);
        Assert.Contains(nextValue, game.Texts);
        Assert.Contains("Duration:\n140s -> 145s", game.Texts);

        game.Click("Get");
        game.Step(2);
        Assert.Equal(change, Change(before, Stats(game)));
        // Brackets the end of the 140 seconds: still active at 138, gone once 2 more have passed
        // on top of the two steps.
        game.Wait(138);
        Assert.True(Bonus(game, name).Has<ActiveComponent>());
        game.Wait(2);
        Assert.False(Bonus(game, name).Has<ActiveComponent>());
    }

    [Fact]
    public void A_bonus_raised_a_level_in_its_window_gives_more_for_longer_and_keeps_its_levels()
    {
        using var game = new TestGame(Playing);
        var before = Stats(game);
        Watch(game, "Cursors");
        // The upgrade has to come between Watch and Get, while the bonus in the window carries
        // CurrentBonusMarker. One level on each side turns 8 cursors for 120 seconds into 9 for
        // 125, so the waits below check at 124 and 126.
        foreach (var bonus in game.All<CurrentBonusMarker>())
        {
            bonus.UpgradeValue();
            bonus.UpgradeDuration();
        }
        game.Click("Get");
        game.Step(2);
        Assert.Equal("0:+9", Change(before, Stats(game)));
        game.Wait(124);
        Assert.True(Bonus(game, "Cursors").Has<ActiveComponent>());
        game.Wait(2);
        Assert.False(Bonus(game, "Cursors").Has<ActiveComponent>());

        // The restart shows that the levels come back from the save, and that amount and duration
        // are derived from them again.
        game.Restart();
        var cursors = Bonus(game, "Cursors");
        Assert.Equal(
            (1, 1, 9, 125f),
            (
                cursors.Level.Value,
                cursors.Get<BonusDurationComponent>().level.Value,
                cursors.Get<CursorBonusComponent>().amount.Value,
                cursors.Get<BonusDurationComponent>().duration.Value
            )
        );
    }

    [Fact]
    public void Lent_runners_earn_but_join_neither_the_roster_nor_the_limit_and_leave_when_the_bonus_ends()
    {
        // With 29 bought runners one place is left under the limit of 30. The bonus lends 8, which
        // makes 37 on the field. If the lent ones counted towards the limit, the purchase below
        // would be refused; it goes through and gives 38, with the roster up by one.
        using var game = new TestGame(Playing.WithRunners(29));
        var roster = game.State.GoblinSave.Value.CountBought();
        Watch(game, "Runners");
        game.Click("Get");
        game.Step(2);
        Assert.Equal(37, Runners(game));
        game.Money = 1e12f;
        game.Click("Cursors");
        game.Buy("Runner");
        Assert.Equal((38, roster + 1), (Runners(game), game.State.GoblinSave.Value.CountBought()));

        // The time away ends the bonus, so the 8 lent runners go and 38 becomes 30, while the one
        // just bought stays in the roster.
        game.Leave(61);
        Assert.Equal(30, Runners(game));
        Assert.Equal(roster + 1, game.State.GoblinSave.Value.CountBought());
    }

    /// <summary>
    /// Gold pays 200 seconds of income plus 100. This save earns nothing by itself, so the sum is
    /// 200 × 0 + 100 = 100 and can be compared exactly. The button promises it before the ad, and
    /// money and earnings both stay at 0 until Get.
    /// </summary>
    [Fact]
    public void Gold_pays_two_hundred_seconds_of_income_and_a_hundred_more_when_its_window_closes()
    {
        using var game = new TestGame(new SavedGame { ["clicks"] = 1 });
        OnlyOffer(game, "Gold");
        Assert.Contains("100", game.TextsOf(game.Button("Bonus")));
        Watch(game, "Gold");
        Assert.Contains("You got 100 gold", game.Texts);
        Assert.Equal((0, 0), (game.Money, game.Earned));
        game.Click("Get");
        Assert.Equal((100, 100), (game.Money, game.Earned));
    }

    [Fact]
    public void A_skill_point_counts_for_both_trees_and_stays()
    {
        using var game = new TestGame(new SavedGame { ["goblin.level"] = 1 });
        // The totals of both trees are noted first, because one point has to raise each of them by
        // one and still be there after the restart.
        var points = (Points(game.State.SkilledGoblin), Points(game.State.Spellbook));
        Watch(game, "Skill Point");
        Assert.Contains("You got 1 skill point for both trees", game.Texts);
        game.Click("Get");
        game.Restart();
        Assert.Equal(
            (points.Item1 + 1, points.Item2 + 1),
            (Points(game.State.SkilledGoblin), Points(game.State.Spellbook))
        );
    }

    [Theory]
    [InlineData("Gold", false)]
    [InlineData("Gold", true)]
    [InlineData("Runners", true)]
    public void A_watched_bonus_left_in_its_window_is_there_after_a_quit_or_a_kill_and_is_paid_once(
        string name,
        bool isKilled
    )
    {
        // Gold on a save without income, so that every coin is the bonus's.
        using var game = new TestGame(name == "Gold" ? new SavedGame { ["clicks"] = 1 } : Playing);
        Watch(game, name);
        // The promise is kept as text, so that the window reopened after the stop must offer the
        // very same reward and not a newly computed one.
        var promise = game.Texts.Single(text => text.StartsWith("You got", StringComparison.Ordinal));
        var runners = Runners(game);
        Stop(game, isKilled);

        Assert.True(game.IsOpen<BonusRewardMarker>());
        Assert.Contains(promise, game.Texts);
        game.Click("Get");
        game.Step(2);
        if (name == "Gold")
            Assert.Equal(100, game.Money);
        else
            Assert.Equal(runners + 8, Runners(game));

        // The second stop proves that the claim was saved as well: no window comes back and Gold
        // stays at 100. Runners are not counted again, since a restart ends a running bonus.
        Stop(game, isKilled);
        Assert.False(game.IsOpen<BonusRewardMarker>());
        if (name == "Gold")
            Assert.Equal(100, game.Money);
    }

    [Fact]
    public void A_bonus_on_offer_waits_unusable_while_no_ad_is_ready_and_then_works()
    {
        using var game = new TestGame(Playing);
        OnlyOffer(game, "Gold");
        // Another ad, watched while the bonus is on offer, leaves none ready for a moment.
        game.Click("Shop");
        game.Click("Free ticket");
        // Just past the end of the ticket's ad but before the next ad has loaded, which is the
        // moment when the bonus button must be unusable.
        game.Wait(LocalAds.RewardedSeconds + 0.1);
        game.Click("Close");
        Assert.False(game.Button("Bonus").IsUsable);
        game.Click("Bonus");
        Assert.Null(game.Engine.Services.Ads.Showing);
        Assert.True(OnOffer(game));

        // Once an ad has loaded, the same button works without having been offered anew.
        game.Wait(LocalAds.LoadSeconds);
        Assert.True(game.Button("Bonus").IsUsable);
        game.Click("Bonus");
        Assert.Equal(AdKind.Rewarded, game.Engine.Services.Ads.Showing);
        game.Wait(LocalAds.RewardedSeconds);
        game.Step(3);
        Assert.True(game.IsOpen<BonusRewardMarker>());
    }

    [Fact]
    public void An_owner_of_no_ads_gets_the_bonus_without_an_ad_and_it_may_be_offered_again()
    {
        using var game = new TestGame(Playing.With("noAds", true));
        OnlyOffer(game, "Income");
        game.Click("Bonus");
        Assert.Null(game.Engine.Services.Ads.Showing);
        Assert.True(game.IsOpen<BonusRewardMarker>());
        game.Click("Get");
        Assert.True(Bonus(game, "Income").Has<ActiveComponent>());
        // Get starts the bonus and puts it back among those that may be drawn, while no button
        // holds on to the reward. The other bonuses lost their marker in OnlyOffer.
        Assert.True(Bonus(game, "Income").Has<FreeBonusMarker>());
        Assert.DoesNotContain(game.All<ButtonComponent>(), button => button.Has<RewardComponent>());
        game.WaitUntil(() => OnOffer(game), atMostSeconds: 31);
    }

    [Fact]
    public void Without_a_connection_the_button_opens_the_error_window_and_gives_nothing()
    {
        // The ping goes to an address block reserved for documentation, so no answer can be
        // expected, and the route is taken away as well.
        using var game = new TestGame(Playing, TestGame.NoSplash with { PingTarget = IPAddress.Parse("192.0.2.1") });
        game.Outside.HasRoute = false;
        OnlyOffer(game, "Gold");
        var money = game.Money;
        game.Click("Bonus");
        Assert.True(game.IsOpen<AdErrorMarker>());
        Assert.Null(game.Engine.Services.Ads.Showing);
        game.Click("Continue");
        Assert.False(game.IsOpen<AdErrorMarker>() || game.IsOpen<BonusRewardMarker>());
        Assert.True(OnOffer(game));
        // The runners of this save go on earning while the windows are open, so the money is held
        // to a range instead of an exact sum.
        Assert.InRange(game.Money - money, 0, 2000);
    }

    [Fact]
    public void A_button_left_alone_goes_after_fifteen_seconds_and_its_bonus_is_offered_again()
    {
        using var game = new TestGame(Playing);
        OnlyOffer(game, "Speed");
        // Brackets the fifteen seconds: on offer at 14.5, gone at 15.5. The bonus keeps its
        // FreeBonusMarker, which is what lets it be drawn again.
        game.Wait(14.5);
        Assert.True(OnOffer(game));
        game.Wait(1);
        Assert.False(OnOffer(game));
        Assert.True(Bonus(game, "Speed").Has<FreeBonusMarker>());
        game.WaitUntil(() => OnOffer(game), atMostSeconds: 16);
    }

    [Fact]
    public void The_offer_to_remove_ads_opens_once_at_the_third_closed_bonus_window()
    {
        using var game = new TestGame(Playing);
        var offers = 0;
        // Counts the frames in which the event is published, so a second opening would show up
        // even if its window had closed again. The count must run 0, 0, 1, 1 over the four
        // windows.
        game.EachFrame(() => offers += game.Run.Main.Ads.openOfferEvent.IsPublished ? 1 : 0);
        for (var window = 1; window <= 4; window++)
        {
            Watch(game, "Gold");
            game.Click("Get");
            Assert.Equal(window >= 3 ? 1 : 0, offers);
            if (window == 3)
            {
                Assert.Contains("No more ads for bonuses", game.Texts);
                // The offer has to be closed before the fourth round can press the bonus button.
                game.Click("Close");
            }
        }
    }

    [Fact]
    public void The_third_closed_bonus_window_opens_the_shop_s_offer_and_buying_there_takes_the_ads_off_bonuses()
    {
        using var game = new TestGame(Playing);
        for (var window = 1; window <= 3; window++)
        {
            // Checked before each round, so it also shows that one or two closed windows do not
            // bring the offer yet.
            Assert.DoesNotContain("No more ads for bonuses", game.Texts);
            Watch(game, "Gold");
            game.Click("Get");
        }
        Assert.Contains("No more ads for bonuses", game.Texts);

        game.Click(NoAds);
        game.Click("Buy");
        Assert.DoesNotContain("No more ads for bonuses", game.Texts);
        OnlyOffer(game, "Gold");
        game.Click("Bonus");
        Assert.Null(game.Engine.Services.Ads.Showing);
        Assert.True(game.IsOpen<BonusRewardMarker>());
    }

    [Fact]
    public void A_bonus_pressed_when_an_interstitial_is_due_brings_its_own_ad_and_window_and_no_offer_beside_them()
    {
        const string remote = """{"interstitial_pop_up_type": 1, "Inter_start_interval": 1}""";
        // Playing is not used here because it has interstitials bought away, and this test needs
        // one to be due. The same remote values go into the save and into the config file, so that
        // both sources agree.
        using var game = new TestGame(SavedGame.Early.With("goblin.level", 2).WithRemoteValues(remote));
        File.WriteAllText(game.Folder.PathOf(LocalRemoteConfig.FileName), remote);
        var both = 0;
        // Counts frames in which the bonus window and the offer are up together. A look at the end
        // of the test would miss an overlap that lasted only a moment, so the sum must still be 0
        // there.
        game.EachFrame(() => both += game.IsOpen<BonusRewardMarker>() && OfferShown(game) ? 1 : 0);
        OnlyOffer(game, "Gold");
        // A timer at 0 means that an interstitial is due. The press must still bring the rewarded
        // ad, and the offer must hold back until Get has closed the bonus window.
        Assert.Equal(0, game.All<InterComponent>().Single().Get<InterComponent>().timer);

        game.Click("Bonus");
        Assert.Equal(AdKind.Rewarded, game.Engine.Services.Ads.Showing);
        game.Wait(LocalAds.RewardedSeconds);
        game.Step(3);
        Assert.True(game.IsOpen<BonusRewardMarker>());
        Assert.False(OfferShown(game));
        var money = game.Money;
        game.Click("Get");
        Assert.True(game.Money - money >= 100);
        Assert.True(OfferShown(game));
        Assert.Equal(0, both);
    }

    /// <summary>
    /// The field holds 30 runners. At 29 there is room for one more, so the free level starts its
    /// ad; at 30 the window opens and no ad is shown, so nobody watches one for a runner that
    /// cannot join.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void A_free_runner_level_on_a_full_field_opens_the_field_full_window_instead_of_an_ad(
        int runners,
        bool isFull
    )
    {
        using var game = new TestGame(
            SavedGame
                .Early.With("currency", 0)
                .With("goblin.level", 3)
                .WithRunners(runners)
                .WithRemoteValues("""{"upgrade_reward": true}""")
        );
        game.Click("Cursors");
        game.Click((PushButton)game.Card("Runner").Find("Free"));
        Assert.Equal(isFull, game.IsOpen<GoblinsFullMarker>());
        Assert.Equal(isFull ? null : AdKind.Rewarded, game.Engine.Services.Ads.Showing);
    }

    [Fact]
    public void A_short_break_keeps_a_running_bonus_and_a_restart_ends_it_and_sends_the_lent_runners_off()
    {
        using var game = new TestGame(Playing.With("noAds", true).WithRunners(5));
        OnlyOffer(game, "Runners");
        game.Click("Bonus");
        game.Click("Get");
        game.Step(2);
        // A break of this length leaves the bonus running, so 5 bought and 8 lent make 13. A
        // restart drops the 8, as only bought runners are restored.
        game.Leave(30);
        Assert.Equal(13, Runners(game));
        Assert.True(BarShown(game, "Runners"));

        game.Restart();
        Assert.Equal(5, Runners(game));
        Assert.Equal(5, game.State.GoblinSave.Value.CountBought());
        Assert.False(Bonus(game, "Runners").Has<ActiveComponent>());
        Assert.False(BarShown(game, "Runners"));
    }

    [Fact]
    public void A_bonus_s_ad_pays_no_free_ticket_and_the_free_ticket_s_ad_opens_no_bonus()
    {
        using var game = new TestGame(Playing);
        var tickets = game.State.Data.tickets.Value;
        Watch(game, "Gold");
        game.Click("Get");
        Assert.Equal(tickets, game.State.Data.tickets.Value);

        // Lets the next ad load after the one that Gold used up; the free ticket needs an ad of
        // its own.
        game.Wait(LocalAds.LoadSeconds);
        game.Click("Shop");
        var money = game.Money;
        game.Click("Free ticket");
        game.Wait(LocalAds.RewardedSeconds + 1);
        Assert.Equal(tickets + 1, game.State.Data.tickets.Value);
        Assert.False(game.IsOpen<BonusRewardMarker>());
        // Gold pays at least 100, so a smaller rise can only be ordinary income, and the ticket's
        // ad has paid no bonus.
        Assert.True(game.Money - money < 100);
    }

    [Fact]
    public void A_watched_ad_pays_exactly_one_level_of_a_locked_essence_and_one_closed_early_pays_none()
    {
        using var game = new TestGame(
            SavedGame.Early.With("currency", 0).WithRemoteValues("""{"upgrade_reward": true}""")
        );
        game.Click("Cursors");
        var free = (PushButton)game.Card("Cursors").Find("Free");
        Assert.True(free.IsShown);
        Assert.False(game.BuyButton("Cursors").IsShown);

        game.Click(free);
        // The second press must not pay again. Level 8 is also what a single press gives an owner
        // of no ads in a later test.
        game.Click(free);
        game.Wait(LocalAds.RewardedSeconds + 1);
        Assert.Equal(8, game.State.Cursor.Level.Value);
        Assert.False(free.IsShown);

        game.Wait(LocalAds.LoadSeconds);
        game.Click(free);
        game.Wait(1);
        // Closed one second in, before the ad has run its length. The wait after it leaves time
        // for a late payment to show up.
        game.Engine.Services.Ads.Close();
        game.Wait(LocalAds.LoadSeconds + 1);
        Assert.Equal(8, game.State.Cursor.Level.Value);

        // Nor does a bonus's ad pay for it later.
        Watch(game, "Gold");
        Assert.Equal(8, game.State.Cursor.Level.Value);
    }

    /// <summary>
    /// Both cases must end alike: an owner of no ads, who otherwise gets the level at once, is also
    /// refused without a connection.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_connection_a_free_level_opens_the_error_window_and_gives_nothing(bool noAds)
    {
        using var game = new TestGame(
            SavedGame.Early.With("currency", 0).With("noAds", noAds).WithRemoteValues("""{"upgrade_reward": true}"""),
            TestGame.NoSplash with
            {
                PingTarget = IPAddress.Parse("192.0.2.1"),
            }
        );
        game.Outside.HasRoute = false;
        game.Click("Cursors");
        var level = game.State.Cursor.Level.Value;
        // The game finds out about the lost connection only after a while, so the press has to
        // wait until it knows.
        game.WaitUntil(() => !game.Run.Main.InternetAvailable.Value, atMostSeconds: 10);
        game.Click((PushButton)game.Card("Cursors").Find("Free"));
        Assert.True(game.IsOpen<AdErrorMarker>());
        game.Wait(1);
        Assert.Equal((null, level), (game.Engine.Services.Ads.Showing, game.State.Cursor.Level.Value));
    }

    [Fact]
    public void An_owner_of_no_ads_gets_a_free_level_at_once_without_an_ad()
    {
        using var game = new TestGame(
            SavedGame.Early.With("currency", 0).With("noAds", true).WithRemoteValues("""{"upgrade_reward": true}""")
        );
        game.Click("Cursors");
        game.Click((PushButton)game.Card("Cursors").Find("Free"));
        Assert.Null(game.Engine.Services.Ads.Showing);
        Assert.Equal(8, game.State.Cursor.Level.Value);
    }

    [Fact]
    public void A_locked_essence_shows_its_price_when_upgrade_ads_are_off_or_it_was_never_bought()
    {
        using var game = new TestGame(SavedGame.Early.With("currency", 0));
        game.Click("Cursors");
        Assert.False(((PushButton)game.Card("Cursors").Find("Free")).IsShown);
        Assert.True(game.BuyButton("Cursors").IsShown);

        // Here upgrade ads are on, yet Hermit was never bought, so its card offers no free level
        // either. The first game had them off, and there even Cursors shows only its price.
        using var remote = new TestGame(
            SavedGame.Early.With("currency", 0).WithRemoteValues("""{"upgrade_reward": true}""")
        );
        remote.Click("Cursors");
        Assert.False(((PushButton)remote.Card("Hermit").Find("Free")).IsShown);
    }

    /// <summary>Offers only this bonus, waits for its button, presses it and watches its ad to the end.</summary>
    internal static void Watch(TestGame game, string name)
    {
        OnlyOffer(game, name);
        game.Click("Bonus");
        // Some ad must be on screen, so this helper does not suit a save with noAds; those tests
        // call OnlyOffer and click Bonus themselves.
        Assert.NotNull(game.Engine.Services.Ads.Showing);
        game.Wait(LocalAds.RewardedSeconds);
        // A few steps after the ad has ended let the game open the reward window. It is left open,
        // and the caller has to click Get.
        game.Step(3);
        Assert.True(game.IsOpen<BonusRewardMarker>());
    }

    static void Stop(TestGame game, bool isKilled)
    {
        if (isKilled)
            game.Crash();
        else
            game.Restart();
    }

    /// <summary>
    /// Only bonuses with FreeBonusMarker can be drawn, so taking it from the others leaves the
    /// named one. The marker is not added here: the named bonus must still have its own.
    /// </summary>
    static void OnlyOffer(TestGame game, string name)
    {
        foreach (var bonus in game.All<BonusInfoComponent>())
            if (bonus.Get<BonusInfoComponent>().name != name)
                bonus.Remove<FreeBonusMarker>();
        game.WaitUntil(() => OnOffer(game), atMostSeconds: 40);
    }

    static bool OfferShown(TestGame game) => game.Texts.Contains("No more ads for bonuses");

    /// <summary>
    /// A running bonus carries ActiveComponent too, so the check for ButtonComponent is what
    /// separates a button on offer from an effect in progress. It does not tell which bonus is
    /// offered.
    /// </summary>
    static bool OnOffer(TestGame game) => game.All<ActiveComponent>().Any(entity => entity.Has<ButtonComponent>());

    /// <summary>
    /// Finds the bonus whether or not it is running. Single makes an unknown or doubled name fail
    /// at once.
    /// </summary>
    static Entity Bonus(TestGame game, string name) =>
        game.All<BonusInfoComponent>().Single(bonus => bonus.Get<BonusInfoComponent>().name == name);

    /// <summary>
    /// Meant for timed bonuses, whose time text is set; the lookup relies on it not being null.
    /// </summary>
    static bool BarShown(TestGame game, string name) => Bonus(game, name).Get<RewardComponent>().tmp!.IsShown;

    /// <summary>
    /// Counts every runner on the field, lent ones included, whereas CountBought covers the roster
    /// alone.
    /// </summary>
    static int Runners(TestGame game) => game.All<GoblinComponent>().Count;

    static int Points(Entity tree) => tree.Get<SkillPointsComponent>().totalSkillPoints.Value;

    /// <summary>
    /// The order is a contract with Describe and Expected, which refer to the values by position: 0
    /// cursors, 1 runners, 2 experience, 3 speed, 4 click power, where the income bonus shows. A
    /// new count would have to sit below index 2 to be described as a difference.
    /// </summary>
    static float[] Stats(TestGame game)
    {
        var runners = game.State.Goblin.Get<GoblinsDataComponent>();
        return
        [
            game.State.Cursor.Get<CursorAmountComponent>().amount,
            Runners(game),
            runners.expReward,
            runners.speed,
            game.State.Cursor.Get<CursorDataComponent>().clickPower,
        ];
    }

    /// <summary>
    /// Lists only what differs, so an equal pair becomes null and is dropped, and two equal
    /// snapshots give an empty text. Comparing the whole text also catches side effects: a Cursors
    /// bonus that touched speed as well would give "0:+8 3:x2" and fail.
    /// </summary>
    static string Change(float[] before, float[] after) =>
        string.Join(
            " ",
            before
                .Zip(after)
                .Select((pair, index) => pair.First == pair.Second ? null : Describe(index, pair.First, pair.Second))
                .OfType<string>()
        );

    /// <summary>
    /// Counts are described by difference and rates by ratio: 5 to 13 cursors gives "0:+8", and a
    /// click power of 3 that becomes 6 gives "4:x2".
    /// </summary>
    static string Describe(int index, float before, float after) =>
        index < 2 ? $"{index}:+{after - before}" : $"{index}:x{after / before}";

    /// <summary>
    /// Values of bonuses at level 0. Income has no arm of its own and takes the last one, as would
    /// any name added to the theory without an arm here.
    /// </summary>
    static string Expected(string name) =>
        name switch
        {
            "Cursors" => "0:+8",
            "Runners" => "1:+8",
            "Experience" => "2:x2",
            "Speed" => "3:x2",
            _ => "4:x2",
        };
}
