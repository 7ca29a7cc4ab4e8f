using Pomvale.Content;

namespace Pomvale.Workbench;

/// <summary>What the tests and the workbench's players choose differently about a <see cref="HeadlessGame"/>.</summary>
public sealed record HeadlessSetup
{
    public GameSettings Settings { get; init; } = HeadlessGame.NoSplash;
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>
    /// Whether the device's clock goes on by a step with each step, as a wall clock would beside a player. Otherwise it
    /// moves only when told, so that a test knows to the tick what the game sees.
    /// </summary>
    public bool ClockRunsWithGame { get; init; }

    /// <summary>The seed of the first start.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Whether each start after the first takes the next seed, rather than playing the first one again.</summary>
    public bool Reseeds { get; init; }

    /// <summary>The least level of the lines that the game's <see cref="HeadlessGame.Log"/> keeps.</summary>
    public LogLevel LeastLogged { get; init; } = LogLevel.Info;

    /// <summary>
    /// Whether the log is switched on again just after each start: outside a development build the game switches it
    /// off as it starts, and errors would go unseen.
    /// </summary>
    public bool KeepsLogOn { get; init; }
}
