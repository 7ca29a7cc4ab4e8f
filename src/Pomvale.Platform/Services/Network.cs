using System.Net;
using System.Net.NetworkInformation;

namespace Pomvale.Platform.Services;

/// <summary>None of these does its work on the calling thread, and none fails: trouble is an answer.</summary>
public interface INetwork
{
    Task<bool> HasRouteAsync(IPAddress address);

    /// <returns>The round trip in milliseconds, or null if no answer came.</returns>
    Task<int?> PingAsync(IPAddress address);

    /// <returns>Whether the address answered with a status below 400.</returns>
    Task<bool> GetAsync(string address, CancellationToken token);
}

/// <summary>
/// The real network. This machine itself answers a ping, and <see cref="ThisMachine"/> a request, without a packet.
/// </summary>
public sealed class Network : INetwork
{
    /// <summary>The address of a service that runs inside the game.</summary>
    public const string ThisMachine = "local:";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public Task<bool> HasRouteAsync(IPAddress address) =>
        IPAddress.IsLoopback(address) ? Task.FromResult(true) : Task.Run(NetworkInterface.GetIsNetworkAvailable);

    public Task<int?> PingAsync(IPAddress address) =>
        IPAddress.IsLoopback(address) ? Task.FromResult<int?>(0) : Task.Run(() => Echo(address));

    public Task<bool> GetAsync(string address, CancellationToken token) =>
        WebAddress(address) is { } page ? Task.Run(() => Get(page, token)) : Task.FromResult(address == ThisMachine);

    internal static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    static async Task<int?> Echo(IPAddress address)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException)
        {
            return null;
        }
    }

    static async Task<bool> Get(Uri page, CancellationToken token)
    {
        // Checks are rare, and a kept connection would say nothing about whether a new one can be made.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !page.IsLoopback })
        {
            Timeout = Patience,
        };
        try
        {
            using var response = await client.GetAsync(page, HttpCompletionOption.ResponseHeadersRead, token);
            return response.StatusCode < HttpStatusCode.BadRequest;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
