namespace Pomvale.Platform.Physics;

/// <param name="Direction">A unit vector.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>A box that rays hit and other boxes touch. It moves and grows with its object, but does not turn.</summary>
public sealed class Collider(Vector3 size, Vector3 center = default) : Behaviour
{
    /// <summary>A trigger reports its overlaps to the behaviours of both objects.</summary>
    public bool IsTrigger { get; set; }

    public int Layer => Object.Layer;

    (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var place = Object.WorldMatrix;
            var middle = Vector3.Transform(center, place);
            var half = size / 2 * new Vector3(place.X.Length(), place.Y.Length(), place.Z.Length());
            return (middle - half, middle + half);
        }
    }

    internal bool Overlaps(Collider other)
    {
        var (a, b) = (Bounds, other.Bounds);
        return Vector3.LessThanAll(a.Min, b.Max) && Vector3.LessThanAll(b.Min, a.Max);
    }

    /// <summary>How far along the ray the box begins. A ray that starts inside it does not hit it.</summary>
    internal float? Intersect(Ray ray)
    {
        var (min, max) = Bounds;
        var (toMin, toMax) = ((min - ray.Origin) / ray.Direction, (max - ray.Origin) / ray.Direction);
        var (entries, exits) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        var exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        return entry >= 0 && entry <= exit ? entry : null;
    }

    protected override void OnEnable() => Engine.Physics.Add(this);

    protected override void OnDisable() => Engine.Physics.Remove(this);
}
