namespace Pomvale.Content.Screens;

/// <summary>
/// Keeps the placeholder ad in step with the ad on screen. While an ad holds the game no behaviour runs, so it goes
/// by the steps of the ad service itself, and by each picture.
/// </summary>
sealed class PlaceholderAd(IAds ads, Widget screen, Label kind, Image fill, Label count) : Behaviour
{
    protected override void Awake() => ads.Stepped += Show;

    protected override void BeforeDraw() => Show();

    void Show()
    {
        if (screen.Active != ads.Showing is not null)
            screen.Active = ads.Showing is not null;
        if (ads.Showing is not { } showing)
            return;
        var isRewarded = showing == AdKind.Rewarded;
        var seconds = isRewarded ? LocalAds.RewardedSeconds : LocalAds.InterstitialSeconds;
        kind.Term = isRewarded ? "TERM_AD_REWARDED" : "TERM_AD_INTERSTITIAL";
        count.Term = isRewarded ? "TERM_AD_REWARD_SECONDS" : "TERM_AD_SECONDS";
        fill.FillAmount = 1 - ads.SecondsLeft / seconds;
        count.SetParameter("SECONDS", $"{MathF.Ceiling(ads.SecondsLeft)}");
    }
}
