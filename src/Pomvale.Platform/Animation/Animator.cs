/*
 * Drives joint nodes from one clip at a time. SetTrigger only notes a clip as waiting; Update
 * starts it when the current clip allows, then advances the time, raises the events that have come
 * due and returns to the resting clip at the end. BeforeDraw samples the clip that is current by
 * then and writes the poses to the nodes. Listeners for the clips' events must be added before
 * Awake, which throws if one is missing.
 */
using System.Runtime.CompilerServices;

namespace Pomvale.Platform.Animation;

/// <summary>
/// Plays clips on the named nodes below its own. A trigger starts the clip of its name; when that ends, the resting
/// clip takes over again. A clip is never cut off before its last event: a trigger that comes sooner waits.
/// </summary>
public sealed class Animator(AnimationClip resting, params (string Trigger, AnimationClip Clip)[] triggers) : Behaviour
{
    const float FadeSeconds = 0.12f;

    sealed class Joint(Node node)
    {
        readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest = (
            node.LocalPosition,
            node.LocalRotation,
            node.LocalScale
        );
        JointPose shown;
        JointPose fadingFrom;

        /// <summary>
        /// Starts from the pose last shown, even one in the middle of a fade, so that an
        /// interrupted fade does not jump.
        /// </summary>
        public void BeginFade() => fadingFrom = shown;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Pose(AnimationClip clip, float time, float fade)
        {
            // A joint that the clip has no keys for samples as zero, and so eases back to its rest
            // pose.
            shown = JointPose.Lerp(fadingFrom, clip.Sample(node.Name, time), fade);
            node.LocalPosition = rest.Position + shown.Move;
            node.LocalRotation = rest.Rotation * Geometry.Euler(shown.Turn.X, shown.Turn.Y, shown.Turn.Z);
            node.LocalScale = rest.Scale * (Vector3.One + shown.Grow);
        }
    }

    readonly Dictionary<string, float> parameters = [];
    readonly Dictionary<string, Action> listeners = [];
    Joint[] joints = [];
    AnimationClip? triggered;
    AnimationClip? waiting;
    /// <summary>
    /// Starts complete, so the first clip shows at full strength without fading in.
    /// </summary>
    float fade = 1;
    int nextEvent;

    /// <summary>How far the current clip has played, 0 to 1.</summary>
    public float Time { get; set; }

    public AnimationClip Clip => triggered ?? resting;

    protected internal override UpdatePhase Phase => UpdatePhase.Animation;

    IEnumerable<AnimationClip> Clips => triggers.Select(trigger => trigger.Clip).Append(resting);

    /// <summary>Says what happens when a clip raises the event of this name.</summary>
    public Animator On(string clipEvent, Action listener)
    {
        listeners[clipEvent] = listeners.GetValueOrDefault(clipEvent) + listener;
        return this;
    }

    public void SetTrigger(string name)
    {
        foreach (var (trigger, clip) in triggers)
        {
            if (trigger != name)
                continue;
            // There is one place to wait: a later trigger replaces an earlier one that has not
            // started yet.
            waiting = clip;
            return;
        }
        throw new InvalidOperationException($"The animator of \"{Node}\" has no trigger \"{name}\".");
    }

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>
    /// A parameter that was never set counts as 1, which leaves the speed as it is.
    /// </summary>
    public float GetFloat(string name) => parameters.GetValueOrDefault(name, 1);

    protected override void Awake()
    {
        joints = [.. Clips.SelectMany(clip => clip.Joints).Distinct().Select(name => new Joint(Node.Find(name)))];
        foreach (var (_, name) in Clips.SelectMany(clip => clip.Events))
            if (!listeners.ContainsKey(name))
                throw new InvalidOperationException($"Nothing on \"{Node}\" listens to the clip event \"{name}\".");
    }

    protected override void Update(float deltaTime)
    {
        // A looping clip raises no events and can be left at any time. Any other must have raised
        // its last one, so a clip without events gives way at once.
        if (waiting is not null && (Clip.Loops || nextEvent == Clip.Events.Count))
        {
            Play(waiting);
            waiting = null;
        }

        var clip = Clip;
        fade = MathF.Min(1, fade + deltaTime / FadeSeconds);
        Time += deltaTime / clip.Seconds * (clip.SpeedParameter is { } speed ? GetFloat(speed) : 1);
        if (clip.Loops)
        {
            // Floor also wraps time that runs backwards: -0.25 minus -1 gives 0.75.
            Time -= MathF.Floor(Time);
            return;
        }

        // A long frame can pass several events, and each is raised in turn before the clip may
        // end. They must be in order of time, as a later one in front would hold up the rest.
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time)
            listeners[clip.Events[nextEvent++].Name]();
        if (Time >= 1 && !clip.Holds)
            Play(resting);
    }

    protected internal override void BeforeDraw()
    {
        foreach (var joint in joints)
            joint.Pose(Clip, Time, fade);
    }

    void Play(AnimationClip clip)
    {
        (triggered, Time, fade, nextEvent) = (clip, 0, 0, 0);
        foreach (var joint in joints)
            joint.BeginFade();
    }
}
