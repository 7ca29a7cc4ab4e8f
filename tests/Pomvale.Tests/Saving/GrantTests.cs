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

    /// <summary>Keys that each installation draws afresh.</summary>
    static readonly string[] Installation = ["sablewick_internal_user_id"];

    /// <param name="SetUp">A game about to be given something, with no income that could blur the ledger.</param>
    /// <param name="Act">Asks for the grant by pointer, and plays until it is wholly done.</param>
    /// <param name="Unrelated">Keys that the pointer or a runner moves meanwhile, which are no part of the grant.</param>
    sealed record Grant(Func<TestGame> SetUp, Action<TestGame> Act, string[]? Unrelated = null);

    /// <summary>An ad is counted as it closes, and one that a kill cuts short is not, whatever was paid before it.</summary>
    static readonly string[] AdCounts = ["shownInters", "rewardCount"];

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
        // The pop-up before an interstitial pays first: the offer to remove ads, a notice, or a choice of rewards.
        ["ad break offer"] = new(() => PoppedUp(type: null), game => AfterAd(game, "Close"), AdCounts),
        ["ad break notice"] = new(() => PoppedUp(type: 2), game => AfterAd(game, "Collect"), AdCounts),
        ["ad break choice"] = new(() => PoppedUp(type: 3), game => AfterAd(game, "Collect X3"), AdCounts),
        ["free level"] = new(
            () =>
            {
                var game = new TestGame(
                    SavedGame.Early.With("currency", 0).WithRemoteValues("""{"upgrade_reward": true}""")
                );
                game.Click("Cursors");
                return game;
            },
            game => AfterAd(game, (PushButton)game.Card("Cursors").Find("Free")),
            // The cursors press by themselves.
            ["clicks", "currency", "totalCurrency"]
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

    public static TheoryData<string> Names => [.. Grants.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_save_taken_at_any_frame_of_a_grant_starts_again_before_it_or_after_it(string grant)
    {
        var unrelated = Grants[grant].Unrelated;
        var (before, taken, after) = Play(Grants[grant], saveEachFrame: true);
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

    /// <summary>
    /// A kill leaves on disk what the game itself last saved. A grant that asks for no save in its frame is lost to a
    /// kill in the seconds after it, or while an ad that follows it holds the game.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_kill_at_any_frame_of_a_grant_starts_again_as_a_save_in_that_frame_would(string grant)
    {
        var unrelated = Grants[grant].Unrelated;
        var saved = Play(Grants[grant], saveEachFrame: true).Taken;
        var left = Play(Grants[grant], saveEachFrame: false).Taken;
        Assert.Equal(saved.Count, left.Count);

        using var probe = new TestGame();
        foreach (var (save, kill) in saved.Zip(left).Where(pair => pair.First.Ledger != pair.Second.Ledger))
        {
            var (wanted, got) = (Restore(probe, save, unrelated), Restore(probe, kill, unrelated));
            Assert.True(wanted == got, $"At {kill.At:HH:mm:ss.fff}: lost {wanted.Against(got)}");
        }
    }

    /// <summary>
    /// Plays a grant from its set-up, and gives the save before it, the one on disk as each frame began, and the save
    /// after it. The game saves when it asks to, or as well at the end of every frame.
    /// </summary>
    static (Snapshot Before, List<Snapshot> Taken, Snapshot After) Play(Grant grant, bool saveEachFrame)
    {
        var (setUp, act, unrelated) = grant;
        using var game = setUp();
        var before = Saved(game, unrelated);
        var taken = new List<Snapshot>();
        game.EachFrame(() =>
        {
            taken.Add(Snapshot.Now(game, unrelated));
            if (saveEachFrame)
                game.Engine.Saves.Request();
        });
        act(game);
        return (before, taken, Saved(game, unrelated));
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
                            !Installation.Contains(entry.Key)
                            && !Clocks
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

    /// <summary>
    /// Waits until the pop-up of the type before an interstitial is open, as a tap after the countdown brings it. The
    /// offer to remove ads is the one that comes by default.
    /// </summary>
    static TestGame PoppedUp(int? type)
    {
        var values = type is { } chosen
            ? $$"""{"interstitial_pop_up_type": {{chosen}}, "Inter_start_interval": 1}"""
            : """{"Inter_start_interval": 1}""";
        var game = new TestGame(new SavedGame().WithRemoteValues(values));
        File.WriteAllText(game.Folder.PathOf(LocalRemoteConfig.FileName), values);
        game.Wait(2);
        game.Tap(game.BigButton);
        game.Wait(1);
        return game;
    }

    /// <summary>Answers by the button, and plays until the ad that it brings is over.</summary>
    static void AfterAd(TestGame game, string answer) => AfterAd(game, game.Button(answer));

    static void AfterAd(TestGame game, Widget answer)
    {
        game.Click(answer);
        game.Wait(LocalAds.RewardedSeconds + 1);
    }

    static void Buy(TestGame game, string product)
    {
        game.Click(product);
        game.Click("Buy");
        game.Wait(1);
    }
}
