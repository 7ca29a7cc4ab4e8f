/*
 * Plays by alternating two things in Run: holding the mouse on the valley, and Look, which clears
 * pop-ups, records progress and then either plays a challenge or shops, visits the town and goes
 * away for a while. The milestones are both the result and the memory of the run, since later
 * steps ask When to learn what has been opened. Time is counted in steps of play, so the schedules
 * do not depend on the wall clock. Pop-ups are closed before and after most actions, because one
 * that covers the screen would keep the pointer from the next button.
 */
using System.Globalization;

namespace Pomvale.Workbench;

/// <summary>
/// A whole game from an empty save, by pointer alone: it holds the big button, buys what it can pay for, spends every
/// ticket on the next challenge, and closes whatever pops up, until all four districts are lit.
/// </summary>
public sealed class PlayThrough
{
    public const string FirstRunner = "first runner";
    public const string Hermit = "hermit";
    public const string Bank = "bank";
    public const string Lab = "lab";
    public const string MergeHall = "merge hall";
    public const string Dwarf = "dwarf";
    public const string Monument = "monument";
    public const string BankCollected = "bank collected";
    public const string ResearchStarted = "research started";
    public const string ResearchFinished = "research finished";
    public const string Merged = "runners merged";

    /// <summary>Ways out of a pop-up, the one that pays first.</summary>
    static readonly string[] WaysOut = ["Close ad", "Get", "Collect", "Continue", "Try again", "Close", "Cancel"];

    static readonly string[] ActiveSkills =
    [
        SkillFormulas.MidasFist.Key,
        SkillFormulas.PowerDamage.Key,
        SkillFormulas.ReversedRunners.Key,
        SkillFormulas.RegenRunners.Key,
    ];

    readonly HeadlessGame game;
    readonly List<(string Name, TimeSpan At)> milestones = [];
    /// <summary>
    /// Counts only the steps taken after this object was made; what the game played before that is
    /// not part of Played.
    /// </summary>
    long steps;
    /// <summary>
    /// Both are moments in seconds of play. They start at zero, so the first shopping is due at
    /// once, while the first town visit waits only for the bank.
    /// </summary>
    double nextShopping;
    double nextTownVisit;
    /// <summary>
    /// Absences taken so far, the minimised window included; it also picks which milestone the next
    /// one waits for.
    /// </summary>
    int restarts;

    public PlayThrough(HeadlessGame game)
    {
        this.game = game;
        game.Stepped += () => steps++;
    }

    /// <summary>Game time played, not counting the time away.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds(steps * (double)FrameClock.Step);

    public IReadOnlyList<(string Name, TimeSpan At)> Milestones => milestones;

    /// <summary>Told of each milestone as it falls.</summary>
    public event Action<string, TimeSpan>? Reached;

    /// <summary>
    /// The cast to a nullable time makes a milestone not yet reached come out as null. Without it
    /// the default would be zero, which reads as reached at the very start.
    /// </summary>
    public TimeSpan? When(string milestone) =>
        milestones
            .Where(reached => reached.Name == milestone)
            .Select(reached => (TimeSpan?)reached.At)
            .FirstOrDefault();

    /// <summary>
    /// Challenges count from zero in the code and from one in the name, so ChallengeWon(3) is
    /// "challenge 4 won".
    /// </summary>
    public static string ChallengeWon(int challenge) => $"challenge {challenge + 1} won";

    Engine Engine => game.Engine;
    Singletons State => game.State;
    double Seconds => Played.TotalSeconds;

    /// <summary>
    /// The monument needs no line of its own, because Note marks it together with the fourth
    /// challenge, ChallengeWon(3).
    /// </summary>
    bool IsDone =>
        When(ChallengeWon(3)) is not null
        && When(Dwarf) is not null
        && When(BankCollected) is not null
        && When(ResearchFinished) is not null
        && When(Merged) is not null;

