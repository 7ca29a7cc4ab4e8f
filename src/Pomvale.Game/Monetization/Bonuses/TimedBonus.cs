namespace Pomvale.Features.Ads;

/// <summary>
/// A bonus that runs for a while and then ends: what it gives is set from its level, and how long it runs from its
/// duration level. Its window also shows what the next levels would give.
/// </summary>
public abstract class TimedBonus<TKind>(Func<int, float> duration) : BonusKind
    where TKind : struct
{
    const string Lasting = "Duration:\n<color=\"blue\">{0}s</color> -> <color=\"blue\">{1}s</color>";

    string given = "";
    string change = "";

    /// <summary>The texts of its window, whose terms are the English texts on one line.</summary>
    /// <param name="given">What was given and for how many seconds.</param>
    /// <param name="change">What it gives now and what it would give a level higher.</param>
    public TimedBonus<TKind> Says(string given, string change)
    {
        (this.given, this.change) = (given, change);
        return this;
    }

    private protected override Entity Build(World world, GlobalStore globals, string key) =>
        world
            .Post(Make(globals, key))
            .Set(new LevelComponent(globals.SavedInt($"{key}.level")))
            .Set(
                new BonusDurationComponent(
                    globals.SavedFloat($"{key}.duration"),
                    globals.SavedInt($"{key}.durationLevel")
                )
            )
            // It has a bar among the running bonuses.
            .Set<ActiveBonusMarker>();

    public override Type Marker => typeof(TKind);

    internal override bool Fits(Entity bonus) => bonus.Has<TKind>();

    public override bool Lasts => true;

    internal override void SetFromLevels(Entity bonus)
    {
        var (seconds, time) = bonus.Get<BonusDurationComponent>();
        SetValue(bonus.Get<TKind>(), bonus.Level.Value);
        seconds.Value = duration(time.Value);
    }

    internal override string ShortValue(Entity bonus, Singletons game) => Sign + Given(bonus.Get<TKind>());

    internal override void Describe(Entity bonus, RewardUiComponent window)
    {
        var (seconds, time) = bonus.Get<BonusDurationComponent>();
        var level = bonus.Level.Value;
        var kind = bonus.Get<TKind>();
        window.tmp.Text = Say(given, Given(kind), seconds.Value.Plain());
        window.valueTmp.Text = Say(change, Now(kind), At(level + 1));
        window.durationTmp.Text = Say(Lasting, seconds.Value.Plain(), duration(time.Value + 1).Plain());
        // Nothing raises these levels yet, so there is no next level to show.
        window.valueTmp.Active = level > 0;
        window.durationTmp.Active = time.Value > 0;
    }

    private protected override IEnumerable<string> Texts => [given, change, Lasting];

    internal override void Pay(Entity bonus, Singletons game, World world) => bonus.StartBonus();

    /// <summary>"+" for a number lent, "x" for a factor.</summary>
    private protected abstract string Sign { get; }

    /// <summary>The kind's component, around its value saved under the key.</summary>
    private protected abstract TKind Make(GlobalStore globals, string key);

    private protected abstract void SetValue(TKind kind, int level);

    internal override Filter Running(World world) => world.With<TKind, ActiveComponent>();

    internal override float NumberOf(Entity bonus) => Number(bonus.Get<TKind>());

    private protected abstract float Number(TKind kind);

    /// <summary>What it gives, as the first line of its window and its button say it.</summary>
    private protected abstract string Given(TKind kind);

    /// <summary>What it gives, in full, as the line that compares it with the next level says it.</summary>
    private protected abstract string Now(TKind kind);

    /// <summary>What it would give at a level, in full.</summary>
    private protected abstract string At(int level);
}

/// <summary>How a timed bonus's one number is saved and written: a count lent, or a factor.</summary>
/// <param name="Sign">"+" for a count, "x" for a factor.</param>
/// <param name="Key">Its name after the bonus's key.</param>
/// <param name="Short">As its button and the first line of its window say it.</param>
/// <param name="Full">As the line that compares it with the next level says it.</param>
public sealed record BonusNumber<TVariable, TNumber>(
    string Sign,
    string Key,
    Func<GlobalStore, string, TVariable> Save,
    Func<TNumber, string> Short,
    Func<TNumber, string> Full
)
    where TVariable : GlobalVariable<TNumber>;

/// <summary>The two numbers that a timed bonus may give.</summary>
public static class BonusNumbers
{
    /// <summary>A number of something lent, such as cursors.</summary>
    public static readonly BonusNumber<GlobalInt, int> Count = new(
        "+",
        "amount",
        (globals, key) => globals.SavedInt(key),
        amount => amount.Plain(),
        amount => amount.Plain()
    );

    /// <summary>A factor that multiplies something, such as the income.</summary>
    public static readonly BonusNumber<GlobalFloat, float> Factor = new(
        "x",
        "factor",
        (globals, key) => globals.SavedFloat(key),
        factor => factor.Format(),
        factor => factor.Plain()
    );
}

/// <summary>A timed bonus whose component holds one saved number, set from its level by a formula.</summary>
sealed class NumberBonus<TKind, TVariable, TNumber>(
    BonusNumber<TVariable, TNumber> number,
    Func<TVariable, TKind> make,
    Func<TKind, TVariable> value,
    Func<int, TNumber> formula,
    Func<int, float> duration
) : TimedBonus<TKind>(duration)
    where TKind : struct
    where TVariable : GlobalVariable<TNumber>
    where TNumber : INumberBase<TNumber>
{
    private protected override string Sign => number.Sign;

    private protected override TKind Make(GlobalStore globals, string key) =>
        make(number.Save(globals, $"{key}.{number.Key}"));

    private protected override void SetValue(TKind kind, int level) => value(kind).Value = formula(level);

    private protected override float Number(TKind kind) => float.CreateTruncating(value(kind).Value);

    private protected override string Given(TKind kind) => number.Short(value(kind).Value);

    private protected override string Now(TKind kind) => number.Full(value(kind).Value);

    private protected override string At(int level) => number.Full(formula(level));
}
