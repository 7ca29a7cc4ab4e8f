namespace Pomvale.Features.Ads;

public enum InterstitialPopUpType
{
    NoPopUp = 0,
    WithInApp = 1,
    WithoutInApp = 2,
    WithReward = 3,
}

/// <summary>The pop-ups that may come before an interstitial, and the answers they give.</summary>
/// <param name="openPreInterEvent">Opens the notice that an ad is about to play.</param>
/// <param name="closePreInterEvent">Closes that notice; published when the player has read it.</param>
/// <param name="openPreInterWithRewardPopUpEvent">Opens the choice between a rewarded ad and an interstitial.</param>
/// <param name="closePreInterWithRewardPopUpEvent">The choice: "reward" or "inter".</param>
/// <param name="hidePreInterWithRewardPopUpEvent">Closes the choice, answered or not.</param>
/// <param name="initializeEvent">The ads have started.</param>
/// <param name="preInterReward">What the pop-up that is open pays, fixed when it opened.</param>
public sealed record PreInterEvents(
    GlobalEvent openPreInterEvent,
    GlobalEvent closePreInterEvent,
    GlobalEvent openPreInterWithRewardPopUpEvent,
    GlobalEvent<string> closePreInterWithRewardPopUpEvent,
    GlobalEvent hidePreInterWithRewardPopUpEvent,
    GlobalEvent initializeEvent,
    GlobalInt preInterReward
)
{
    public PreInterEvents(GlobalStore globals)
        : this(
            globals.Event(),
            globals.Event(),
            globals.Event(),
            globals.Event<string>(),
            globals.Event(),
            globals.Event(),
            new GlobalInt(globals)
        ) { }
}
