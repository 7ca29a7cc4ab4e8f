namespace Pomvale.Features.Connectivity;

/// <summary>
/// Asks the ad service's address every half minute of game time. Until the first answer it reports no connection.
/// </summary>
public sealed class InternetChecker(string address) : Behaviour
{
    const float coldownTime = 30;

    float counter;
    bool isChecking;

    public bool IsInternetAvilable { get; private set; }

    protected override UpdatePhase Phase => UpdatePhase.Physics;

    protected override void Update(float deltaTime)
    {
        counter += deltaTime;
        if (isChecking || counter < coldownTime)
            return;
        (isChecking, counter) = (true, 0);
        Engine.Tasks.Run(CheckInternetConnection);
    }

    async Task CheckInternetConnection()
    {
        IsInternetAvilable = await Engine.Services.Network.GetAsync(address, Engine.Tasks.Lifetime);
        isChecking = false;
    }
}
