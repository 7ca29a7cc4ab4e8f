using System.Net;
using Sablewick;

namespace Pomvale.Content;

/// <summary>
/// The values of the scene that point outside the game. As they stand, nothing is contacted unless the player asks.
/// </summary>
public sealed record GameSettings
{
    /// <summary>The game has no site of its own yet; this domain is reserved for placeholders.</summary>
    const string Site = "https://example.com/pomvale";

    public float SplashSeconds { get; init; } = 1.3f;

    // The ad service is local, so these two look no further than this machine.
    public IPAddress PingTarget { get; init; } = IPAddress.Loopback;
    public string AdServiceAddress { get; init; } = Network.ThisMachine;

    /// <summary>Asked only in the online-only mode.</summary>
    public IReadOnlyList<string> OnlineCheckUrls { get; init; } = ["https://example.com/", "https://example.org/"];

    public string StorePage { get; init; } = Site;
    public SablewickSettings Publisher { get; init; } =
        new($"{Site}/privacy", $"{Site}/terms", pushNotificationTime: "20:00");
    public byte[]? Bundle { get; init; } = Embedded.Read("Config/packed_bundle");
}
