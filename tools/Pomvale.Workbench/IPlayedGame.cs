namespace Pomvale.Workbench;

/// <summary>A game that a player can walk away from and come back to.</summary>
public interface IPlayedGame
{
    Singletons State { get; }

    /// <summary>Closes the game, and starts it again this many seconds later.</summary>
    void Restart(double afterSeconds = 0);

    /// <summary>Minimises the window for a while.</summary>
    void Leave(double seconds);
}
