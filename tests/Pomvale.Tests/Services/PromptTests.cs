/*
 * Plays the game through `TestGame` to check its rating question, its links and what it remembers
 * between starts. A test sets up a save or settings, moves time on with `Wait`, `Step` or
 * `Restart`, and then looks at the shown texts, the log or `game.Outside.Pages`, where opened
 * pages are collected. Input takes effect on a step, so the order of typing, stepping and
 * asserting matters.
 */
using Sablewick;

namespace Pomvale.Tests;

public class PromptTests
{
    const string Question = "Enjoying Pomvale?";

    [Fact]
    public void The_rating_is_asked_for_once_at_seven_minutes_and_fewer_than_five_stars_ask_for_an_opinion()
    {
        // One second from 6:58 stops at 6:59, still too early; the next second reaches 7:00.
        using var game = new TestGame(new SavedGame { ["timePlayed"] = "00:06:58" });
        game.Wait(1);
        Assert.DoesNotContain(Question, game.Texts);
        game.Wait(1);
        game.Click("Star 3");
        game.Click(game.Named("Opinion"));
        Assert.False(game.Button("Send").IsUsable);
        game.Engine.Input.Type("x");
        game.Step();
        game.Engine.Input.Press(Key.Backspace);
        // The key press has not been stepped yet, so the button still reflects the typed "x";
        // after the step the text is empty and it is disabled.
        Assert.True(game.Button("Send").IsUsable);
        game.Step();
        Assert.False(game.Button("Send").IsUsable);

        game.Engine.Input.Type("More dwarves");
        game.Step();
        game.Click("Send");
        Assert.DoesNotContain(Question, game.Texts);
        game.Crash();
        Assert.DoesNotContain(Question, game.Texts);
        Assert.Empty(game.Outside.Pages);
    }

    [Fact]
    public void The_rating_waits_for_the_chest_of_a_run_and_five_stars_open_the_page()
    {
        // 6:50 plus 32 seconds is past seven minutes, yet the question is held back until the
        // run's chest has been dismissed.
        using var game = Runs.Started(Runs.Idle(challenge: 0).With("timePlayed", "00:06:50"));
        game.Wait(32);
        Assert.DoesNotContain(Question, game.Texts);
        game.Click("Continue");
        game.Click("Star 5");
        Assert.Equal([TestGame.NoSplash.StorePage], game.Outside.Pages);
        Assert.DoesNotContain(Question, game.Texts);
    }

    [Theory]
    [InlineData("http://127.0.0.1/a b;$(id)", "http://127.0.0.1/a%20b;$(id)")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    public void A_click_on_a_link_opens_it_if_it_is_a_web_page(string link, string? opened)
    {
        var settings = TestGame.NoSplash with
        {
            Publisher = TestGame.NoSplash.Publisher with { privacyPolicyLink = link },
        };
        using var game = new TestGame(settings: settings);
        game.Click("Statistics");
        var box = game.Button("Small print").ShownBounds;
        // The box is in canvas units and taps are in screen pixels, hence the scale. Three taps
        // yield at most two pages.
        foreach (var share in (float[])[0.1f, 0.47f, 0.9f])
            game.Tap(new Vector2(box.X + share * box.Width, box.Bottom - 20) * game.Engine.Canvas.Scale);

        // `OfType` drops a null, so a refused link leaves just the terms page expected.
        Assert.Equal(new[] { opened, settings.Publisher.termsOfServiceLink }.OfType<string>(), game.Outside.Pages);
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(30, true)]
    [InlineData(48, false)]
    public void A_later_start_knows_the_player_and_notes_the_day_after_the_first(int hours, bool isDayOne)
    {
        using var game = new TestGame(isDevelopmentBuild: true);
        var first = game.Engine.Shared<Settings>();
        game.Restart(hours * 3600);

        var second = game.Engine.Shared<Settings>();
        Assert.Equal((true, false, first.UserId), (first.IsFirstRun, second.IsFirstRun, second.UserId));
        Assert.Matches("^[0-9a-f-]{36}$", second.UserId);
        Assert.Equal(isDayOne, game.Log.Contains("[Sablewick SDK] Send event: ret_D1"));
        // The log spans both starts, so it holds one line from each.
        Assert.Equal(2, game.Log.Count(line => line.Contains("SablewickSDK initialized!")));
    }
}
