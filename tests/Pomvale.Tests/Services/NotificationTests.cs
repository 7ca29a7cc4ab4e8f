/*
 * Checks when reminders are scheduled, when they are shown and how they reach the desktop. The
 * game's own reminders come from the config bundle and are scheduled on a pause, which Leave
 * plays; the publisher's come from a time of day in the settings. Most tests move the game's clock
 * and compare the schedule, while the last runs a real script in place of the notifier program.
 */
using Pomvale.Content;
using Pomvale.Desktop.Windowing;

namespace Pomvale.Tests;

public class NotificationTests
{
    /// <summary>
    /// "SKIP" turns the publisher's reminders off, so that only those from the bundle are counted.
    /// </summary>
    static readonly GameSettings Quiet = TestGame.NoSplash with
    {
        Publisher = TestGame.NoSplash.Publisher with { pushNotificationTime = "SKIP" },
    };

    [Fact]
    public void A_pause_schedules_the_week_once_and_what_falls_due_while_the_game_runs_is_shown()
    {
        // The clock stands at noon, so today's is less than an hour ahead.
        using var game = new TestGame(settings: Quiet);
        Assert.Empty(Schedule(game));
        game.Leave(1);
        var week = Schedule(game);
        Assert.Equal(
            Enumerable.Range(18, 6).Select(day => new DateTime(2030, 5, day, 12, 0, 0)),
            week.Select(item => item.FireTime)
        );
        Assert.All(week, item => Assert.Equal("compomvalegame_channel", item.Channel));
        // Neither another pause nor a restart may add to the schedule or shift it.
        game.Leave(1);
        Assert.Equal(week, Schedule(game));

        game.Restart();
        game.Leave(1);
        Assert.Equal(week, Schedule(game));

        game.MoveClock(TimeSpan.FromDays(1).TotalSeconds);
        game.Wait(2);
        Assert.Equal(["Your tickets are back"], game.Outside.Notifications);
        // Reminders that fell due while the game was closed are not shown on return, so the list
        // still holds just the one from before.
        game.Restart(TimeSpan.FromDays(3).TotalSeconds);
        game.Wait(2);
        Assert.Single(game.Outside.Notifications);
        Assert.Empty(game.Engine.Localizer.MissingTerms);
    }

    [Fact]
    public void A_player_who_comes_back_every_day_gets_each_reminder_once_and_never_two_at_one_minute()
    {
        using var game = new TestGame();
        var sent = new Dictionary<int, ScheduledNotification>();
        // Each start, from noon on the first day, is the next day at another hour.
        foreach (var hoursLater in (double[])[21, 36, 23.5, 11.5, 28, 32, 24])
        {
            game.Leave(1);
            // The same reminder is seen at several pauses, and its id makes it count once.
            foreach (var item in Schedule(game))
                sent.TryAdd(item.Id, item);
            game.Restart(TimeSpan.FromHours(hoursLater).TotalSeconds);
        }

        // The game's week and the publisher's three evenings.
        var delivered = sent.Values.ToList();
        Assert.Equal(10, delivered.Count);
        Assert.Equal(10, delivered.DistinctBy(item => (item.Title, item.Text)).Count());
        // Whole division drops the seconds, so two reminders within one clock minute count as one
        // and fail the check.
        Assert.Equal(10, delivered.DistinctBy(item => item.FireTime.Ticks / TimeSpan.TicksPerMinute).Count());
    }

    /// <summary>
    /// It is noon on the 17th: 20:00 is still ahead and starts today, while "9:5" is read as five
    /// past nine, already gone, and starts on the 18th. Anything but hours and minutes within a day
    /// schedules nothing.
    /// </summary>
    [Theory]
    [InlineData("20:00", 17)]
    [InlineData("9:5", 18)]
    [InlineData("0930", null)]
    [InlineData("09:30:00", null)]
    [InlineData("24:00", null)]
    [InlineData(" ", null)]
    public void The_publisher_schedules_a_reminder_a_day_from_the_next_time_of_day(string time, int? firstDay)
    {
        using var game = new TestGame(
            settings: Quiet with
            {
                Bundle = null,
                Publisher = Quiet.Publisher with { pushNotificationTime = time },
            }
        );
        game.Restart();
        Assert.Equal(
            firstDay is { } day ? [day, day + 1, day + 2] : [],
            Schedule(game).Select(item => item.FireTime.Day)
        );
    }

    [Theory]
    [InlineData(null)]
    [InlineData("01")]
    [InlineData("010100000001000000C1")]
    [InlineData("01010000000100000090")]
    public void Without_a_sound_bundle_the_game_plays_and_schedules_nothing(string? hex)
    {
        using var game = new TestGame(
            settings: Quiet with
            {
                Bundle = hex is null ? null : Convert.FromHexString(hex),
            }
        );
        game.Leave(1);
        game.Tap(game.BigButton);
        Assert.Equal((1, 0), (game.Money, Schedule(game).Count));
    }

    [LinuxDesktopFact]
    public void The_notifier_gets_the_texts_as_they_are_and_no_shell_reads_them()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var folder = new SaveFolder();
        var (notifier, heard) = (folder.PathOf("notifier"), folder.PathOf("heard"));
        // The script prints one argument per line into a temporary file and renames it, so "heard"
        // never appears half written.
        File.WriteAllText(notifier, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > {heard}.tmp && mv {heard}.tmp {heard}\n");
        File.SetUnixFileMode(notifier, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        // A notifier program that does not exist must not make Notify throw.
        new SystemDesktop(folder.PathOf("missing")).Notify("", "");
        new SystemDesktop(notifier).Notify("--help", "$(id); `id` \"'");
        // The notifier runs as a process of its own, so its output has to be waited for.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(heard), TimeSpan.FromSeconds(60)));
        // The "--" ends the options, so a title such as "--help" arrives as text.
        Assert.Equal(["--app-name", "Pomvale", "--", "--help", "$(id); `id` \"'"], File.ReadAllLines(heard));
    }

    /// <summary>
    /// Copies the schedule, so a list taken earlier can be compared with a later one.
    /// </summary>
    static List<ScheduledNotification> Schedule(TestGame game) => [.. game.Engine.Services.Notifications.Scheduled];
}
