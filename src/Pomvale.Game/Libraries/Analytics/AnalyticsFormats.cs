namespace Analytics;

/// <summary>The shapes in which some providers take an event.</summary>
public static class AnalyticsFormats
{
    public static string ToGaFormat(in AnalyticsEventComponent data) =>
        $"{data.eventName}:{data.ToString().Replace('>', ':').Replace('=', ':')}";

    /// <summary>
    /// Turns the chain (event, a, b) and the value v into {a: {b: v}}. Without a value the innermost group is empty.
    /// </summary>
    public static Dictionary<string, object> CreateNestedDictionary(ReadOnlySpan<string> chain, string? value) =>
        chain switch
        {
            [_, var name] when value is not null => new() { [name] = value },
            [_, var name, _, ..] => new() { [name] = CreateNestedDictionary(chain[1..], value) },
            _ => [],
        };
}
