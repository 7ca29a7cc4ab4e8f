using System.Text;

namespace Analytics;

/// <summary>One event, on an entity of its own.</summary>
/// <param name="providerName">Names with ";" between them, or blank for every provider.</param>
/// <param name="customData">Its parameters. A value may be a group of further ones.</param>
public record struct AnalyticsEventComponent(
    string? providerName,
    string? eventName,
    Dictionary<string, object>? customData = null
)
{
    public string? revenueProductId;
    public double revenueValue;
    public string? revenueCurrency;

    /// <summary>Makes it a revenue event.</summary>
    public string? revenueTransactionId;
    public string? revenueReceipt;

    public override readonly string ToString()
    {
        var text = new StringBuilder(eventName);
        if (customData is not null)
            Append(text.Append(' '), customData);
        if (!string.IsNullOrWhiteSpace(revenueTransactionId))
            text.Append(
                $" Id:{revenueProductId} Price:{revenueValue} Currency:{revenueCurrency} TransactionId:{revenueTransactionId}"
            );
        return text.ToString();
    }

    static void Append(StringBuilder text, Dictionary<string, object> parameters)
    {
        foreach (var (key, value) in parameters)
            if (value is Dictionary<string, object> group)
                Append(text.Append('>'), group);
            else
                text.AppendLine($"{key}={value}");
    }
}
