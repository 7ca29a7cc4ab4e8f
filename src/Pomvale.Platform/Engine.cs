namespace Pomvale.Platform;

/// <summary>One run of a game. It needs no window: a host feeds it input, steps it and draws what it finds.</summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    static Engine? current;

    readonly List<UpdateSystem> systems = [];
    readonly List<UpdateSystem> lateSystems = [];
    readonly Dictionary<Type, object> shared = [];

    public Engine(EngineSetup setup)
    {
        current = this;
        Log.Written += setup.LogSink;
        (Application, IsDevelopmentBuild, WallClock) = (setup.Application, setup.IsDevelopmentBuild, setup.WallClock);
        Random = new Random(setup.Seed);
        Screen = setup.Screen;
        Typesetter = new Typesetter(setup.TextMeasurer);
        Localizer.LanguageChanged += Typesetter.Forget;
        Saves = new SaveKeeper(setup.SaveFile);
        Globals = new GlobalStore(Saves.Preferences);
        Tasks = new FrameTasks(World, Clock, Log);
        Tweens = new Tweener(World, Clock);
        Scene = new Scene(World);
        Camera = new MainCamera(Screen);
        Canvas = new Canvas(this);
        Input = new PlayerInput(Canvas.IsOnControl);
        Services = new OutsideServices(this, setup);
    }

    /// <summary>The engine last started or stepped on this thread. Static facades keep their state in it.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public World World { get; } = new();
    public FrameClock Clock { get; } = new();
    public EngineLog Log { get; } = new();
    public PlayerInput Input { get; }
    public PhysicsWorld Physics { get; } = new();
    public Localizer Localizer { get; } = new();
    public TimeProvider WallClock { get; }
    public Random Random { get; }
    public Screen Screen { get; }
    public Typesetter Typesetter { get; }
    public SaveKeeper Saves { get; }
    public GlobalStore Globals { get; }
    public FrameTasks Tasks { get; }
    public Tweener Tweens { get; }
    public Scene Scene { get; }
    public MainCamera Camera { get; }
    public Canvas Canvas { get; }
    public OutsideServices Services { get; }
    public Application Application { get; }
    public bool IsDevelopmentBuild { get; }
    public DateTime LocalNow => WallClock.GetLocalNow().DateTime;
    public Preferences Preferences => Saves.Preferences;
    public bool IsPaused { get; private set; }

    public event Action? Paused;
    public event Action? Resumed;

    /// <summary>The one <typeparamref name="T"/> of this run: what would otherwise be a static field.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>
    /// Sets up the initializers, then the systems, each in list order, and adds the systems to the frame.
    /// </summary>
    public void Install(Installer installer)
    {
        current = this;
        World.Commit();
        foreach (var initializer in installer.Initializers.Concat(installer.Systems).Concat(installer.LateSystems))
        {
            initializer.OnAwake();
            World.Commit();
        }
        systems.AddRange(installer.Systems);
        lateSystems.AddRange(installer.LateSystems);
    }

    /// <summary>Plays one frame of <see cref="FrameClock.Step"/> seconds.</summary>
    public void Step()
    {
        if (IsPaused)
            return;
        current = this;
        if (Services.Ads.Showing is not null)
        {
            HoldForAd();
            return;
        }
        Clock.Advance();

        Input.Advance();
        Canvas.HandleInput();
        World.Commit();

        if (Clock.FrameCount % FrameClock.StepsPerSecond == 0)
            Services.DeliverNotifications();
        Services.Report(FrameClock.Step);
        World.Commit();
        Tasks.Update();
        Tweens.Update();
        Scene.Update(UpdatePhase.Animation, Clock.DeltaTime);
        Scene.Update(UpdatePhase.Particles, Clock.DeltaTime);
        StepPhysics();
        Scene.Update(UpdatePhase.Behaviours, Clock.DeltaTime);

        Run(systems);
        Run(lateSystems);
        Camera.Update(FrameClock.Step);

        Scene.RemoveDestroyed();
        Globals.EndFrame();
        Saves.EndFrame(Globals);
    }

    public void LoseFocus() => SaveNow();

    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Announce(Paused);
        SaveNow();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Announce(Resumed);
    }

    /// <summary>An orderly end: pauses, saves, and waits until the save is on disk.</summary>
    public void Quit()
    {
        Pause();
        SaveNow();
        Saves.Flush();
    }

    /// <summary>Lets go of the save without taking a new one, so a broken frame never reaches the disk.</summary>
    public void Dispose()
    {
        Tasks.Dispose();
        Services.Dispose();
        Saves.Dispose();
        if (current == this)
            current = null;
    }

    void SaveNow()
    {
        current = this;
        Saves.Save(Globals);
    }

    void Announce(Action? listeners)
    {
        current = this;
        listeners?.Invoke();
        World.Commit();
    }

    /// <summary>An ad on screen holds the game, as it would on a phone: only the ad takes the pointer and runs.</summary>
    void HoldForAd()
    {
        Input.Advance();
        Canvas.HandleInput();
        World.Commit();
        Services.RunAd(FrameClock.Step);
    }

    void StepPhysics()
    {
        if (Clock.DeltaTime <= 0)
            return;
        Scene.Update(UpdatePhase.Physics, Clock.DeltaTime);
        Physics.ReportContacts();
        World.Commit();
    }

    void Run(List<UpdateSystem> list)
    {
        // A scene loaded during the frame may add to the list.
        for (var i = 0; i < list.Count; i++)
        {
            list[i].OnUpdate(Clock.DeltaTime);
            World.Commit();
        }
    }
}
