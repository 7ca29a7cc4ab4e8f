using System.Diagnostics.CodeAnalysis;

namespace Pomvale.Platform.Globals;

/// <summary>A record that is saved as JSON. It may be changed in place, which publishes nothing.</summary>
public class JsonVariable<T>(GlobalStore store, T initial) : GlobalVariable<T>(store, initial)
{
    static JsonVariable() => Json.Prepare<T>();

    public override string Serialize(T value) => Json.Write(value);

    public override bool Deserialize(string text, [MaybeNullWhen(false)] out T value) => Json.TryRead(text, out value);
}

/// <summary>A record that is there only at times, and saved as "null" while it is not.</summary>
public sealed class OptionalRecord<T>(GlobalStore store) : JsonVariable<T?>(store, null)
    where T : class
{
    public override bool Deserialize(string text, out T? value)
    {
        value = null;
        return text == "null" || base.Deserialize(text, out value);
    }
}
