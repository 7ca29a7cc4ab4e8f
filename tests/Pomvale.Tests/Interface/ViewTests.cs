/*
 * Checks what the player reads and sees of the game's state: floating numbers, the hermit's
 * window, sparks on the wires and the stat change on an upgrade card. Each test sets the state
 * through a saved game, a posted request or a field, lets frames pass, and then reads the entities
 * or the texts on the screen. A posted request is only answered by a later frame, so a Step stands
 * between posting and looking.
 */
namespace Pomvale.Tests;

public class ViewTests
{
    [Theory]
    [InlineData(Style.Normal, 1.5, 0)]
    [InlineData(Style.Critical, 2.5, 0)]
    [InlineData(Style.Red, 3.0, -0.2)]
    [InlineData(Style.Goblin, 2.0, -0.1)]
    [InlineData(Style.Dwarf, 2.0, -0.1)]
    public void A_number_lives_as_long_as_its_style_says_and_some_sit_nearer(Style style, double life, double depth)
    {
        using var game = new TestGame();
        var point = new Vector3(1, 2, 3);
        game.World.Post(new FloatingNumberRequest(style, "42", point));
        game.Step();

        var number = Assert.Single(game.All<FloatingNumberComponent>()).Get<FloatingNumberComponent>();
        // The text ends inside a style tag; matching from the closing bracket of the opening tag
        // pins the number without pinning the tag's name.
        Assert.Contains(">42</style>", number.tmp.Text);
        Assert.Equal(point.Z + depth, number.transform.Position.Z, 1e-5);

        // Looks 0.1 s before the end of the life and 0.1 s after it: a Normal number must be there
        // at about 1.4 s and gone at about 1.6 s.
        game.Wait(life - 0.1);
        Assert.Single(game.All<FloatingNumberComponent>());
        Assert.True(number.transform.Position.Y > point.Y + 2);
        game.Wait(0.2);
        Assert.Empty(game.All<FloatingNumberComponent>());
        // The entity's removal is not enough: its scene object must be switched off as well.
        Assert.False(number.transform.Active);
    }

    [Fact]
    public void The_hermit_window_shows_the_saved_spell_its_bonus_and_the_mana_gathered_in_whole_units()
    {
        var save = new SavedGame
        {
            ["hermit.level"] = 1,
            ["hermitStats.level"] = 20,
            ["hermit.currentSpell"] = 2,
            ["darkRitual.totalBonus"] = 0.25,
        };
        using var game = new TestGame(save);
        game.Click("Hermit");
        Assert.Contains(game.Texts, text => text.EndsWith("Bonus so far: 25%", StringComparison.Ordinal));
        Assert.Equal(game.Button("Dark Ritual").Entity, Assert.Single(game.All<ActiveButtonMarker>()));

        (game.Hermit.manaGeneration, game.Hermit.totalMana, game.Hermit.currentMana) = (0, 20, 12.9f);
        // The bar rounds down: 12.9 of 20 reads as 12/20, while the fill keeps the fraction at
        // about 0.645. The fill is compared with the mana as it stands after the step.
        game.Step();
        var (fill, amount) = game.All<ManaBarComponent>()[0].Get<ManaBarComponent>();
        Assert.Equal("12/20", Player.Read(amount));
        Assert.Equal(game.Hermit.currentMana / 20, fill.FillAmount, 1e-5);
        Assert.InRange(game.Hermit.currentMana, 12.9f, 13);
    }

    [Fact]
    public void A_spark_runs_along_every_wire_once_and_each_goes_back_at_the_end()
    {
        using var game = new TestGame(new SavedGame { ["totalCurrency"] = 10 });
        var wires = game.All<SplinePathComponent>().Select(wire => wire.Get<SplinePathComponent>().transform).ToList();
        Assert.NotEmpty(wires);
        game.World.Post(new CreateEnergyComponent(EnergyType.Fifth));
        game.Step();

        var sparks = game.All<MovingEnergyMarker>();
        Assert.Equal(wires.Count, sparks.Count);
        // Equivalent ignores the order and would let surplus sparks pass, so it needs the equal
        // counts above to prove one spark to a wire.
        Assert.Equivalent(wires, sparks.Select(spark => spark.Get<SplineWalkerComponent>().follower.Object.Parent));
        Assert.All(sparks, spark => Assert.Equal(EnergyType.Fifth, spark.Get<SplineWalkerComponent>().energyId));
        game.WaitUntil(() => game.All<MovingEnergyMarker>().Count == 0, atMostSeconds: 20);
        Assert.Empty(game.All<CreateEnergyComponent>());
    }

    /// <summary>At these levels the next level adds less than three significant digits show.</summary>
    [Theory]
    [InlineData(1000, "Mana per second:\n284.8 -> 285.2")]
    [InlineData(5000, "Mana per second:\n1.797K -> 1.7974K")]
    public void A_level_that_changes_a_stat_shows_the_change(int level, string expected)
    {
        // Rounded to three digits, 284.8 and 285.2 would both read 285, and 1.797K and 1.7974K
        // both 1.80K, so the card has to show a fourth or fifth digit.
        using var game = new TestGame(new SavedGame { ["cursor.level"] = 1, ["hermit.level"] = level });
        game.Click("Cursors");
        Assert.Equal(expected, Assert.Single(game.TextsOf(game.Card("Hermit")), text => text.Contains(" -> ")));
    }
}
