using Pomvale.Platform.Storage;

namespace Pomvale.Tests;

/// <summary>
/// What the player is given and what it costs reach the disk together: a save taken at any frame of a grant starts
/// the game again as it was before the grant, or as it is after it, never in between.
/// </summary>
public class GrantTests
{
    /// <summary>Keys that move with the clock alone.</summary>
    static readonly string[] Clocks = ["timePlayed", "bank.time", "idleReward.time"];

    /// <param name="SetUp">A game about to be given something, with no income that could blur the ledger.</param>
    /// <param name="Act">Asks for the grant by pointer, and plays until it is wholly done.</param>
    /// <param name="Unrelated">Keys that the pointer or a runner moves meanwhile, which are no part of the grant.</param>
    sealed record Grant(Func<TestGame> SetUp, Action<TestGame> Act, string[]? Unrelated = null);

    static readonly Dictionary<string, Grant> Grants = new()
    {
        ["box"] = new(() => InShop(new SavedGame()), game => Buy(game, "Box \"Pro\"")),
        ["subscription"] = new(
            () => InShop(new SavedGame().WithRemoteValues("""{"subscriptionsGroup": "N_1"}""")),
            game => Buy(game, "Weekly subscription")
        ),
        ["bonus"] = new(
            () => Offering(new SavedGame { ["clicks"] = 1 }, "Gold"),
            game =>
            {
                game.Click("Bonus");
                game.Wait(LocalAds.RewardedSeconds + 0.1);
                game.Click("Get");
                game.Wait(1);
            }
        ),
        ["free ticket"] = new(
            () => InShop(new SavedGame()),
            game =>
            {
                game.Click("Free ticket");
                game.Wait(LocalAds.RewardedSeconds + 1);
            }
        ),
        ["fist"] = new(
            () =>
            {
                var game = new TestGame(WithSkills(new SavedGame { ["dwarf.level"] = 1 }.WithChallengesWon(2)));
                game.Wait(0.2);
                return game;
            },
            game =>
            {
                game.Click("Midas Fist");
                game.Wait(6);
            }
        ),
        ["chest"] = new(
            () => Runs.Started(WithSkills(Runs.Idle(challenge: 2))),
            game =>
            {
                Runs.Light(game, tiers: 5);
                Runs.Collect(game);
                game.Wait(1);
            }
        ),
        ["research"] = new(
            () =>
                InTown(
                    new SavedGame { ["nuts"] = 5 }
                        .WithChallengesWon(2)
                        .WithRunners(1),
                    "Lab"
                ),
            game =>
            {
                game.Buy("Runner Boost");
                game.Wait(1);
            },
            ["currency", "goblinStats.currentExp"]
        ),
        ["merge"] = new(
            () =>
            {
                var game = InTown(new SavedGame().WithRunners(2).WithChallengesWon(3), "Merge");
                game.Click("Fetch runners");
                return game;
            },
            game =>
            {
                game.Drag(game.FieldRunners()[0].Point, game.FieldRunners()[1].Point);
                game.LetGo();
                game.Wait(1);
            },
            // A pointer held in the valley presses the button.
            ["clicks", "currency", "totalCurrency"]
        ),
        ["welcome back"] = new(
            () =>
            {
                var game = new TestGame(new SavedGame { ["dwarf.level"] = 1 });
                game.Restart(afterSeconds: 3600);
                Assert.True(game.IsOpen<IdleRewardMarker>());
                return game;
            },
            game =>
            {
                game.Click("Get");
                game.Wait(1);
            }
        ),
        ["bank"] = new(
            () =>
                InTown(
                    new SavedGame { ["bankCap.level"] = 10, ["bankMoney"] = BankCap.GetValue(10) }.WithChallengesWon(1),
                    "Bank"
                ),
            game =>
            {
                game.Click("Get");
                game.Wait(1);
            }
        ),
    };

