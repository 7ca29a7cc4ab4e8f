using System.Net;

namespace Pomvale.Workbench;

/// <summary>A device clock that moves only when it is told to, in the UTC zone so that a run repeats anywhere.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>Where every run of the workbench begins, so that runs compare.</summary>
    public static readonly DateTimeOffset FirstDay = new(2030, 5, 17, 12, 0, 0, TimeSpan.Zero);

    DateTimeOffset now = start;

    public ManualClock()
        : this(FirstDay) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(double seconds) => now = now.AddSeconds(seconds);
}

/// <summary>A machine without a network: only the machine itself answers.</summary>
public sealed class Offline : INetwork
{
    public Task<bool> HasRouteAsync(IPAddress address) => Task.FromResult(IPAddress.IsLoopback(address));

    public Task<int?> PingAsync(IPAddress address) => Task.FromResult<int?>(IPAddress.IsLoopback(address) ? 0 : null);

    public Task<bool> GetAsync(string address, CancellationToken token) =>
        Task.FromResult(address == Network.ThisMachine);
}
