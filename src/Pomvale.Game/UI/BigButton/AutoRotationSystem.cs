/*
 * Turns each auto-clicker's transform by one yaw per frame, speed times deltaTime, so the pace
 * does not depend on the frame rate.
 */
namespace Pomvale.Features.View;

/// <summary>Lets the cursors circle the button.</summary>
public sealed class AutoRotationSystem(World world, Singletons game) : UpdateSystem
{
    readonly Filter clickers = world.With<AutoClickerComponent>();
    /// <summary>
    /// Read once, at construction.
    /// </summary>
    readonly float speed = game.Cursor.Get<SettingsDataComponent>().speed;

    public override void OnUpdate(float deltaTime)
    {
        var turn = Geometry.Euler(yaw: speed * deltaTime);
        foreach (var cursor in clickers)
            cursor.Get<AutoClickerComponent>().transform.Orbit(turn);
    }
}
