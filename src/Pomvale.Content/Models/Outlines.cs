/*
 * Holds outlines as plain x, y points, with Star computing its own for a given number of tips. All
 * of them run counter-clockwise with y up, and a new figure should keep that direction. The fixed
 * arrays are shared by their users, so copy one before changing its points.
 */
namespace Pomvale.Content.Models;

/// <summary>Flat figures for <see cref="Solids.Slab"/>, about two units across.</summary>
static class Outlines
{
    public static readonly (float, float)[] Bolt =
    [
        (-0.3f, -1),
        (0.55f, 0.25f),
        (0.1f, 0.25f),
        (0.4f, 1),
        (-0.2f, 1),
        (-0.55f, -0.15f),
        (-0.08f, -0.15f),
    ];

    /// <summary>Points up.</summary>
    public static readonly (float, float)[] Arrow =
    [
        (0, 1),
        (-0.72f, 0.1f),
        (-0.3f, 0.1f),
        (-0.3f, -0.9f),
        (0.3f, -0.9f),
        (0.3f, 0.1f),
        (0.72f, 0.1f),
    ];

    /// <summary>A mouse pointer with its tip at the origin, pointing up.</summary>
    public static readonly (float, float)[] Pointer =
    [
        (0, 0),
        (-0.62f, -1.35f),
        (-0.17f, -1.17f),
        (-0.17f, -1.85f),
        (0.17f, -1.85f),
        (0.17f, -1.17f),
        (0.62f, -1.35f),
    ];

    public static (float, float)[] Star(int points, float inner) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                {
                    // Even points are tips at radius 1, odd ones the notches between. Star(5,
                    // 0.45f) gives ten points 36 degrees apart, from the top (0, 1) to about
                    // (−0.26, 0.36) and on.
                    var radius = i % 2 == 0 ? 1 : inner;
                    return (-float.SinPi((float)i / points) * radius, float.CosPi((float)i / points) * radius);
                }),
        ];
}