    /// <summary>Plays until everything is done, or for at most this long.</summary>
    public void Run(TimeSpan atMost)
    {
        // The limit is tested only between rounds, so a round that has begun is finished and
        // Played can end up above atMost.
        while (!IsDone && Played < atMost)
        {
            Hold(Seconds < 600 ? 2 : 5);
            Look();
        }
    }

    void Look()
    {
        // The order matters: a pop-up would hide the buttons that the later steps look for, and
        // Note has to run before the steps that ask When, so that they act on what was just
        // opened.
        CloseWhatPopsUp();
        Note();
        TakeBonus();
        if (CanChallenge())
        {
            // A challenge takes the whole round. Shopping or a visit that fell due meanwhile stays
            // due and comes in a later round.
            PlayChallenge();
            return;
        }
        if (Seconds >= nextShopping)
        {
            // Set before shopping, so the interval runs from its start: every 10 s of play in the
            // first half hour, then every 30 s, or at the next free round after that.
            nextShopping = Seconds + (Seconds < 1800 ? 10 : 30);
            Shop();
        }
        if (Seconds >= nextTownVisit && When(Bank) is not null)
        {
            nextTownVisit = Seconds + 300;
            VisitTown();
        }
        GoAwayNowAndThen();
    }

    /// <summary>Two restarts and a minimised window, at points on the way.</summary>
    void GoAwayNowAndThen()
    {
        // One absence a round at most, and strictly in this order: if the bank opened before the
        // hermit came, it would still wait for the hermit's turn.
        var due = restarts switch
        {
            0 => When(Hermit) is not null,
            1 => When(Bank) is not null,
            2 => When(Lab) is not null,
            3 => When(MergeHall) is not null,
            _ => false,
        };
        if (!due)
            return;
        // Raised before the switch, so its cases count from one: the hermit brings a restart after
        // 30 s, the bank 240 s minimised, and the lab and the merge hall a restart after 600 s
        // each.
        restarts++;
        switch (restarts)
        {
            case 1:
                game.Restart(afterSeconds: 30);
                break;
            case 2:
                game.Leave(seconds: 240);
                break;
            default:
                game.Restart(afterSeconds: 600);
                break;
        }
        game.Wait(1);
        CloseWhatPopsUp();
    }

    void Hold(double seconds)
    {
        var point = HoldPoint();
        Engine.Input.PressMouse(point);
        game.Wait(seconds);
        Engine.Input.ReleaseMouse(point);
        game.Step(3);
    }

    /// <summary>A point of the valley that no widget covers, as near the button as can be.</summary>
    Vector2 HoldPoint()
    {
        var button = game.BigButton;
        var size = Engine.Screen.Size;
        Vector2[] points = [button, new(size.X * 0.3f, size.Y * 0.55f), new(size.X * 0.45f, size.Y * 0.7f)];
        // The first candidate that is on the screen and hits no widget wins; dividing by the scale
        // turns screen points into the canvas units that Raycast takes. On 1280 x 720 the two
        // spare points are (384, 396) and (576, 504). If none is free, the middle of the screen is
        // used even though it may be covered.
        return points.FirstOrDefault(
            point =>
                point.X > 0
                && point.Y > 0
                && point.X < size.X
                && point.Y < size.Y
                && Engine.Canvas.Raycast(point / Engine.Canvas.Scale) is null,
            size / 2
        );
    }

    /// <summary>The top pop-up: a dialog whose backdrop covers the valley.</summary>
    Widget? Cover()
    {
        // Looks at what lies in the middle of the canvas and takes the last widget of its lineage
        // that blocks the pointer and spans at least 90% of the width, such as 900 of 1000.
        // Anything narrower is not a cover, and the result is null.
        var canvas = Engine.Canvas.Size;
        var hit = Engine.Canvas.Raycast(canvas / 2);
        return hit
            ?.Lineage()
            .LastOrDefault(widget => widget.ShownBounds.Width >= canvas.X * 0.9f && widget.BlocksPointer);
    }

