using Pomvale.Content;

namespace Pomvale.Workbench;

/// <summary>
/// The real game without a window, on a save of its own, with a wall clock that goes on as the game is played.
/// </summary>
public sealed class LocalGame : Player, IPlayedGame, IDisposable
{
    readonly ManualClock clock = new();
    GameRun run = null!;

    public LocalGame(SavedGame? save = null)
        : base(null!)
    {
        Folder = new SaveFolder(save);
        Stepped += () => clock.Advance(FrameClock.Step);
        Start();
    }

    public SaveFolder Folder { get; }
    public Singletons State => run.Main.Singletons;

    public void Restart(double afterSeconds = 0)
    {
        Engine.Quit();
        run.Dispose();
        clock.Advance(afterSeconds);
        Start();
    }

    public void Leave(double seconds)
    {
        Engine.Pause();
        clock.Advance(seconds);
        Engine.Resume();
        Step(2);
    }

    /// <summary>Writes what is saved now to a file.</summary>
    public void CopySave(string path)
    {
        Engine.Saves.Flush();
        File.Copy(Folder.PathOf(SaveFile.FileName), path, overwrite: true);
    }

    public void Dispose()
    {
        run.Dispose();
        Folder.Dispose();
    }

    void Start()
    {
        run = new GameRun(Folder.Open() with { WallClock = clock }, new GameSettings { SplashSeconds = 0 });
        Engine = run.Engine;
        Step(5);
    }
}
