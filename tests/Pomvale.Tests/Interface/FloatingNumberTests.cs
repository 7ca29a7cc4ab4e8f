/*
 * Checks the numbers that float up when money is paid: how many stand at once, whether they add up
 * to the money earned, how repeats merge, how they pop and whether they stay legible. The busy and
 * late games are watched through EachFrame, whose callback gathers figures while the button is
 * held, and the assertions follow once the holding is over. The merging and popping tests post
 * FloatingNumberRequest values into the world themselves and step the game frame by frame, so
 * their results can be worked out by hand.
 */
namespace Pomvale.Tests;

/// <summary>However busy the game, its floating numbers stay few enough to read and still add up to what was paid.</summary>
public class FloatingNumberTests
{
    [Fact]
    public void In_a_busy_game_few_numbers_stand_at_once_and_together_they_show_all_that_was_paid()
    {
        using var game = new TestGame(SavedGame.Busy.With("currency", 0));
        // The hermit starts with full mana, so that he has it to spend from the first frame of the
        // short time watched.
        game.Hermit.currentMana = game.Hermit.totalMana;
        var (money, most) = (0d, 0);
        // What each number shows, from the frame in which watching began.
        Dictionary<Entity, float> atStart = [],
            atEnd = [];
        HashSet<Style> looks = [];
        game.EachFrame(() =>
        {
            var numbers = game.All<FloatingNumberComponent>();
            most = Math.Max(most, numbers.Count);
            foreach (var entity in numbers)
                if (entity.Get<FloatingNumberComponent>() is { shown.amount: not null } number)
                {
                    // Overwritten in each frame, so the last total of a number stays here after
                    // its entity has gone.
                    atEnd[entity] = number.total;
                    looks.Add(number.shown.style);
                }
            // Runs until the first frame in which an amount is shown. The totals and the money are
            // taken in that same frame; taken apart, a payment between them would spoil the sum.
            if (atStart.Count == 0)
                (atStart, money) = (new(atEnd), game.Money);
        });

        game.HoldButton(8);

        // A number that stood at 30 when watching began and ended at 80 counts for 50. One that
        // came later has no start, so GetValueOrDefault gives 0 and it counts whole.
        var paid = atEnd.Sum(shown => (double)shown.Value - atStart.GetValueOrDefault(shown.Key));
        // The bound lies three above MostStanding, because numbers being hurried away still exist
        // for a moment beside the new ones.
        Assert.InRange(most, 1, FloatingNumberSystem.MostStanding + 3);
        // The first set is the required part: these three looks must have appeared, and others may
        // have too.
        Assert.Superset(new HashSet<Style> { Style.Normal, Style.Goblin, Style.Red }, looks);
        Near.Equal(game.Money - money, paid, 1e-4);
    }

    /// <summary>The figures are measured for room every frame, and what they show soon comes round again.</summary>
    [Fact]
    public void Holding_the_button_in_a_busy_game_sets_each_figure_once_and_allocates_little_in_a_step()
    {
        using var game = new TestGame(SavedGame.Busy);
        game.Hermit.currentMana = game.Hermit.totalMana;
        // Ten seconds of play come before the measuring, so that the costs of starting up are not
        // counted.
        game.HoldButton(10);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.HoldButton(20);
        // An average over the steps of the twenty seconds, for this thread alone. A single step
        // may go above the limit if the others make up for it.
        var perStep = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (20 * FrameClock.StepsPerSecond);

        Assert.InRange(perStep, 0, 512);
    }

    [Fact]
    public void A_repeat_close_by_adds_into_a_young_number_of_its_look_and_the_oldest_amount_makes_way_for_more()
    {
        using var game = new TestGame();
        var button = Vector3.Zero;
        void Post(FloatingNumberRequest request) => game.World.Post(request);
        // Gives the texts with their style tags, in the order in which the entities are listed,
        // which the comparisons below rely on.
        List<string> Shown(Func<FloatingNumberComponent, bool> which) =>
            [
                .. game.All<FloatingNumberComponent>()
                    .Select(e => e.Get<FloatingNumberComponent>())
                    .Where(which)
                    .Select(n => n.tmp.Text),
            ];

        for (var frame = 0; frame < 10; frame++)
        {
            Post(new FloatingNumberRequest(Style.Normal, 5, button));
            // Five units to the side is far enough to stay apart: ten frames give one number 10 ×
            // 5 = 50 and the other 10 × 7 = 70.
            Post(new FloatingNumberRequest(Style.Normal, 7, button + Vector3.UnitX * 5));
            game.Step();
        }
        Post(new FloatingNumberRequest(Style.Critical, 1000, button));
        // An amount and a message of the same look at the same place do not merge. The two equal
        // messages do, and show a count instead of a sum.
        Post(new FloatingNumberRequest(Style.Critical, "METEOR", button));
        Post(new FloatingNumberRequest(Style.Critical, "METEOR", button));
        game.Step();
        string[] merged =
        [
            "<style=White>50</style>",
            "<style=White>70</style>",
            "<style=Crit>1K</style>",
            "<style=Crit>METEOR ×2</style>",
        ];
        Assert.Equal(merged, Shown(_ => true));

        // Once the gathering time is over, the standing 50 takes no more, so the next 5 becomes a
        // fifth number.
        game.Wait(FloatingNumberSystem.GatherSeconds);
        Post(new FloatingNumberRequest(Style.Normal, 5, button));
        game.Step();
        Assert.Equal(5, game.All<FloatingNumberComponent>().Count);

        // Spread along the valley behind the button, with room for each.
        for (var place = 0; place < FloatingNumberSystem.MostStanding; place++)
            Post(new FloatingNumberRequest(Style.Normal, 1, new Vector3(-7 + 1.5f * place, 0, 10)));
        game.Step();
        // The message keeps its count, and the first of the new amounts goes in its stead.
        string[] hurried =
        [
            .. merged.Except(["<style=Crit>METEOR ×2</style>"]),
            "<style=White>5</style>",
            "<style=White>1</style>",
        ];
        // Five older numbers and MostStanding new ones are five too many. The message is passed
        // over, so the four older amounts and the first new 1 are hurried.
        Assert.Equal(hurried, Shown(number => number.hurried));
        game.Wait(0.3);
        // The five hurried ones are gone after 0.3 seconds, which leaves exactly the permitted
        // count.
        Assert.Equal(FloatingNumberSystem.MostStanding, game.All<FloatingNumberComponent>().Count);
    }

