namespace Pomvale.Tests;

public class LabTests
{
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
        game.Buy("Runner Boost", times: 2);
        game.Wait(1);
        game.Buy("Experience");
        Assert.Equal(4, game.State.Data.nuts.Value);

        game.Leave(29);
        Assert.Contains("Researching…\n00:01", game.Texts);
        game.Leave(1);
        Near.Equal(1.25 * power, game.RunnerPower);
        Assert.Contains("Runners stomp harder\n25% -> 50%", game.Texts);
        game.Buy("Experience");
        Assert.Equal(3, game.State.Data.nuts.Value);
    }

    [Fact]
    public void A_research_goes_on_while_the_game_is_closed_and_its_speed_counts_for_every_row()
    {
        using var game = new TestGame(LabOpen(nuts: 3).WithResearch("researchSpeed", 2).WithResearch("exp", 4));
        game.Visit("Lab");
        game.Buy("Research Speed");
        game.Restart(afterSeconds: -3600);
        game.Visit("Lab");
        Assert.Contains("Researching…\n08:00", game.Texts);

        game.Leave(1e6);
        // The welcome back waits for the lab to be closed.
        game.Click("Close");
        game.Click("Get");
        game.TapBuilding("Lab");
        Assert.Contains("Lv. 3", game.TextsOf(game.Card("Research Speed")));
        Assert.Contains("42:00", game.TextsOf(game.Card("Experience")));
        Assert.False(game.BuyButton("Experience").IsUsable);

        game.State.Data.nuts.Value = 9;
        game.Wait(0.5);
        Assert.True(game.BuyButton("Experience").IsUsable);
    }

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
        game.Leave(590);
        game.State.Data.tickets.Value--;
        game.Leave(20);
        Assert.Equal(
            (5, "09:40"),
            (game.State.Data.tickets.Value, game.World.Single<TicketTimerComponent>().time.Text)
        );
    }
}
