using System.Globalization;

namespace Pomvale.Platform.Globals;

public sealed class GlobalInt(GlobalStore store, int initial = 0) : GlobalVariable<int>(store, initial)
{
    /// <summary>The least and the most that a stored text may hold; anything else is damage.</summary>
    public int Least { get; init; } = int.MinValue;

    public int Most { get; init; } = int.MaxValue;

    public override string Serialize(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected override bool KeepsText => true;

    public override bool Deserialize(string text, out int value) => Parse(text, out value) && IsInRange(value);

    protected override bool Parse(string text, out int value) => StoredNumber.TryParse(text, out value);

    protected override bool IsInRange(int value) => value >= Least && value <= Most;
}

/// <summary>Always finite, so that one bad sum cannot poison a balance or a save.</summary>
public sealed class GlobalFloat(GlobalStore store, float initial = 0) : GlobalVariable<float>(store, initial)
{
    /// <summary>The least and the most that a stored text may hold; anything else is damage.</summary>
    public float Least { get; init; } = float.MinValue;

    public float Most { get; init; } = float.MaxValue;

    public override string Serialize(float value) => value.ToString(CultureInfo.InvariantCulture);

    protected override bool KeepsText => true;

    public override bool Deserialize(string text, out float value) => Parse(text, out value) && IsInRange(value);

    protected override bool Parse(string text, out float value) => StoredNumber.TryParse(text, out value);

    protected override bool IsInRange(float value) => value >= Least && value <= Most;

    protected override float Admit(float value) => StoredNumber.Finite(value, fallback: Value);
}

/// <summary>
/// A <see cref="GlobalFloat"/> for sums too large for its precision, such as a balance: it reads every text that one
/// wrote. Always finite.
/// </summary>
public sealed class GlobalDouble(GlobalStore store, double initial = 0) : GlobalVariable<double>(store, initial)
{
    /// <summary>The least and the most that a stored text may hold; anything else is damage.</summary>
    public double Least { get; init; } = double.MinValue;

    public double Most { get; init; } = double.MaxValue;

    public override string Serialize(double value) => value.ToString(CultureInfo.InvariantCulture);

    protected override bool KeepsText => true;

    public override bool Deserialize(string text, out double value) => Parse(text, out value) && IsInRange(value);

    protected override bool Parse(string text, out double value) => StoredNumber.TryParse(text, out value);

    protected override bool IsInRange(double value) => value >= Least && value <= Most;

    protected override double Admit(double value) => StoredNumber.Finite(value, fallback: Value);
}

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
