using Microsoft.Extensions.Time.Testing;
using Pomvale.Content;

namespace Pomvale.Tests;

/// <summary>The real game without a window, on a save of its own and a clock that the test moves.</summary>
sealed class TestGame : Player, IPlayedGame, IDisposable
{
    public static readonly GameSettings NoSplash = new() { SplashSeconds = 0 };

    readonly GameSettings settings;
    readonly bool isDevelopmentBuild;

    public TestGame(SavedGame? save = null, GameSettings? settings = null, bool isDevelopmentBuild = false)
        : base(null!)
    {
        (this.settings, this.isDevelopmentBuild) = (settings ?? NoSplash, isDevelopmentBuild);
        Folder = new SaveFolder(save);
        Start();
    }

    public SaveFolder Folder { get; }
    public FakeTimeProvider Clock { get; } = new(ManualClock.FirstDay);
    public Outside Outside { get; } = new();

    /// <summary>Outside a development build, it stays empty until the test switches the engine's log on.</summary>
    public List<string> Log { get; } = [];
    public GameRun Run { get; private set; } = null!;
    public World World => Engine.World;
    public Singletons State => Run.Main.Singletons;
    public float Money
    {
        get => State.Data.currency.Value;
        set => State.Data.currency.Value = value;
    }
    public float Earned => State.Data.totalCurrency.Value;
    public ref HermitDataComponent Hermit => ref State.Hermit.Get<HermitDataComponent>();
    public float RunnerPower => State.GoblinStats.Get<GoblinStatsDataComponent>().power;

    public List<Entity> All<T>()
        where T : struct => World.With<T>().ToFilter().ToList();

    public bool IsOpen<TWindow>()
        where TWindow : struct => !World.With<WindowComponent, OpenedMarker, TWindow>().ToFilter().IsEmpty;

    /// <summary>
    /// Every level and derived stat. The focus that clicking built up is not saved, so it is let go first.
    /// </summary>
    public List<object> Portrait()
    {
        All<SpellFocusEffectComponent>().ForEach(focus => focus.Get<SpellFocusEffectComponent>().currentEffect = 0);
        Step();
        return
        [
            .. All<LevelComponent>().Select(entity => entity.Level.Value),
            .. All<CostComponent>().Select(entity => entity.Get<CostComponent>()),
            .. All<ChanceComponent>().Select(entity => entity.Get<ChanceComponent>()),
            .. All<SkillPointsComponent>()
                .Select(entity => entity.Get<SkillPointsComponent>().currentSkillPoints.Value),
            State.Cursor.Get<CursorDataComponent>(),
            State.Goblin.Get<GoblinsDataComponent>(),
            State.DwarfState.Get<DwarfDataComponent>().power,
            All<GoblinComponent>().Count,
            All<AutoClickerComponent>().Count,
        ];
    }

    /// <summary>Adds a system that runs after all the game's own, to see what lives for one frame only.</summary>
    public void EachFrame(Action watch) => Engine.Install(new Installer { LateSystems = [new Watcher(watch)] });

    /// <summary>Sets the device's clock, forwards or back.</summary>
    public void MoveClock(double seconds) => Clock.AdjustTime(Clock.GetUtcNow().AddSeconds(seconds));

    public void Restart(double afterSeconds = 0)
    {
        Engine.Quit();
        Crash(() => MoveClock(afterSeconds));
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Leave(double seconds)
    {
        Engine.Pause();
        MoveClock(seconds);
        Engine.Resume();
        Step(2);
    }

    /// <summary>
    /// Holds a widget down for a tenth of a second, as a person does, and lets go. <paramref name="meanwhile"/> happens
    /// while it is down.
    /// </summary>
    public void Press(Widget widget, Action? meanwhile = null)
    {
        ScrollTo(widget);
        var point = ScreenPoint(widget);
        Engine.Input.PressMouse(point);
        Step(3);
        meanwhile?.Invoke();
        Step(3);
        Engine.Input.ReleaseMouse(point);
        Step(3);
    }

    public void Visit(string building)
    {
        Click("City");
        TapBuilding(building);
    }

    public bool Shows<TCamera>()
        where TCamera : struct => Engine.Camera.Live!.Node.Entity.Has<TCamera>();

    /// <summary>Ends the run without a goodbye, lets the test meddle with the files, and starts again.</summary>
    public void Crash(Action? meanwhile = null)
    {
        Run.Dispose();
        meanwhile?.Invoke();
        Start();
    }

    public void Dispose()
    {
        Run.Dispose();
        Folder.Dispose();
    }

    void Start()
    {
        var setup = Folder.Open() with
        {
            WallClock = Clock,
            Desktop = Outside,
            Network = Outside,
            IsDevelopmentBuild = isDevelopmentBuild,
            LogSink = (_, line) => Log.Add(line),
        };
        Run = new GameRun(setup, settings);
        Engine = Run.Engine;
        Step(5);
        // Starting up saves, and a test that meddles with the files must not race that.
        Engine.Saves.Flush();
    }

    sealed class Watcher(Action watch) : UpdateSystem
    {
        public override void OnUpdate(float deltaTime) => watch();
    }
}
