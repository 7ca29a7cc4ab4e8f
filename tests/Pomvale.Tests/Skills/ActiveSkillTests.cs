/*
 * Follows the four active skills from the press of their button to their effect, their cooldown,
 * and the card that raises their level. `Ready` gives a save all four skills at level 1 and starts
 * the game; the tests then press buttons by name and read the money, the stats and the texts on
 * screen. Several cases restart or crash the game midway, because payments, cooldowns and levels
 * have to survive that. Two tests inspect the fist's meshes instead, corner by corner.
 */
namespace Pomvale.Tests;

public class ActiveSkillTests
{
    /// <summary>
    /// The order matters: the cooldown cases pick skills by index, and the purchase test relies on
    /// Regen Runners being bought last.
    /// </summary>
    static readonly SkillFormulas[] All =
    [
        SkillFormulas.MidasFist,
        SkillFormulas.PowerDamage,
        SkillFormulas.ReversedRunners,
        SkillFormulas.RegenRunners,
    ];

    [Fact]
    public void The_fist_pays_thirty_seconds_of_income_in_coins_that_fly_to_the_money()
    {
        using var game = Ready(new SavedGame { ["dwarf.level"] = 1 });
        game.Click("Midas Fist");
        // A second press straight after the first has no effect, so there are 50 coins and not
        // 100.
        game.Click("Midas Fist");
        game.Wait(4);
        Assert.Equal((50, 0), (game.All<CoinComponent>().Count, game.Money));

        // The transform is kept so that the coin's last position can be read after it is
        // destroyed. Dividing by the canvas scale turns screen pixels into the units of the
        // panel's bounds.
        var coin = game.All<CoinComponent>()[0].Get<TransformComponent>().transform;
        game.WaitUntil(() => coin.IsDestroyed);
        var panel = game.World.With<MoneyPanelMarker>().First<RectTransformComponent>().rectTransform;
        Assert.True(panel.Bounds.Contains(game.ScreenPoint(coin.LocalPosition) / game.Engine.Canvas.Scale));
        game.Wait(1);
        // Thirty seconds of income come to 60,000, or 1,200 a coin. They raise the money but not
        // the earned total, and the panel has returned to its normal size.
        Assert.Equal((60_000, 0, Vector3.One), (game.Money, game.Earned, panel.LocalScale));
        Assert.Empty(game.All<CoinComponent>());
    }

    [Fact]
    public void The_fist_falls_solid_and_lit_onto_the_button_s_top_with_nothing_see_through_over_it()
    {
        using var game = Ready(new SavedGame { ["dwarf.level"] = 1 });
        game.Click("Midas Fist");
        var fist = game.All<MidasComponent>()[0].Get<TransformComponent>().transform;
        // Multiplying by the inverse of the fist's own matrix places its parts as if the fist
        // stood at the origin, unturned and unscaled. The landing pose can thus be judged right
        // after the press, without waiting for the fall.
        var landed = Matrix4x4.Invert(fist.WorldMatrix, out var undo) ? undo : throw new InvalidOperationException();
        var parts = fist.Descendants()
            .Prepend(fist)
            .OfType<SceneObject>()
            .Where(part => part.Mesh is not null)
            .Select(part => (part.Mesh!, Place: part.WorldMatrix * landed))
            .ToList();
        var solid = parts.Where(part => part.Item1.Blend == Blend.Opaque).SelectMany(Vertices).ToList();
        var clear = parts.Where(part => part.Item1.Blend != Blend.Opaque).SelectMany(Vertices);

        // It lands on the cap, whose top is at 0.7, and takes the valley's light rather than shining flat.
        var knuckles = solid.Min(vertex => vertex.Position.Y);
        Assert.InRange(knuckles, 0.68f, 0.72f);
        Assert.All(solid, vertex => Assert.InRange(Color.Unpack(vertex.Finish).R, 0, 0.15f));
        // Whatever is not opaque must lie lower than the lowest solid vertex, or it would cover
        // the fist.
        Assert.All(clear, vertex => Assert.True(vertex.Position.Y < knuckles));

        static IEnumerable<Vertex> Vertices((Mesh Mesh, Matrix4x4 Place) part) =>
            part
                .Mesh.Build()
                .Vertices.ToArray()
                .Select(vertex => vertex with { Position = Vector3.Transform(vertex.Position, part.Place) });
    }

