using System.Globalization;
using System.Text.RegularExpressions;

namespace Pomvale.Tests;

public partial class StatTests
{
    /// <summary>
    /// Every stat above nothing: cursors, runners with a skill of experience, the hermit, the dwarf with a trick, and
    /// the lab open with nuts. The runners are far from their next level, which would raise their power meanwhile.
    /// </summary>
    static SavedGame Everything =>
        BonusTests
            .Playing.WithChallengesWon(2)
            .With("goblinStats.level", 30)
            .WithSkills(1, "goblinFocus")
            .With("nuts", 50)
            .With("hermit.level", 1)
            .With("dwarf.level", 1)
            .With("trick0.level", 1);

    /// <summary>
    /// What each way of changing a stat makes of it, from the stat before and the number that the row shows now and
    /// next: for a bonus, none and what it gives; for a research, its impact at its level and at the next.
    /// </summary>
    static readonly Dictionary<Effect, (double None, Func<double, double, double, double> After)> Ways = new()
    {
        [Effect.Factor] = (1, (before, now, next) => before * next / now),
        [Effect.Raise] = (0, (before, now, next) => before * (100 + next) / (100 + now)),
        [Effect.Haste] = (1, (before, now, next) => before * now / next),
        [Effect.Count] = (0, (before, now, next) => before + next - now),
        [Effect.Shorten] = (0, (before, now, next) => before - (next - now)),
        [Effect.Cut] = (0, (before, now, next) => before * (100 - next) / (100 - now)),
    };

    /// <summary>The stats that a bonus or a research makes smaller, as its card promises speed or a cut.</summary>
    static readonly HashSet<StatKind> Shrinks =
    [
        StatKinds.CursorInterval,
        StatKinds.DwarfInterval,
        StatKinds.ResearchTime,
        StatKinds.TicketInterval,
        StatKinds.SkillCooldown,
    ];

    /// <summary>Every kind of bonus that runs for a while, and every research, by the marker of its row.</summary>
    public static TheoryData<string> Rows =>
        [
            .. BonusKinds.All.Where(kind => kind.Lasts).Select(kind => kind.Marker.Name),
            .. typeof(IResearchMarker)
                .Assembly.GetTypes()
                .Where(type => type.IsValueType && type.IsAssignableTo(typeof(IResearchMarker)))
                .Select(type => type.Name),
        ];

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_row_changes_the_stats_it_names_as_it_shows_until_a_bonus_ends_and_a_research_for_good(string row)
    {
        using var game = new TestGame(Everything);
        var bonuses = game.Run.Main.Bonuses.Where(bonus => bonus.Kind.Marker.Name == row).ToList();
        var research = game.Run.Main.Researches.SingleOrDefault(research => research.Marker.Name == row);
        var effects = (bonuses.Count == 1 ? bonuses[0].Kind.Effects : research!.Effects).All;
        Assert.NotEmpty(effects);
        var before = Read(game, effects);

        var (now, next) = bonuses.Count == 1 ? (double.NaN, Watch(game, bonuses[0])) : Research(game, research!);
        double[] shown =
        [
            .. effects.Zip(before, (change, was) => Ways[change.Effect].After(was, Now(change.Effect), next)),
        ];
        Assert.All(
            effects.Zip(before),
            change =>
            {
                var (stat, was) = (change.First.Stat, change.Second);
                Assert.True(Shrinks.Contains(stat) == stat.Read(game.State) < was, $"{stat} went the wrong way.");
            }
        );
        AllNear(effects, shown, game);

        if (bonuses.Count == 1)
        {
            game.Wait(bonuses[0].Get<BonusDurationComponent>().duration.Value + 1);
            AllNear(effects, before, game);
        }
        else
        {
            game.Restart();
            AllNear(effects, shown, game);
        }

        double Now(Effect effect) => double.IsNaN(now) ? Ways[effect].None : now;
    }

    static void AllNear(IEnumerable<StatEffect> effects, double[] expected, TestGame game) =>
        Assert.All(
            effects.Zip(expected),
            change =>
            {
                var (stat, value) = (change.First.Stat, change.Second);
                var read = stat.Read(game.State);
                Assert.True(Math.Abs(value - read) <= Math.Abs(value * 0.001), $"{stat} is {read}, not {value}.");
            }
        );

    static double[] Read(TestGame game, IEnumerable<StatEffect> effects) =>
        [.. effects.Select(effect => (double)effect.Stat.Read(game.State))];

    /// <summary>Watches the bonus's ad and closes its window, and returns what the window said it gives.</summary>
    static double Watch(TestGame game, Entity bonus)
    {
        BonusTests.Watch(game, bonus.Get<BonusInfoComponent>().name);
        var given = Given().Match(game.Texts.Single(text => text.StartsWith("You got", StringComparison.Ordinal)));
        game.Click("Get");
        game.Step(2);
        return double.Parse(given.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>Buys the research's next level in the lab and waits for it, and returns its card's impacts.</summary>
    static (double Now, double Next) Research(TestGame game, Research research)
    {
        var name = game.Engine.Localizer.Translate(research.Data.name);
        game.Visit("Lab");
        var impacts = LabTests.Impacts(game.TextsOf(game.Card(name)));
        game.Buy(name);
        game.Leave(Lab.GetDuration(0));
        Assert.Equal(impacts.Next, LabTests.Impacts(game.TextsOf(game.Card(name))).Now);
        return impacts;
    }

    [GeneratedRegex(@"^You got x?(\d+(?:\.\d+)?)")]
    private static partial Regex Given();
}
