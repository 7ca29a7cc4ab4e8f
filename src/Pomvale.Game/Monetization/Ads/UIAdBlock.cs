namespace Pomvale.Features.Ads;

/// <summary>
/// A loading circle for the last seconds before an interstitial may come, so that the ad does not come out of
/// nowhere. Only where remote "ads_spinner" is on.
/// </summary>
public sealed class UIAdBlock(Node spinner, Singletons game) : Behaviour
{
    Filter inters = null!;
    ChallengeHold challenge = null!;
    bool turnOnSpinner;

    protected override void Start()
    {
        inters = Engine.World.With<InterComponent>();
        challenge = new ChallengeHold(Engine.World, game);
        turnOnSpinner = Engine.Services.RemoteConfig.GetBool("ads_spinner");
        spinner.Active = false;
    }

    protected override void Update(float deltaTime)
    {
        if (!turnOnSpinner)
            return;
        foreach (var inter in inters)
        {
            var timer = inter.Get<InterComponent>().timer;
            // Without interstitials, and through a run, the countdown stands still, perhaps inside the window.
            var isShown = timer is >= 1 and <= 3 && !game.Data.noInters.Value && !challenge.IsOn;
            if (spinner.Active != isShown)
                spinner.Active = isShown;
        }
    }
}
