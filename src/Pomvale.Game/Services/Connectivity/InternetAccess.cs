namespace Pomvale.Features.Connectivity;

/// <summary>
/// The online-only mode. If the remote flag is on at start and the player has not bought the ads away, the game stands
/// still behind a pop-up for as long as none of the addresses answers.
/// </summary>
public sealed class InternetAccess(
    Singletons game,
    IReadOnlyList<string> urls,
    Node noInternetPopUp,
    PushButton refreshButton
) : Behaviour
{
    const double SecondsBetweenChecks = 45;
    const double SecondsBetweenRechecks = 10;

    InterruptionTurn turn = null!;

    FrameTasks Tasks => Engine.Tasks;

    protected override void Start()
    {
        turn = new InterruptionTurn(Engine.World, Interruption.Notice);
        noInternetPopUp.Active = false;
        refreshButton.Clicked += () => Tasks.Run(RefreshButtonClick);

        var isOn = Engine.Services.RemoteConfig.GetBool("is_play_only_with_internet");
        Engine.Log.Info($"FirebaseRemoteConfig: is_play_only_with_internet:{isOn}");
        if (isOn && !game.Data.noAds.Value)
            Tasks.Run(CheckInternetConnection);
    }

    async Task CheckInternetConnection()
    {
        while (true)
        {
            Engine.Log.Info("CheckInternetConnection");
            var hasInternet = await TestInternetConnection();
            Engine.Log.Info($"hasInternet = {hasInternet}");
            if (!hasInternet)
            {
                // The pop-up waits its turn with the other windows, and then asks again at once.
                await Tasks.WaitUntil(turn.Take);
                Block(true);
                Tasks.Run(HideNoInternetPopup);
            }
            await Tasks.WaitUntil(() => !noInternetPopUp.Active);
            await Tasks.DelayUnscaled(SecondsBetweenChecks);
        }
    }

    async Task HideNoInternetPopup()
    {
        while (noInternetPopUp.Active)
        {
            Block(!await TestInternetConnection());
            await Tasks.DelayUnscaled(SecondsBetweenRechecks);
        }
    }

    async Task RefreshButtonClick()
    {
        refreshButton.Interactable = false;
        Block(!await TestInternetConnection());
        refreshButton.Interactable = true;
    }

    async Task<bool> TestInternetConnection()
    {
        foreach (var url in urls)
            if (await Engine.Services.Network.GetAsync(url, Tasks.Lifetime))
                return true;
        return false;
    }

    void Block(bool isBlocked) => (noInternetPopUp.Active, Engine.Clock.TimeScale) = (isBlocked, isBlocked ? 0 : 1);
}
