namespace Pomvale.Features.Ads;

/// <summary>
/// One row of <see cref="BonusKinds"/>: a kind of free bonus, known by the component that it carries. It makes the
/// bonus's entity, which knows its kind from then on, sets what the bonus gives from its levels, says so on its button and in its window, and pays it
/// when the window closes. Everything else about a bonus is the same for every kind.
/// </summary>
public abstract class BonusKind
{
    /// <summary>A timed bonus that gives one number, a count or a factor of <see cref="BonusNumbers"/>, set by its level.</summary>
    /// <param name="make">The kind's component around its saved number.</param>
    public static TimedBonus<TKind> Timed<TKind, TVariable, TNumber>(
        BonusNumber<TVariable, TNumber> number,
        Func<TVariable, TKind> make,
        Func<TKind, TVariable> value,
        Func<int, TNumber> formula,
        Func<int, float> duration
    )
        where TKind : struct
        where TVariable : GlobalVariable<TNumber>
        where TNumber : INumberBase<TNumber> =>
        new NumberBonus<TKind, TVariable, TNumber>(number, make, value, formula, duration);

    /// <summary>
    /// A stat that this kind changes while it runs, by its number, rebuilt on the bonus when it starts and ends.
    /// </summary>
    public BonusKind Changes(StatKind stat, Effect effect)
    {
        Effects.Add(stat, effect);
        return this;
    }

    /// <summary>The stats that it changes while it runs.</summary>
    public StatEffects Effects { get; } = new();

    /// <summary>
    /// Makes the bonus's entity with the component of this kind and its levels, each saved under the key and a name
    /// of its own.
    /// </summary>
    public Entity Equip(World world, GlobalStore globals, string key) =>
        Build(world, globals, key).Set(new BonusKindComponent(this));

    private protected abstract Entity Build(World world, GlobalStore globals, string key);

    /// <summary>The component that a bonus of this kind carries.</summary>
    public abstract Type Marker { get; }

    internal abstract bool Fits(Entity bonus);

    /// <summary>It runs for a while, and counts only through the stats that it asks for.</summary>
    public virtual bool Lasts => false;

    /// <summary>A bonus of this kind would run and change nothing.</summary>
    public bool ChangesNothing => Lasts && Effects.IsEmpty;

    /// <summary>The bonuses of this kind that run, if it is one that runs.</summary>
    internal virtual Filter? Running(World world) => null;

    /// <summary>The number by which a bonus of this kind changes its stats.</summary>
    internal virtual float NumberOf(Entity bonus) => 0;

    internal virtual void SetFromLevels(Entity bonus) { }

    /// <summary>What the button promises, in a word.</summary>
    internal abstract string ShortValue(Entity bonus, Singletons game);

    /// <summary>
    /// Settles what the bonus will give as its window opens, and returns the money of that promise, which is saved
    /// with it until it is collected.
    /// </summary>
    internal virtual float Promise(Entity bonus, Singletons game) => 0;

    /// <summary>Holds the bonus to the money that it promised before the game was left.</summary>
    internal virtual void Recall(Entity bonus, float gold) { }

    /// <summary>Writes what the bonus gave into its window.</summary>
    internal abstract void Describe(Entity bonus, RewardUiComponent window);

    /// <summary>Every text that <see cref="Describe"/> looks up, as it is written there.</summary>
    private protected abstract IEnumerable<string> Texts { get; }

    /// <summary>The terms of its window, which every language must have.</summary>
    public IEnumerable<string> Terms => Texts.Select(RewardSystem.TermOf);

    /// <summary>Gives the bonus, as its window closes.</summary>
    internal abstract void Pay(Entity bonus, Singletons game, World world);

    /// <summary>A term in the language shown, with its numbered parameters filled in.</summary>
    protected static string Say(string text, params string[] values) =>
        InfoText.Fill(RewardSystem.GetTerm(text), values);
}
