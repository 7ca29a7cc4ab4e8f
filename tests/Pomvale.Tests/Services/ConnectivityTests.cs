/*
 * Checks how the game finds out whether it is connected, how it stops and resumes in online-only
 * mode, and how it takes up fetched remote values. The online-only tests talk to a real server on
 * this machine, which answers in real time, while game time moves only when frames are stepped;
 * WaitFor bridges the two. The other tests read the recorded contacts or place a file for the
 * fetch to find.
 */
using System.Diagnostics;
using System.Net;
using Pomvale.Features.Connectivity;

namespace Pomvale.Tests;

public class ConnectivityTests
{
    const string OnlineOnly = """{"is_play_only_with_internet": true}""";

    [Fact]
    public void The_online_only_mode_stops_the_game_while_the_server_is_down_and_plays_on_when_it_is_back()
    {
        using var server = new LoopbackServer();
        using var game = Watching(server);
        WaitFor(game, () => game.Log.Contains("hasInternet = True"));
        // The check goes through its addresses in order: the answer 500 does not count as a
        // connection, so the next address is tried. Later checks repeat the round, hence only the
        // first two are compared.
        Assert.Equal(
            [server.Url(500), server.Url(200)],
            game.Outside.Contacted.Where(address => address.StartsWith("http")).Take(2)
        );

        server.Stop();
        WaitFor(game, () => IsBlocked(game));
        game.Step(3);
        var (money, played) = (game.Money, game.State.Data.timePlayed.Value);
        // Twelve seconds of holding the button while blocked must change neither the money nor the
        // time played.
        game.HoldButton(12);
        Assert.Equal((money, played), (game.Money, game.State.Data.timePlayed.Value));

        server.Start();
        WaitFor(game, () => !IsBlocked(game));
        // No button is pressed here, so the money can grow only if the game itself is running
        // again.
        game.Wait(11);
        Assert.True(game.Money > money);
    }

    [Fact]
    public void A_connection_lost_during_a_run_stops_the_game_only_once_the_chest_is_closed()
    {
        using var server = new LoopbackServer();
        var save = Runs.Idle(challenge: 0).WithRemoteValues(OnlineOnly).WithPreference("isRated", "True");
        using var game = new TestGame(save, TestGame.NoSplash with { OnlineCheckUrls = [server.Url(200)] });
        game.Engine.Log.Enabled = true;
        // The first answer is waited for a frame at a time: once the countdown to an interstitial has run out, the
        // pop-up before it would take the tap on "Start".
        WaitFor(game, () => game.Log.Contains("hasInternet = True"), framesAtATime: 1);

        // The server goes down before the run starts, but the game has yet to notice. The marker
        // below proves that the run was under way before the loss is waited for.
        server.Stop();
        game.Click("Challenge");
        game.Click(game.Button("Start"));
        Assert.True(game.State.GameState.Has<ChallengeUnderwayMarker>());
        WaitFor(game, () => game.Log.Contains("hasInternet = False"));
        // The network may answer before the run ends or after, as the machine is busy or not.
        WaitFor(game, () => IsBlocked(game) || game.Texts.Contains("Continue"));
        // The wait above also ends on a block, so a block that comes too early fails at the
        // assertion and not after the full time limit. The extra second gives a late one time to
        // show.
        game.Wait(1);
        Assert.False(IsBlocked(game));

        game.Click("Continue");
        WaitFor(game, () => IsBlocked(game));
    }

    [Fact]
    public void The_retry_button_waits_for_its_own_answer_while_the_frames_go_on()
    {
        using var server = new LoopbackServer();
        server.Stop();
        using var game = Watching(server);
        WaitFor(game, () => IsBlocked(game));

        // The answer is held back before the server starts, so no request can be answered early.
        // The button must then stay unusable through five seconds of frames until the answer is
        // let go.
        server.Answering.Reset();
        server.Start();
        game.Click("Try again");
        game.Wait(5);
        Assert.False(game.Button("Try again").IsUsable);
        server.Answering.Set();
        WaitFor(game, () => !IsBlocked(game));
        Assert.Equal(1, game.Engine.Clock.TimeScale);
    }

    /// <summary>
    /// Online-only mode together with bought-off ads behaves here like the plain game.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData(OnlineOnly, true)]
    public void Otherwise_the_game_finds_its_ad_service_without_looking_beyond_this_machine(string remote, bool noAds)
    {
        using var game = new TestGame(SavedGame.Busy.WithRemoteValues(remote).With("noAds", noAds));
        var watcher = game.Engine.Scene.FindBehaviour<InternetChecker>()!;
        // The two flags turn at different times: after 29 seconds only the one in Main is true,
        // and the watcher's own follows within the next 70.
        game.Wait(29);
        Assert.Equal((true, false), (game.Run.Main.InternetAvailable.Value, watcher.IsInternetAvilable));
        game.Wait(70);
        Assert.True(watcher.IsInternetAvilable);
        Assert.Equal(["127.0.0.1", Network.ThisMachine], game.Outside.Contacted.Distinct());
    }

    [Fact]
    public void The_probe_gives_a_ping_five_seconds_and_sends_none_without_a_route()
    {
        // The target lies in a range reserved for documentation, so no reply is to be expected.
        using var game = new TestGame(settings: TestGame.NoSplash with { PingTarget = IPAddress.Parse("192.0.2.1") });
        // Set by hand, so that the drop to false after the timeout can be seen. It still holds at
        // 4.8 seconds and is gone by 7.2.
        game.Run.Main.InternetAvailable.Value = true;
        game.Wait(4.8);
        Assert.True(game.Run.Main.InternetAvailable.Value);
        game.Wait(2.4);
        Assert.Equal((false, 2), (game.Run.Main.InternetAvailable.Value, game.Outside.Contacted.Count));

        game.Outside.HasRoute = false;
        game.Wait(20);
        Assert.Equal(2, game.Outside.Contacted.Count);
    }

