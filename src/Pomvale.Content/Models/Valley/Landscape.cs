namespace Pomvale.Content.Models;

/// <summary>The valley while it is being built: what stands where, and what shade it casts.</summary>
sealed class Landscape(int seed)
{
    const int TriesPerPlant = 80;

    /// <summary>The sun is low, so shadows lean away from it.</summary>
    const float ShadowYaw = -51;

    readonly List<(Vector3 At, float Radius)> taken = [];
    bool isOutskirts;

    public Random Random { get; } = new(seed);
    public Shape Solid { get; } = new();
    public Shape Shadows { get; } = new();

    /// <summary>Planting goes on outside the wedge that the cameras at the button take in.</summary>
    public Landscape Outskirts()
    {
        var outskirts = new Landscape(Random.Next()) { isOutskirts = true };
        outskirts.taken.AddRange(taken);
        return outskirts;
    }

    /// <summary>Keeps plants off a patch of ground.</summary>
    public void Reserve(Vector3 at, float radius) => taken.Add((at, radius));

    public void Put(Shape model, Vector3 at, float room, float yaw = 0, float scale = 1, float shadow = 0)
    {
        Reserve(at, room * scale);
        Solid.Add(model, At(at with { Y = Terrain.HeightAt(at) }, yaw, scale));
        if (shadow == 0)
            return;
        var place = Stretch(1, 1, 1.5f) * At(0, 0.02f, 0.55f) * At(at, ShadowYaw, shadow * scale);
        var shade = Material.Glowing(Paints.Shadow);
        Shadows.Halo(shade, place, 6, (0.75f, 1), (1.15f, 0)).Disc(shade, place, 0.75f, 6);
    }

    /// <summary>Plants things at random between two distances from the button, wherever there is room.</summary>
    public void Scatter(int count, float from, float to, float room, Func<Shape> model, float shadow = 0)
    {
        for (var tries = count * TriesPerPlant; count > 0 && tries > 0; tries--)
        {
            var bearing = Geometry.Euler(yaw: Random.Range(-180, 180));
            var at = Vector3.Transform(Vector3.UnitZ * Random.Range(from, to), bearing);
            if (!CanGrow(at) || taken.Exists(other => Vector3.Distance(other.At, at) < other.Radius + room))
                continue;
            Put(model(), at, room, Random.Range(0, 360), Random.Range(0.85f, 1.25f), shadow);
            count--;
        }
    }

    /// <summary>The wedge that the cameras at the button take in on the widest screen.</summary>
    static bool IsInWedge(Vector3 point) => point.Z > -3 && MathF.Abs(point.X) < 0.9f * (point.Z + 12);

    bool CanGrow(Vector3 point) => isOutskirts ? point.Z > -6 && !IsInWedge(point) : IsInWedge(point);
}
