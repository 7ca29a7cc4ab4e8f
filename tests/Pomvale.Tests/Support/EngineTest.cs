/*
 * Builds an engine and player for each derived test. Field and property initializers run before
 * the constructor body, which needs both the folder and the clock.
 */
namespace Pomvale.Tests;

/// <summary>An empty engine for each test. Its canvas has one unit to the pixel.</summary>
public abstract class EngineTest : IDisposable
{
    readonly SaveFolder folder = new();

    protected EngineTest() => Player = new Player(new Engine(folder.Open() with { WallClock = Clock }));

    protected ManualClock Clock { get; } = new(new DateTimeOffset(2030, 5, 17, 9, 5, 7, 42, TimeSpan.Zero));
    protected Player Player { get; }
    protected Engine Engine => Player.Engine;

    public void Dispose()
    {
        // The engine goes first, while the folder it was opened on is still there.
        Engine.Dispose();
        folder.Dispose();
    }

    protected SceneObject Place(params Behaviour[] behaviours)
    {
        var item = new SceneObject("Thing").Attach(behaviours);
        Engine.Scene.Add(item);
        return item;
    }
}
