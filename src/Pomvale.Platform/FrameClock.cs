namespace Pomvale.Platform;

/// <summary>Time as the game sees it: whole steps of a fixed length, whatever the display does.</summary>
public sealed class FrameClock
{
    public const int StepsPerSecond = 60;
    public const float Step = 1f / StepsPerSecond;

    public long FrameCount { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>The most pictures a second the host should draw.</summary>
    public int TargetFrameRate { get; set; } = StepsPerSecond;

    /// <summary>The length of this frame under the time scale.</summary>
    public float DeltaTime { get; private set; }

    public double Time { get; private set; }
    public double UnscaledTime => (double)FrameCount / StepsPerSecond;

    internal void Advance()
    {
        FrameCount++;
        DeltaTime = Step * TimeScale;
        Time += DeltaTime;
    }
}
