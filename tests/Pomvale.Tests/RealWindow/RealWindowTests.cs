/*
 * Runs the real executable on a virtual display and judges it from outside, by its save, its exit
 * code, its error output and pictures of its window. Play returns once a save shows that the
 * splash is over, with the pointer on the big button; Launch returns at once, for tests of the
 * start itself. Input goes through xdotool and signals through kill, and neither waits for the
 * game to react, so the tests pause or poll before they judge. The save folder belongs to the
 * desktop and outlives a game, so a second start in a test continues from the first.
 */
using System.Diagnostics;
using System.Text;
using Pomvale.Desktop;

namespace Pomvale.Tests;

/// <summary>They run in real time, so they do not share the machine with the other tests.</summary>
[CollectionDefinition(nameof(RealWindowTests), DisableParallelization = true)]
[Collection(nameof(RealWindowTests))]
[Trait("Speed", "Slow")]
public class RealWindowTests
{
    [LinuxDesktopFact]
    public void Every_instant_click_counts_and_the_money_is_there_after_a_SIGTERM()
    {
        using var desktop = new VirtualDesktop();
        // Each round adds 20 clicks worth 1 each, and the second starts from the 20 that the first
        // saved.
        foreach (var expected in (int[])[20, 40])
        {
            var game = desktop.Play();
            // Press and release come with no pause between them, so both can fall between two
            // frames and the click must still count.
            for (var i = 0; i < 20; i++)
                desktop.Do("mousedown", "1", "mouseup", "1", "sleep", "0.1");
            // The clicks are sent by now but perhaps not yet handled, and the signal must not
            // overtake them.
            Thread.Sleep(1000);
            // The second time, the signal finds the game asleep.
            if (expected > 20)
                desktop.Do("getactivewindow", "windowminimize", "--sync");
            desktop.Signal(game, "TERM");

            Assert.Equal(0, VirtualDesktop.Finish(game));
            Assert.Equal(expected, desktop.Folder.Read()!.Number("currency"));
        }
    }

    [LinuxDesktopFact]
    public void Every_click_is_in_the_save_when_the_display_goes_away_under_the_game()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.Play();
        for (var i = 0; i < 20; i++)
            desktop.Do("mousedown", "1", "mouseup", "1", "sleep", "0.1");
        Thread.Sleep(1000);
        desktop.EndDisplay();

