namespace Derovurazur.Core;

public sealed record AdvertisingData(int entityId, string placement)
{
    public AdvertisingData(string placement)
        : this(0, placement) { }

    public override string ToString() => $"EntityId:{entityId} Placement:{placement}";
}

public record struct AnalyticsData(string name, string value, bool hasValue, bool isAd)
{
    public AnalyticsData(string name, string value, bool isAd)
        : this(name, value, hasValue: true, isAd) { }

    /// <summary>The end of a name such as a&gt;b&gt;c stands in for the value.</summary>
    public AnalyticsData(string name)
        : this(name, name[(name.LastIndexOf('>') + 1)..], hasValue: false, isAd: false) { }
}

/// <summary>An event whose payload is a record, with JSON as its text form.</summary>
public abstract class RecordEvent<T>(GlobalStore store) : GlobalEvent<T>(store)
{
    public override object? LastValue => IsPublished ? Json.Write(Latest) : null;
}

public sealed class AdvertisingEvent(GlobalStore store) : RecordEvent<AdvertisingData>(store);

public sealed class AnalyticsEvent(GlobalStore store) : RecordEvent<AnalyticsData>(store);
