namespace Pomvale.Features.View;

/// <summary>
/// Where each number will be seen, frame by frame, through the rest of its life, and where a new one has room: inside
/// the canvas, off the interface, and clear of every other number in every frame that both are seen.
/// </summary>
public sealed partial class FloatingNumberSystem
{
    /// <summary>Kept clear around each number, in canvas units, so that no two outlines touch.</summary>
    const float Gap = 6;

    const float FrameSeconds = 1f / FrameClock.StepsPerSecond;

    /// <summary>Where a number is tried, in its own widths and heights from its point: there, then above, then aside.</summary>
    static readonly Vector2[] Nudges =
    [
        new(0, 0),
        new(0, 1),
        new(-0.6f, 0.5f),
        new(0.6f, 0.5f),
        new(-1.1f, 0),
        new(1.1f, 0),
        new(0, 2),
        new(-1.1f, 1),
        new(1.1f, 1),
        new(-0.6f, 1.5f),
        new(0.6f, 1.5f),
        new(0, -1),
        new(-1.1f, 2),
        new(1.1f, 2),
        new(-2.2f, 0),
        new(2.2f, 0),
        new(-2.2f, 1),
        new(2.2f, 1),
        new(0, 3),
    ];

    /// <summary>The boxes of the interface that stop the pointer: there the valley is not seen.</summary>
    readonly List<Rect> panels = [];

    /// <summary>Each standing number's boxes on the canvas, from the frame in which they were worked out.</summary>
    readonly Dictionary<Entity, (long From, List<Rect> Boxes)> paths = [];
    readonly Stack<List<Rect>> sparePaths = [];
    readonly List<Rect> trial = [];
    readonly List<Entity> leaving = [];

    /// <summary>The camera and canvas that the paths were worked out for; a change of either works them out anew.</summary>
    (Matrix4x4, Vector2) seenBy;

    long Now => engine.Clock.FrameCount;

    /// <summary>
    /// Finds the interface, and lets go of any number that it or a moved camera now covers, so that none is seen cut.
    /// </summary>
    void MeasureRoom()
    {
        panels.Clear();
        engine.Canvas.Root.FindBlocking(panels);
        var view = (engine.Camera.ViewProjection, engine.Canvas.Size);
        var isMoved = view != seenBy;
        seenBy = view;
        leaving.Clear();
        foreach (var (entity, _) in paths)
            if (isMoved || !standing.Contains(entity))
                leaving.Add(entity);
        foreach (var entity in leaving)
            Forget(entity, paths[entity].Boxes);

        for (var i = 0; i < standing.Count; i++)
        {
            var entity = standing[i];
            if (!paths.ContainsKey(entity))
                Reserve(entity);
            if (IsClear(Box(entity, 0), entity, before: i))
                continue;
            ref var number = ref entity.Get<FloatingNumberComponent>();
            number.pool.Reclaim(number.transform);
            Forget(entity, paths[entity].Boxes);
            standing.RemoveAt(i--);
        }
    }

    void Forget(Entity entity, List<Rect> boxes)
    {
        boxes.Clear();
        sparePaths.Push(boxes);
        paths.Remove(entity);
    }

    /// <summary>Keeps room for a number through the rest of its life, as it stands now.</summary>
    void Reserve(Entity entity)
    {
        if (paths.TryGetValue(entity, out var old))
            Forget(entity, old.Boxes);
        var boxes = sparePaths.TryPop(out var spare) ? spare : [];
        Trace(entity.Get<FloatingNumberComponent>(), boxes);
        paths[entity] = (Now, boxes);
    }

    /// <summary>Whether the number, as it stands now, can be read whole through the rest of its life.</summary>
    bool HasRoom(Entity entity)
    {
        trial.Clear();
        return Trace(entity.Get<FloatingNumberComponent>(), trial, checking: entity);
    }

    /// <summary>Whether a box is on the canvas, off the interface, and clear of the other numbers in that frame.</summary>
    bool IsClear(Rect box, Entity entity, int before, int frame = 0)
    {
        var canvas = engine.Canvas.Size;
        if (box.IsEmpty || box.X < 0 || box.Y < 0 || box.Right > canvas.X || box.Bottom > canvas.Y)
            return false;
        foreach (var panel in panels)
            if (Overlap(box, panel))
                return false;
        for (var i = 0; i < before && i < standing.Count; i++)
            if (standing[i] != entity && paths.TryGetValue(standing[i], out var path))
            {
                var index = (int)(Now - path.From) + frame;
                if (index < path.Boxes.Count && Overlap(box, path.Boxes[index]))
                    return false;
            }
        return true;
    }

    static bool Overlap(Rect a, Rect b) => !a.IsEmpty && !b.IsEmpty && !a.Intersect(b).IsEmpty;

    /// <summary>The box that a number's path keeps for a frame from now, or an empty one.</summary>
    Rect Box(Entity entity, int frame)
    {
        var path = paths[entity];
        var index = (int)(Now - path.From) + frame;
        return index < path.Boxes.Count ? path.Boxes[index] : default;
    }

    /// <summary>Its box in each frame left to it, with the gap around it; an empty one where it is behind the camera.</summary>
    /// <param name="checking">Whose room to check: the trace stops at the first box that has none, and says so.</param>
    bool Trace(in FloatingNumberComponent number, List<Rect> boxes, Entity? checking = null)
    {
        var lift = number.tmp.Position - number.transform.Position;
        var stillFrames = (int)MathF.Ceiling(number.held / FrameSeconds);
        var (settled, growing, growsUntil) = SizesOf(number);
        for (var frame = 0; ; frame++)
        {
            var aged = Math.Max(0, frame - stillFrames) * FrameSeconds;
            // One frame more than it is seen, as the seconds left are summed in steps.
            if (number.timeAlive - aged <= -FrameSeconds)
                return true;
            var age = number.age + aged;
            var point = number.origin + lift + Vector3.UnitY * HeightAt(age, number.life);
            var box = number.tmp.BoundsAt(point, age < growsUntil ? growing : settled) is { } seen
                ? seen.Inset(-Gap / 2)
                : default;
            if (checking is { } entity && !IsClear(box, entity, standing.Count, frame))
                return false;
            boxes.Add(box);
        }
    }

    /// <summary>Finds the first place near a point where a new number has room, and keeps it.</summary>
    bool TryPlace(Entity entity, Vector3 point)
    {
        ref var number = ref entity.Get<FloatingNumberComponent>();
        var lift = number.tmp.Position - number.transform.Position;
        var camera = engine.Camera;
        var seen = camera.WorldToScreen(point + lift);
        if (seen.Z <= 0 || number.tmp.BoundsAt(point + lift, SizesOf(number).Growing) is not { } box)
            return false;
        // Nudged along the ground's width and straight up, so that it keeps its depth.
        var size = box.Size * engine.Canvas.Scale / camera.PixelsPerUnit(seen.Z);
        var aside = Vector3.Transform(Vector3.UnitX, camera.Rotation) with { Y = 0 };
        aside = aside == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(aside);
        foreach (var nudge in Nudges)
        {
            var place = point + aside * (nudge.X * size.X) + Vector3.UnitY * (nudge.Y * size.Y);
            (number.origin, number.transform.Position) = (place, place);
            if (HasRoom(entity))
            {
                Reserve(entity);
                return true;
            }
        }
        return false;
    }
}
