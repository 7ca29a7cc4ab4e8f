/*
 * Passes each message with its level straight to the subscribers on the caller's thread and stores
 * nothing, so a listener misses whatever was written before it subscribed.
 */
namespace Pomvale.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Hands log lines to whoever listens, unless it is switched off.</summary>
public sealed class EngineLog
{
    public bool Enabled { get; set; } = true;

    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    void Write(LogLevel level, string message)
    {
        // Checked on every write, so a line logged while this is off is dropped, not held back
        // until it is on again.
        if (Enabled)
            Written?.Invoke(level, message);
    }
}
