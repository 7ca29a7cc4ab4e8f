using Pomvale.Content;

namespace Pomvale.Workbench;

/// <summary>
/// The real game without a window, on a save of its own and a clock that moves only as it is told. The tests, the
/// play-through, the monkey and the errands' save start, restart, leave and end their games through this; the tour, the
/// benchmark and the long run build their runs themselves.
/// </summary>
public class HeadlessGame : Player, IDisposable
{
    /// <summary>A start without the splash, which would take the first press.</summary>
    public static readonly GameSettings NoSplash = new() { SplashSeconds = 0 };

    readonly HeadlessSetup setup;
    int starts;

    /// <param name="save">What the game starts from; nothing for a new player.</param>
    public HeadlessGame(SavedGame? save = null, HeadlessSetup? setup = null)
        : base(null!)
    {
        this.setup = setup ?? new HeadlessSetup();
        Folder = new SaveFolder(save);
        if (this.setup.ClockRunsWithGame)
            Stepped += () => Clock.Advance(FrameClock.Step);
        Start();
    }

    public SaveFolder Folder { get; }
    public ManualClock Clock { get; } = new();

    /// <summary>The window, whose size every start of the game keeps.</summary>
    public Screen Screen { get; } = new();

    public Outside Outside { get; } = new();

    /// <summary>
    /// Every line logged, from the very first. Outside a development build the game switches its log off as it starts,
    /// so that this stays empty from then on, unless the setup or a test switches it on again.
    /// </summary>
    public List<string> Log { get; } = [];

    public GameRun Run { get; private set; } = null!;
    public Singletons State => Run.Main.Singletons;

    /// <summary>Closes the game, and starts it again this many seconds later.</summary>
    public void Restart(double afterSeconds = 0)
    {
        Engine.Quit();
        Crash(() => Clock.Advance(afterSeconds));
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Leave(double seconds)
    {
        Engine.Pause();
        Clock.Advance(seconds);
        Engine.Resume();
        Step(2);
    }

    /// <summary>
    /// Ends the run without a goodbye, lets <paramref name="meanwhile"/> meddle with the files, and starts again.
    /// </summary>
    public void Crash(Action? meanwhile = null)
    {
        Run.Dispose();
        meanwhile?.Invoke();
        Start();
    }

    /// <summary>Ends the game as a player would, gives what it saved, and starts again.</summary>
    public SavedGame Keep()
    {
        Engine.Quit();
        var save = Folder.Read() ?? throw new InvalidOperationException("The game left no whole save.");
        Crash();
        return save;
    }

    /// <summary>Writes what is saved now to a file.</summary>
    public void CopySave(string path)
    {
        Engine.Saves.Flush();
        File.Copy(Folder.PathOf(SaveFile.FileName), path, overwrite: true);
    }

    public void Dispose()
    {
        Run.Dispose();
        Folder.Dispose();
    }

    void Start()
    {
        var seed = setup.Reseeds ? setup.Seed + starts++ : setup.Seed;
        var engineSetup = Folder.Open(seed) with
        {
            WallClock = Clock,
            Screen = Screen,
            Desktop = Outside,
            Network = Outside,
            IsDevelopmentBuild = setup.IsDevelopmentBuild,
            LogSink = (level, line) =>
            {
                if (level >= setup.LeastLogged)
                    Log.Add(line);
            },
        };
        Run = new GameRun(engineSetup, setup.Settings);
        Engine = Run.Engine;
        Step(2);
        if (setup.KeepsLogOn)
            Engine.Log.Enabled = true;
        Step(3);
        // Starting up saves, and whoever meddles with the files next must not race that.
        Engine.Saves.Flush();
    }
}