    /// <summary>Closes each pop-up by the way out that pays, or else by its cross, until none is left.</summary>
    void CloseWhatPopsUp()
    {
        // Remembers what was clicked during this call, so that a button which did not close its
        // window gives way to the next caption. The 40 tries bound the loop when a cover cannot be
        // closed.
        var tried = new HashSet<PushButton>();
        for (var tries = 0; tries < 40 && Cover() is { } cover; tries++)
        {
            // At most one button for each caption, in the order of WaysOut, so the first left is
            // the preferred way.
            var ways = WaysOut
                .Select(caption =>
                    cover
                        .Descendants()
                        .OfType<PushButton>()
                        .LastOrDefault(button =>
                            button.IsShown
                            && (button.Name == caption || game.TextsOf(button).Any(text => text == caption))
                        )
                )
                .OfType<PushButton>()
                .ToList();
            // A "Get" that leaves its window open, as the bank's does, is not the way out.
            var way = ways.FirstOrDefault(button => !tried.Contains(button)) ?? ways.FirstOrDefault();
            // A preferred way that is shown but not usable yet is not passed over; the loop waits
            // half a second and looks again.
            if (way is { IsUsable: true })
            {
                tried.Add(way);
                Open(way);
            }
            else
                game.Wait(0.5);
        }
    }

    void Note()
    {
        Mark(FirstRunner, State.Goblin.Level.Value > 0);
        Mark(Hermit, State.Hermit.Level.Value > 0);
        Mark(Dwarf, State.DwarfState.Level.Value > 0);
        // The place in this array is the building's id and also the number of the challenge that
        // opens it: a saved building with id 2 marks "challenge 3 won" and "merge hall".
        string[] buildings = [Bank, Lab, MergeHall, Monument];
        foreach (var entity in Engine.World.With<BuildingComponent>().ToFilter().ToList())
        {
            var building = entity.Get<BuildingComponent>();
            if (building.id < buildings.Length && building.save.Value)
            {
                Mark(ChallengeWon(building.id), true);
                Mark(buildings[building.id], true);
            }
        }
        var research = Engine
            .World.With<LabUpgradeComponent>()
            .ToFilter()
            .ToList()
            .Select(row => row.Get<LabUpgradeComponent>().upgrade.Saved)
            .ToList();
        // A level above zero counts as started too, so research that began and ended between two
        // calls still gets both milestones.
        Mark(ResearchStarted, research.Any(saved => saved.isUpgrading || saved.level > 0));
        Mark(ResearchFinished, research.Any(saved => saved.level > 0));
    }

    void Mark(string milestone, bool reached)
    {
        // Only the first time counts, so callers may report the same state every round without
        // moving the time or raising Reached again.
        if (!reached || When(milestone) is not null)
            return;
        milestones.Add((milestone, Played));
        Reached?.Invoke(milestone, Played);
    }

    /// <summary>A free bonus under the level bars, for a short ad.</summary>
    void TakeBonus()
    {
        if (!game.Buttons("Bonus").Any(button => button.IsUsable))
            return;
        Open(game.Buttons("Bonus").Last(button => button.IsUsable));
        // One second more than the ad's length, so that its way out is there when the pop-ups are
        // closed.
        game.Wait(LocalAds.RewardedSeconds + 1);
        CloseWhatPopsUp();
    }

    bool CanChallenge() =>
        State.Data.tickets.Value >= 1
        && game.Buttons("Challenge").Any(button => button.IsUsable)
        && Engine.World.With<ActiveChallengeComponent>().ToFilter().IsEmpty;