    /// <summary>
    /// The save holds 9 for the first value. A successful fetch replaces the whole set: a value of
    /// the wrong type (2.5 for a whole number, "true" in quotes) or out of range (1e999) falls back
    /// to its default, and a missing file brings the default 3, not the 9. Broken JSON, half a
    /// surrogate pair or a list at the top fails the fetch and keeps the 9.
    /// </summary>
    [Theory]
    [InlineData(
        """{"no_ads_pop_up": 7, "ads_spinner": true, "subscriptionsGroup": "N_2", "Inter_interval": 0.5}""",
        true,
        "7 True N_2 0.5"
    )]
    [InlineData(
        """{"no_ads_pop_up": 2.5, "ads_spinner": "true", "subscriptionsGroup": 2, "Inter_interval": 1e999}""",
        true,
        "3 False Default 95"
    )]
    [InlineData(null, true, "3 False Default 95")]
    [InlineData("""{"no_ads_pop_up": 7,""", false, "9 False Default 95")]
    [InlineData("""{"subscriptionsGroup": "\ud800"}""", false, "9 False Default 95")]
    [InlineData("[]", false, "9 False Default 95")]
    public void A_fetch_replaces_the_remote_values_for_good_unless_it_fails(string? file, bool succeeds, string values)
    {
        using var game = new TestGame(
            new SavedGame().WithRemoteValues("""{"no_ads_pop_up": 9}"""),
            isDevelopmentBuild: true
        );
        if (file is not null)
            File.WriteAllText(game.Folder.PathOf(LocalRemoteConfig.FileName), file);
        Assert.Equal("9 False Default 95", Read());

        game.Wait(1);
        Assert.Equal(
            succeeds ? FetchStatus.Success : FetchStatus.Failure,
            game.Engine.Services.RemoteConfig.LastFetch.Status
        );
        Assert.Contains(succeeds ? "Fetch completed successfully!" : "Fetch encountered an error.", game.Log);
        Assert.Equal(values, Read());
        // A crash gives no chance for an orderly exit, so the values must already have been
        // stored.
        game.Crash();
        Assert.Equal(values, Read());

        // Looks the service up on each call, so that after the crash it reads the one then in use.
        string Read()
        {
            var remote = game.Engine.Services.RemoteConfig;
            return $"{remote.GetLong("no_ads_pop_up")} {remote.GetBool("ads_spinner")} {remote.GetString("subscriptionsGroup")} {remote.GetDouble("Inter_interval")}";
        }
    }

    [Fact]
    public void Readers_that_wait_for_this_start_s_fetch_take_up_its_values_even_while_the_game_stands_still()
    {
        const string prices = """{"no_inter":1,"no_ads":1,"box_beginner":2,"box_standart":1,"box_pro":1}""";
        // The prices are chosen at start, from the values of the start before.
        using var game = new TestGame(
            SavedGame.Early.With("currency", 0).WithRemoteValues(Json.Write(Values(("in_app_config", prices))))
        );
        // The prices equal the saved ones, so the two added switches are the only news that this
        // fetch brings.
        File.WriteAllText(
            game.Folder.PathOf(LocalRemoteConfig.FileName),
            Json.Write(Values(("in_app_config", prices), ("upgrade_reward", true), ("first_purchase_sale", true)))
        );
        // With the scale at 0, a reader that waited in scaled time would never get to the new
        // values.
        game.Engine.Clock.TimeScale = 0;
        game.Click("Cursors");
        var free = (PushButton)game.Card("Cursors").Find("Free");
        Assert.False(free.IsShown);

        game.Wait(6);
        Assert.True(free.IsShown);
        StoreTests.OpenShop(game);
        Assert.Equal(1, game.Texts.Count(text => text == "-50%"));

        static Dictionary<string, object> Values(params (string, object)[] pairs) =>
            pairs.ToDictionary(pair => pair.Item1, pair => pair.Item2);
    }

    static TestGame Watching(LoopbackServer server)
    {
        var save = new SavedGame { ["dwarf.level"] = 1 }
            .WithRemoteValues(OnlineOnly)
            .WithPreference("isRated", "True");
        var game = new TestGame(
            save,
            TestGame.NoSplash with
            {
                OnlineCheckUrls = [server.Url(500), server.Url(200), server.Url(404)],
            }
        );
        // The tests wait for "hasInternet" lines, which they read from this log.
        game.Engine.Log.Enabled = true;
        return game;
    }

    static bool IsBlocked(TestGame game) => game.Texts.Contains("No connection");

    /// <summary>Plays on while the network takes the real time that it needs.</summary>
    static void WaitFor(TestGame game, Func<bool> condition, int framesAtATime = 10)
    {
        // The condition is tested before any frame is played. Ten frames pass for each millisecond
        // slept, so game time can run far ahead of real time; a caller that must not let a
        // countdown run out passes 1.
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waiting.Elapsed > TimeSpan.FromSeconds(90))
                Assert.Fail(
                    "The network never answered. The game's log ended:\n" + string.Join('\n', game.Log.TakeLast(30))
                );
            game.Step(framesAtATime);
        }
    }
}