    [Fact]
    public void What_heralds_the_fist_is_light_that_fades_to_nothing_at_its_edges_and_ends()
    {
        using var game = Ready(new SavedGame { ["dwarf.level"] = 1 });
        game.Click("Midas Fist");
        var fist = game.All<MidasComponent>()[0].Get<TransformComponent>().transform;
        var lights = fist.Descendants().OfType<SceneObject>().Select(part => part.Mesh).OfType<Mesh>();
        lights = [.. lights.Where(mesh => mesh.Blend != Blend.Opaque)];
        Assert.NotEmpty(lights);
        foreach (var light in lights)
        {
            // It adds its glow to what is behind it, rather than laying a pale veil over it.
            Assert.Equal(Blend.Additive, light.Blend);
            var corners = light.Build().Vertices.ToArray();
            var widest = corners.Max(Across);
            var (low, high) = (corners.Min(corner => corner.Position.Y), corners.Max(corner => corner.Position.Y));
            // The outline is the widest ring and, for a shape with height, its top and bottom ends
            // as well. Without the check on height, all corners of a flat shape would count as its
            // ends, even those in the middle that are meant to glow.
            var outline = corners.Where(corner =>
                Across(corner) > widest - 1e-3f
                || (high > low && (corner.Position.Y < low + 1e-3f || corner.Position.Y > high - 1e-3f))
            );
            Assert.All(outline, corner => Assert.Equal(0, Color.Unpack(corner.Rgba).A, 0.01));
        }

        // How far from its axis: across the picture, and for one that lies flat, across the ground too.
        static float Across(Vertex corner) => new Vector2(corner.Position.X, corner.Position.Z).Length();
    }

    /// <summary>
    /// The moments cover the time before and during the coins' flight, each ended either by an
    /// orderly restart or by a crash.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3.5, true)]
    [InlineData(4.5, false)]
    [InlineData(5, true)]
    public void The_fist_s_coins_are_paid_in_full_when_the_game_ends_while_they_are_in_the_air(
        double secondsAfterPress,
        bool isKilled
    )
    {
        using var game = Ready(new SavedGame { ["dwarf.level"] = 1 });
        game.Click("Midas Fist");
        game.Wait(secondsAfterPress);
        // Anything below 60,000 proves that the payment was still incomplete when the game ended.
        Assert.InRange(game.Money, 0, 59_999);
        if (isKilled)
            game.Crash();
        else
            game.Restart();
        // The whole sum is there as soon as the game is back. Six seconds later it must be
        // unchanged, which would expose coins paid a second time.
        Near.Equal(60_000, game.Money);
        game.Wait(6);
        Near.Equal(60_000, game.Money);
        Assert.Empty(game.All<CoinComponent>());
        Assert.NotEmpty(game.TextsOf(game.Button("Midas Fist")));
    }

    [Fact]
    public void A_fist_pressed_as_an_interstitial_comes_is_owed_from_the_press_though_the_ad_holds_the_game()
    {
        // The press is the moment for an interstitial, and the release that presses the fist comes while it shows.
        using var game = Ready(
            new SavedGame { ["dwarf.level"] = 1 }.WithRemoteValues(
                """{"interstitial_pop_up_type": 0, "Inter_start_interval": 3}"""
            )
        );
        // The remote values set the first interstitial's interval to three seconds, so after this
        // wait the next press brings one.
        game.Wait(3);
        var fist = game.ScreenPoint(game.Button("Midas Fist"));
        game.Engine.Input.PressMouse(fist);
        game.Step();
        Assert.Equal(AdKind.Interstitial, game.Engine.Services.Ads.Showing);
        game.Engine.Input.ReleaseMouse(fist);
        game.Step();
        game.Engine.LoseFocus();
        game.Crash();
        Near.Equal(60_000, game.Money);
        Assert.NotEmpty(game.TextsOf(game.Button("Midas Fist")));
    }

    [Fact]
    public void The_timed_skills_change_their_stats_for_as_long_as_they_run()
    {
        using var game = Ready(new SavedGame { ["dwarf.level"] = 1 }.WithRunners(4));
        var usual = Stats();
        game.Click("Power Damage");
        game.Click("Reversed Runners");
        // The vector holds click power, dwarf power and the runners' experience reward. Power
        // Damage multiplies the first two by 1.75 and is over after 15 seconds; Reversed Runners
        // multiplies the third by 8 and is over after 60.
        Near.Equal(usual * new Vector3(1.75f, 1.75f, 8), Stats());
        game.Wait(15);
        Near.Equal(usual * new Vector3(1, 1, 8), Stats());
        game.Wait(45);
        Near.Equal(usual, Stats());

        var stomps = 0;
        game.Click(game.Button("Regen Runners"));
        // Runners marked as jumped are added up frame by frame, but only while the skill is
        // active. The save has no hermit, and the mana must come to exactly 0.15 for each one
        // counted.
        game.EachFrame(() =>
            stomps += game.All<RegenRunnerMarker>()[0].Has<ActiveComponent>() ? game.All<JumpedGoblinMarker>().Count : 0
        );
        game.Wait(75);
        Assert.NotEqual(0, stomps);
        Near.Equal(0.15 * stomps, game.Hermit.currentMana);

        Vector3 Stats() =>
            new(
                game.State.Cursor.Get<CursorDataComponent>().clickPower,
                game.State.DwarfState.Get<DwarfDataComponent>().power,
                game.State.Goblin.Get<GoblinsDataComponent>().expReward
            );
    }

