namespace Pomvale.Features.Stats;

/// <summary>
/// A derived stat, which bonuses and researches change by naming it on their rows. It is rebuilt when its recompute
/// marker is posted, or its reader takes its rows each time it uses it.
/// </summary>
public sealed class StatKind
{
    readonly Action<Entity>? request;
    readonly Func<Singletons, float>? read;

    StatKind(string name, Action<Entity>? request, Func<Singletons, float>? read) =>
        (Name, this.request, this.read) = (name, request, read);

    /// <param name="read">Its value as it was last rebuilt; without it, its rows applied to one.</param>
    public static StatKind RebuiltBy<TRecompute>(string name, Func<Singletons, float>? read = null)
        where TRecompute : struct => new(name, entity => entity.Set<TRecompute>(), read);

    public static StatKind ReadWhenUsed(string name) => new(name, null, null);

    /// <summary>In words, for the content's faults.</summary>
    public string Name { get; }

    /// <summary>Asks for it to be rebuilt, on any entity; one that is read when used needs nothing.</summary>
    public void Request(Entity on) => request?.Invoke(on);

    /// <summary>What it is now, as its reader sees it.</summary>
    public float Read(Singletons game) => read?.Invoke(game) ?? game.Sources.Apply(this, 1);

    public override string ToString() => Name;
}

/// <summary>A stat that a row changes, and how.</summary>
public sealed record StatEffect(StatKind Stat, Effect Effect);

/// <summary>The stats that one row changes, as it names them.</summary>
public sealed class StatEffects
{
    readonly List<StatEffect> effects = [];

    public IReadOnlyList<StatEffect> All => effects;

    public bool IsEmpty => effects.Count == 0;

    public void Add(StatKind stat, Effect effect) => effects.Add(new(stat, effect));

    /// <summary>Asks for each stat to be rebuilt, once.</summary>
    public void Request(Entity on)
    {
        foreach (var stat in effects.Select(effect => effect.Stat).Distinct())
            stat.Request(on);
    }
}
