/*
 * Inspects a running game for states that no play should lead to. Check hands one list to four
 * groups of rules in turn, on balances, finite numbers, skill points and the roster; each appends
 * what it finds and carries on, so one call can report several faults, and an empty list means
 * that the rules held. TopWindow and Reachable stand apart from Check and ask the canvas whether
 * the pointer can get at a control. The reflection behind the number checks is cached for the
 * whole process.
 */
using System.Reflection;
using Pomvale.Content;

namespace Pomvale.Workbench;

/// <summary>What must hold after every frame, whatever the player did. Each broken rule is one line of text.</summary>
public static class Invariants
{
    public static List<string> Check(GameRun run)
    {
        var (world, game) = (run.Engine.World, run.Main.Singletons);
        List<string> broken = [];
        Balances(world, game, broken);
        Numbers(world, game, broken);
        SkillPoints(world, game, broken);
        Roster(world, game, broken);
        return broken;
    }

    /// <summary>The window in front, with whether the pointer can reach a button of it.</summary>
    public static (Widget? Window, bool HasWayOut) TopWindow(Engine engine)
    {
        var top = FrontWindow.Find(engine);
        // With no window in front HasWayOut is false as well, so a caller has to look at Window
        // first. Otherwise one reachable control is enough, be it the window itself or one that
        // Shown gives for it.
        return (
            top,
            top is not null
                && FrontWindow
                    .Shown(top)
                    .Prepend(top)
                    .OfType<Control>()
                    .Any(control => Reachable(engine.Canvas, control))
        );
    }

    /// <summary>Shown, usable, and the first thing the pointer meets at its centre.</summary>
    public static bool Reachable(Canvas canvas, Control control) =>
        control.IsShown
        && control.IsUsable
        && control.ShownBounds is { Width: > 0, Height: > 0 } box
        && canvas.Raycast(box.Center)?.Closest<Control>() == control;

    static void Balances(World world, Singletons game, List<string> broken)
    {
        ref var data = ref game.Data;
        NotNegative("money", data.currency.Value);
        NotNegative("money earned", data.totalCurrency.Value);
        NotNegative("tickets", data.tickets.Value);
        NotNegative("nuts", data.nuts.Value);
        NotNegative("clicks", data.clicks.Value);
        foreach (var entity in world.With<SkillDataComponent>().ToFilter().ToList())
        {
            var skill = entity.Get<SkillDataComponent>().data;
            NotNegative($"{skill.NameTerm} cards", skill.Exp);
            NotNegative($"{skill.NameTerm} level", skill.Level);
        }

        void NotNegative(string name, double value)
        {
            // Written as a negation so that NaN is reported too: every ordered comparison with NaN
            // is false, so value < 0 would let it through.
            if (!(value >= 0))
                broken.Add($"{name} is {value}");
        }
    }

    /// <summary>
    /// Infinity and NaN spread into what is computed from them, so they are looked for both in the
    /// running totals and in the components that hold costs, powers and the like. Levels are
    /// checked for their sign instead.
    /// </summary>
    static void Numbers(World world, Singletons game, List<string> broken)
    {
        ref var data = ref game.Data;
        Finite("game", data.currency.Value, data.totalCurrency.Value, data.totalGps.Value, data.geps.Value);
        Finite("game", data.heps.Value, data.tickets.Value);
        Finite("runner experience", game.GoblinStats.Exp.Value);
        Finite("hermit experience", game.HermitStats.Exp.Value);
        foreach (var entity in world.With<LevelComponent>().ToFilter().ToList())
            if (entity.Level.Value < 0)
                broken.Add($"a level is {entity.Level.Value}");
        foreach (var entity in world.With<CostComponent>().ToFilter().ToList())
            Fields("cost", entity.Get<CostComponent>());
        foreach (var entity in world.With<GoblinComponent>().ToFilter().ToList())
            Fields("runner", entity.Get<GoblinComponent>());
        foreach (var entity in world.With<SkillDataComponent>().ToFilter().ToList())
            Fields("active skill", entity.Get<SkillDataComponent>().data);
        Fields("hermit", game.Hermit.Get<HermitDataComponent>());
        Fields("cursors", game.Cursor.Get<CursorDataComponent>());
        Fields("runners", game.Goblin.Get<GoblinsDataComponent>());
        Fields("runner stats", game.GoblinStats.Get<GoblinStatsDataComponent>());
        Fields("hermit stats", game.HermitStats.Get<HermitStatsDataComponent>());
        Fields("dwarf", game.DwarfState.Get<DwarfDataComponent>());

        void Finite(string name, params ReadOnlySpan<double> values)
        {
            foreach (var value in values)
                if (!double.IsFinite(value))
                    broken.Add($"a number of the {name} is {value}");
        }

        // Taking the component as object lets one method read any type by reflection. A float is
        // widened to double before the test, which keeps an infinity or NaN what it was.
        void Fields(string name, object value)
        {
            foreach (var (field, read) in FloatFields(value.GetType()))
                if (!double.IsFinite(Convert.ToDouble(read(value))))
                    broken.Add($"{name}: {field} is {read(value)}");
        }
    }

