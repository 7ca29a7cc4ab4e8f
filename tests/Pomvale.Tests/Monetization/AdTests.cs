/*
 * Checks when ads and the pop-ups before them appear, what they pay and what holds them back.
 * Started gives a game its remote values, which set the countdown and the kind of pop-up. A test
 * then lets the countdown run out and taps, for the countdown alone shows nothing: a tap or, if so
 * configured, a closed window is the trigger. A pop-up pays first, its coins fly to the counter,
 * and only when they have landed does the ad show; AdOnceLanded waits for that moment. The last
 * tests cover banners, consent and the ad library's stand-alone types.
 */
using Dunmere.Vetch.Advertising;

namespace Pomvale.Tests;

public class AdTests
{
    /// <summary>
    /// The text on the ad's own screen, by which the tests see that the ad is drawn and not merely
    /// recorded as showing.
    /// </summary>
    const string Placeholder = "Advertisement";

    [Fact]
    public void The_first_run_waits_the_start_interval_and_a_later_run_the_interval()
    {
        using var game = Started("""{"Inter_start_interval": 30, "Inter_interval": 50}""");
        Assert.Equal(30, Timer(game), 0.2);
        // The restart makes this the second run, for which the other interval counts. The
        // tolerance covers the frames already played when the timer is read.
        game.Restart();
        Assert.Equal(50, Timer(game), 0.2);
    }

    /// <summary>
    /// For each remote number with a range, a value beside it, and what the game does with that value and with none:
    /// both are the default's doing.
    /// </summary>
    static readonly Dictionary<string, (string Others, Func<TestGame, string> Does)> Ranged = new()
    {
        ["Inter_start_interval"] = ("""{"interstitial_pop_up_type": 0}""", SecondsToFirstInterstitial),
        ["Inter_interval"] = ("""{"interstitial_pop_up_type": 0}""", RestartedSecondsToFirstInterstitial),
        ["interstitial_pop_up_type"] = ("""{"Inter_start_interval": 1}""", game => WhatATapBrings(game)),
        ["Inters_after_show_offers_array"] = ("""{"subscriptionsGroup": "N_1"}""", game => WhatATapBrings(game)),
    };

    /// <summary>
    /// The values are pieces of JSON, pasted as they stand into the remote text. This is why the
    /// list in the last row carries its own quotes: it travels as a string.
    /// </summary>
    [Theory]
    [InlineData("Inter_start_interval", "-5")]
    [InlineData("Inter_start_interval", "-1e308")]
    [InlineData("Inter_interval", "-1e308")]
    [InlineData("Inter_interval", "1e300")]
    [InlineData("interstitial_pop_up_type", "7")]
    [InlineData("interstitial_pop_up_type", "-1")]
    [InlineData("Inters_after_show_offers_array", "\"[0, 3]\"")]
    public void A_remote_number_out_of_its_range_does_what_its_default_does(string key, string value)
    {
        var (others, does) = Ranged[key];
        // Adds the key to the other settings. A text longer than the two braces has entries
        // already, so its closing brace is cut off and a comma put in: {"Inter_start_interval": 1}
        // with 7 for the pop-up type becomes {"Inter_start_interval": 1,
        // "interstitial_pop_up_type": 7}.
        var given = others.Length > 2 ? others.TrimEnd('}') + $", \"{key}\": {value}}}" : $"{{\"{key}\": {value}}}";
        using var withValue = Started(given);
        using var withDefault = Started(others);
        // Compares two running games, so the defaults themselves appear nowhere in the test and
        // may change without breaking it.
        Assert.Equal(does(withDefault), does(withValue));
    }

    /// <summary>
    /// Taps once a second and counts the taps until an ad is up; one brought by the very first tap
    /// gives 1 s. The limit of 120 ends the loop when no ad comes, and the result is then 120 s.
    /// </summary>
    static string SecondsToFirstInterstitial(TestGame game)
    {
        var seconds = 0;
        for (; seconds < 120 && Ads(game).Showing is null; seconds++)
        {
            game.Tap(game.BigButton);
            game.Wait(1);
        }
        return $"{seconds} s";
    }

    /// <summary>
    /// The interval under test only counts from the second run on, hence the restart before the
    /// counting.
    /// </summary>
    static string RestartedSecondsToFirstInterstitial(TestGame game)
    {
        game.Restart();
        return SecondsToFirstInterstitial(game);
    }