    void PlayChallenge()
    {
        game.Click("Challenge");
        if (game.Shows("Continue"))
            game.Click("Continue");
        // Without a usable Start the attempt is dropped, and Look comes back next round if
        // CanChallenge still holds.
        if (!game.Buttons("Start").Any(button => button.IsUsable))
        {
            CloseWhatPopsUp();
            return;
        }
        Open(game.Buttons("Start").Last());
        // Each skill is tapped once, before the hold begins, and not again during the run.
        foreach (var skill in ActiveSkills)
            if (game.Buttons(skill).FirstOrDefault() is { IsUsable: true } button)
                game.Tap(game.ScreenPoint(button));
        // Held until a cover appears, or for 90 waits of half a second, 45 s of play, at the
        // longest.
        var point = HoldPoint();
        Engine.Input.PressMouse(point);
        // The chest comes up once the run is over, won or lost.
        for (var waited = 0; waited < 90 && Cover() is null; waited++)
            game.Wait(0.5);
        Engine.Input.ReleaseMouse(point);
        game.Step(3);
        CloseWhatPopsUp();
        // Noted at once, so that a win gets the time it happened and not that of the next round.
        Note();
        if (IsInTown)
            game.Click("City");
    }

    void Shop()
    {
        // The lists share one purse, so the earlier ones have first pick of the money.
        ShopIn("Cursors", null);
        if (State.Goblin.Level.Value > 0)
            ShopIn("Runners", "Skills");
        if (State.Hermit.Level.Value > 0)
            ShopIn("Hermit", "Skills");
        if (game.Buttons("Dwarf").Any(button => button.IsUsable))
        {
            ShopIn("Dwarf", "Upgrade");
        }
        if (game.Buttons("CARDS").Any(button => button.IsUsable))
        {
            game.Click("CARDS");
            BuyCheapest();
            CloseWindow();
        }
    }

    /// <summary>Opens a main tab, goes to one of its inner tabs, buys, and shuts it.</summary>
    void ShopIn(string tab, string? inner)
    {
        if (!game.Buttons(tab).Any(button => button.IsUsable))
            return;
        Open(game.Buttons(tab).First(button => button.IsUsable));
        if (inner is not null && game.Buttons(inner).FirstOrDefault() is { IsUsable: true } page)
            Open(page);
        BuyCheapest();
        if (tab != "Cursors" && game.Buttons("Upgrade").FirstOrDefault() is { IsUsable: true } upgrades)
        {
            Open(upgrades);
            BuyCheapest();
        }
        CloseWindow();
    }

    /// <summary>Clicks, and lets the screen settle.</summary>
    void Open(PushButton button)
    {
        game.Click(button);
        game.Wait(0.6);
    }

    void CloseWindow()
    {
        if (game.Buttons("Close").LastOrDefault() is { IsUsable: true } close)
            Open(close);
        CloseWhatPopsUp();
    }

    /// <summary>Buys the cheapest of what can be paid for, again and again.</summary>
    void BuyCheapest(int atMost = 60)
    {
        // Buttons whose click left the purse unchanged. Without this set the cheapest of them
        // would be picked again until atMost ran out.
        var unanswered = new HashSet<PushButton>();
        for (var bought = 0; bought < atMost; bought++)
        {
            // Searched afresh after each purchase, since prices and what can be afforded may have
            // changed; with nothing left, MinBy gives null and the buying ends.
            var button = game.Buttons("Buy")
                .Where(button => button.IsUsable && !unanswered.Contains(button))
                .MinBy(Price);
            if (button is null)
                return;
            var before = Purse();
            try
            {
                game.Click(button);
            }
            catch (InvalidOperationException)
            {
                // A row that the list cannot bring into view is one that is not there to be bought.
            }
            if (Purse() == before)
                unanswered.Add(button);
        }
    }

    /// <summary>What a purchase pays with.</summary>
    (double, int, int, int) Purse() =>
        (
            State.Data.currency.Value,
            State.Data.nuts.Value,
            State.SkilledGoblin.Get<SkillPointsComponent>().currentSkillPoints.Value,
            State.Spellbook.Get<SkillPointsComponent>().currentSkillPoints.Value
        );

