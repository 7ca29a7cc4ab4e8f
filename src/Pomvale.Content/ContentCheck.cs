namespace Pomvale.Content;

/// <summary>
/// What the content must hold to for a run to start. Each check names every fault it finds, in words, so that a
/// broken content stops the start, in every build, with all that is wrong with it.
/// </summary>
public static class ContentCheck
{
    /// <summary>
    /// Stops the start of a run whose content is broken. A release stops too: its content is what the tests ran on,
    /// and playing on would lose whatever a repeated key holds.
    /// </summary>
    internal static void Require(GameRun run, IEnumerable<Type> researchMarkers)
    {
        var faults = Faults(run, researchMarkers);
        if (faults.Count > 0)
            throw new InvalidOperationException(
                "The content is broken:" + string.Concat(faults.Select(fault => "\n- " + fault))
            );
    }

    /// <summary>The faults of a run's content, after it was set up: none, for a run that started.</summary>
    public static List<string> Faults(GameRun run) => Faults(run, ResearchMarkers());

    static List<string> Faults(GameRun run, IEnumerable<Type> researchMarkers) =>
        [
            .. ResearchRows(run.Main.Researches, researchMarkers),
            .. BonusRows(BonusKinds.All, BonusScene.Kinds),
            .. RewardIcons(run.Engine.Scene.FindBehaviour<MonoData>()?.icons ?? []),
            .. SystemsOnce(run.Order),
            .. KeysOnce(run.Engine.Globals),
        ];

    /// <summary>Each research marker has exactly one row in the lab, and each row names a stat that it changes.</summary>
    public static IEnumerable<string> ResearchRows(IEnumerable<Research> rows) => ResearchRows(rows, ResearchMarkers());

    /// <summary>
    /// Every research marker of the game, by name. Looking through all the game's types takes a moment, so a run
    /// starts on it at once, on another thread.
    /// </summary>
    internal static Type[] ResearchMarkers() =>
        [
            .. typeof(IResearchMarker)
                .Assembly.GetTypes()
                .Where(type => type.IsValueType && type.IsAssignableTo(typeof(IResearchMarker)))
                .OrderBy(type => type.Name),
        ];

    static IEnumerable<string> ResearchRows(IEnumerable<Research> rows, IEnumerable<Type> markers)
    {
        var counts = rows.CountBy(row => row.Marker).ToDictionary();
        foreach (var marker in markers)
            switch (counts.GetValueOrDefault(marker))
            {
                case 0:
                    yield return $"{marker.Name} has no row among the lab's researches.";
                    break;
                case > 1 and var count:
                    yield return $"{marker.Name} has {count} rows among the lab's researches.";
                    break;
            }
        foreach (var row in rows.Where(row => row.Effects.IsEmpty))
            yield return $"The research {row.Marker.Name} changes no stat: its row names no .Changes(…).";
    }

    /// <summary>
    /// Each kind of bonus has one row in the scene and each row a kind, and each timed kind names a stat that it
    /// changes.
    /// </summary>
    public static IEnumerable<string> BonusRows(
        IReadOnlyCollection<BonusKind> kinds,
        IEnumerable<(string Key, BonusKind Kind)> rows
    )
    {
        var scene = rows.ToList();
        foreach (var kind in kinds.Where(kind => !scene.Exists(row => row.Kind == kind)))
            yield return $"The bonus kind {kind.Marker.Name} of BonusKinds.All has no row in BonusScene.";
        foreach (var (key, kind) in scene.Where(row => !kinds.Contains(row.Kind)))
            yield return $"The bonus \"{key}\" ({kind.Marker.Name}) is missing from BonusKinds.All.";
        foreach (var kind in kinds.Concat(scene.Select(row => row.Kind)).Distinct().Where(kind => kind.ChangesNothing))
            yield return $"The timed bonus {kind.Marker.Name} changes no stat: its row names no .Changes(…).";
    }

    /// <summary>Each kind of reward has an icon, but a new skill, which shows that of the skill it unlocks.</summary>
    public static IEnumerable<string> RewardIcons(IReadOnlyDictionary<RewardType, Sprite> icons) =>
        Enum.GetValues<RewardType>()
            .Where(kind => kind != RewardType.NewSkill && !icons.ContainsKey(kind))
            .Select(kind => $"The reward {kind} has no icon.");

    /// <summary>Each system and initializer stands once in the order: twice, it would run twice.</summary>
    public static IEnumerable<string> SystemsOnce(Installer order) =>
        order
            .Initializers.Concat<object>(order.Systems)
            .Concat(order.LateSystems)
            .CountBy(system => system.GetType())
            .Where(entry => entry.Value > 1)
            .Select(entry => $"{NameOf(entry.Key)} stands {entry.Value} times in the system order.");

    /// <summary>Each saved key belongs to one variable: a second one would be neither loaded nor saved.</summary>
    public static IEnumerable<string> KeysOnce(GlobalStore globals) =>
        globals
            .RepeatedKeys.CountBy(key => key)
            .Select(entry => $"\"{entry.Key}\" is the key of {entry.Value + 1} saved variables.");

    static string NameOf(Type type) =>
        type.IsGenericType
            ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(NameOf))}>"
            : type.Name;
}
