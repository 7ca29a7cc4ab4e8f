namespace Sablewick;

public static class DateTimeExtensions
{
    /// <summary>
    /// The device's local time in seconds since the year 1. Cooldowns, tickets and research run on it, so they go on
    /// while the game is closed, and jump when the clock is set.
    /// </summary>
    public static double TotalSeconds() => (double)Engine.Current.LocalNow.Ticks / TimeSpan.TicksPerSecond;
}
