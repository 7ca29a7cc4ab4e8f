/*
 * Defines the events by which purchases, requests, responses and restores are announced, and
 * gathers them in one object. Each payload type has its own event class, whose body is empty
 * because RecordEvent supplies the behaviour. StoreEvents builds them all over the one GlobalStore
 * it is given.
 */
using Derovurazur.Core;

namespace Derovurazur.Store;

public sealed class StorePurchaseConsumableEvent(GlobalStore store) : RecordEvent<StorePurchaseConsumableData>(store);

public sealed class StorePurchaseNonConsumableEvent(GlobalStore store)
    : RecordEvent<StorePurchaseNonConsumableData>(store);

public sealed class StorePurchaseSubscriptionEvent(GlobalStore store)
    : RecordEvent<StorePurchaseSubscriptionData>(store);

public sealed class StorePurchaseRequestEvent(GlobalStore store) : RecordEvent<IAPRequestData>(store);

public sealed class StorePurchaseResponseEvent(GlobalStore store) : RecordEvent<IAPResponseData>(store);

/// <summary>What the store tells the rest of the game. Every holder of these sees the same events.</summary>
public sealed class StoreEvents(GlobalStore globals)
{
    /// <summary>
    /// These properties are initialized, not computed: each event is made once, with the
    /// StoreEvents object, and later reads return that same event.
    /// </summary>
    public StorePurchaseConsumableEvent consumable { get; } = new(globals);
    public StorePurchaseNonConsumableEvent nonConsumable { get; } = new(globals);
    public StorePurchaseSubscriptionEvent subscription { get; } = new(globals);
    public StorePurchaseRequestEvent request { get; } = new(globals);
    public StorePurchaseResponseEvent response { get; } = new(globals);
    /// <summary>
    /// Has no payload; the outcome of a restore travels in the separate completed event.
    /// </summary>
    public GlobalEvent restorePurchasesEvent { get; } = globals.Event();

    /// <summary>Carries whether the restore went well.</summary>
    public GlobalEvent<bool> restorePurchasesCompletedEvent { get; } = globals.Event<bool>();
}