    /// <summary>
    /// Returns every text on the screen, so that any difference in what the tap opens makes the two
    /// games differ. The two seconds outlast the start interval of 1 s where a row sets it.
    /// </summary>
    static string WhatATapBrings(TestGame game)
    {
        game.Wait(2);
        game.Tap(game.BigButton);
        game.Wait(1);
        return string.Join(" | ", game.Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_after_the_countdown_brings_a_placeholder_ad_that_holds_the_game_until_it_closes(bool isClosed)
    {
        using var game = Started("""{"interstitial_pop_up_type": 0, "Inter_start_interval": 1}""");
        game.Wait(0.5);
        game.Tap(game.BigButton);
        Assert.Null(Ads(game).Showing);
        // Now about 1.1 s have passed. The timer stops at 0 and does not run below it, and no ad
        // comes until the next tap.
        game.Wait(0.6);
        Assert.Equal(0, Timer(game));

        game.Tap(game.BigButton);
        Assert.Equal(AdKind.Interstitial, Ads(game).Showing);
        Assert.Contains(Placeholder, game.Texts);
        // The frame count and the clicks must stand still for the second that follows, which shows
        // that the game itself is held and not just covered.
        var (frame, clicks) = (game.Engine.Clock.FrameCount, game.State.Data.clicks.Value);
        game.Wait(1);
        Assert.Equal((frame, clicks), (game.Engine.Clock.FrameCount, game.State.Data.clicks.Value));

        // The ad ends either by its button or by itself once its time is up; the checks after this
        // are the same for both.
        if (isClosed)
            game.Click("Close ad");
        else
            game.Wait(1);
        game.Step(2);
        Assert.Null(Ads(game).Showing);
        Assert.DoesNotContain(Placeholder, game.Texts);
        Assert.Equal(1, game.Run.Main.Ads.shownInters.Value);
        // The remote values name no later interval, so the countdown starts again from the default
        // of 95 and not from the start interval of 1.
        Assert.Equal(95, Timer(game), 1.0);
        game.Tap(game.BigButton);
        Assert.Null(Ads(game).Showing);
    }

    [Fact]
    public void With_closed_windows_as_the_trigger_a_tap_brings_no_ad_and_closing_a_window_does()
    {
        using var game = Started(
            """{"interstitial_pop_up_type": 0, "Inter_start_interval": 1, "inter_on_window_closed": true}"""
        );
        // The countdown is over from here on, so only the trigger decides: neither the tap nor
        // opening the window may bring the ad, closing it must.
        game.Wait(2);
        game.Tap(game.BigButton);
        game.Click("Statistics");
        Assert.Null(Ads(game).Showing);
        game.Click("Close");
        Assert.Equal(AdKind.Interstitial, Ads(game).Showing);
    }

    /// <summary>
    /// Type 0 goes straight to the ad, and types 1 and 2 pay the full 20. Type 3 lets the player
    /// choose between the full 20 with a rewarded ad and a third of it, 20 / 3 rounded to 7, with
    /// an interstitial.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0, AdKind.Interstitial)]
    [InlineData(1, "Close", 20, AdKind.Interstitial)]
    [InlineData(2, "Collect", 20, AdKind.Interstitial)]
    [InlineData(3, "Collect X3", 20, AdKind.Rewarded)]
    [InlineData(3, "Collect", 7, AdKind.Interstitial)]
    public void A_pop_up_before_the_ad_pays_its_reward_first(int type, string? answer, int paid, AdKind shown)
    {
        using var game = Started($$"""{"interstitial_pop_up_type": {{type}}, "Inter_start_interval": 1}""", null);
        game.Wait(2);
        // The pop-up comes as the tap is let go, and writes its texts as it shows.
        game.Tap(game.BigButton);
        game.Step();
        // Read while the pop-up is open and before it is answered, so the difference later on is
        // the reward alone. A new game has no income that could blur it.
        var before = game.Money;
        if (answer is not null)
        {
            Assert.Null(Ads(game).Showing);
            Assert.Contains(
                type switch
                {
                    1 => "No more ads for bonuses",
                    2 => "A short ad plays next. Thank you for sitting through it: 20 is yours right now.",
                    _ => "You made 7 !",
                },
                game.Texts
            );
            if (type == 3)
                Assert.Equal(
                    new[] { "collect X3\n20", "collect\n7" },
                    game.TextsOf((Widget)game.Button("Collect X3").Parent!)
                );
            game.Wait(0.2);
            game.Click(game.Button(answer));
            // The coins fly to the money panel, and the ad waits for them to land.
            Assert.Equal((paid, null), (game.Money - before, Ads(game).Showing));
            Assert.NotEmpty(Flying(game));
        }
        Assert.Equal(shown, AdOnceLanded(game));
        if (answer is null)
            return;
        // Measured again after the ad has ended: the reward was paid at the answer, and the end of
        // the ad must not pay it a second time.
        game.WaitUntil(() => Ads(game).Showing is null, atMostSeconds: 8);
        game.Step(2);
        Assert.Equal(paid, game.Money - before);
    }

    [Fact]
    public void A_tap_while_the_coins_of_the_bank_fly_brings_its_ad_once_they_have_landed()
    {
        // The bank is filled to its cap for level 10, so the amount that Get brings is known and
        // can be checked at the end.
        var save = new SavedGame { ["bankCap.level"] = 10, ["bankMoney"] = BankCap.GetValue(10) }.WithChallengesWon(1);
        using var game = Started("""{"interstitial_pop_up_type": 0, "Inter_start_interval": 4}""", save);
        game.Visit("Bank");
        // The countdown runs out as the coins fly.
        game.WaitUntil(() => Timer(game) < 0.04);
        var before = game.Money;
        game.Click(game.Button("Get"));
        game.Tap(game.BigButton);
        // The ad is due but must wait for the coins. AdOnceLanded then checks that none is in the
        // air when it shows.
        Assert.Null(Ads(game).Showing);
        Assert.NotEmpty(Flying(game));
        Assert.Equal(AdKind.Interstitial, AdOnceLanded(game));
        Assert.Equal(BankCap.GetValue(10), game.Money - before, 1.0);
    }

    [Fact]
    public void The_offer_to_remove_ads_pays_the_reward_and_brings_the_ad_however_it_closes()
    {
        using var game = Started("""{"interstitial_pop_up_type": 1, "Inter_start_interval": 1}""", null);
        var events = game.Run.Main.Ads;
        var offers = 0;
        // Counts the frames in which the offer is asked for: two taps in a row must ask only once.
        game.EachFrame(() => offers += events.openOfferEvent.IsPublished ? 1 : 0);
        game.Wait(2);
        game.Tap(game.BigButton);
        game.Tap(game.BigButton);
        Assert.Equal(1, offers);

        var before = game.Money;
        // The closing is published directly, without its button, so the reward and the ad must
        // hang on the event and not on the click.
        events.closeOfferEvent.NextFrame();
        game.Step(2);
        Assert.Equal((20, AdKind.Interstitial), (game.Money - before, AdOnceLanded(game)));
    }

    [Fact]
    public void By_default_the_offer_to_remove_ads_comes_first_and_the_first_closed_ad_brings_the_subscription_offer()
    {
        using var game = Started("""{"subscriptionsGroup": "N_1", "Inters_after_show_offers_array": "[1]"}""");
        var shown = game.Run.Main.Ads.shownInters;
        // A rewarded ad while the countdown runs holds it with the game, and counts for nothing.
        game.Click("Shop");
        var before = Timer(game);
        game.Click("Free ticket");
        game.Wait(LocalAds.RewardedSeconds + 1);
        game.Click("Close");
        // Had the countdown run during the rewarded ad, it would have lost that ad's whole length.
        // It may lose only the second waited after the ad and the frames that the clicks take.
        Assert.InRange(Timer(game), before - 3, before - 1.5);
        Assert.Equal(0, shown.Value);

        game.WaitUntil(() => Timer(game) == 0);
        game.Tap(game.BigButton);
        game.Wait(0.5);
        // No pop-up type is among the remote values, so this offer is the default's doing.
        Assert.Contains("No more ads for bonuses", game.Texts);
        Assert.Null(Ads(game).Showing);
        var money = game.Money;
        game.Click("Close");
        Assert.Equal((20, AdKind.Interstitial), (game.Money - money, AdOnceLanded(game)));
        Assert.DoesNotContain("No more ads for bonuses", game.Texts);

        game.Wait(LocalAds.InterstitialSeconds);
        game.Step(2);
        Assert.Null(Ads(game).Showing);
        Assert.Equal(1, shown.Value);
        Assert.Equal(95, Timer(game), 1.0);
        // The list of counts holds 1, and one interstitial has now been shown, so its end brings
        // the subscription offer.
        Assert.Contains("Go premium", game.Texts);
    }

    [Theory]
    [InlineData(1, "No more ads for bonuses")]
    [InlineData(2, "An ad is coming")]
    [InlineData(3, "You made")]
    public void A_pop_up_due_as_start_is_pressed_waits_until_the_chest_of_that_run_is_closed(int type, string title)
    {
        using var game = Started(
            $$"""{"interstitial_pop_up_type": {{type}}, "Inter_start_interval": 1}""",
            Runs.Idle(0)
        );
        game.Click("Challenge");
        // The countdown runs out with the challenge window already open, so that the press on
        // Start is the very one that would bring the pop-up.
        game.WaitUntil(() => Timer(game) == 0);
        game.Press(game.Button("Start"));
        game.Wait(2);
        Assert.Equal((true, false), (game.State.GameState.Has<ActiveChallengeComponent>(), Interrupted()));

        game.Tap(game.BigButton);
        Runs.Light(game, tiers: 5);
        Runs.WaitForChest(game);
        // The run is over but its chest is still on the screen, and a tap here must bring nothing
        // either.
        game.Tap(game.BigButton);
        Assert.False(Interrupted());

        Runs.Collect(game);
        // The pop-up was put off and not dropped: the first tap after the chest brings it.
        game.Tap(game.BigButton);
        Assert.True(Interrupted());

        // Either an ad or the pop-up counts as an interruption. Only the beginning of a text is
        // compared, since the title of type 3 goes on with an amount.
        bool Interrupted() => Ads(game).Showing is not null || game.Texts.Any(text => text.StartsWith(title));
    }

    [Fact]
    public void The_countdown_to_an_ad_stands_from_the_start_of_a_run_until_its_chest_is_closed()
    {
        using var game = Started(
            """{"interstitial_pop_up_type": 0, "Inter_start_interval": 3.5, "ads_spinner": true}""",
            Runs.Idle(0)
        );
        game.Click("Challenge");
        game.Click(game.Button("Start"));
        // Read just after the start of the run. It must lie between 1 and 3, the stretch in which
        // the circle would warn of an ad, or the missing warning below would prove nothing.
        var left = Timer(game);
        game.Wait(10);
        // Standing where it would warn of an ad, it warns of none.
        Assert.InRange(left, 1, 3);
        Assert.DoesNotContain("An ad is coming up", game.Texts);
        Runs.Light(game, tiers: 5);
        Runs.WaitForChest(game);
        game.Tap(game.BigButton);
        // Compared without a tolerance: the timer may not move at all in the ten seconds, the
        // lighting of the tiers or the wait for the chest.
        Assert.Equal((left, null), (Timer(game), Ads(game).Showing));

        Runs.Collect(game);
        // What was left is counted down now, and the next tap brings the ad.
        game.Wait(left);
        game.Tap(game.BigButton);
        Assert.Equal(AdKind.Interstitial, Ads(game).Showing);
    }

    [Theory]
    [InlineData("Collect X3", 1.0)]
    [InlineData("Collect", 1 / 3.0)]
    public void The_reward_choice_shows_what_it_pays_at_the_moment_it_opens(string answer, double share)
    {
        using var game = Started("""{"interstitial_pop_up_type": 3, "Inter_start_interval": 1}""", SavedGame.Early);
        game.Wait(2);
        game.Tap(game.BigButton);
        game.Step();
        // Works out the reward on its own from the income: with none it is 100 / 5 = 20, with 10 a
        // second (2000 + 100) / 5 = 420. The full sum goes with X3, and a third of it, 140, with
        // the plain answer.
        var reward = (int)Math.Ceiling((200 * game.State.Data.totalGps.Value + 100) / 5.0);
        // Makes sure that the save has an income; at 20 the test could not tell a computed reward
        // from the smallest one.
        Assert.True(reward > 20);
        Assert.Contains($"You made {Math.Round(reward / 3.0)} !", game.Texts);

        // The income moves while the choice is open, as when a bonus ends: the amounts on it stand.
        game.State.Cursor.Get<CursorAmountComponent>().amount += 50;
        // Gives the open choice time to take up the new income, which it must not do.
        game.Wait(0.5);
        Assert.Contains($"You made {Math.Round(reward / 3.0)} !", game.Texts);
        // Income goes to both balances; the reward only to the money.
        var before = game.Money - game.Earned;
        game.Click(answer);
        Assert.Equal(Math.Round(reward * share), game.Money - game.Earned - before, 0.5);
    }

    [Fact]
    public void Buying_interstitials_away_while_a_pop_up_is_open_closes_it_and_stops_the_countdown()
    {
        using var game = Started("""{"interstitial_pop_up_type": 3, "Inter_start_interval": 1}""", null);
        game.Wait(2);
        game.Tap(game.BigButton);
        game.Step();
        Assert.Contains("You made 7 !", game.Texts);

        // Sets the flag while the choice is open. The pop-up must close by itself within two
        // frames, and the tap after it must bring neither ad nor pop-up, although the countdown
        // had run out.
        game.State.Data.noInters.Value = true;
        game.Step(2);
        Assert.DoesNotContain("You made 7 !", game.Texts);
        game.Tap(game.BigButton);
        game.Wait(1);
        Assert.Null(Ads(game).Showing);
        Assert.DoesNotContain("You made 7 !", game.Texts);
    }

    [Fact]
    public void Buying_interstitials_away_in_the_shop_under_the_offer_leaves_nothing_waiting_and_no_ad_after()
    {
        using var game = Started("""{"Inter_start_interval": 3}""");
        game.Click("Shop");
        // Three seconds use up the countdown while the shop is open, so the offer falls due under
        // the shop.
        game.Wait(3);
        // Once the countdown has run out any tap brings the offer, this one too; it waits behind the shop.
        game.Click("Remove Interstitial Ads");
        game.Click("Buy");
        Assert.True(game.State.Data.noInters.Value);
        Assert.DoesNotContain("No more ads for bonuses", game.Texts);

        // With the shop gone the offer that waited behind it appears. Closing it would normally be
        // followed by an ad, but interstitials have been bought away by now.
        game.Click("Close");
        game.Wait(1);
        Assert.Contains("No more ads for bonuses", game.Texts);
        game.Click("Close");
        Assert.DoesNotContain("No more ads for bonuses", game.Texts);
        Assert.Null(Ads(game).Showing);
        game.Tap(game.BigButton);
        game.Wait(3);
        Assert.Null(Ads(game).Showing);
        Assert.DoesNotContain("No more ads for bonuses", game.Texts);
    }

    [Fact]
    public void Buying_the_removal_of_ads_from_the_offer_closes_it_and_the_interstitial_still_follows()
    {
        using var game = Started("""{"Inter_start_interval": 1}""");
        game.Wait(2);
        game.Tap(game.BigButton);
        game.Wait(0.5);
        var money = game.Money;
        // This purchase sets noAds, not noInters, and so does not touch interstitials: the offer
        // closes, pays its 20 and the ad follows as after any other closing.
        game.Click("Get bonus rewards without watching Ads");
        game.Click("Buy");
        Assert.True(game.State.Data.noAds.Value);
        Assert.Equal((20, AdKind.Interstitial), (game.Money - money, AdOnceLanded(game)));
        Assert.DoesNotContain("No more ads for bonuses", game.Texts);
    }

    [Fact]
    public void Where_it_is_switched_on_a_circle_warns_of_an_interstitial_from_three_seconds_to_one()
    {
        using var game = Started("""{"ads_spinner": true, "Inter_start_interval": 4}""");
        Assert.DoesNotContain("An ad is coming up", game.Texts);
        // Of the 4 s, 2.5 are left here, inside the stretch of the warning. After two more seconds
        // 0.5 is left, and the circle must be gone although no ad has shown.
        game.Wait(1.5);
        Assert.Contains("An ad is coming up", game.Texts);
        game.Wait(2);
        Assert.DoesNotContain("An ad is coming up", game.Texts);
    }

    [Fact]
    public void A_banner_takes_the_place_of_the_last_and_once_hidden_is_let_go()
    {
        using var game = new TestGame();
        CASAds.ShowBanner(AdPosition.TopCenter);
        // CASAds keeps only the current banner, in static state, so the first has to be held here
        // to be examined after the second has replaced it.
        var first = CASAds.Banner!;
        CASAds.ShowBanner(AdPosition.BottomCenter);
        var second = CASAds.Banner!;
        Assert.Equal((false, true), (first.IsActive, first.IsDisposed));
        Assert.Equal(
            (true, AdPosition.BottomCenter, AdSize.AdaptiveBanner),
            (second.IsActive, second.Position, second.Size)
        );

        CASAds.HideBanner();
        // The second call finds no banner and must do nothing.
        CASAds.HideBanner();
        Assert.Null(CASAds.Banner);
        Assert.Equal((false, true), (second.IsActive, second.IsDisposed));
    }

    [Theory]
    [InlineData(ConsentStatus.Undefined, false)]
    [InlineData(ConsentStatus.Accepted, true)]
    [InlineData(ConsentStatus.Denied, false)]
    public void In_scene_ads_are_personal_only_with_the_player_s_consent(ConsentStatus status, bool isGiven)
    {
        using var game = new TestGame();
        // Without a status set there is no consent. Of the three statuses only Accepted gives it:
        // an undefined one counts as a refusal.
        Assert.False(PlacementAdsManager.GetConsentValue());
        CASAds.Manager!.UserConsent = status;
        Assert.Equal(isGiven, PlacementAdsManager.GetConsentValue());
    }

    [Fact]
    public void The_ad_library_shows_nothing_and_says_that_all_went_well_and_never_writes_a_key_out()
    {
        using var game = new TestGame(isDevelopmentBuild: true);
        var sdk = AdsSDKFactory.Create();
        List<string> calls = [];
        // The handlers are attached before the calls, and all write to one list, so that the order
        // of show, received and initialized can be checked too.
        sdk.OnRewardShow += () => calls.Add("show");
        sdk.OnRewardReceived += () => calls.Add("received");
        sdk.ShowReward();
        var data = new AdvertisingData(
            new()
            {
                ["ADS_MEDIATION_KEY"] = "secret-key",
                ["ADS_BANNER_UNIT"] = "banner-unit",
                ["ADS_REWARD_UNIT"] = "reward-unit",
                ["ADS_INTERSTITIAL_UNIT"] = 12,
                ["limit"] = 3,
            }
        );
        sdk.Init(data, () => calls.Add("initialized"));

        Assert.Equal(("NullAds", true, true), (sdk.PlatformName, sdk.HasReward(), sdk.HasInterstitial()));
        Assert.Equal(["show", "received", "initialized"], calls);
        // A value of the wrong type reads as if it were missing: the interstitial unit given as 12
        // comes back as null, and the number under limit gives way to the fallback.
        Assert.Equal((null, "none"), (data.InterstitialUnit, data.GetStringOr("limit", "none")));
        // The log must name the call and the harmless limit with its value, but none of the values
        // given for the key and the units.
        Assert.Contains(game.Log, line => line.Contains("NullAdsSDK.Init") && line.Contains("limit - 3"));
        Assert.DoesNotContain(game.Log, line => line.Contains("secret") || line.Contains("-unit"));
        Assert.All(
            new IAdsSDK[] { new MaxSDK(), new MoPubSDK() },
            other => Assert.False(other.HasReward() || other.HasInterstitial())
        );

        // The entry is added after the parameters were made and must still be found, so they have
        // to read the caller's map and not a copy of it.
        Dictionary<string, object?> map = [];
        var parameters = new ShowRewardParams(map);
        map["later"] = 1;
        Assert.True(parameters.TryGet("later", out int later) && later == 1);
    }

    /// <summary>
    /// Puts the same remote values in two places: into the save, for the start that happens here,
    /// and into the file that a fetch reads, so that a restarted game finds them again.
    /// </summary>
    static TestGame Started(string remote, SavedGame? save = null, bool isDevelopmentBuild = false)
    {
        var game = new TestGame(
            (save ?? new SavedGame()).WithRemoteValues(remote),
            isDevelopmentBuild: isDevelopmentBuild
        );
        // The values that a fetch brings count from the next start on.
        File.WriteAllText(game.Folder.PathOf(LocalRemoteConfig.FileName), remote);
        return game;
    }

    static IAds Ads(TestGame game) => game.Engine.Services.Ads;

    /// <summary>Plays until the ad that is due shows, which finds no icon in the air.</summary>
    static AdKind? AdOnceLanded(TestGame game)
    {
        // Waits for the first frame with an ad, so the check for icons looks at the very moment it
        // appears. Two seconds are enough for the flight.
        game.WaitUntil(() => Ads(game).Showing is not null, atMostSeconds: 2);
        Assert.Empty(Flying(game));
        return Ads(game).Showing;
    }

    /// <summary>The icons on their way to a counter.</summary>
    static IReadOnlyList<Node> Flying(TestGame game) => CounterFlightSystem.Sky(game.Engine.World).Children;

    /// <summary>
    /// The seconds left to the next interstitial. Single demands exactly one such countdown in the
    /// world.
    /// </summary>
    static float Timer(TestGame game) => game.All<InterComponent>().Single().Get<InterComponent>().timer;
}