    [Theory]
    [InlineData("box")]
    [InlineData("subscription")]
    [InlineData("bonus")]
    [InlineData("free ticket")]
    [InlineData("fist")]
    [InlineData("chest")]
    [InlineData("research")]
    [InlineData("merge")]
    [InlineData("welcome back")]
    [InlineData("bank")]
    public void A_save_taken_at_any_frame_of_a_grant_starts_again_before_it_or_after_it(string grant)
    {
        var (setUp, act, unrelated) = Grants[grant];
        using var game = setUp();
        var before = Saved(game, unrelated);
        var taken = new List<Snapshot>();
        game.EachFrame(() =>
        {
            taken.Add(Snapshot.Now(game, unrelated));
            game.Engine.Saves.Request();
        });
        act(game);
        var after = Saved(game, unrelated);
        Assert.NotEqual(before.Ledger, after.Ledger);

        using var probe = new TestGame();
        var (first, last) = (Restore(probe, before, unrelated), Restore(probe, after, unrelated));
        foreach (var save in taken.DistinctBy(save => save.Ledger))
        {
            var restored = Restore(probe, save, unrelated);
            Assert.True(
                restored == first || restored == last,
                $"At {save.At:HH:mm:ss.fff}: before {first.Against(restored)}; after {last.Against(restored)}"
            );
        }
    }

    /// <summary>A save as it stood on disk, and when.</summary>
    sealed record Snapshot(SavedGame Save, DateTimeOffset At, Ledger Ledger)
    {
        public static Snapshot Now(TestGame game, string[]? unrelated)
        {
            game.Engine.Saves.Flush();
            var save = game.Folder.Read()!;
            return new Snapshot(save, game.Clock.GetUtcNow(), Ledger.Of(save, unrelated ?? []));
        }
    }

    /// <summary>Every saved value but the clocks, in a form that compares.</summary>
    sealed record Ledger(string Entries)
    {
        public static Ledger Of(SavedGame save, string[] unrelated) =>
            new(
                string.Join(
                    '\n',
                    save.Entries.Where(entry =>
                            !Clocks
                                .Concat(unrelated)
                                .Any(key => entry.Key.EndsWith("." + key, StringComparison.Ordinal))
                        )
                        .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                        .Select(entry => $"{entry.Key} = {entry.Value}")
                )
            );

        /// <summary>The lines in which this differs from the other.</summary>
        public string Against(Ledger other) =>
            string.Join("; ", Entries.Split('\n').Except(other.Entries.Split('\n')))
            + " | "
            + string.Join("; ", other.Entries.Split('\n').Except(Entries.Split('\n')));
    }

    /// <summary>
    /// Starts again from the snapshot at its time, collects whatever waits in a window to be collected, and tells what
    /// the game then saves.
    /// </summary>
    static Ledger Restore(TestGame probe, Snapshot snapshot, string[]? unrelated)
    {
        probe.Crash(() =>
        {
            using (var file = File.Create(probe.Folder.PathOf(SaveFile.FileName)))
                SaveFormat.Write(file, snapshot.Save.Entries);
            probe.Clock.Set(snapshot.At);
        });
        if (probe.IsOpen<IdleRewardMarker>())
            probe.Click("Get");
        if (probe.Texts.Contains("Challenge finished!"))
            Runs.Collect(probe);
        if (probe.IsOpen<BonusRewardMarker>())
            probe.Click("Get");
        return Saved(probe, unrelated).Ledger;
    }

    /// <summary>Saves the game as it stands, one frame on.</summary>
    static Snapshot Saved(TestGame game, string[]? unrelated)
    {
        game.Engine.Saves.Request();
        game.Step();
        return Snapshot.Now(game, unrelated);
    }

    static TestGame InShop(SavedGame save)
    {
        var game = new TestGame(save);
        game.Click("Shop");
        game.Wait(1);
        return game;
    }

    static TestGame InTown(SavedGame save, string building)
    {
        var game = new TestGame(save);
        game.Visit(building);
        game.Wait(1);
        return game;
    }

    static SavedGame WithSkills(SavedGame save) =>
        save.WithActiveSkill(SkillFormulas.MidasFist).WithActiveSkill(SkillFormulas.PowerDamage);

    /// <summary>Waits until the bonus is offered, and no other.</summary>
    static TestGame Offering(SavedGame save, string name)
    {
        var game = new TestGame(save);
        foreach (var bonus in game.All<BonusInfoComponent>())
            if (bonus.Get<BonusInfoComponent>().name != name)
                bonus.Remove<FreeBonusMarker>();
        game.WaitUntil(() => game.All<ActiveComponent>().Any(entity => entity.Has<ButtonComponent>()), 40);
        return game;
    }

    static void Buy(TestGame game, string product)
    {
        game.Click(product);
        game.Click("Buy");
        game.Wait(1);
    }
}