    /// <summary>
    /// Time away plus time left gives the full cooldown: 44 + 16 = 60 seconds for the fist, and 50
    /// + 220 = 270 for Regen Runners with one level of research. A clock set back by 100 seconds
    /// shows the full 10:00 and not 11:40.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 44, "00:16")]
    [InlineData(1, 9, 15, "00:30")]
    [InlineData(2, 0, -100, "10:00")]
    [InlineData(3, 1, 50, "03:40")]
    public void A_cooldown_counts_from_the_press_on_the_clock_and_through_a_restart(
        int index,
        int research,
        int away,
        string left
    )
    {
        using var game = Ready(new SavedGame().WithResearch("skillsCooldownDecay", research));
        var name = All[index].Key;
        game.Click(name);
        game.Restart(away);
        // Pressing again during the cooldown must not start it anew, so the time left is read
        // after this click.
        game.Click(name);
        Assert.Equal([left], game.TextsOf(game.Button(name)));

        // 700 seconds outlast the longest cooldown here, 600, so the button carries no text until
        // it is pressed again.
        game.Leave(700);
        game.Click("Get");
        Assert.Empty(game.TextsOf(game.Button(name)));
        game.Click(name);
        Assert.NotEmpty(game.TextsOf(game.Button(name)));
    }

    [Fact]
    public void A_level_takes_cards_and_money_and_is_kept_in_any_language()
    {
        // A level costs 360,000, so the money is one short of four levels: the first three
        // purchases succeed and the fourth does nothing.
        using var game = Ready(new SavedGame { ["currency"] = 4 * 360_000 - 1 }, cards: 4);
        game.Engine.Localizer.AddLanguage(
            "Other",
            All.ToDictionary(skill => skill.Terms + "_NAME", skill => skill.Key + "!")
        );
        game.Engine.Localizer.CurrentLanguage = "Other";
        game.Click("CARDS");
        foreach (var skill in All)
            game.Buy(skill.Key + "!");
        Assert.False(game.BuyButton("Regen Runners!").IsUsable);
        game.Money++;
        game.Wait(0.5);
        game.Buy("Regen Runners!");

        game.Restart();
        game.Click("CARDS");
        Assert.Equal(0, game.Money);
        // After the restart the cards answer to their plain keys again, so the levels cannot hang
        // on the translated names. Of four cards the level took three, which leaves 1 of the 6
        // needed next.
        Assert.All(All, skill => Assert.Contains("1/6", game.TextsOf(game.Card(skill.Key))));
        Assert.Contains("40 -> 50", game.Texts);
        Assert.False(game.BuyButton("Midas Fist").IsShown);
    }

    /// <summary>
    /// Small values keep three significant digits, as in 0.15 -&gt; 0.396, and a thousand is
    /// shortened to 1K.
    /// </summary>
    [Theory]
    [InlineData("Regen Runners", 1, "0.15 -> 0.396")]
    [InlineData("Regen Runners", 4, "1.04 -> 1.43")]
    [InlineData("Midas Fist", 1, "30 -> 40")]
    [InlineData("Reversed Runners", 3, "900 -> 1K")]
    public void A_card_shows_its_skill_s_power_with_the_digits_that_tell_the_levels_apart(
        string name,
        int level,
        string shown
    )
    {
        var skill = All.Single(skill => skill.Key == name);
        using var game = new TestGame(new SavedGame().WithActiveSkill(skill, level).WithChallengesWon(2));
        game.Click("CARDS");
        Assert.Contains(shown, game.TextsOf(game.Card(name)));
    }

    /// <summary>
    /// Changes the save it is given, since the result of `WithActiveSkill` is not used in the loop.
    /// The caller has to dispose of the game.
    /// </summary>
    static TestGame Ready(SavedGame save, int cards = 0)
    {
        foreach (var skill in All)
            save.WithActiveSkill(skill, level: 1, cards);
        var game = new TestGame(save.WithChallengesWon(2));
        game.Wait(0.2);
        return game;
    }
}
