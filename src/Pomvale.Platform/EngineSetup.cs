namespace Pomvale.Platform;

/// <summary>Everything a run takes from outside. The same set-up and the same input give the same game.</summary>
public sealed record EngineSetup(SaveFile SaveFile)
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();
    public Screen Screen { get; init; } = new();
    public Application Application { get; init; } = new("", "", new Dictionary<string, object?>());
    public IDesktop Desktop { get; init; } = Absent.Service;
    public INetwork Network { get; init; } = new Network();
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Is handed every line of the log, from the very first.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }
    public ITextMeasurer TextMeasurer { get; init; } = new RoughTextMeasurer();
}
