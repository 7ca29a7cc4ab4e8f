/*
 * Drives the windows as a player would and checks which one is open, where the camera stands and
 * whether the ads hear of a closing. Most tests click widgets by name and then compare a tuple, so
 * that a failure shows the whole state at once. Closings are gathered by a per-frame callback,
 * because WindowClosedAdStart is an event read within the frame. The remaining tests cover presses
 * that a window interrupts, competing requests, the layout at several sizes and missing texts.
 */
namespace Pomvale.Tests;

public class WindowTests
{
    [Fact]
    public void Tabs_exclude_each_other_move_the_camera_and_tell_the_ads_only_when_the_player_closes_one()
    {
        using var game = new TestGame(SavedGame.Busy);
        var closings = 0;
        // Registered before the first click and summed from then on, so the expected counts below
        // are running totals: 0, 1, 2 and 2.
        game.EachFrame(() => closings += game.Run.Main.WindowClosedAdStart.Values.Count);

        game.Click("Cursors");
        game.Click("Runners");
        // Going from one tab straight to another closes the first, yet counts as no closing, and
        // the camera stays focused throughout.
        Assert.Equal(
            (false, true, true, 0),
            (game.IsOpen<CursorMarker>(), game.IsOpen<GoblinsMarker>(), IsFocused(game), closings)
        );
        Assert.Equal(game.Button("Runners").Entity, Assert.Single(game.All<ActiveBackgroundMarker>()));

        // A second click on the open tab's own button closes it, and this one does count.
        game.Click("Runners");
        Assert.Equal((false, false, 1), (game.IsOpen<GoblinsMarker>(), IsFocused(game), closings));

        game.Click("Hermit");
        game.Click("Close");
        Assert.Equal((false, false, 2), (game.IsOpen<WindowHermitMarker>(), IsFocused(game), closings));

        game.Click("Dwarf");
        // Tapping the big button closes the tab as well, but the total stays at 2: going back to
        // the button is not reported to the ads.
        game.Tap(game.BigButton);
        Assert.Equal((false, false, 2), (game.IsOpen<DwarfMarker>(), IsFocused(game), closings));
        Assert.Empty(game.All<ActiveBackgroundMarker>());
    }

    [Theory]
    [InlineData("Runners")]
    [InlineData("Hermit")]
    [InlineData("Dwarf")]
    public void Whatever_is_clicked_one_page_shows_and_its_tab_looks_selected(string tab)
    {
        using var game = new TestGame(SavedGame.Busy);
        game.Click(tab);
        AssertShown("Upgrade");
        // Upgrade at the start and the second Stats click the page that is already shown, which
        // must leave it shown. The last entry is Skills, so that the reopened tab below can be
        // told from one that falls back to Upgrade.
        foreach (var page in (string[])["Upgrade", "Stats", "Stats", "Skills", "Stats", "Upgrade", "Skills"])
        {
            game.Click(page);
            AssertShown(page);
        }

        // Holding the big button closes the tab. The click after it opens the tab again, and the
        // page chosen last must still be the one shown.
        game.HoldButton(0.5);
        game.Wait(1);
        game.Click(tab);
        AssertShown("Skills");

        // The visible page and the highlighted tab are looked up independently and must belong to
        // the same entity, so a highlight left behind on another page fails here.
        void AssertShown(string name)
        {
            var pages = game.All<InnerPageComponent>();
            var shown = Assert.Single(pages, page => page.Get<WindowComponent>().window.IsShown);
            var selected = Assert.Single(pages, page => ((Widget)page.Get<InnerPageComponent>().selected).IsShown);
            Assert.Equal((shown, name, true), (selected, shown.Get<InnerPageComponent>().tab.Name, IsFocused(game)));
        }
    }

    [Fact]
    public void Closing_the_challenge_explanation_tells_the_ads_and_closing_the_start_window_does_not()
    {
        using var game = new TestGame(SavedGame.Early.With("totalCurrency", 20_000));
        var closings = 0;
        game.EachFrame(() => closings += game.Run.Main.WindowClosedAdStart.Values.Count);

        game.Click("Challenge");
        Assert.True(game.IsOpen<FirstStartChallengeMarker>());
        game.Click("Continue");
        // Continue swaps the explanation for the start window, which makes one closing. Closing
        // the start window afterwards leaves the total at 1.
        Assert.Equal(
            (false, true, 1),
            (game.IsOpen<FirstStartChallengeMarker>(), game.IsOpen<StartChallengeMarker>(), closings)
        );
        game.Click("Close");
        Assert.Equal((false, 1), (game.IsOpen<StartChallengeMarker>(), closings));
    }

    [Fact]
    public void A_dialog_keeps_the_pointer_from_the_button_and_its_closing_is_logged()
    {
        using var game = new TestGame();
        game.Wait(1);
        // Cleared and switched on only after the game has started, so that the log can be compared
        // as a whole with the one line of the closing.
        game.Log.Clear();
        game.Engine.Log.Enabled = true;

        game.Click("Statistics");
        game.Tap(new Vector2(20, 400));
        Assert.Equal((true, 0), (game.IsOpen<StatisticsMarker>(), game.Money));
        game.Click("Close");
        Assert.False(game.IsOpen<StatisticsMarker>());
        Assert.Equal(["[Sablewick SDK] Close window"], game.Log);
    }

