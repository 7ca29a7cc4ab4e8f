namespace Pomvale.Platform.Animation;

/// <summary>A value at a moment of a clip, which is a fraction of the clip's length.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));
}

/// <summary>How far a joint is from its rest pose: moved, turned (pitch, yaw, roll) and grown.</summary>
record struct JointPose(Vector3 Move, Vector3 Turn, Vector3 Grow)
{
    public static JointPose Lerp(JointPose a, JointPose b, float t) =>
        new(Vector3.Lerp(a.Move, b.Move, t), Vector3.Lerp(a.Turn, b.Turn, t), Vector3.Lerp(a.Grow, b.Grow, t));
}

/// <summary>Keyframes for named joints, relative to their rest pose, and the events raised on the way.</summary>
public sealed class AnimationClip(float seconds)
{
    readonly record struct Tracks(Keyframe[]? Move, Keyframe[]? Turn, Keyframe[]? Grow);

    readonly Dictionary<string, Tracks> tracks = [];
    readonly List<(float Time, string Name)> events = [];

    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>Stays in its last pose instead of giving way to the animator's first clip.</summary>
    public bool Holds { get; init; }

    /// <summary>The float parameter that scales its speed; a negative value plays a loop backwards.</summary>
    public string? SpeedParameter { get; init; }

    internal IEnumerable<string> Joints => tracks.Keys;
    internal List<(float Time, string Name)> Events => events;

    public AnimationClip Move(string joint, params Keyframe[] offsets) =>
        Track(joint, Of(joint) with { Move = offsets });

    public AnimationClip Turn(string joint, params Keyframe[] degrees) =>
        Track(joint, Of(joint) with { Turn = degrees });

    /// <summary>Scales a joint by 1 plus the value.</summary>
    public AnimationClip Grow(string joint, params Keyframe[] growth) => Track(joint, Of(joint) with { Grow = growth });

    /// <summary>Adds an event, in the order of time. Clips that loop raise none.</summary>
    public AnimationClip Raise(float time, string name)
    {
        events.Add((time, name));
        return this;
    }

    internal JointPose Sample(string joint, float time)
    {
        var (move, turn, grow) = Of(joint);
        return new JointPose(Sample(move, time), Sample(turn, time), Sample(grow, time));
    }

    static Vector3 Sample(Keyframe[]? keys, float time)
    {
        if (keys is null)
            return Vector3.Zero;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(
                    from.Value,
                    to.Value,
                    Geometry.SmoothStep((time - from.Time) / (to.Time - from.Time))
                );
        }
        return keys[^1].Value;
    }

    Tracks Of(string joint) => tracks.GetValueOrDefault(joint);

    AnimationClip Track(string joint, Tracks keys)
    {
        tracks[joint] = keys;
        return this;
    }
}
