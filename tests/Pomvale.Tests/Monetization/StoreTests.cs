/*
 * Plays the store from the player's side: purchases, restores, subscriptions, free tickets,
 * offers, sales and the starter pack. Games that need settings start through Remote, then go
 * through OpenShop and Buy, and the result is read from game.State.Data, game.Money, game.Texts
 * and the sandbox store's own record. Restart, Crash, Away and Play carry a game over time and new
 * starts; a restart closes the shop, so it has to be opened again before its buttons are checked.
 * Remote, Away, OpenShop and Buy keep no state of their own, and some of them serve
 * ProductTextTests too.
 */
using Derovurazur.Store;
using Pomvale.Features.Store;

namespace Pomvale.Tests;

public class StoreTests
{
    /// <summary>
    /// These texts pick the product to click, and the tests also use them as the preference keys by
    /// which the game remembers the purchase.
    /// </summary>
    const string NoAds = "Get bonus rewards without watching Ads";
    const string NoInters = "Remove Interstitial Ads";
    /// <summary>
    /// Pop-up type 1 puts the offer to remove ads before the interstitial, where type 0 goes
    /// straight to the ad. The start interval of 1 makes it due almost at once.
    /// </summary>
    const string OfferAtOnce = """{"interstitial_pop_up_type": 1, "Inter_start_interval": 1}""";

    [Theory]
    [InlineData(NoAds, true)]
    [InlineData(NoInters, false)]
    public void A_removal_is_owned_once_confirmed_and_after_a_restart_but_not_when_cancelled(
        string product,
        bool isNoAds
    )
    {
        using var game = new TestGame();
        OpenShop(game);
        game.Click(product);
        Assert.Contains("This is a sandbox: nothing is charged.", game.Texts);
        // Cancelling comes first in the same game, so a grant made on the click instead of on the
        // confirmation would be caught here.
        game.Click("Cancel");
        Assert.False(Owned(game, isNoAds));
        Assert.DoesNotContain("Owned", game.Texts);

        Buy(game, product);
        Assert.True(Owned(game, isNoAds));
        // The two removals are separate grants, so buying one must leave the other's flag off.
        Assert.False(Owned(game, !isNoAds));
        Assert.Contains("Owned", game.Texts);

        game.Restart();
        OpenShop(game);
        Assert.True(Owned(game, isNoAds));
        // Exactly one "Owned" means that the bought product came back as owned and nothing else
        // did.
        Assert.Single(game.Texts, "Owned");
    }

    [Theory]
    [InlineData("Box \"Beginner\"", 180, 3)]
    [InlineData("Box \"Skilled\"", 360, 5)]
    [InlineData("Box \"Pro\"", 540, 8)]
    public void A_box_pays_its_seconds_of_income_and_skill_points_for_both_trees_each_time(
        string box,
        float money,
        int points
    )
    {
        using var game = new TestGame();
        OpenShop(game);
        Assert.Contains(money.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Texts);
        Buy(game, box);
        Buy(game, box);
        // Two purchases of the Beginner box make 360 coins and 6 points; a box that paid only the
        // first time would leave 180 and 3. Coins are compared to one decimal place.
        Assert.Equal(2 * money, game.Money, 1);
        Assert.Equal(2 * points, BonusPoints(game));
        // Each tree gets the full number of points; they are not shared out between the two.
        Assert.Equal(2 * points, game.State.SkilledGoblin.Get<SkillPointsComponent>().totalSkillPoints.Value);
        Assert.Equal(2 * points, game.State.Spellbook.Get<SkillPointsComponent>().totalSkillPoints.Value);
        game.Restart();
        Assert.Equal(2 * money, game.Money, 1);
    }

    [Fact]
    public void A_box_s_purchase_event_keeps_its_count_in_its_text_form()
    {
        using var game = new TestGame();
        var purchase = new StorePurchaseConsumableData("com.pomvale.game.boxpro", "Box \"Pro\"", 12);
        var consumable = new StorePurchaseConsumableEvent(game.Engine.Globals);
        consumable.Publish(purchase);
        // The event is published with a record but holds it as JSON text, so the count has to be
        // written as a number and the text has to read back into an equal record.
        var text = Assert.IsType<string>(consumable.LastValue);
        Assert.Contains("\"rewardCount\":12", text);
        Assert.True(Json.TryRead<StorePurchaseConsumableData>(text, out var read));
        Assert.Equal(purchase, read);
    }

