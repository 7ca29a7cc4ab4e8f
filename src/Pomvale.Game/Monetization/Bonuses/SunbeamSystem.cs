/*
 * Scales each frame's turn by deltaTime, so the speed does not depend on the frame rate.
 */
namespace Pomvale.Features.Ads;

/// <summary>Turns the rays behind each offered bonus.</summary>
public sealed class SunbeamSystem(World world) : UpdateSystem
{
    /// <summary>
    /// A full turn takes 360 / 150 = 2.4 seconds.
    /// </summary>
    const float DegreesPerSecond = 150;

    readonly Filter offered = world.With<RewardComponent, ButtonComponent, ActiveComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var button in offered)
            button.Get<RewardComponent>().sunBeam?.LocalRotation *= Geometry.Euler(roll: DegreesPerSecond * deltaTime);
    }
}
