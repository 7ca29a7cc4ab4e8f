/*
 * Switches a shop button between its two looks and reads ownership back from them. The active
 * state of rootForEnabling is what ShowsOwned goes by, so a button without that node reads as not
 * owned.
 */
namespace Derovurazur.Store;

/// <summary>The owned look of the shop's one-time and subscription buttons.</summary>
public static class StoreOwnership
{
    public static void Show(Entity entity, bool isOwned)
    {
        if (entity.TryGet(out StoreProductButtonNonConsumableComponent once))
            Show(once.rootForDisabling, once.rootForEnabling, isOwned);
        if (entity.TryGet(out StoreProductButtonSubscriptionComponent subscription))
            Show(subscription.rootForDisabling, subscription.rootForEnabling, isOwned);
        // A button not yet filled from the store is left as it is; InitializeButton later sets it
        // from ShowsOwned.
        if (entity.Has<StoreProductButtonInitializedMarker>())
            entity.Get<StoreProductButtonComponent>().button.Interactable = !isOwned;
    }

    public static bool ShowsOwned(Entity entity) =>
        (entity.TryGet(out StoreProductButtonNonConsumableComponent once) && once.rootForEnabling?.Active == true)
        || (
            entity.TryGet(out StoreProductButtonSubscriptionComponent subscription)
            && subscription.rootForEnabling?.Active == true
        );

    /// <summary>
    /// Either node may be null and is then skipped.
    /// </summary>
    static void Show(Node? notOwned, Node? owned, bool isOwned)
    {
        notOwned?.Active = !isOwned;
        owned?.Active = isOwned;
    }
}
