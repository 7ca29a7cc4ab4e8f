/*
 * Plays games in which ads, or offers tied to them, come up, and saves pictures of them. TourAds
 * gives each game its own remote values, which choose the pop-up and the start interval, and hands
 * a scene to Play. Play sets up the player first, so the scenes can tap and save straight away;
 * PopUp is the opening that several of them share.
 */
namespace Pomvale.Workbench;

sealed partial class Tour
{
    void TourAds()
    {
        Play(Ads("""{"ads_spinner": true, "Inter_start_interval": 3.5}"""), _ => Save("ad-spinner"));
        Play(Ads("""{"interstitial_pop_up_type": 0, "Inter_start_interval": 1}"""), Interstitial);
        Play(Ads("""{"Inter_start_interval": 1}"""), CoinsBeforeAd);
        Play(Ads("""{"interstitial_pop_up_type": 2, "Inter_start_interval": 1}"""), _ => PopUp("ad-notice"));
        Play(Ads("""{"interstitial_pop_up_type": 3, "Inter_start_interval": 1}"""), RewardChoice);
        Play(Ads("""{"Inter_start_interval": 80}"""), DebugCountdown, isDevelopmentBuild: true);
    }

    static SavedGame Ads(string remote) => SavedGame.Early.WithRemoteValues(remote);

    void Interstitial(Singletons game)
    {
        // With the second that Play has waited, the tap comes at about 1.5 seconds, past the start
        // interval of 1.
        player.Wait(0.5);
        player.Tap(player.BigButton);
        player.Wait(0.7);
        Save("ad-interstitial");
    }

    void PopUp(string name)
    {
        player.Wait(0.5);
        player.Tap(player.BigButton);
        player.Wait(0.5);
        Save(name);
    }

    /// <summary>The offer to remove ads pays as it closes, and its coins land before the ad.</summary>
    void CoinsBeforeAd(Singletons game)
    {
        PopUp("ad-offer");
        player.Click(player.Button("Close"));
        player.Wait(0.4);
        Save("ad-offer-coins");
        // The ad's own showing ends this wait, so the last picture comes 0.2 seconds after it.
        player.WaitUntil(() => player.Engine.Services.Ads.Showing is not null, atMostSeconds: 2);
        player.Wait(0.2);
        Save("ad-after-coins");
    }

    void RewardChoice(Singletons game)
    {
        PopUp("ad-reward-choice");
        player.Click("Collect X3");
        player.Wait(1.5);
        Save("ad-rewarded");
    }

    void DebugCountdown(Singletons game)
    {
        player.Click("DEV");
        player.Click("Overlays on/off");
        Visit("Close", "debug-inter-countdown");
    }
}
