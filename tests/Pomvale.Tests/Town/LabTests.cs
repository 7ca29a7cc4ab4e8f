/*
 * Checks the lab, where nuts buy researches that take time, and the ticket counter, whose cap and
 * period two of those researches change. The tests open the lab through the town, buy from a card,
 * and move time on with Leave or Restart. One table pairs each research with a way to read its
 * stat in the game, so a single theory can compare the stat with what the card says. The small
 * helpers at the middle read times and impacts back from the texts on screen.
 */
using System.Globalization;

namespace Pomvale.Tests;

public class LabTests
{
    /// <summary>
    /// Two won challenges are enough for the lab to open when it is visited.
    /// </summary>
    static SavedGame LabOpen(int nuts) =>
        new SavedGame { ["nuts"] = nuts }
            .WithChallengesWon(2)
            .WithRunners(1);

    [Theory]
    [InlineData(0, 1, 1, 30)]
    [InlineData(1, 2, 3, 180)]
    [InlineData(4, 9, 27, 3600)]
    [InlineData(6, 17, 53, 10800)]
    public void Levels_take_more_nuts_and_more_time(int level, int cost, int ticketCost, float seconds) =>
        Assert.Equal(
            (cost, ticketCost, seconds),
            (Lab.GetCost(level), MaxTickets.GetCost(level), Lab.GetDuration(level))
        );

    [Fact]
    public void A_research_is_paid_once_keeps_the_others_waiting_and_works_the_moment_it_ends()
    {
        using var game = new TestGame(LabOpen(nuts: 5));
        var power = game.RunnerPower;
        game.Visit("Lab");
        // The second try must take nothing, nor may the other research bought below: of 5 nuts,
        // one is spent.
        game.Buy("Runner Boost", times: 2);
        game.Wait(1);
        game.Buy("Experience");
        Assert.Equal(4, game.State.Data.nuts.Value);

        // The first level takes 30 seconds, so 29 away leave one on the card and one more ends the
        // research.
        game.Leave(29);
        Assert.Contains("Researching…\n00:01", game.Texts);
        game.Leave(1);
        Near.Equal(1.25 * power, game.RunnerPower);
        Assert.Contains("Runners stomp harder\n25% -> 50%", game.Texts);
        // The same purchase that was refused while the other research was going on now goes
        // through and takes a nut.
        game.Buy("Experience");
        Assert.Equal(3, game.State.Data.nuts.Value);
    }

    [Fact]
    public void A_research_goes_on_while_the_game_is_closed_and_its_speed_counts_for_every_row()
    {
        using var game = new TestGame(LabOpen(nuts: 3).WithResearch("researchSpeed", 2).WithResearch("exp", 4));
        game.Visit("Lab");
        game.Buy("Research Speed");
        // The clock goes back an hour here. The research must neither gain nor lose by it and
        // still shows its 08:00.
        game.Restart(afterSeconds: -3600);
        game.Visit("Lab");
        Assert.Contains("Researching…\n08:00", game.Texts);

        game.Leave(1e6);
        // The welcome back waits for the lab to be closed.
        game.Click("Close");
        game.Click("Get");
        game.TapBuilding("Lab");
        Assert.Contains("Lv. 3", game.TextsOf(game.Card("Research Speed")));
        // Experience at level 4 takes 3600 seconds. The speed just reached takes 30% off, and 2520
        // seconds are 42:00.
        Assert.Contains("42:00", game.TextsOf(game.Card("Experience")));
        Assert.False(game.BuyButton("Experience").IsUsable);

        // Nine nuts are exactly the cost of a research at level 4, so the button becomes usable
        // without the lab being opened anew.
        game.State.Data.nuts.Value = 9;
        game.Wait(0.5);
        Assert.True(game.BuyButton("Experience").IsUsable);
    }

    // Each research, with the stat its card names, read where the player meets it, and that stat at an impact.
    static readonly Dictionary<string, (Func<TestGame, double> Stat, Func<double, double> At)> Effects = new()
    {
        ["Research Speed"] = (ExperienceTakes, speed => 100 - speed),
        ["Strong Arrows"] = (ClickPays, impact => 100 + impact),
        ["Hermit Boost"] = (game => new MeteorPay(game.State).Amount, impact => 100 + impact),
        ["Runner Boost"] = (game => game.RunnerPower, impact => 100 + impact),
        ["Experience"] = (game => game.State.Goblin.Get<GoblinsDataComponent>().expReward, impact => 100 + impact),
        ["Dwarf Crits"] = (
            game => game.State.DwarfState.Get<DwarfDataComponent>().averagePower,
            impact => 100 + CritChance.GetChance() / 100 * impact
        ),
        ["Ticket Cap"] = (TicketsAfterAnHour, cap => 6 + cap),
        ["Tickets Cooldown"] = (TicketPeriod, decay => 600 - decay),
    };

