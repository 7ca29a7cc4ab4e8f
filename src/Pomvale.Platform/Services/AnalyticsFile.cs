namespace Pomvale.Platform.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public interface IAnalytics
{
    Task<DependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name);
}

/// <summary>
/// Writes each event's name as a line of a file beside the save, off the main loop. Old lines make way for new.
/// </summary>
public sealed class AnalyticsFile(string folder) : IAnalytics
{
    public const string FileName = "analytics.log";
    public const int MostBytes = 128 * 1024;

    readonly string path = Path.Join(folder, FileName);
    Task writing = Task.CompletedTask;

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name) => writing = writing.ContinueWith(_ => Append(name), TaskScheduler.Default);

    public void Flush() => writing.GetAwaiter().GetResult();

    void Append(string name)
    {
        try
        {
            File.AppendAllText(path, name + "\n");
            if (new FileInfo(path).Length <= MostBytes)
                return;
            var lines = File.ReadAllLines(path);
            File.WriteAllLines(path, lines[((lines.Length + 1) / 2)..]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost event is not worth troubling the player with.
        }
    }
}
