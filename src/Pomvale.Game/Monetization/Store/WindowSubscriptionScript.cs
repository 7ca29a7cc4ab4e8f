/*
 * The remote value subscriptionsGroup decides what is shown here. WindowSubscriptionScript reads
 * it in Start, activates the matching variant and, for N_1 and N_2 only, turns a remote JSON list
 * into pending offers. Its Update compares them with shownInters and asks the window to open by
 * setting OpenButtonMarker on its own entity. AbShopTest reads the same value separately, in
 * Awake, to choose the shop's content.
 */
using System.Text.Json;
using Sablewick;

namespace Pomvale.Features.Store;

/// <summary>
/// Opens the subscription offer by itself, in the groups that have one, when as many interstitials as the remote list
/// names have been closed.
/// </summary>
public sealed class WindowSubscriptionScript(GlobalInt shownInters, Node variant1, Node variant2) : Behaviour
{
    public sealed class SubscriptionOfferDisplay(int interToDisplay)
    {
        public int interToDisplay { get; } = interToDisplay;
        public bool isShown { get; set; }
    }

    const string OffersKey = "Inters_after_show_offers_array";

    /// <summary>
    /// Null until Start has accepted a list, and for good if the group has no offer or the list is
    /// rejected; Update then does nothing.
    /// </summary>
    List<SubscriptionOfferDisplay>? conditionsToDisplayOffers;

    protected override void Start()
    {
        var remote = Engine.Services.RemoteConfig;
        var group = remote.GetString("subscriptionsGroup");
        Engine.Log.Warning($"[Sablewick SDK] WindowSubsScript subscriptionsGroup: abTestValue = {group}");
        (variant1.Active, variant2.Active) = (group == "N_1", group == "N_2");
        if (group is not ("N_1" or "N_2"))
            return;

        var text = remote.GetString(OffersKey);
        Engine.Log.Warning($"[Sablewick SDK] Inters_after_show_offers_array: {text}");
        if (Parse(text) is not { } counts)
            return;
        // A count out of range makes the whole list read as its default, which is none.
        if (!FirebaseABTestProvider.AllInRange(OffersKey, counts.Select(count => (double)count)))
            return;
        Engine.Log.Warning($"[Sablewick SDK] array: {string.Join(", ", counts)}");
        conditionsToDisplayOffers = [.. counts.Select(count => new SubscriptionOfferDisplay(count))];
    }

    protected override void Update(float deltaTime)
    {
        foreach (var offer in conditionsToDisplayOffers ?? [])
        {
            // The count must be equal, not just reached: with [3, 7] the window is asked for while
            // shownInters is 3 and again while it is 7.
            if (offer.isShown || offer.interToDisplay != shownInters.Value)
                continue;
            Engine.Log.Warning($"[Sablewick SDK] gameMinutes.interToDisplay:False {offer.interToDisplay}");
            if (!Node.Entity.Has<OpenedMarker>())
                Node.Entity.Set<OpenButtonMarker>();
            // The offer is used up even if the window was already open, so it does not open again
            // for the same count after being closed.
            offer.isShown = true;
        }
    }

    static int[]? Parse(string text)
    {
        try
        {
            // Valid JSON of another shape, such as [1.5], also throws JsonException and so gives
            // null, as does the JSON literal null without throwing.
            return JsonSerializer.Deserialize<int[]>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>Shows one of the shop's three contents, by the player's group.</summary>
public sealed class AbShopTest(Node defaultContent, Node subscriptionsContent1, Node subscriptionsContent2) : Behaviour
{
    protected override void Awake()
    {
        var group = Engine.Services.RemoteConfig.GetString("subscriptionsGroup");
        Engine.Log.Warning($"[Sablewick SDK] AbShopTest subscriptionsGroup: abTestValue = {group}");
        var content = group switch
        {
            "N_1" => subscriptionsContent1,
            "N_2" => subscriptionsContent2,
            _ => defaultContent,
        };
        foreach (var other in (Node[])[defaultContent, subscriptionsContent1, subscriptionsContent2])
            other.Active = other == content;
    }
}
