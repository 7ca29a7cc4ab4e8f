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
            using (var log = new StreamWriter(PlainFile.Append(path, MostBytes)))
                log.Write(name + "\n");
            if (new FileInfo(path).Length <= MostBytes)
                return;
            var lines = File.ReadAllLines(path);
            using var kept = new StreamWriter(PlainFile.Create(path));
            foreach (var line in lines[((lines.Length + 1) / 2)..])
                kept.Write(line + "\n");
        }
        catch (Exception)
        {
            // A lost event is not worth troubling the player with, nor worth a crash when the game closes.
        }
    }
}
