namespace Pomvale.Features.Ads;

/// <summary>Writes what a pop-up before an interstitial pays, each time it opens.</summary>
public abstract class PreInterPopUp(GlobalInt offered, Widget window) : Behaviour
{
    bool wasShown;

    /// <summary>The reward that the pacing fixed when it opened the pop-up, and will pay.</summary>
    public int PreInterReward() => offered.Value;

    /// <summary>Fills the texts with the amounts of this moment.</summary>
    public abstract void Initialize();

    // Its window may have opened after this frame's update.
    protected override void BeforeDraw() => Update(0);

    protected override void Update(float deltaTime)
    {
        if (window.IsShown && !wasShown)
            Initialize();
        wasShown = window.IsShown;
    }
}

/// <summary>The choice between the full reward with a rewarded ad, and a third of it with the interstitial.</summary>
public sealed class InterWithRewardPopUp(
    GlobalInt offered,
    Widget window,
    Label title,
    Label collectRewardButton,
    Label collectIterButton
) : PreInterPopUp(offered, window)
{
    public override void Initialize()
    {
        var reward = PreInterReward();
        var share = ((float)AdsConfig.InterShare(reward)).Format();
        title.SetParameter("T", share);
        collectRewardButton.SetParameter("R", ((float)reward).Format());
        collectIterButton.SetParameter("T", share);
    }
}

/// <summary>The notice that an ad is about to play, with the reward for sitting through it.</summary>
public sealed class PreInterNotice(GlobalInt offered, Widget window, Label text) : PreInterPopUp(offered, window)
{
    public override void Initialize() => text.SetParameter("R", ((float)PreInterReward()).Format());
}