    [Fact]
    public void Leaving_a_dialog_tells_the_ads_but_setting_off_on_a_challenge_does_not()
    {
        using var game = new TestGame(SavedGame.Early.With("totalCurrency", 20_000));
        var closings = new List<bool>();
        // Keeps the published values and not just their number: the explanation's closing must
        // carry true, and pressing Start must add no entry at all.
        game.EachFrame(() => closings.AddRange(game.Run.Main.WindowClosedAdStart.Values));

        game.Click("Challenge");
        game.Click("Continue");
        Assert.Equal([true], closings);
        game.Click("Start");
        game.Wait(1);
        Assert.Equal([true], closings);
    }

    [Theory]
    [InlineData("Buy", "No more ads for bonuses")]
    [InlineData("Buy", "Enjoying Pomvale?")]
    [InlineData("Cursors", "No more ads for bonuses")]
    public void A_window_that_comes_up_during_a_press_leaves_the_press_to_what_it_began_on(string pressed, string title)
    {
        // The offer comes at the first press after the ad's countdown; the rating once a seventh minute is played.
        var isOffer = title == "No more ads for bonuses";
        // The 500 pays for exactly one runner, which is why the money ends at 0 below. The play
        // time stands one minute short of the seventh.
        var save = new SavedGame { ["currency"] = 500, ["timePlayed"] = "00:06:00" };
        using var game = new TestGame(save.WithRemoteValues(isOffer ? """{"Inter_start_interval": 1}""" : "{}"));
        game.Click("Runners");
        game.Wait(1);
        var button = pressed == "Buy" ? game.BuyButton("Runner") : game.Button(pressed);

        // The window has to come up between the pointer going down and its release. The offer
        // needs no help, as its countdown of 1 s has run out by then; for the rating the play time
        // is moved to seven minutes during the press.
        game.Press(
            button,
            meanwhile: () =>
            {
                if (!isOffer)
                    game.State.Data.timePlayed.Value = TimeSpan.FromMinutes(7);
            }
        );
        game.Wait(0.5);
        Assert.Contains(title, game.Texts);
        // The new window is up, and yet the press has done its work: one runner bought, or the
        // Cursors tab opened.
        if (pressed == "Buy")
            Assert.Equal((1, 0), (game.State.Goblin.Level.Value, game.Money));
        else
            Assert.True(game.IsOpen<CursorMarker>());
    }

    [Fact]
    public void A_close_request_beats_an_open_one_and_a_camera_request_from_another_view_is_dropped()
    {
        using var game = new TestGame();
        // Both markers are set before a single step, so the window meets the two requests in the
        // same frame and must stay closed.
        game.World.With<WindowComponent, StatisticsMarker>()
            .ToFilter()
            .First.Set<CloseButtonMarker>()
            .Set<OpenButtonMarker>();
        // The first part of the request names the view it is meant to leave. The camera is not in
        // the town, so this one does nothing, while the same request with Any goes through.
        game.World.Post(new Camera.ChangeRequestComponent(Camera.Type.Town, Camera.Type.Focused));
        game.Step();
        Assert.Equal((false, false), (game.IsOpen<StatisticsMarker>(), IsFocused(game)));

        game.World.Post(new Camera.ChangeRequestComponent(Camera.Type.Any, Camera.Type.Focused));
        game.Step();
        Assert.True(IsFocused(game));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(960, 1000)]
    [InlineData(3440, 1440)]
    public void At_any_size_the_button_is_in_the_middle_of_what_a_tab_leaves(int width, int height)
    {
        using var game = new TestGame(SavedGame.Busy);
        game.Engine.Screen.Size = new Vector2(width, height);
        game.Click("Runners");

        var panel = game.World.With<MainTabsMarker, GoblinsMarker>().First<WindowComponent>().window.ShownBounds;
        // The panel's left edge is in canvas units and the button's place in pixels. With a panel
        // starting at 600 and a scale of 1.5, the button belongs at 600 x 1.5 / 2 = 450, give or
        // take a pixel.
        Assert.Equal(panel.X * game.Engine.Canvas.Scale / 2, game.BigButton.X, tolerance: 1);
        Assert.True(game.Button("Dwarf").ShownBounds.Right < panel.X && game.Button("Cursors").ShownBounds.X > 0);
    }

    [Fact]
    public void Every_term_of_every_screen_has_a_text()
    {
        using var game = new TestGame(SavedGame.Busy);
        // Walks the whole widget tree under the canvas, without asking which labels are shown at
        // the moment.
        Assert.All(
            game.Engine.Canvas.Root.Descendants().OfType<Label>(),
            label => Assert.DoesNotContain("TERM_", label.Text)
        );
        Assert.Empty(game.Engine.Localizer.MissingTerms);
    }

    static bool IsFocused(TestGame game) => game.Shows<FocusedCameraMarker>();
}
