namespace Pomvale.Content.Models;

/// <summary>
/// Where everything beyond the track stands, for the scenery that leaves room and the scenes that fill it.
/// </summary>
static class TownPlan
{
    public static readonly Plot Home = new(new Vector3(0, 0, 15), radius: 4.4f, distanceBetweenHouses: 1.22f)
    {
        Clearing = 1.15f,
    };
    public static readonly Plot District = new(new Vector3(12.9f, 0, 7.6f), radius: 4.5f, distanceBetweenHouses: 1.4f)
    {
        Clearing = 2.8f,
    };

    /// <summary>By the id of the challenge that wins each.</summary>
    public static readonly (Vector3 Spot, float Yaw)[] Buildings =
    [
        (new(7.3f, 0, 14.2f), 196),
        (new(-7.3f, 0, 14.4f), 164),
        (new(-4.1f, 0, 20.6f), 172),
        (new(4.1f, 0, 20.6f), 188),
    ];

    /// <summary>The centre of the merge field's first cell. It has this many along +x, and as many along +z.</summary>
    public static readonly Vector3 MergeCorner = new(-14.6f, 0, -0.5f);
    public const int MergeCells = 4;

    public static Vector3 MergeCentre => MergeCorner + new Vector3(1, 0, 1) * (MergeCells - 1) / 2;
}