    /// <summary>
    /// The first text on the button that reads as an amount is its price; a button with none sorts
    /// last but can still be bought.
    /// </summary>
    float Price(PushButton button) =>
        game.TextsOf(button).Select(ParseAmount).FirstOrDefault(price => price is not null) ?? float.MaxValue;

    static float? ParseAmount(string text)
    {
        // A suffix's index in Digits is its power of 1000, so "1.5" with the suffix at index 2 is
        // 1.5 x 1000 x 1000 = 1,500,000. Index 0 is skipped, as a plain number has that power
        // anyway, and if several suffixes match, the later one wins.
        var suffix = FloatExtension.Digits.Index().Skip(1).LastOrDefault(digit => text.EndsWith(digit.Item));
        var number = suffix.Item is null ? text : text[..^suffix.Item.Length];
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value * MathF.Pow(1000, suffix.Item is null ? 0 : suffix.Index)
            : null;
    }

    void VisitTown()
    {
        if (!game.Buttons("City").Any(button => button.IsUsable))
            return;
        // "City" is a toggle, so it is clicked only when the town is not in view; otherwise the
        // click would lead out of it.
        if (!IsInTown)
            game.Click("City");
        game.TapBuilding("Bank");
        if (game.Buttons("Get").FirstOrDefault() is { IsUsable: true } collect)
        {
            var money = State.Data.currency.Value;
            Open(collect);
            if (State.Data.currency.Value > money)
                Mark(BankCollected, true);
        }
        BuyCheapest();
        CloseWindow();
        if (When(Lab) is not null)
        {
            game.TapBuilding("Lab");
            // One purchase a visit, unlike the up to 60 elsewhere.
            BuyCheapest(atMost: 1);
            CloseWindow();
        }
        if (When(MergeHall) is not null)
            Merge();
        if (IsInTown)
            game.Click("City");
    }

    bool IsOnMergeField => !Engine.World.With<WindowComponent, OpenedMarker, SelectorMarker>().ToFilter().IsEmpty;

    /// <summary>The town toggle says "Back" while the town is in view.</summary>
    bool IsInTown => game.Buttons("City").Any(button => button.Entity.Has<OpenedMarker>());

    void Merge()
    {
        game.TapBuilding("Merge");
        for (var got = 0; got < 16 && game.Buttons("Get Runner").FirstOrDefault() is { IsUsable: true } get; got++)
            Open(get);
        for (var merges = 0; merges < 16; merges++)
        {
            // Looked up again for each merge, because the last one changed which runners are on
            // the field and where; the loop ends when no tier has two.
            var pair = game.FieldRunners()
                .GroupBy(runner => runner.Tier)
                .FirstOrDefault(tier => tier.Count() > 1)
                ?.Take(2)
                .ToList();
            if (pair is null)
                break;
            // A merge shows as fewer MergeComponent entities than before the drag. A drag that
            // changes nothing still uses up one of the 16 turns, so the loop ends either way.
            var before = Engine.World.With<MergeComponent>().ToFilter().ToList().Count;
            game.Drag(pair[0].Point, pair[1].Point);
            game.LetGo();
            game.Wait(0.3);
            if (Engine.World.With<MergeComponent>().ToFilter().ToList().Count < before)
                Mark(Merged, true);
        }
        // Whatever popped up meanwhile goes first, or the way back stays out of reach.
        for (var tries = 0; tries < 10 && IsOnMergeField; tries++)
        {
            CloseWhatPopsUp();
            if (game.Buttons("Back").LastOrDefault(button => button.IsUsable) is { } back)
                Open(back);
            else
                game.Wait(1);
        }
    }

    /// <summary>The milestones, one a line, in the order that they fell.</summary>
    public string Report() =>
        string.Join(Environment.NewLine, milestones.Select(reached => $"{reached.At:hh\\:mm\\:ss}  {reached.Name}"));
}
