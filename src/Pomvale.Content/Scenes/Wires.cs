/*
 * Builds the cables with a spline node for each path, and the pools of sparks that travel on them.
 * The kind of energy picks a spark's colour and size from Looks by its numeric value.
 */
namespace Pomvale.Content.Scenes;

/// <summary>The wires from the button to the village, and the sparks that run along them.</summary>
static class Wires
{
    /// <summary>By <see cref="EnergyType"/>.</summary>
    static readonly (Color Color, float Radius)[] Looks =
    [
        (0x4FD8FF, 0.2f),
        (0xFFFFFF, 0.2f),
        (0x8CFF5A, 0.32f),
        (0xFF7A29, 0.6f),
        (0xFFD84A, 0.6f),
        (0xC58CFF, 0.4f),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject("Wires", WireModels.Cables);
        foreach (var path in WireModels.Paths)
            root.Add(new SceneObject("Wire").As(out var wire).With(new SplinePathComponent(path, wire)));
        // The cables start inactive under a parent that stays active and whose component is given
        // them to control.
        return new SceneObject("Wire root").Add(root.Inactive()).With(new WireRootComponent(root));
    }

    public static Pool[] Sparks() => [.. Enum.GetValues<EnergyType>().Select(kind => new Pool(_ => Spark(kind)))];

    static SceneObject Spark(EnergyType kind)
    {
        // A new EnergyType needs a row in Looks at its own value, or this index throws when its
        // spark is built.
        var (color, radius) = Looks[(int)kind];
        var follower = new SplineFollower();
        return new SceneObject("Spark", Models.Sparks.Bead) { Tint = color, LocalScale = new Vector3(radius) }
            .Attach(follower)
            .With(new SplineWalkerComponent(kind, follower));
    }
}
