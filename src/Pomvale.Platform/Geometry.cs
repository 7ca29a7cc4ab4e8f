namespace Pomvale.Platform;

/// <summary>Vector helpers. Y is up, an object faces its local +z, and angles are degrees.</summary>
public static class Geometry
{
    const float Negligible = 0.00001f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance) =>
        Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Direction() * maxDistance;

    public static Quaternion Euler(float pitch = 0, float yaw = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    /// <summary>The upright rotation that faces along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z),
            -MathF.Atan2(forward.Y, forward.Flat().Length()),
            0
        );

    /// <summary>Clamps to 0..1, and reads what is not a number (0 of 0) as 0.</summary>
    public static float Saturate(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float SmoothStep(float t)
    {
        t = Saturate(t);
        return t * t * (3 - 2 * t);
    }
}
