/*
 * Asks for 60 frames a second, then loads the listed features into the scene in order.
 */
namespace Pomvale.Features.Shared;

public sealed class GameInitializer(Engine engine, Singletons game) : Initializer
{
    public override void OnAwake()
    {
        engine.Clock.TargetFrameRate = 60;
        foreach (var feature in game.Data.features)
            engine.Scene.Load(feature);
    }
}