    [Fact]
    public void A_sale_armed_by_a_purchase_shows_five_minutes_later_and_waits_on_through_a_restart()
    {
        // No interstitial and no offer of its own comes in the way of the sale.
        using var game = Remote("""{"beginner_pro_sale": true, "Inter_interval": 100000}""");
        OpenShop(game);
        Buy(game, "Box \"Beginner\"");
        game.Click("Close");
        game.Wait(100);
        Away(game, 100);
        // The 100 seconds away, the one that Away waits and these 196 make 297 of the 300, and the
        // three below complete them. The first 100 seconds of play do not count, because Wait
        // leaves the device's clock still and the restart goes by that clock.
        game.Wait(196);
        Assert.DoesNotContain("Sale!", game.Texts);
        game.Wait(3);
        Assert.Contains("Sale!", game.Texts);
        Assert.Contains("5.99 USD", game.Texts);
        Assert.Contains("2.99 USD", game.Texts);

        // Armed once: the discounted box arms nothing more.
        game.Click("Box \"Pro\" discounted");
        game.Click("Buy");
        // 180 from the Beginner box and 540 from the Pro box: the discount lowers the price and
        // not the content.
        Assert.Equal(180 + 540, game.Money, 1);
        Assert.DoesNotContain("Sale!", game.Texts);
        // Long enough for another five minutes to run out, had the discounted box armed a sale.
        Away(game, 400);
        Assert.DoesNotContain("Sale!", game.Texts);
    }

    [Fact]
    public void A_first_tier_subscription_pays_at_once_and_daily_while_it_lasts()
    {
        using var game = Remote("""{"subscriptionsGroup": "N_1"}""");
        OpenShop(game);
        Assert.Contains("2.5 USD / week", game.Texts);
        Assert.Contains("-70%", game.Texts);
        Buy(game, "Weekly subscription");
        Assert.True(game.State.Data.noInters.Value);
        Assert.Equal((180f, 3), (game.Money, BonusPoints(game)));

        // One day later the points go from 3 to 6 while the coins stay at 180, so the daily reward
        // is points only and the coins belong to the purchase itself.
        Away(game, 86_400);
        Assert.Equal(6, BonusPoints(game));
        // More play on the same day must not pay the reward again.
        game.Wait(61);
        Assert.Equal(6, BonusPoints(game));
        Assert.Equal(180f, game.Money);

        // Eight days after the purchase the week is over. No points come for the days in between
        // either, and the subscription is for sale again.
        Away(game, 7 * 86_400);
        Assert.Equal(6, BonusPoints(game));
        OpenShop(game);
        Assert.DoesNotContain("Owned", game.Texts);
        Assert.Contains("3.99 USD", game.Texts);
    }

    [Fact]
    public void A_second_tier_subscription_takes_the_ads_away_and_pays_nothing_at_once_or_daily()
    {
        using var game = Remote("""{"subscriptionsGroup": "N_2"}""");
        OpenShop(game);
        Buy(game, "Weekly subscription");
        // In N_2 the weekly subscription turns on noAds and leaves noInters off, where the one in
        // N_1 turns on noInters.
        Assert.Equal(
            (true, false, 0f, 0),
            (game.State.Data.noAds.Value, game.State.Data.noInters.Value, game.Money, BonusPoints(game))
        );
        Away(game, 86_400);
        Assert.Equal((0f, 0), (game.Money, BonusPoints(game)));
        OpenShop(game);
        Assert.Contains("Owned", game.Texts);
    }

    [Fact]
    public void The_free_ticket_is_paid_after_its_ad_and_locks_for_an_hour_across_a_restart()
    {
        using var game = new TestGame();
        OpenShop(game);
        var tickets = game.State.Data.tickets.Value;
        game.Click("Free ticket");
        // Covers the whole rewarded ad and the payment after it.
        game.Wait(6);
        Assert.Equal(tickets + 1, game.State.Data.tickets.Value);
        Assert.False(game.Button("Free ticket").IsUsable);
        Assert.Contains("1h0m", game.Texts);
        // A clock set back by a day leaves the lock at an hour.
        game.MoveClock(-86_400);
        game.Step(2);
        Assert.Contains("1h0m", game.Texts);

        // Half of the hour goes by with the game closed, which leaves about 30 minutes on the
        // button.
        Away(game, 1800);
        OpenShop(game);
        Assert.False(game.Button("Free ticket").IsUsable);
        Assert.Contains(game.Texts, text => text.StartsWith("30m", StringComparison.Ordinal));
        tickets = game.State.Data.tickets.Value;
        // The locked button is clicked on purpose: the click must bring no second ticket.
        game.Click("Free ticket");
        game.Wait(6);
        Assert.Equal(tickets, game.State.Data.tickets.Value);

        // Together with the 1800 seconds before, this makes 3601, one second past the hour.
        Away(game, 1801);
        OpenShop(game);
        Assert.True(game.Button("Free ticket").IsUsable);
        Assert.Contains("Watch an ad", game.Texts);
    }

