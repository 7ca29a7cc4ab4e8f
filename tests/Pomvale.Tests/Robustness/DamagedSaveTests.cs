/*
 * Damages a save one entry at a time and checks that the game still starts, answers and plays on.
 * PlayedSave makes the save by playing a busy game and quitting it; the slow test pairs each key
 * with each of the Damages and hands the result to Play, which returns null or tells what went
 * wrong. The other tests store particular bad values, or take entries away, and check what the
 * game holds or saves after loading them.
 */
using System.Globalization;

namespace Pomvale.Tests;

public class DamagedSaveTests
{
    const int Megabyte = 1 << 20;

    /// <summary>What a damaged save may hold in place of an entry; null takes the entry away.</summary>
    static readonly (string Name, Func<object, object?> Damage)[] Damages =
    [
        ("removed", _ => null),
        ("of the wrong kind", value => value is string ? 7 : "7"),
        ("broken off", value => value is string text ? text[..(text.Length / 2)] + "{\"[" : "[1, {"),
        ("negative", Negative),
        ("1E+30", value => value is string ? "1E+30" : 1e30f),
        ("int.MaxValue", value => value is string ? "2147483647" : int.MaxValue),
        ("a megabyte long", _ => new string('7', Megabyte)),
    ];

    [Trait("Speed", "Slow")]
    [Fact]
    public void A_game_starts_and_plays_on_whatever_one_entry_of_its_save_holds()
    {
        var save = PlayedSave();
        // Seven damages to each entry: a save of 100 entries would make 700 cases, each with a
        // game of its own.
        var cases = save.Entries.Keys.SelectMany(key => Damages.Select(damage => (key, damage))).ToList();
        // Each case writes only the slot of its own index, so the parallel bodies need no lock and
        // the report keeps the order of the cases.
        var failures = new string?[cases.Count];
        Parallel.For(
            0,
            cases.Count,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            index =>
            {
                var (key, (name, damage)) = cases[index];
                var damaged = new SavedGame(save.Entries);
                if (damage(save.Entries[key]) is { } value)
                    damaged.Entries[key] = value;
                else
                    damaged.Entries.Remove(key);
                failures[index] = Play(damaged) is { } failure ? $"{key} {name}: {failure}" : null;
            }
        );
        Assert.True(failures.All(failure => failure is null), string.Join("\n", failures.Where(f => f is not null)));
    }

    [Theory]
    [InlineData("currency", "-5", 0)]
    [InlineData("tickets", "-1", 3)]
    [InlineData("goblin.helmetLevel", "-3", 0)]
    [InlineData("clicks", "2147483647", 0)]
    [InlineData("strength.points", "2147483647", 0)]
    [InlineData("dwarf.maxTrick", "-1", -1)]
    [InlineData("dwarf.maxTrick", "-2", -1)]
    public void A_count_below_zero_or_too_large_to_count_on_gives_way_to_where_it_starts(
        string key,
        string stored,
        float read
    )
    {
        using var game = new TestGame(new SavedGame { [key] = stored });
        // The number is read from the folder, so the game has to quit first and write what it made
        // of the stored text.
        game.Engine.Quit();
        Assert.Equal(read, game.Folder.Read()!.Number(key));
    }

    [Fact]
    public void A_save_that_lost_its_levels_keeps_its_runners_and_skills_and_owes_no_points()
    {
        var save = SavedGame.Busy;
        save.Entries.Remove(GlobalStore.KeyPrefix + "goblin.level");
        save.Entries.Remove(GlobalStore.KeyPrefix + "skilledGoblin.level");
        using var game = new TestGame(save);
        // The terms come to 16 + 14 + 16 + 16 + 16 = 78, which has to come from the runners, as
        // the level entry is gone.
        Assert.Equal(16 + 7 * 2 + 4 * 4 + 2 * 8 + 16, game.State.Goblin.Level.Value);
        var points = game.State.SkilledGoblin.Get<SkillPointsComponent>();
        Assert.Equal((0, 0), (points.currentSkillPoints.Value, points.totalSkillPoints.Value));

        game.Click("Runners");
        game.Click("Skills");
        game.Click("RESET");
        Assert.Equal(0, points.currentSkillPoints.Value);
        Assert.All(
            game.All<SkillPointsInvestedComponent>(),
            skill =>
                Assert.True(
                    skill.Has<HermitSkillsMarker>() || skill.Get<SkillPointsInvestedComponent>().points.Value == 0
                )
        );
    }

    /// <summary>A few seconds of play; what went wrong, or null.</summary>
    static string? Play(SavedGame save)
    {
        Monkey monkey;
        try
        {
            // Only the start stands inside the try, so that "the start threw" is not said of an
            // error in later play.
            monkey = new Monkey(seed: 1, save);
        }
        catch (Exception error)
        {
            return $"the start threw {error}";
        }
        using (monkey)
        {
            var clicks = monkey.Run.Main.Singletons.Data.clicks.Value;
            // A window on top may keep the press from the big button, so the clicks have to rise
            // only when none is open. Both values are taken before the press.
            var isFree = Invariants.TopWindow(monkey.Engine).Window is null;
            monkey.HoldButton(1);
            if (isFree && monkey.Run.Main.Singletons.Data.clicks.Value <= clicks)
                return "the big button does not answer";
            monkey.Play(20);
            return monkey.Findings.Count == 0 ? null : monkey.Report();
        }
    }

    /// <summary>A busy game, played a little and quit, so that every key the game saves is in it.</summary>
    static SavedGame PlayedSave()
    {
        using var game = new TestGame(SavedGame.Busy);
        game.HoldButton(3);
        game.Engine.Quit();
        return game.Folder.Read()!;
    }

    /// <summary>
    /// Keeps the kind of the value and makes it at least a thousand below zero: 5 gives -5000, 0
    /// gives -1000, and the text "12.5" gives "-12500". Text that is no number gives "-1".
    /// </summary>
    static object Negative(object value) =>
        value switch
        {
            int number => -Math.Max(1, number) * 1000,
            float number => -Math.Max(1, number) * 1000,
            string text when double.TryParse(text, CultureInfo.InvariantCulture, out var number) => (
                -Math.Max(1, number) * 1000
            ).ToString(CultureInfo.InvariantCulture),
            _ => "-1",
        };
}