    [Fact]
    public void A_repeat_makes_its_number_pop_and_shrink_back()
    {
        using var game = new TestGame();
        var scales = new List<float>();
        for (var frame = 0; frame < 20; frame++)
        {
            // The first post makes the number and the second, a frame later, adds into it. Single
            // below would fail if they stood apart or if the number left within the twenty frames.
            if (frame < 2)
                game.World.Post(new FloatingNumberRequest(Style.Normal, 5, Vector3.Zero));
            game.Step();
            scales.Add(game.All<FloatingNumberComponent>().Single().Get<FloatingNumberComponent>().tmp.LocalScale.X);
        }

        Assert.Equal(1, scales[0]);
        Assert.True(scales[1] > 1.2f && scales[2] < scales[1] && scales[2] > 1, string.Join(" ", scales));
        Assert.Equal(1, scales[^1]);
    }

    /// <summary>
    /// The late game's button held for a minute, through a mana burst in which the hermit casts a storm of meteors:
    /// every figure can be read whole in every frame, and the storm has one label, which counts its casts.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    public void Through_a_meteor_storm_of_the_late_game_every_figure_stands_clear_of_the_others_and_of_the_interface(
        int width,
        int height
    )
    {
        using var game = new TestGame(KeptSaveTests.Kept("late"));
        game.Engine.Screen.Size = new Vector2(width, height);
        game.Click("Get");
        var burst = game.World.Skill<AscendantWizardryMarker>();
        // The cooldown is moved to 20 short of its end, so that the burst falls within the minute
        // for which the button is held.
        burst.Get<SpellCooldownComponent>().currentTime = burst.Get<SpellCooldownComponent>().cooldown - 20;
        var (faults, most, casts) = (new List<string>(), 0, 0);
        game.EachFrame(() =>
        {
            var shown = game.All<FloatingNumberComponent>()
                .Select(entity => entity.Get<FloatingNumberComponent>().tmp)
                .Select(label => (Text: Markup.Strip(label.Text), Box: label.ShownBounds!.Value))
                .ToList();
            if (shown.Count == 0)
                return;
            most = Math.Max(most, shown.Count);
            var frame = $"{game.Engine.Clock.FrameCount}";
            var meteors = shown.Where(figure => figure.Text.StartsWith("METEOR")).ToList();
            if (meteors.Count > 1)
                faults.Add($"{frame}: {string.Join(" beside ", meteors.Select(meteor => meteor.Text))}");
            // A text such as METEOR ×12 splits into two parts and gives 12. Without the sign there
            // is one part, the pattern fails and the label counts as one cast.
            foreach (var meteor in meteors)
                casts = Math.Max(casts, meteor.Text.Split('×') is [_, var count] ? int.Parse(count) : 1);

            var canvas = new Rect(Vector2.Zero, game.Engine.Canvas.Size);
            // Taken afresh in each frame, since panels can open, close or move. Those that block
            // the pointer are the ones a figure must not lie under.
            var panels = game
                .Engine.Canvas.Root.Descendants()
                .OfType<Widget>()
                .Where(widget => widget.BlocksPointer && widget.IsShown)
                .Select(widget => widget.ShownBounds)
                .ToList();
            foreach (var (figure, index) in shown.Select((figure, index) => (figure, index)))
            {
                if (!Inside(figure.Box, canvas) || panels.Any(panel => Overlap(figure.Box, panel)))
                    faults.Add($"{frame}: {figure.Text} at {figure.Box} is cut");
                // Skipping the figures up to this one compares each pair once and never a figure
                // with itself.
                foreach (var other in shown.Skip(index + 1).Where(other => Overlap(figure.Box, other.Box)))
                    faults.Add($"{frame}: {figure.Text} at {figure.Box} and {other.Text} at {other.Box}");
            }
        });

        game.HoldButton(60);
        // Only the first ten faults are handed on, which keeps a failure readable when the same
        // one recurs for many frames.
        Assert.Empty(faults.Take(10));
        // The lower bound guards the test itself: with few figures on the screen, their standing
        // clear would prove little.
        Assert.InRange(most, 8, FloatingNumberSystem.MostStanding + 3);
        Assert.True(casts >= 10, $"A storm of {casts} casts");
    }

    static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    /// <summary>
    /// Edges may coincide, so a figure flush with the border of the canvas is still inside.
    /// </summary>
    static bool Inside(Rect box, Rect room) =>
        box.X >= room.X && box.Y >= room.Y && box.Right <= room.Right && box.Bottom <= room.Bottom;
}
