/*
 * Plays eight hours of the game in one run and checks that its progress keeps to a set pace. The
 * game's clock runs along with the simulated time, and the play-through notes when each milestone
 * comes, which is then held against the table of earliest and latest times.
 */
namespace Pomvale.Tests;

[Trait("Speed", "Slow")]
public class PlayThroughTests
{
    /// <summary>Holding the pointer and using every ticket, by the pointer alone.</summary>
    [Fact]
    public void A_player_who_holds_the_button_and_spends_every_ticket_lights_all_four_districts_at_the_pace_set()
    {
        using var game = new TestGame(clockRunsWithGame: true);
        var play = new PlayThrough(game);

        play.Run(TimeSpan.FromHours(8));

        var report = play.Report();
        foreach (var (milestone, from, to) in Pace)
        {
            // A milestone that was not reached fails here with the whole report, before its
            // missing time would be read below.
            Assert.True(play.When(milestone) is not null, $"No {milestone}:\n{report}");
            Assert.InRange(play.When(milestone)!.Value, from, to);
        }
        // These uses have no pace to keep; they only have to happen at some time.
        foreach (var use in (string[])[PlayThrough.BankCollected, PlayThrough.ResearchFinished, PlayThrough.Merged])
            Assert.True(play.When(use) is not null, $"No {use}:\n{report}");
        Assert.All(
            game.All<BuildingComponent>(),
            building => Assert.True(building.Get<BuildingComponent>().save.Value)
        );
        Assert.Equal(3, game.State.Challenges.currentChallenge.Value);
        Assert.Empty(game.Engine.Localizer.MissingTerms);
    }

    /// <summary>
    /// Both ends of a range are allowed, and too early fails as well as too late: a bank after 4
    /// minutes breaks the pace just as one after 26 does.
    /// </summary>
    static readonly (string Milestone, TimeSpan From, TimeSpan To)[] Pace =
    [
        (PlayThrough.FirstRunner, TimeSpan.Zero, TimeSpan.FromMinutes(2)),
        (PlayThrough.Hermit, TimeSpan.Zero, TimeSpan.FromMinutes(10)),
        (PlayThrough.Bank, TimeSpan.FromMinutes(5), TimeSpan.FromMinutes(25)),
        (PlayThrough.Lab, TimeSpan.FromMinutes(30), TimeSpan.FromMinutes(120)),
        (PlayThrough.MergeHall, TimeSpan.FromHours(2), TimeSpan.FromHours(6)),
        (PlayThrough.Dwarf, TimeSpan.Zero, TimeSpan.FromHours(7)),
        (PlayThrough.Monument, TimeSpan.Zero, TimeSpan.FromHours(8)),
    ];
}
