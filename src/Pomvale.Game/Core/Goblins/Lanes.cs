namespace Pomvale.Features.Goblins;

/// <summary>
/// Picks the line through the button that a runner shuttles along: out of the way between the camera and the button,
/// where it would hide the button, and clear of whoever stands beside it, whom it would run through.
/// </summary>
sealed class Lanes(World world)
{
    /// <summary>Half the width, seen from the button, of the wedge in which a runner would come between the two.</summary>
    static readonly float SightCone = float.DegreesToRadians(50);

    /// <summary>Half the width of the biggest runner.</summary>
    const float RunnerRadius = 0.45f;

    const int Tries = 64;

    readonly Filter footprints = world.With<FootprintComponent>();
    readonly Filter cameras = world.With<VirtualCameraComponent, ButtonCameraMarker>();

    /// <summary>A direction along the ground, from the button to one end of a clear lane.</summary>
    public Vector3 Pick()
    {
        var sight = cameras.IsEmpty
            ? Vector3.Zero
            : cameras.First.Get<VirtualCameraComponent>().virtualCamera.Pose.Position.Flat().Direction();
        var direction = GameUtils.RandomOnUnitCircle(1);
        for (var tries = 1; tries < Tries && !IsClear(direction, sight); tries++)
            direction = GameUtils.RandomOnUnitCircle(1);
        return direction;
    }

    bool IsClear(Vector3 direction, Vector3 sight)
    {
        // A lane runs both ways, so its far side must be as clear as its near one.
        if (MathF.Abs(Vector3.Dot(direction, sight)) > MathF.Cos(SightCone))
            return false;
        foreach (var standing in footprints)
        {
            var (spot, radius) = standing.Get<FootprintComponent>();
            var across = Vector3.Cross(direction, spot.Flat()).Length();
            if (across < radius + RunnerRadius)
                return false;
        }
        return true;
    }
}