    /// <summary>
    /// Filled once for each type, since looking up members by reflection is slow and the rules are
    /// meant to be checked after every frame. It is shared by all runs in the process, so
    /// FloatFields holds a lock on it while it looks up and fills.
    /// </summary>
    static readonly Dictionary<Type, (string, Func<object, object?>)[]> FloatFieldsByType = [];

    /// <summary>The numbers that a value holds, in its fields or, for a record, its properties.</summary>
    static (string Name, Func<object, object?> Read)[] FloatFields(Type type)
    {
        lock (FloatFieldsByType)
        {
            // Indexers are left out because reading one needs an argument. Only float and double
            // count as numbers here, since an integer cannot be infinite or NaN.
            if (!FloatFieldsByType.TryGetValue(type, out var fields))
                FloatFieldsByType[type] = fields = [
                    .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                        .Where(field => IsNumber(field.FieldType))
                        .Select(field => (field.Name, (Func<object, object?>)field.GetValue)),
                    .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
                        .Where(property => IsNumber(property.PropertyType) && property.GetIndexParameters().Length == 0)
                        .Select(property => (property.Name, (Func<object, object?>)property.GetValue)),
                ];
            return fields;
        }

        static bool IsNumber(Type type) => type == typeof(float) || type == typeof(double);
    }

    /// <summary>Unspent and invested points make up what the tree earned, and none is spent twice or is owed.</summary>
    static void SkillPoints(World world, Singletons game, List<string> broken)
    {
        Tree<GoblinsSkillsMarker>("runner tree", game.SkilledGoblin);
        Tree<HermitSkillsMarker>("hermit tree", game.Spellbook);

        // TTree picks the skills that belong to one tree, while essence holds the points of that
        // same tree; the two must be passed as a matching pair.
        void Tree<TTree>(string name, Entity essence)
            where TTree : struct
        {
            var (current, total) = essence.Get<SkillPointsComponent>();
            // Summed as long, so that many large investments do not overflow an int. With 10
            // points earned and 7 invested, 3 must be unspent; with 12 invested, 0.
            var invested = world
                .With<SkillPointsInvestedComponent, TTree>()
                .ToFilter()
                .ToList()
                .Sum(skill => (long)skill.Get<SkillPointsInvestedComponent>().points.Value);
            // Only a damaged save invests more than was earned; then nothing is left unspent.
            if (current.Value != Math.Max(0, total.Value - invested))
                broken.Add($"{name}: {current.Value} unspent and {invested} invested of {total.Value}");
        }
    }

    /// <summary>
    /// Every runner of the roster stands on the track or on the merge field, as far as the field has room, and
    /// the roster never holds more than was bought and won.
    /// </summary>
    static void Roster(World world, Singletons game, List<string> broken)
    {
        var roster = game.GoblinSave.Value.tiers;
        if (roster.Any(tier => tier.Key < 0 || tier.Value < 0))
            broken.Add(
                $"the roster has {string.Join(", ", roster.Select(tier => $"{tier.Value} of tier {tier.Key}"))}"
            );
        // A negative count, already reported above, is taken as zero here, so that it does not
        // cancel out runners of other tiers.
        var owned = roster.Sum(tier => (long)Math.Max(0, tier.Value));
        // Lent runners are on the track without being in the roster, so they are left out here and
        // counted on their own below.
        var onTrack = world.With<GoblinComponent>().Without<LentRunnerMarker>().ToFilter().Count;
        var onField = world.With<MergeComponent>().ToFilter().Count;
        // Were GetFull to give 30, a roster of 35 would need 30 runners on track and field
        // together, and a roster of 12 would need all 12.
        if (onTrack + onField != Math.Min(owned, Goblin.GetFull()))
            broken.Add($"the roster has {owned} runners, the track {onTrack} and the field {onField}");

        var lent = world.With<GoblinComponent, LentRunnerMarker>().ToFilter().Count;
        if (lent != game.Goblin.Get<GoblinsAmountComponent>().adsAmount)
            broken.Add($"{lent} runners are lent of {game.Goblin.Get<GoblinsAmountComponent>().adsAmount}");

        var earned = (long)game.Goblin.Get<GoblinsDataComponent>().amount + game.GiftedRunners.Value;
        var stands = roster.Sum(tier => Math.Max(0, tier.Value) * Math.Pow(2, tier.Key));
        // Only an excess is reported: a roster that stands for fewer runners than were bought or
        // won passes.
        if (game.GoblinSave.Value.CountBought() > earned)
            broken.Add(
                $"the roster stands for {game.GoblinSave.Value.CountBought()} runners of {earned} bought or won"
            );
    }
}
