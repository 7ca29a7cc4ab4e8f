using System.Net;

namespace Pomvale.Features.Connectivity;

/// <summary>
/// Pings an address about every two seconds of game time, for as long as the game runs, and tells whether it answers.
/// </summary>
public sealed class InternetCheckInitializer(Engine engine, IPAddress target, GlobalBool internetAvailable)
    : Initializer
{
    const int PassMilliseconds = 2000;
    const double PatienceSeconds = 5;

    public override void OnAwake() => engine.Tasks.Run(CheckInternetConnection);

    async Task CheckInternetConnection()
    {
        while (true)
        {
            var roundTrip = await engine.Services.Network.HasRouteAsync(target) ? await Ping() : null;
            internetAvailable.Value = roundTrip is not null;
            await engine.Tasks.Delay((PassMilliseconds - (roundTrip ?? 0)) / 1000.0);
        }
    }

    async Task<int?> Ping()
    {
        var (ping, deadline) = (engine.Services.Network.PingAsync(target), engine.Clock.Time + PatienceSeconds);
        await engine.Tasks.WaitUntil(() => Answer() is not null || engine.Clock.Time >= deadline);
        return Answer();

        int? Answer() => ping.IsCompletedSuccessfully ? ping.Result : null;
    }
}
