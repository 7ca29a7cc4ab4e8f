/*
 * Answers the game's desktop and network calls, adding to lists that are not cleared here. A ping
 * or request is noted first, and reaches the real Network only if its address is loopback. Route
 * checks just answer HasRoute and are not noted.
 */
using System.Net;

namespace Pomvale.Workbench;

/// <summary>
/// Notes what the game shows on the desktop and whom it contacts. Only this machine is really contacted.
/// </summary>
public sealed class Outside : IDesktop, INetwork
{
    readonly Network network = new();

    public List<string> Pages { get; } = [];
    public List<string> Notifications { get; } = [];
    public List<string> Contacted { get; } = [];
    public bool HasRoute { get; set; } = true;

    public void Open(Uri page) => Pages.Add(page.AbsoluteUri);

    public void Notify(string title, string text) => Notifications.Add(title);

    public Task<bool> HasRouteAsync(IPAddress address) => Task.FromResult(HasRoute);

    public Task<int?> PingAsync(IPAddress address)
    {
        Contacted.Add(address.ToString());
        // Any other address gets a task that never completes, like a host that stays silent, so
        // the caller needs a time limit of its own.
        return IPAddress.IsLoopback(address) ? network.PingAsync(address) : new TaskCompletionSource<int?>().Task;
    }

    public Task<bool> GetAsync(string address, CancellationToken token)
    {
        Contacted.Add(address);
        var isLocal = address == Network.ThisMachine || new Uri(address).IsLoopback;
        return isLocal ? network.GetAsync(address, token) : Task.FromResult(false);
    }
}
