namespace Pomvale.Features.Merging;

/// <summary>A square of the merge field. It is taken while it has an <see cref="OccupiedMarker"/>.</summary>
public record struct CellComponent(Vector3 coord, float radius);

/// <summary>A runner on the merge field. The roster counts it just as it counts those on the track.</summary>
public struct MergeComponent
{
    /// <summary>The parts that take the colour of its tier.</summary>
    public required IReadOnlyList<SceneObject> meshRenderer;
    public required SceneObject transform;
    public required Animator animator;
    public required Collider collider;
    public int tier;
    public Entity cell;
}

/// <summary>On the dragged runner, for as long as it touches one that it can merge with.</summary>
public record struct MergeRequestComponent(Entity partner);

public struct DraggedMarker;

/// <summary>On a button: it fetches runners from the track. On any other entity: the request to do so.</summary>
public struct SpawnRunnerComponent;

/// <summary>On a button: it leaves the field. On any other entity: the request to send its runners back.</summary>
public struct ReturnRunnerMarker;

/// <summary>The floor of the field, which stands at the centre of its first cell.</summary>
public record struct RunnersFieldComponent(SceneObject floor);

// On a hand of the tutorial: the step it belongs to. On anything else: the request to take that step.

public struct StartTutorialMarker;

public struct NextStepMarker;

public struct FinishTutorialMarker;

public static class MergeLayers
{
    /// <summary>Runners of other tiers than the dragged one.</summary>
    public const int Ignored = 0;
    public const int Runner = 12;
    public const int Track = 13;
    public const int Floor = 14;

    /// <summary>Two runners that would merge if the dragged one were let go.</summary>
    public const int Candidate = 15;
}