        // The exit code is left open here; what counts is the save, the message and that no crash
        // was logged.
        VirtualDesktop.Finish(game);
        Assert.Equal(20, desktop.Folder.Read()!.Number("currency"));
        Assert.Contains("saved and stopped", game.StandardError.ReadToEnd());
        Assert.False(File.Exists(desktop.Folder.PathOf(CrashLog.FileName)));
    }

    [LinuxDesktopFact]
    public void A_held_pointer_pays_by_game_time_however_slow_the_frames_and_a_kill_loses_five_seconds_at_most()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.Play();
        desktop.Do("mousedown", "1");
        // The button stays down from here until after the kill, so all later clicks come from
        // holding it.
        var first = desktop.WaitForSave(save => save.Number("clicks") > 0);
        // Each look that finds no newer save freezes the game for 300 ms, which makes its frames
        // long and uneven.
        var second = desktop.WaitForSave(save => Steps(save) > Steps(first), meanwhile: Stall);
        // One save follows the other by 300 steps of game time, and holding pays a click every
        // second step, so 150. Pay by frames or by real time would miss these numbers under the
        // stalls.
        Assert.Equal(300, Steps(second) - Steps(first));
        Assert.Equal(150, second.Number("clicks") - first.Number("clicks"));

        Thread.Sleep(2000);
        game.Kill();
        VirtualDesktop.Finish(game);
        // Released before the next start, or the new game would earn from the held button and the
        // amounts would differ.
        desktop.Do("mouseup", "1");
        var survivor = desktop.Folder.Read()!.Number("currency");
        Assert.True(survivor >= second.Number("currency"));
        desktop.Play();
        // Play has waited for a save with more time played, so this reads what the new game wrote
        // and not the file the killed one left.
        Assert.Equal(survivor, desktop.Folder.Read()!.Number("currency"));

        void Stall()
        {
            desktop.Signal(game, "STOP");
            Thread.Sleep(300);
            desktop.Signal(game, "CONT");
        }

        // Rounded because seconds times steps is a floating-point product that may fall just
        // beside the whole number.
        static double Steps(SavedGame save) => Math.Round(save.TimePlayed.TotalSeconds * FrameClock.StepsPerSecond);
    }

    [LinuxDesktopFact]
    public void A_storm_of_clicks_on_a_tab_still_lets_a_click_on_the_shop_open_it_promptly()
    {
        using var desktop = new VirtualDesktop(SavedGame.Busy);
        var game = desktop.Play();
        var window = desktop.WindowOf(game);
        var (tab, shop) = PointsOf(desktop, window);
        // The shop's backdrop darkens the valley; the tabs and the HUD keep clear of its left edge.
        var valley = Lightness();

        // This returns only when the 2000 clicks are sent, so the click on the shop queues behind
        // those the game has yet to handle.
        desktop.Do("mousemove", "--window", window, tab.X, tab.Y, "click", "--repeat", "2000", "--delay", "1", "1");
        desktop.Do("mousemove", "--window", window, shop.X, shop.Y, "click", "1");
        var waiting = Stopwatch.StartNew();
        // The limit of 30 seconds only ends the loop if the shop never opens; the check below then
        // fails on the time.
        while (Lightness() > valley * 0.7 && waiting.Elapsed < TimeSpan.FromSeconds(30))
            Thread.Sleep(50);
        // Half a second of steps, and the frames of a software renderer around it.
        Assert.InRange(waiting.Elapsed.TotalSeconds, 0, 3);
        game.Kill();
        VirtualDesktop.Finish(game);

        double Lightness()
        {
            var picture = new WindowPicture(desktop.Ask("xwd", "-id", window, "-silent"));
            return picture.LightnessOfLeft(picture.Width / 10);
        }
    }

    [LinuxDesktopFact]
    public void Escape_closes_the_window_in_front_and_F11_fills_the_screen_and_gives_the_window_back()
    {
        using var desktop = new VirtualDesktop(SavedGame.Busy);
        var game = desktop.Play();
        var window = desktop.WindowOf(game);
        var (_, shop) = PointsOf(desktop, window);
        var valley = Lightness();
        desktop.Do("mousemove", "--window", window, shop.X, shop.Y, "click", "1");
        // Open counts below 0.7 of the first lightness and closed above 0.9, so a backdrop halfway
        // through its fade passes for neither.
        AssertComes(() => Lightness() < valley * 0.7);
        desktop.Do("key", "Escape");
        AssertComes(() => Lightness() > valley * 0.9);

        var windowed = Picture();
        // The title bar takes some of the screen's 720, which tells the windowed size from the
        // full one.
        Assert.True(windowed.Height < 720);
        desktop.Do("key", "F11");
        // The first picture at the new size must fill it: the interface is laid out again, as after a resize.
        AssertComes(() => Changed() is { Width: 1280, Height: 720 } full && full.BlackRowsAtTop() == 0);
        desktop.Do("key", "F11");
        AssertComes(() => Changed() is { } back && (back.Width, back.Height) == (windowed.Width, windowed.Height));
        Assert.Equal(0, Picture().BlackRowsAtTop());
        game.Kill();
        VirtualDesktop.Finish(game);

        WindowPicture Picture() => new(desktop.Ask("xwd", "-id", window, "-silent"));

        // Taken while the window manager changes the window, a picture may fail, or come in another form; the next
        // will not.
        WindowPicture? Changed()
        {
            try
            {
                return desktop.TryAsk("xwd", "-id", window, "-silent") is { } picture ? new(picture) : null;
            }
            catch (NotSupportedException)
            {
                return null;
            }
        }

        double Lightness() => Picture() is var picture ? picture.LightnessOfLeft(picture.Width / 10) : 0;

        static void AssertComes(Func<bool> condition) =>
            Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)), "It did not come within 30 seconds.");
    }

    /// <summary>Where the Cursors tab and the shop's button are in the window, as the game lays them out.</summary>
    static ((string X, string Y) Tab, (string X, string Y) Shop) PointsOf(VirtualDesktop desktop, string window)
    {
        // With --shell, xdotool writes lines such as WIDTH=1280, and Field takes what follows the
        // equals sign.
        var geometry = Encoding.ASCII.GetString(desktop.Ask("xdotool", "getwindowgeometry", "--shell", window));
        int Field(string name) =>
            int.Parse(geometry.Split('\n').Single(line => line.StartsWith(name + "="))[(name.Length + 1)..]);
        // A second game in this process, with the same save and the same size, lays out the same
        // interface and can be asked where its buttons are. If either differed from the real
        // window, the clicks would miss.
        using var layout = new TestGame(SavedGame.Busy);
        layout.Engine.Screen.Size = new(Field("WIDTH"), Field("HEIGHT"));
        layout.Step();
        return (At(layout.Button("Cursors")), At(layout.Button("Shop")));

        (string, string) At(Widget widget)
        {
            var point = layout.ScreenPoint(widget);
            return ($"{(int)point.X}", $"{(int)point.Y}");
        }
    }

    [LinuxDesktopFact]
    public void The_window_is_named_for_the_game_and_its_first_picture_fills_it_on_a_screen_just_its_size()
    {
        using var desktop = new VirtualDesktop();
        // Play would return only after the splash, and the first picture would be gone.
        var game = desktop.Launch();
        var window = desktop.WindowOf(game);
        var names = Encoding.ASCII.GetString(desktop.Ask("xprop", "-id", window, "WM_CLASS"));
        Assert.Equal("WM_CLASS(STRING) = \"Pomvale\", \"Pomvale\"", names.Trim());

        // The window manager takes its title bar off the height, and the splash must not leave that band black.
        var first = Enumerable
            .Repeat(0, 400)
            .Select(_ => new WindowPicture(desktop.Ask("xwd", "-id", window, "-silent")))
            .First(picture => !picture.IsBlack(picture.Width / 2, picture.Height / 2));
        Assert.True(first.Height < 720);
        Assert.Equal(0, first.BlackRowsAtTop());
        game.Kill();
        VirtualDesktop.Finish(game);
    }

    [LinuxDesktopFact]
    public void A_pipe_in_place_of_the_save_holds_up_neither_the_start_nor_a_signal_during_it()
    {
        using var desktop = new VirtualDesktop();
        // The backup is what the game has to fall back on, and its 7 shows at the end that it did.
        // It is closed before the game starts.
        using (var backup = File.Create(desktop.Folder.PathOf(SaveFile.BackupName)))
            SaveFormat.Write(backup, new SavedGame { ["currency"] = 7 }.Entries);
        // Opening a named pipe to read blocks until something opens it to write, and here nothing
        // does.
        using (var pipe = Process.Start("mkfifo", desktop.Folder.PathOf(SaveFile.FileName)))
            pipe.WaitForExit();

        var starting = desktop.Launch();
        // The lock is taken once the game listens for signals, and before it reads the save.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(desktop.Folder.PathOf(SaveFile.LockName)), 30_000));
        desktop.Signal(starting, "TERM");
        Assert.Equal(0, VirtualDesktop.Finish(starting));

        var game = desktop.Play();
        desktop.Signal(game, "TERM");
        Assert.Equal(0, VirtualDesktop.Finish(game));
        Assert.Equal(7, desktop.Folder.Read()!.Number("currency"));
        // The pipe is moved aside under this name rather than deleted.
        Assert.True(Path.Exists(desktop.Folder.PathOf("preferences.damaged-1.json")));
        Assert.False(File.Exists(desktop.Folder.PathOf(CrashLog.FileName)));
    }

    [LinuxDesktopFact]
    public void What_keeps_it_from_starting_is_said_in_one_sentence()
    {
        using var desktop = new VirtualDesktop();
        // A null value takes the variable out of the environment. The second start has Mesa report
        // an OpenGL older than the game needs.
        AssertRefuses("no display", desktop.Launch(("DISPLAY", null)));
        AssertRefuses("OpenGL 3.3", desktop.Launch(("MESA_GL_VERSION_OVERRIDE", "2.1")));
        // A refused start must leave no save behind.
        Assert.Null(desktop.Folder.Read());

        // This process now holds the save, so it comes after the cases that must fail for other
        // reasons. It is let go before the desktop removes the folder.
        using var held = SaveFile.Open(desktop.Folder.Path);
        AssertRefuses("already running", desktop.Launch());

        static void AssertRefuses(string reason, Process game)
        {
            Assert.Equal(1, VirtualDesktop.Finish(game));
            // Single fails on a second line, so a stack trace would not pass.
            Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        }
    }

    [LinuxDesktopFact]
    public void A_refused_start_ends_as_refused_whatever_it_was_loading_on_other_cores()
    {
        using var desktop = new VirtualDesktop();
        // The refusal comes while the typefaces are loading. Many starts at once give a crash on the way out its
        // chances: a few in a thousand crashed when the process could unload the font library under that loading.
        List<SaveFolder> homes = [.. Enumerable.Range(0, 40).Select(_ => new SaveFolder())];
        // Each game has its own home, which replaces the desktop's, so none is refused for
        // another's lock and each crash log can be told apart. ToList starts them all before the
        // first is waited for.
        var games = homes.Select(home => desktop.Launch(("DISPLAY", null), ("XDG_DATA_HOME", home.Home))).ToList();

        Assert.All(games, game => Assert.Equal(1, VirtualDesktop.Finish(game)));
        Assert.All(homes, home => Assert.False(File.Exists(home.PathOf(CrashLog.FileName))));
        // The homes go last, after the games have ended and their folders have been searched.
        homes.ForEach(home => home.Dispose());
    }
}
