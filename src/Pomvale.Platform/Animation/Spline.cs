using System.Runtime.CompilerServices;

namespace Pomvale.Platform.Animation;

/// <summary>A Catmull-Rom curve through a list of points, travelled at an even pace.</summary>
public sealed class Spline
{
    const int SamplesPerSpan = 10;

    readonly Vector3[] samples;
    readonly float[] distances;

    public Spline(params Vector3[] points)
    {
        samples = new Vector3[(points.Length - 1) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (span, step) = Math.DivRem(i, SamplesPerSpan);
            var t = (float)step / SamplesPerSpan;
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            samples[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    public float Length => distances[^1];

    /// <summary>The point at a fraction of the way, 0 to 1.</summary>
    public Vector3 PointAt(float fraction)
    {
        var distance = Geometry.Saturate(fraction) * Length;
        var found = distances.AsSpan().BinarySearch(distance);
        if (found >= 0)
            return samples[found];
        var (before, after) = (~found - 1, ~found);
        var between = (distance - distances[before]) / (distances[after] - distances[before]);
        return Vector3.Lerp(samples[before], samples[after], between);
    }
}

/// <summary>Carries its object along a spline in world space, and stops at the end.</summary>
public sealed class SplineFollower : Behaviour
{
    Spline? path;
    float speed;

    /// <summary>How much of the path lies behind it, 0 to 1.</summary>
    public float Progress { get; private set; }

    public void Follow(Spline spline, float unitsPerSecond) => (path, speed, Progress) = (spline, unitsPerSecond, 0);

    protected override void Update(float deltaTime)
    {
        if (path is not null)
            Progress = Geometry.Saturate(Progress + speed * deltaTime / path.Length);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal override void BeforeDraw()
    {
        if (path is not null)
            Object.Position = path.PointAt(Progress);
    }
}
