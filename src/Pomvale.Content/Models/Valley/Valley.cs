namespace Pomvale.Content.Models;

/// <summary>Everything in the valley that never moves, as one mesh, and its shadows as another.</summary>
static class Valley
{
    /// <summary>The runners turn at 9; nothing taller than a flower stands nearer to the button than this.</summary>
    const float TrackEdge = 10.3f;

    /// <summary>The corners of the space in which a camera may stand.</summary>
    static readonly Vector3[] CameraReach =
    [
        new(-8, 3, -5),
        new(8, 3, -5),
        new(-12, 12, -5),
        new(8, 12, -5),
        new(-8, 3, -20),
        new(8, 3, -20),
        new(0, 20, -20),
    ];

    /// <summary>The valley is drawn in pieces of this size, of which a camera sees perhaps two thirds.</summary>
    const float PieceSize = 8;

    static readonly Lazy<Landscape> Land = new(Plant);
    static readonly Lazy<Landscape> Beyond = new(PlantOutskirts);

    public static readonly Mesh Scenery = new(() => Land.Value.Solid.Without(FacesAway)) { PieceSize = PieceSize };
    public static readonly Mesh Shadows = new(() => Land.Value.Shadows)
    {
        Blend = Blend.Translucent,
        PieceSize = PieceSize,
    };

    /// <summary>What only the cameras of a challenge and of the merge field see.</summary>
    public static readonly Mesh Outskirts = new(() => Beyond.Value.Solid.Without(FacesAway)) { PieceSize = PieceSize };
    public static readonly Mesh OutskirtShadows = new(() => Beyond.Value.Shadows)
    {
        Blend = Blend.Translucent,
        PieceSize = PieceSize,
    };

    public static void Preload() => _ = Land.Value;

    /// <summary>Every camera looks down from somewhere in front of the button, so many faces are never seen.</summary>
    static bool FacesAway(Vertex corner) =>
        // The sky counts as facing up.
        corner.Normal != Vector3.UnitY
        && CameraReach.All(eye => Vector3.Dot(eye - corner.Position, corner.Normal) < 0);

    static Landscape Plant()
    {
        // Near things first: what they hide is then never shaded.
        var land = new Landscape(seed: 7);
        Plaza.Build(land);
        Village.Build(land);
        PlantMeadow(land);
        PlantForest(land);
        Terrain.Build(land);
        Sky.Build(land);
        return land;
    }

    static Landscape PlantOutskirts()
    {
        var land = Land.Value.Outskirts();
        land.Solid.Add(MergeModels.TrackLine(MergeScene.TrackReach));
        PlantForest(land);
        land.Scatter(
            60,
            TrackEdge,
            19,
            room: 0.2f,
            () => land.Random.Chance(0.4f) ? Flora.Flowers(land.Random) : Flora.Tuft()
        );
        return land;
    }

    static void PlantMeadow(Landscape land)
    {
        const float from = Plaza.Radius + 0.5f;
        land.Scatter(7, from + 2.5f, 12, room: 0.6f, () => Flora.Bush(land.Random), shadow: 0.5f);
        land.Scatter(11, from, 14, room: 0.35f, () => Flora.Rock(land.Random), shadow: 0.3f);
        land.Scatter(8, from, 11, room: 0.3f, Flora.Toadstools);
        land.Scatter(34, from, 13, room: 0.25f, () => Flora.Flowers(land.Random));
        land.Scatter(64, from, 14, room: 0.15f, Flora.Tuft);
    }

    static void PlantForest(Landscape land)
    {
        land.Scatter(11, TrackEdge + 0.8f, 19, room: 1.1f, () => Flora.RoundTree(land.Random), shadow: 0.95f);
        land.Scatter(34, TrackEdge + 0.8f, Terrain.FlatRadius, room: 0.8f, () => Flora.Pine(land.Random), shadow: 0.8f);
        land.Scatter(62, Terrain.FlatRadius, 34, room: 0.8f, () => Flora.FarPine(land.Random));
    }
}
