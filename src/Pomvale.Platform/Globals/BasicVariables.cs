using System.Globalization;

namespace Pomvale.Platform.Globals;

/// <summary>
/// A saved number, always finite, so that one bad sum cannot poison a balance or a save. A stored text outside
/// <see cref="Least"/> and <see cref="Most"/> is damage.
/// </summary>
public abstract class GlobalNumber<T>(GlobalStore store, T initial) : GlobalVariable<T>(store, initial)
    where T : struct, INumber<T>, IMinMaxValue<T>
{
    public T Least { get; init; } = T.MinValue;

    public T Most { get; init; } = T.MaxValue;

    public override string Serialize(T value) => value.ToString(null, CultureInfo.InvariantCulture);

    protected override bool KeepsText => true;

    public override bool Deserialize(string text, out T value) => Parse(text, out value) && IsInRange(value);

    protected override bool Parse(string text, out T value) => StoredNumber.TryParse(text, out value);

    protected override bool IsInRange(T value) => value >= Least && value <= Most;

    protected override T Admit(T value) => StoredNumber.Finite(value, fallback: Value);
}

public sealed class GlobalInt(GlobalStore store, int initial = 0) : GlobalNumber<int>(store, initial);

public sealed class GlobalFloat(GlobalStore store, float initial = 0) : GlobalNumber<float>(store, initial);

/// <summary>
/// A <see cref="GlobalFloat"/> for sums too large for its precision, such as a balance: it reads every text that one
/// wrote.
/// </summary>
public sealed class GlobalDouble(GlobalStore store, double initial = 0) : GlobalNumber<double>(store, initial);

public class GlobalBool(GlobalStore store, bool initial = false) : GlobalVariable<bool>(store, initial)
{
    public override string Serialize(bool value) => value.ToString();

    public override bool Deserialize(string text, out bool value) => bool.TryParse(text, out value);
}

public sealed class GlobalString(GlobalStore store, string initial = "") : GlobalVariable<string>(store, initial)
{
    public override string Serialize(string value) => value;

    public override bool Deserialize(string text, out string value)
    {
        value = text;
        return true;
    }
}

/// <summary>Holds a sprite or the like. It cannot be saved.</summary>
public sealed class GlobalObject(GlobalStore store, object? initial = null) : GlobalVariable<object?>(store, initial)
{
    public override string Serialize(object? value) => $"{value}";

    public override bool Deserialize(string text, out object? value) => throw new NotSupportedException();
}
