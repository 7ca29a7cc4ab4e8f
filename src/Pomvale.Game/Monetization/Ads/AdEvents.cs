namespace Pomvale.Features.Ads;

/// <summary>What the ads, the bonuses and the shop say to one another.</summary>
/// <param name="openOfferEvent">Opens the offer to remove ads.</param>
/// <param name="closeOfferEvent">The offer to remove ads was closed, in whatever way.</param>
/// <param name="openErrorWindow">An ad was asked for without a connection.</param>
/// <param name="shownInters">Interstitials closed in all.</param>
/// <param name="wasInitialized">The ad facade has started; nothing of the ads runs before.</param>
public sealed record AdEvents(
    GlobalEvent openOfferEvent,
    GlobalEvent closeOfferEvent,
    GlobalEvent openErrorWindow,
    GlobalInt shownInters,
    GlobalBool wasInitialized
);
