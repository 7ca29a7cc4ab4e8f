namespace Pomvale.Platform;

/// <summary>Everything a run takes from outside. The same set-up and the same input give the same game.</summary>
public sealed record EngineSetup(SaveFile SaveFile)
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();
    public Screen Screen { get; init; } = new();
    public ITextMeasurer TextMeasurer { get; init; } = new RoughTextMeasurer();
}
