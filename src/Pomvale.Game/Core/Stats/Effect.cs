namespace Pomvale.Features.Stats;

/// <summary>
/// How a row's number changes the stat it names. The numbers of every row that changes a stat the same way are
/// folded together first, in the order of the rows, so that a stat comes out as it always did.
/// </summary>
public sealed class Effect
{
    /// <summary>Multiplies the stat, as x2 does.</summary>
    public static readonly Effect Factor = new("a factor", Way.Multiply, number => number);

    /// <summary>Raises the stat by a percentage.</summary>
    public static readonly Effect Raise = new("a percentage raise", Way.Multiply, Modifiers.Raise);

    /// <summary>A factor of speed, which divides an interval or a cooldown.</summary>
    public static readonly Effect Haste = new("a speed factor", Way.Divide, number => number);

    /// <summary>Adds to the stat, as +8 cursors do.</summary>
    public static readonly Effect Count = new("a count", Way.Add, number => number);

    /// <summary>Takes seconds off an interval.</summary>
    public static readonly Effect Shorten = new("seconds off", Way.Subtract, number => number);

    /// <summary>Takes a percentage off the stat.</summary>
    public static readonly Effect Cut = new("a percentage cut", Way.Cut, number => number);

    readonly Way way;
    readonly Func<float, float> term;

    Effect(string name, Way way, Func<float, float> term) => (Name, this.way, this.term) = (name, way, term);

    public string Name { get; }

    public override string ToString() => Name;

    /// <summary>What a stat is folded with, in the order in which each is applied to it.</summary>
    enum Way
    {
        Add,
        Subtract,
        Multiply,
        Divide,
        Cut,
    }

    internal const int Ways = 5;

    /// <summary>The folds of a stat's rows, by way, each with whether any row has it.</summary>
    internal ref struct Folds(Span<float> values, Span<bool> found)
    {
        readonly Span<float> values = values;
        readonly Span<bool> found = found;

        public void Add(Effect effect, float number)
        {
            var (index, term) = ((int)effect.way, effect.term(number));
            if (!found[index])
                (found[index], values[index]) = (true, IsProduct(effect.way) ? 1f : 0f);
            values[index] = IsProduct(effect.way) ? values[index] * term : values[index] + term;
        }

        /// <summary>The stat, changed by every way that some row changes it.</summary>
        public readonly float ApplyTo(float value)
        {
            for (var index = 0; index < Ways; index++)
                if (found[index])
                    value = Apply((Way)index, value, values[index]);
            return value;
        }
    }

    static bool IsProduct(Way way) => way is Way.Multiply or Way.Divide;

    static float Apply(Way way, float value, float fold) =>
        way switch
        {
            Way.Add => value + fold,
            Way.Subtract => value - fold,
            Way.Multiply => value * fold,
            Way.Divide => value / fold,
            _ => value * (100 - fold) / 100,
        };
}
