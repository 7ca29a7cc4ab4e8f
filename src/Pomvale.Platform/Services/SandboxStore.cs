using System.Globalization;

namespace Pomvale.Platform.Services;

public enum StoreItemKind
{
    Consumable,
    OneTime,
    Subscription,
}

/// <summary>A product as the store sells it. A subscription runs for <paramref name="Days"/>.</summary>
public sealed record StoreItem(
    string Id,
    StoreItemKind Kind,
    decimal Price,
    string Currency,
    string Title,
    int Days = 0
)
{
    /// <summary>The price as a store writes it: in the player's culture, as they would read it.</summary>
    public string PriceText => Price.ToString("0.00", CultureInfo.CurrentCulture);
}

/// <summary>
/// The platform's in-app purchases. What follows a call comes back as events, always inside a step of the game, and a
/// purchase is reported in the very step in which it is recorded, so that one save holds both it and what it bought.
/// </summary>
public interface IStore
{
    bool IsReady { get; }

    /// <summary>The purchase that waits for the player's answer, if any.</summary>
    StoreItem? Pending { get; }

    /// <summary>The subscriptions in force now.</summary>
    IReadOnlySet<string> ActiveSubscriptions { get; }

    /// <summary>Starts loading the products. Ready is raised once they are.</summary>
    void Load(IReadOnlyList<StoreItem> items);

    StoreItem? Find(string id);

    /// <summary>Asks the player to confirm. Nothing is recorded until they do.</summary>
    void Buy(string id);

    void Confirm();

    void Cancel();

    /// <summary>Hands over again every one-time product owned and every subscription in force.</summary>
    void Restore();

    event Action<bool>? Ready;
    event Action<string>? Purchased;

    /// <summary>The answer to a purchase: its product, and whether it went through.</summary>
    event Action<string, bool>? Answered;

    event Action<bool>? Restored;
}

/// <summary>
/// A store that charges nothing: it asks the player to confirm or cancel, and remembers in the save what is owned and
/// when each subscription ends.
/// </summary>
public sealed class SandboxStore(Preferences preferences, TimeProvider clock) : IStore
{
    public const float LoadSeconds = 1;
    const string Prefix = "sandboxStore.";

    readonly Dictionary<string, StoreItem> items = [];
    readonly List<StoreItem> confirmed = [];
    float loading = -1;

    public bool IsReady { get; private set; }
    public StoreItem? Pending { get; private set; }

    public IReadOnlySet<string> ActiveSubscriptions =>
        items
            .Values.Where(item => item.Kind == StoreItemKind.Subscription && Ends(item.Id) > clock.GetUtcNow())
            .Select(item => item.Id)
            .ToHashSet();

    public event Action<bool>? Ready;
    public event Action<string>? Purchased;
    public event Action<string, bool>? Answered;
    public event Action<bool>? Restored;

    /// <summary>How often a product was bought, as this store remembers it.</summary>
    public int TimesBought(string id) => preferences.GetInt(Prefix + "bought." + id);

    public void Load(IReadOnlyList<StoreItem> list)
    {
        foreach (var item in list)
            items[item.Id] = item;
        loading = LoadSeconds;
    }

    public StoreItem? Find(string id) => IsReady ? items.GetValueOrDefault(id) : null;

    public void Buy(string id)
    {
        if (Pending is not null)
            return;
        if (
            Find(id) is not { } item
            || IsOwned(item)
            || (item.Kind != StoreItemKind.Consumable && confirmed.Contains(item))
        )
        {
            Answered?.Invoke(id, false);
            return;
        }
        Pending = item;
    }

    /// <summary>
    /// The purchase is recorded and reported where service callbacks belong. A click can come while an ad holds the
    /// game, when no system runs to grant it, and a save taken meanwhile must not hold the one without the other.
    /// </summary>
    public void Confirm()
    {
        if (Pending is not { } item)
            return;
        Pending = null;
        confirmed.Add(item);
    }

    void Record(StoreItem item)
    {
        var key = Prefix + "bought." + item.Id;
        preferences.SetInt(key, preferences.GetInt(key) + 1);
        if (item.Kind == StoreItemKind.Subscription)
            preferences.SetString(
                Prefix + "ends." + item.Id,
                clock.GetUtcNow().AddDays(item.Days).ToString("O", CultureInfo.InvariantCulture)
            );
        Answered?.Invoke(item.Id, true);
        Purchased?.Invoke(item.Id);
    }

    public void Cancel()
    {
        if (Pending is not { } item)
            return;
        Pending = null;
        Answered?.Invoke(item.Id, false);
    }

    public void Restore()
    {
        if (!IsReady)
        {
            Restored?.Invoke(false);
            return;
        }
        foreach (var item in items.Values.Where(item => item.Kind != StoreItemKind.Consumable && IsOwned(item)))
            Purchased?.Invoke(item.Id);
        Restored?.Invoke(true);
    }

    bool IsOwned(StoreItem item) =>
        item.Kind switch
        {
            StoreItemKind.OneTime => TimesBought(item.Id) > 0,
            StoreItemKind.Subscription => Ends(item.Id) > clock.GetUtcNow(),
            _ => false,
        };

    DateTimeOffset Ends(string id) =>
        DateTimeOffset.TryParse(
            preferences.GetString(Prefix + "ends." + id),
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var end
        )
            ? end
            : DateTimeOffset.MinValue;

    /// <summary>Runs the loading by one step; the game hears of it where service callbacks belong.</summary>
    internal void Advance(float seconds)
    {
        var due = confirmed.ToArray();
        confirmed.Clear();
        foreach (var item in due)
            Record(item);
        if (loading < 0)
            return;
        loading -= seconds;
        if (loading > 0)
            return;
        loading = -1;
        IsReady = true;
        Ready?.Invoke(true);
    }
}