    /// <summary>
    /// Each key of the table is one case, so a research added there is tested with no other change.
    /// </summary>
    public static TheoryData<string> Researches => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(Researches))]
    public void A_research_that_ends_changes_its_stat_as_its_card_says_at_once(string research)
    {
        var (stat, at) = Effects[research];
        using var game = new TestGame(
            LabOpen(nuts: 50)
                .With("tickets", 6)
                .WithSkills(1, "goblinFocus")
                .With("dwarf.level", 1)
                .With("trick0.level", 1)
        );
        // Read before the lab is visited, because some of these readers move the clock or click
        // through windows themselves.
        var before = stat(game);
        game.Visit("Lab");
        var (now, next) = Impacts(game.TextsOf(game.Card(research)));

        game.Buy(research);
        game.Leave(Lab.GetDuration(0));
        // What the card gave as the next impact must now stand as the current one.
        Assert.Equal(next, Impacts(game.TextsOf(game.Card(research))).Now);
        var after = stat(game);
        Assert.NotEqual(before, after);
        // Only the ratio of the two impacts is compared, so the stat's base need not be known. For
        // a boost that goes from 0 to 25 it is 125 / 100, and the stat must be 1.25 times what it
        // was.
        Near.Equal(before * at(next) / at(now), after);
    }

    /// <summary>The impact now and at the next level, as the card's description gives them.</summary>
    internal static (double Now, double Next) Impacts(IEnumerable<string> card)
    {
        // For "Runners stomp harder\n25% -> 50%" the last line is kept and split at the arrow, and
        // the trimmed parts give 25 and 50. Single throws if the card has no text with an arrow,
        // or more than one.
        var line = card.Single(text => text.Contains(" -> ")).Split('\n')[^1];
        var numbers = line.Split(" -> ")
            .Select(part => double.Parse(part.Trim('+', '%', 's'), CultureInfo.InvariantCulture));
        return (numbers.First(), numbers.Last());
    }

    /// <summary>
    /// Takes minutes and seconds of two digits each, so "09:40" gives 580. Anything else, such as
    /// "MAX", throws.
    /// </summary>
    static double Seconds(string minutes) =>
        TimeSpan.ParseExact(minutes, @"mm\:ss", CultureInfo.InvariantCulture).TotalSeconds;

    static double ExperienceTakes(TestGame game)
    {
        game.Visit("Lab");
        // The duration is the one text on the card shaped like 00:30: five characters with a colon
        // in the third place.
        return Seconds(game.TextsOf(game.Card("Experience")).Single(text => text.Length == 5 && text[2] == ':'));
    }

    static double ClickPays(TestGame game)
    {
        var money = game.Money;
        game.Engine.Input.PressMouse(game.BigButton);
        game.Engine.Input.ReleaseMouse(game.BigButton);
        game.Step(3);
        return game.Money - money;
    }

    /// <summary>
    /// An hour covers six periods of ten minutes and the counter starts full at 6, so it ends at
    /// its cap, and the number returned is the cap.
    /// </summary>
    static double TicketsAfterAnHour(TestGame game)
    {
        game.Leave(3600);
        // The welcome back waits for an open window, such as the lab, to be closed.
        if (!game.Shows("Get"))
            game.Click("Close");
        game.Click("Get");
        return game.State.Data.tickets.Value;
    }

    // A counter that was full starts a whole period when a ticket is spent.
    static double TicketPeriod(TestGame game)
    {
        game.State.Data.tickets.Value = 6;
        // The game has to see the full counter for a frame before a ticket is spent, or no new
        // period would start from there.
        game.Step();
        game.State.Data.tickets.Value--;
        game.Step();
        return Seconds(game.World.Single<TicketTimerComponent>().time.Text);
    }

    /// <summary>
    /// A ticket takes 600 seconds. 1500 pay two, and the 300 left over are dropped, as the timer
    /// starts again at 10:00. Nine tickets are over the cap and stay nine, and a clock set back
    /// pays nothing. In the last row three levels of decay make the period 510 seconds, so 2040 pay
    /// exactly four and 08:30 is a whole period.
    /// </summary>
    [Theory]
    [InlineData(3, 599, 0, 0, 3, "00:01")]
    [InlineData(3, 600, 0, 0, 4, "10:00")]
    [InlineData(3, 1500, 0, 0, 5, "10:00")]
    [InlineData(4, 6000, 0, 0, 6, "MAX")]
    [InlineData(9, 6000, 0, 0, 9, "MAX")]
    [InlineData(3, -600, 0, 0, 3, "10:00")]
    [InlineData(4, 2040, 5, 3, 8, "08:30")]
    public void Tickets_refill_by_the_clock_up_to_the_cap(
        int before,
        int away,
        int cap,
        int decay,
        int after,
        string timer
    )
    {
        var save = new SavedGame { ["tickets"] = before }
            .WithResearch("ticketCap", cap)
            .WithResearch("ticketDecay", decay);
        using var game = new TestGame(save);
        game.Restart(away);
        Assert.Equal(
            (after, timer),
            (game.State.Data.tickets.Value, game.World.Single<TicketTimerComponent>().time.Text)
        );
    }

    [Fact]
    public void A_cap_raised_while_the_counter_was_full_pays_nothing_for_the_time_before()
    {
        using var game = new TestGame(new SavedGame { ["tickets"] = 6, ["nuts"] = 1 }.WithChallengesWon(2));
        game.Visit("Lab");
        game.Buy("Ticket Cap");
        // The research ends 30 seconds into these 700. The other 670 would cover a period of 600,
        // but the timer starts a whole one and no ticket is paid.
        game.Restart(afterSeconds: 700);
        game.Step();
        Assert.Equal(
            (6, "10:00"),
            (game.State.Data.tickets.Value, game.World.Single<TicketTimerComponent>().time.Text)
        );
    }

    [Fact]
    public void A_ticket_spent_from_a_full_counter_takes_a_whole_period_to_come_back()
    {
        using var game = new TestGame(new SavedGame { ["tickets"] = 6 });
        // These 590 seconds must not count, as the counter is full. If they did, the 20 below
        // would complete a period and bring the ticket back; instead 20 of 600 have gone, which
        // leaves 09:40.
        game.Leave(590);
        game.State.Data.tickets.Value--;
        game.Leave(20);
        Assert.Equal(
            (5, "09:40"),
            (game.State.Data.tickets.Value, game.World.Single<TicketTimerComponent>().time.Text)
        );
    }
}
