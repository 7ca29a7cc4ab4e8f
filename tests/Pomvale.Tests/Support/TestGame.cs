using Pomvale.Content;

namespace Pomvale.Tests;

/// <summary>The headless game, with what the tests ask of it most.</summary>
sealed class TestGame(
    SavedGame? save = null,
    GameSettings? settings = null,
    bool isDevelopmentBuild = false,
    bool clockRunsWithGame = false
)
    : HeadlessGame(
        save,
        new HeadlessSetup
        {
            Settings = settings ?? NoSplash,
            IsDevelopmentBuild = isDevelopmentBuild,
            ClockRunsWithGame = clockRunsWithGame,
        }
    )
{
    public World World => Engine.World;
    public double Money
    {
        get => State.Data.currency.Value;
        set => State.Data.currency.Value = value;
    }
    public double Earned => State.Data.totalCurrency.Value;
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
    public void MoveClock(double seconds) => Clock.Advance(seconds);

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

    sealed class Watcher(Action watch) : UpdateSystem
    {
        public override void OnUpdate(float deltaTime) => watch();
    }
}