    [Fact]
    public void The_free_ticket_lock_outlasts_2038()
    {
        using var game = new TestGame();
        // A signed 32-bit count of Unix seconds ends at 03:14:07 UTC on this day. A lock that
        // starts at 03:00 and lasts an hour must reach past that point and still count down
        // properly, to 50 minutes after ten.
        Away(game, (new DateTime(2038, 1, 19, 3, 0, 0) - game.Clock.GetLocalNow().DateTime).TotalSeconds);
        OpenShop(game);
        game.Click("Free ticket");
        game.Wait(6);
        Away(game, 600);
        OpenShop(game);
        Assert.False(game.Button("Free ticket").IsUsable);
        Assert.Contains(game.Texts, text => text.StartsWith("50m", StringComparison.Ordinal));
    }

    /// <summary>The store's record of a purchase and what it granted reach the disk together, or not at all.</summary>
    [Theory]
    [InlineData("Box \"Pro\"", false)]
    [InlineData(NoAds, false)]
    [InlineData("Weekly subscription", false)]
    [InlineData(NoAds, true)]
    public void A_purchase_survives_a_crash_at_any_frame_with_its_grant_or_not_at_all(string product, bool fromOffer)
    {
        // Each count of frames needs a game of its own, since the crash ends the run that it
        // tests. The range covers the frames before the confirmation, the one that handles it and
        // several after it.
        for (var frames = 0; frames <= 8; frames++)
        {
            using var game = Remote(
                fromOffer ? OfferAtOnce
                : product == "Weekly subscription" ? """{"subscriptionsGroup": "N_1"}"""
                : "{}"
            );
            var money = game.Money;
            // The offer that comes before an interstitial sells the end of ads too.
            if (fromOffer)
            {
                // The offer is due after a second, and the tap on the big button is what brings it
                // up.
                game.Wait(1);
                game.Tap(game.BigButton);
            }
            else
                OpenShop(game);
            game.Click(product);
            var buy = game.ScreenPoint(game.Button("Buy"));
            // Press and release are handed over with no step between them, so the loop counts
            // every frame from the press on: 0 and 1 crash before the confirmation, 2 and more
            // after it.
            game.Engine.Input.PressMouse(buy);
            game.Engine.Input.ReleaseMouse(buy);
            game.Step(frames);
            game.Crash();

            // The store's record decides what to expect, and each grant is compared with it. A
            // grant without a record fails just as a record without a grant does.
            var isBought = ((SandboxStore)game.Engine.Services.Store).TimesBought(IdOf(product)) == 1;
            // The release that confirms comes one step after the press.
            Assert.Equal(frames >= 2, isBought);
            var data = game.State.Data;
            // A removal or a subscription leaves two traces in the game, a flag in the saved state
            // and a key in the preferences, and both must agree with the store.
            if (product == NoAds)
                Assert.Equal((isBought, isBought), (data.noAds.Value, game.Engine.Preferences.HasKey(NoAds)));
            else if (product == "Weekly subscription")
                Assert.Equal(
                    (isBought, isBought, isBought ? 180 : 0),
                    (data.noInters.Value, game.Engine.Preferences.HasKey(IdOf(product)), game.Money)
                );
            else
                Assert.Equal((isBought ? 540 : 0, isBought ? 8 : 0), (game.Money - money, BonusPoints(game)));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_confirmed_while_an_ad_holds_the_game_is_granted_as_the_game_goes_on(bool isSavedAndKilled)
    {
        // The press on "Buy" is the moment for an interstitial, and its release comes while the ad holds the game.
        using var game = Remote("""{"interstitial_pop_up_type": 0, "Inter_start_interval": 3}""");
        OpenShop(game);
        game.Click("Box \"Pro\"");
        // With the second that OpenShop waited, this makes up the 3 seconds of
        // Inter_start_interval, so the ad is due at the press that follows.
        game.Wait(2);
        var buy = game.ScreenPoint(game.Button("Buy"));
        game.Engine.Input.PressMouse(buy);
        game.Step(1);
        Assert.Equal(AdKind.Interstitial, game.Engine.Services.Ads.Showing);
        game.Engine.Input.ReleaseMouse(buy);
        game.Step(1);
        var store = (SandboxStore)game.Engine.Services.Store;
        // The ad still holds the confirmed purchase back here. What is on disk after losing focus
        // and crashing must therefore hold neither the store's record nor the coins.
        if (isSavedAndKilled)
        {
            game.Engine.LoseFocus();
            game.Crash();
            // Taken again from the engine, because the store read earlier belongs to the run that
            // the crash ended.
            store = (SandboxStore)game.Engine.Services.Store;
            Assert.Equal((0, 0f), (store.TimesBought(IdOf("Box \"Pro\"")), game.Money));
            return;
        }
        // Lets the ad run out, after which the purchase must be recorded and granted exactly once.
        game.Wait(3);
        Assert.Null(game.Engine.Services.Ads.Showing);
        Assert.Equal((1, 540f, 8), (store.TimesBought(IdOf("Box \"Pro\"")), game.Money, BonusPoints(game)));
    }

    /// <summary>
    /// The number beside each key picks a price variant: no_ads 3 gives 10.49 USD and 2 gives 3.49.
    /// A config that lacks box_beginner gives 4.49 for that box, not the 2.99 of a missing config.
    /// Text that cannot be parsed counts as no config at all.
    /// </summary>
    [Theory]
    [InlineData(null, "2.99 USD", "6.99 USD")]
    [InlineData("""{"no_inter":1,"no_ads":3,"box_beginner":2,"box_standart":1,"box_pro":1}""", "1.49 USD", "10.49 USD")]
    [InlineData("""{"no_inter":1,"no_ads":2,"box_standart":1,"box_pro":1}""", "4.49 USD", "3.49 USD")]
    [InlineData("""not a config""", "2.99 USD", "6.99 USD")]
    public void The_remote_price_settings_choose_each_product_s_variant(string? config, string beginner, string noAds)
    {
        // The config is JSON carried as a string inside other JSON, so Json.Write is used to
        // escape its quotes. With null the key is left out altogether.
        var values = config is null ? "{}" : Json.Write(new Dictionary<string, string> { ["in_app_config"] = config });
        using var game = Remote(values);
        OpenShop(game);
        Assert.Equal(beginner, PriceOn(game, "Box \"Beginner\""));
        Assert.Equal(noAds, PriceOn(game, NoAds));
        game.Click(NoAds);
        Assert.Contains(noAds, game.Texts);
    }

    /// <summary>
    /// Each case pairs a text that the group shows with one of the other kind of content: N_1 and
    /// N_2 sell subscriptions, at different weekly prices, while Default and N_3 sell boxes.
    /// </summary>
    [Theory]
    [InlineData("Default", "Beginner Box", "Weekly")]
    [InlineData("N_1", "3.99 USD / week", "Beginner Box")]
    [InlineData("N_2", "3.25 USD / week", "Beginner Box")]
    [InlineData("N_3", "Beginner Box", "Weekly")]
    public void The_shop_shows_the_content_of_the_player_s_group(string group, string shown, string hidden)
    {
        using var game = Remote($$"""{"subscriptionsGroup": "{{group}}"}""");
        OpenShop(game);
        Assert.Contains(shown, game.Texts);
        Assert.DoesNotContain(hidden, game.Texts);
        Assert.Contains("Free ticket", game.Texts);
    }

    [Fact]
    public void The_no_ads_offer_opens_when_asked_and_says_when_it_closes_whether_bought_or_not()
    {
        using var game = new TestGame();
        var closed = 0;
        // The event is there for a single frame, so it has to be looked at in each one. An offer
        // that announced its closing twice would push the count too high.
        game.EachFrame(() => closed += game.Run.Main.Ads.closeOfferEvent.IsPublished ? 1 : 0);
        game.Wait(1.5);
        game.Run.Main.Ads.openOfferEvent.NextFrame();
        game.Wait(1);
        Assert.Contains("No more ads for bonuses", game.Texts);
        game.Click("Close");
        Assert.Equal(1, closed);
        Assert.DoesNotContain("No more ads for bonuses", game.Texts);

        game.Run.Main.Ads.openOfferEvent.NextFrame();
        game.Wait(1);
        Buy(game, NoAds);
        // The count runs on from the first offer: one closing by the cross and one by the
        // purchase.
        Assert.Equal(2, closed);
        Assert.True(game.State.Data.noAds.Value);
        Assert.DoesNotContain("No more ads for bonuses", game.Texts);
    }

    [Theory]
    [InlineData("cross")]
    [InlineData("buy")]
    [InlineData("cancel, then cross")]
    [InlineData("already owned")]
    public void The_pacing_s_offer_to_remove_ads_opens_and_says_once_that_it_closed_then_the_ad_follows(string way)
    {
        var save = new SavedGame().WithRemoteValues(OfferAtOnce);
        using var game = new TestGame(way == "already owned" ? save.With("noAds", true) : save);
        var closed = 0;
        game.EachFrame(() => closed += game.Run.Main.Ads.closeOfferEvent.IsPublished ? 1 : 0);
        game.Wait(2);
        game.Tap(game.BigButton);
        // A player who already owns noAds sees no window, yet the closing must still be announced
        // once and the ad must still follow.
        if (way != "already owned")
        {
            Assert.Contains("No more ads for bonuses", game.Texts);
            if (way != "cross")
                game.Click(NoAds);
            // A purchase closes the offer by itself, while a cancelled one leads back to it and
            // leaves the cross to be clicked.
            if (way == "buy")
                game.Click("Buy");
            else
            {
                if (way != "cross")
                    game.Click("Cancel");
                // Opening the store's question and cancelling it must not count as closing the
                // offer.
                Assert.Equal(0, closed);
                game.Click("Close");
            }
        }
        game.Step(3);
        Assert.Equal(1, closed);
        Assert.DoesNotContain("No more ads for bonuses", game.Texts);
        Assert.Equal(way is "buy" or "already owned", game.State.Data.noAds.Value);
        // Once the coins that it paid have landed.
        game.WaitUntil(() => game.Engine.Services.Ads.Showing is not null, atMostSeconds: 2);
        Assert.Equal(AdKind.Interstitial, game.Engine.Services.Ads.Showing);
    }

    [Theory]
    [InlineData("N_1", "3.99 USD / week")]
    [InlineData("N_2", "4.99 USD / week")]
    [InlineData("Default", null)]
    public void The_subscription_offer_opens_by_itself_at_the_listed_counts_of_closed_interstitials(
        string group,
        string? weekly
    )
    {
        // The offer opens when the number of closed interstitials is in the list: with [1,3] after
        // the first and the third, but not after the second. A null weekly price marks a group
        // that has no such offer.
        using var game = Interstitials(group, "[1,3]");
        for (var inters = 1; inters <= 3; inters++)
        {
            SitThroughAnInterstitial(game);
            Assert.Equal(inters, game.Run.Main.Ads.shownInters.Value);
            var isOpen = game.Texts.Contains("Go premium");
            Assert.Equal(weekly is not null && inters != 2, isOpen);
            if (!isOpen)
                continue;
            Assert.Contains(weekly!, game.Texts);
            // Closed so that the next round can tap the big button again.
            game.Click("Close");
        }
    }

    [Fact]
    public void The_free_ticket_of_the_subscription_offer_and_the_shop_s_share_one_lock()
    {
        // The long interval keeps a second interstitial from coming up during the waits below.
        using var game = Interstitials("N_1", "[1]", interval: 1000);
        SitThroughAnInterstitial(game);
        var tickets = game.State.Data.tickets.Value;
        game.Click("Free ticket");
        game.Wait(6);
        game.Click("Close");
        OpenShop(game);
        Assert.False(game.Button("Free ticket").IsUsable);
        Assert.Contains("1h0m", game.Texts);
        // Tried although locked: the total must stay one above the count taken before the offer's
        // ticket.
        game.Click("Free ticket");
        game.Wait(6);
        Assert.Equal(tickets + 1, game.State.Data.tickets.Value);
    }

    [Fact]
    public void Restoring_from_the_console_hands_back_what_the_store_owns_and_the_game_forgot_and_says_so()
    {
        // The restore button sits in the console behind "DEV", for which the game starts as a
        // development build.
        using var game = new TestGame(isDevelopmentBuild: true);
        OpenShop(game);
        Buy(game, NoInters);
        game.Click("Close");
        // Both of the game's own traces are wiped, the flag and the preference key, so only the
        // store still knows of the purchase.
        game.State.Data.noInters.Value = false;
        game.Engine.Preferences.DeleteKey(NoInters);
        game.Click("DEV");
        game.Click("Restore purchases");
        game.Click("Close");
        Assert.Contains("Purchases Restored", game.Texts);
        Assert.True(game.State.Data.noInters.Value);
    }

    [Fact]
    public void A_restore_that_fails_says_so()
    {
        using var game = new TestGame(isDevelopmentBuild: true);
        // Before the store has loaded its products, it has nothing to restore from.
        Assert.False(game.Engine.Services.Store.IsReady);
        game.Click("DEV");
        game.Click("Restore purchases");
        game.Click("Close");
        Assert.DoesNotContain("Purchases Restored", game.Texts);
        Assert.Contains("Your purchases could not be restored. Please try again later.", game.Texts);
    }

    [Fact]
    public void Purchases_reported_in_one_frame_are_each_granted_and_each_arm_their_sale()
    {
        using var game = Remote(
            """{"beginner_pro_sale": true, "nointer_noads_sale": true, "Inter_interval": 100000}"""
        );
        OpenShop(game);
        var store = game.Engine.Services.Store;
        // Buying and confirming straight through the store takes no step, so both purchases reach
        // the game in the single step that follows.
        foreach (var id in (string[])["com.pomvale.game.boxbeginner", "com.pomvale.game.nointers"])
        {
            store.Buy(id);
            store.Confirm();
        }
        game.Step(1);
        Assert.Equal((true, 180f), (game.State.Data.noInters.Value, game.Money));
        // An armed sale is recorded under a key with the name of its discounted product, so each
        // of the two purchases must leave its own key.
        Assert.True(game.Engine.Preferences.HasKey("sale_Box \"Pro\" discounted_init"));
        Assert.True(game.Engine.Preferences.HasKey("sale_No ads discounted_init"));
    }

    /// <summary>
    /// The first three cases pair a flag with the purchase that arms its sale. The last buys a
    /// product that its flag does not concern, and the null prices stand for no sale.
    /// </summary>
    [Theory]
    [InlineData("nointer_pro_sale", NoInters, "5.99 USD", "2.99 USD")]
    [InlineData("nointer_noads_sale", NoInters, "6.99 USD", "3.49 USD")]
    [InlineData("noads_pro_sale", NoAds, "5.99 USD", "2.99 USD")]
    [InlineData("beginner_pro_sale", NoAds, null, null)]
    public void Each_sale_is_switched_on_remotely_and_armed_by_its_own_purchase(
        string flag,
        string product,
        string? full,
        string? discounted
    )
    {
        using var game = Remote($$"""{"{{flag}}": true, "Inter_interval": 100000}""");
        OpenShop(game);
        Buy(game, product);
        game.Click("Close");
        // Time with the game closed counts towards the five minutes, so the sale is due on return.
        Away(game, 301);
        Assert.Equal(full is not null, game.Texts.Contains("Sale!"));
        if (full is null)
            return;
        Assert.Contains(full, game.Texts);
        Assert.Contains(discounted!, game.Texts);
    }

    /// <summary>
    /// Only a box at variant 2 wears the ribbon: 2, 2, 2 gives three, 2, 1, 3 gives one, and 1, 1,
    /// 1 gives none. With first_purchase_sale off, even 2, 2, 2 gives none.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 2, 2, 3)]
    [InlineData(true, 2, 1, 3, 1)]
    [InlineData(true, 1, 1, 1, 0)]
    [InlineData(false, 2, 2, 2, 0)]
    public void The_first_box_discount_look_shows_on_halved_prices_until_a_box_is_bought_where_it_is_switched_on(
        bool isOn,
        int beginner,
        int skilled,
        int pro,
        int ribbons
    )
    {
        var prices =
            $$"""{"no_inter":1,"no_ads":1,"box_beginner":{{beginner}},"box_standart":{{skilled}},"box_pro":{{pro}}}""";
        using var game = Remote(
            Json.Write(new Dictionary<string, object> { ["first_purchase_sale"] = isOn, ["in_app_config"] = prices })
        );
        OpenShop(game);
        Assert.Equal(ribbons, game.Texts.Count(text => text == "-50%"));
        // Buying one box ends the look for all three, and the restart must not bring it back.
        Buy(game, "Box \"Skilled\"");
        Assert.DoesNotContain("-50%", game.Texts);
        game.Restart();
        OpenShop(game);
        Assert.DoesNotContain("-50%", game.Texts);
    }

    [Fact]
    public void A_starter_pack_given_away_in_full_shows_no_price_before_it()
    {
        using var game = new TestGame();
        game.Wait(1.5);
        var pack = game.All<StarterPackComponent>().Single();
        // Changed before the window opens. With 100 percent off, working back from the price to
        // the full one would divide by zero, which in floating point can show up as infinity;
        // hence the last check.
        pack.Get<StarterPackComponent>().discount = 100;
        pack.Set(new ReadyToShowStarterPackComponent(new Dictionary<string, string>()));
        game.Wait(0.5);
        Assert.Contains("Starter pack", game.Texts);
        Assert.Contains("100", game.Texts);
        Assert.DoesNotContain("was", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.Contains("Infinity") || text.Contains('∞'));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_starter_pack_is_offered_once_at_the_start_after_the_first_challenge_reward_at_half_price(
        bool isBought
    )
    {
        using var game = Runs.Started(Runs.Idle(challenge: 0));
        game.Wait(40);
        game.WaitUntil(() => game.Button("Continue").IsUsable);
        game.Click("Continue");
        Assert.DoesNotContain("Starter pack", game.Texts);
        // What the valley earned meanwhile comes first.
        game.Restart(afterSeconds: 3600);
        game.Wait(1.5);
        Assert.Contains("Welcome Back", game.Texts);
        Assert.DoesNotContain("Starter pack", game.Texts);
        // The pack waits for this window to be dealt with, so it may appear only after the click.
        game.Click("Get");
        game.Wait(0.5);
        Assert.Contains("Starter pack", game.Texts);
        Assert.Contains("6.99 USD", game.Texts);
        Assert.Contains("3.49 USD", game.Texts);
        if (isBought)
            Buy(game, "No ads discounted");
        else
            game.Click("Close");
        Assert.Equal(isBought, game.State.Data.noAds.Value);
        Assert.DoesNotContain("Starter pack", game.Texts);
        // The offer is used up either way: even when it was only closed, it must not return.
        game.Restart();
        game.Wait(1.5);
        Assert.DoesNotContain("Starter pack", game.Texts);
    }

    [Fact]
    public void A_pending_sale_shows_after_five_minutes_of_play_however_often_the_game_restarts()
    {
        using var game = Remote("""{"beginner_pro_sale": true, "Inter_interval": 100000}""");
        OpenShop(game);
        Buy(game, "Box \"Beginner\"");
        game.Click("Close");
        // Three rounds of 80 seconds make 240. The 55 after them make 295, still short of the 300,
        // and the last 10 go past it. A countdown that began again at each restart would fail the
        // final check.
        for (var restarts = 0; restarts < 3; restarts++)
        {
            Play(game, 80);
            game.Restart();
        }
        Play(game, 55);
        Assert.DoesNotContain("Sale!", game.Texts);
        Play(game, 10);
        Assert.Contains("Sale!", game.Texts);
    }

    [Theory]
    [InlineData("Box \"Pro\"", "{}")]
    [InlineData(NoAds, "{}")]
    [InlineData(NoInters, "{}")]
    [InlineData("Starter pack", "{}")]
    [InlineData("Weekly subscription", """{"subscriptionsGroup": "N_1"}""")]
    [InlineData("Yearly subscription", """{"subscriptionsGroup": "N_2"}""")]
    public void A_restore_grants_nothing_more_for_a_purchase_already_granted(string product, string values)
    {
        using var game = Remote(values, isDevelopmentBuild: true);
        // The pack is sold in its own window and not in the shop, so the window is opened through
        // its component and its product is bought by name.
        if (product == "Starter pack")
        {
            game.Wait(1.5);
            game.All<StarterPackComponent>()
                .Single()
                .Set(new ReadyToShowStarterPackComponent(new Dictionary<string, string>()));
            game.Wait(0.5);
            Buy(game, "No ads discounted");
        }
        else
        {
            OpenShop(game);
            Buy(game, product);
            game.Click("Close");
        }
        // An hour on, so that a daily reward set going again would show in its date.
        game.MoveClock(3600);
        game.Step();
        // Taken after the clock has moved and a step has run, so that whatever the hour itself
        // changes is in both readings.
        var granted = Granted(game);

        game.Click("DEV");
        game.Click("Restore purchases");
        game.Click("Close");
        Assert.Contains("Purchases Restored", game.Texts);
        // Granted returns a tuple, which compares element by element, so one more coin, point,
        // reward date or purchase line in the log breaks the equality.
        Assert.Equal(granted, Granted(game));
    }

    [Fact]
    public void Buying_the_sale_closes_its_window_when_the_full_price_product_is_sold_at_the_sale_s_price()
    {
        // Variant 2 sells the Pro box at the price that the sale asks. The price can then not tell
        // the two products apart, and the sale's window must close all the same.
        const string prices = """{"no_inter":1,"no_ads":1,"box_beginner":1,"box_standart":1,"box_pro":2}""";
        using var game = Remote(
            Json.Write(
                new Dictionary<string, object>
                {
                    ["beginner_pro_sale"] = true,
                    ["Inter_interval"] = 100000,
                    ["in_app_config"] = prices,
                }
            )
        );
        OpenShop(game);
        Buy(game, "Box \"Beginner\"");
        game.Click("Close");
        Away(game, 301);
        Assert.Contains("Sale!", game.Texts);
        Buy(game, "Box \"Pro\" discounted");
        Assert.Equal(180 + 540, game.Money, 1);
        Assert.DoesNotContain("Sale!", game.Texts);
    }

    [Fact]
    public void A_subscription_bought_from_its_offer_shows_as_owned_there_and_in_the_shop()
    {
        using var game = Interstitials("N_1", "[1]", interval: 1000);
        SitThroughAnInterstitial(game);
        Buy(game, "Weekly subscription");
        // This offer stays open after the purchase, so it can show the subscription as owned, and
        // it has to be closed before the shop is opened.
        Assert.Contains("Go premium", game.Texts);
        Assert.Single(game.Texts, "Owned");
        game.Click("Close");
        OpenShop(game);
        Assert.Single(game.Texts, "Owned");
    }

    [Fact]
    public void Two_sales_armed_by_one_purchase_leave_the_window_offering_the_one_shown_last()
    {
        using var game = Remote("""{"nointer_pro_sale": true, "nointer_noads_sale": true, "Inter_interval": 100000}""");
        OpenShop(game);
        Buy(game, NoInters);
        game.Click("Close");
        // One purchase has armed both sales for the same moment and they share a window, so only
        // one pair of prices may be left on it: that of the no-ads product, not the 5.99 USD of
        // the Pro box.
        game.Wait(301);
        Assert.Contains("Sale!", game.Texts);
        Assert.Contains("6.99 USD", game.Texts);
        Assert.Contains("3.49 USD", game.Texts);
        Assert.DoesNotContain("5.99 USD", game.Texts);

        Buy(game, "No ads discounted");
        Assert.True(game.State.Data.noAds.Value);
        Assert.DoesNotContain("Sale!", game.Texts);
        OpenShop(game);
        // One is the removal of interstitials. The other is the no-ads product, which the shop
        // counts as owned although it was bought under its discounted name.
        Assert.Equal(2, game.Texts.Count(text => text == "Owned"));
    }

    /// <summary>Closes the game for a while, and collects what the valley earned meanwhile.</summary>
    internal static void Away(TestGame game, double seconds)
    {
        game.Restart(afterSeconds: seconds);
        game.Wait(1);
        // Looked for and not expected, so callers need not know whether anything was earned. The
        // second before it gives the window time to open.
        if (game.Texts.Contains("Welcome Back"))
            game.Click("Get");
    }

    /// <summary>A new game on these remote values, which later starts fetch again.</summary>
    internal static TestGame Remote(string values, bool isDevelopmentBuild = false)
    {
        var game = new TestGame(new SavedGame().WithRemoteValues(values), isDevelopmentBuild: isDevelopmentBuild);
        // The save serves the first start, and this file in the game's folder serves the later
        // ones, so tests that restart or crash keep their settings.
        File.WriteAllText(game.Folder.PathOf(LocalRemoteConfig.FileName), values);
        return game;
    }

    /// <summary>A game whose interstitials come soon, in this group and with these counts for its offer.</summary>
    static TestGame Interstitials(string group, string counts, int interval = 1) =>
        Remote(
            $$"""
            {"interstitial_pop_up_type": 0, "Inter_start_interval": 1, "Inter_interval": {{interval}},
             "subscriptionsGroup": "{{group}}", "Inters_after_show_offers_array": "{{counts}}"}
            """
        );

    /// <summary>
    /// Needs a game on pop-up type 0 with an interstitial due within two seconds. The tap on the
    /// big button brings the ad up, and the last wait lets it close and an offer open behind it.
    /// </summary>
    static void SitThroughAnInterstitial(TestGame game)
    {
        game.Wait(2);
        game.Tap(game.BigButton);
        Assert.Equal(AdKind.Interstitial, game.Engine.Services.Ads.Showing);
        game.Wait(2.5);
    }

    /// <summary>Plays on a clock that goes on with the game, as the device's does.</summary>
    static void Play(TestGame game, int seconds)
    {
        // Wait alone leaves the clock where it is. Moving both a second at a time keeps the game's
        // time and the clock within a second of each other.
        for (var second = 0; second < seconds; second++)
        {
            game.Wait(1);
            game.MoveClock(1);
        }
    }

    /// <summary>What purchases have given the player, and what the game has told of them.</summary>
    static object Granted(TestGame game) =>
        (
            game.Money,
            BonusPoints(game),
            game.State.Data.noAds.Value,
            game.State.Data.noInters.Value,
            game.Engine.Preferences.GetString(StoreRewards.LastDailyRewardKey),
            game.Log.Count(line =>
                line.StartsWith("[AnalyticsSystem]", StringComparison.Ordinal)
                && line.Split("]: ")[^1] is var name
                && (name == "Store" || name.StartsWith("purchase_", StringComparison.Ordinal))
            )
        );

    /// <summary>
    /// The wait gives the shop time to open before its buttons and texts are read.
    /// </summary>
    internal static void OpenShop(TestGame game)
    {
        game.Click("Shop");
        game.Wait(1);
    }

    /// <summary>
    /// The first click opens the store's question and the second confirms it, so the product must
    /// already be on screen. The shop stays open afterwards, which is why callers close it before
    /// they play on.
    /// </summary>
    internal static void Buy(TestGame game, string product)
    {
        game.Click(product);
        game.Click("Buy");
    }

    static bool Owned(TestGame game, bool noAds) =>
        noAds ? game.State.Data.noAds.Value : game.State.Data.noInters.Value;

    /// <summary>
    /// A product without an arm of its own gets the id of the Pro box, so a test that asks about
    /// another product needs a new arm here.
    /// </summary>
    static string IdOf(string product) =>
        product switch
        {
            NoAds => "com.pomvale.game.noads",
            "Weekly subscription" => "subscription_weekly_3.99",
            _ => "com.pomvale.game.boxpro",
        };

    /// <summary>
    /// Reads the points from the world of the current run, so after a restart it shows what was
    /// loaded again.
    /// </summary>
    static int BonusPoints(TestGame game) =>
        game.World.With<SpBonusComponent, GoblinsMarker, HermitMarker>().First<SpBonusComponent>().sp.Value;

    /// <summary>
    /// Searches only the product's own button, so the prices of its neighbours do not mix in. A
    /// text such as "2.5 USD / week" does not match, as it does not end in the currency.
    /// </summary>
    static string PriceOn(TestGame game, string product) =>
        game.TextsOf(game.Button(product)).First(text => text.EndsWith("USD", StringComparison.Ordinal));
}
