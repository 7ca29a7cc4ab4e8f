/*
 * Runs one drag at a time, with draggedEntity as its state: while it is not alive a press may pick
 * a runner, and while it is alive the runner follows the pointer until the release merges or drops
 * it. Contacts arrive from MonoMerge, which sets a MergeRequestComponent on the dragged runner;
 * OnUpdate reads and clears it each frame. Pick moves runners of other tiers to another layer, and
 * the release puts the layers back. A merge has to change both the figures on the field and the
 * tier counts in the save.
 */
namespace Pomvale.Features.Merging;

/// <summary>
/// Lets the player drag a runner of the field: onto its like to merge them, to a free cell, or back to the track.
/// </summary>
public sealed class MergeSystem(
    Engine engine,
    Singletons game,
    Template<SceneObject> fieldRunner,
    Template<SceneObject> trackRunner,
    ObjectPool mergeParticles
) : UpdateSystem
{
    const float Reach = 60;
    const float SettleSeconds = 0.2f;
    const float jumpPower = 3;
    const float duration = 0.9f;
    /// <summary>
    /// Added to a scale of one, so a held runner is shown at 1.2 times its size.
    /// </summary>
    static readonly Vector3 Lifted = new(0.2f);

    readonly MergeField mergeField = new(engine.World, game, fieldRunner);
    readonly RunnerFactory runners = new(engine, game, trackRunner);
    Entity draggedEntity;
    Vector3 buttonPosition;

    /// <summary>From the point that the pointer holds to the runner's feet.</summary>
    Vector3 offset;

    /// <summary>
    /// Returns a ref, so writes reach the stored component. Use it only while draggedEntity is
    /// alive.
    /// </summary>
    ref MergeComponent Dragged => ref draggedEntity.Get<MergeComponent>();

    public override void OnAwake() => buttonPosition = engine.World.BigButton().localPosition;

    public override void OnUpdate(float deltaTime)
    {
        if (!draggedEntity.IsAlive)
        {
            if (engine.Input.Pressed && !engine.Canvas.HasPointer)
                Pick();
            return;
        }

        Follow();
        // The next contact renews the request, if the two still touch.
        var touches = draggedEntity.TryGet(out MergeRequestComponent request);
        // The request is already copied out. Left in place, it would outlive the contact and allow
        // a merge with a partner no longer touched.
        draggedEntity.Remove<MergeRequestComponent>();
        if (engine.Input.Held)
            return;

        if (touches && request.partner.IsAlive)
            Merge(request.partner);
        else
            Drop();
        draggedEntity = default;
        // Needed after a merge and a drop alike, since Pick hits only the Runner layer and the
        // other tiers were moved off it.
        mergeField.ResetLayers();
    }

    /// <summary>
    /// Clamping keeps the ray within the view when the pointer leaves the screen.
    /// </summary>
    Ray PointerRay() =>
        engine.Camera.ScreenPointToRay(Vector2.Clamp(engine.Input.Position, Vector2.Zero, engine.Screen.Size));

    void Pick()
    {
        if (engine.Physics.Raycast(PointerRay(), Reach, PhysicsWorld.Mask(MergeLayers.Runner)) is not { } hit)
            return;
        draggedEntity = hit.Collider.Node.Entity;
        // Stops the settling move of an earlier drop, which would pull the runner back to its cell
        // while it is held.
        Dragged.transform.KillTweens();
        offset = Dragged.transform.Position - hit.Point;
        Lift(true);
        mergeField.ChangeLayers(Dragged.tier);
    }

    void Lift(bool isLifted)
    {
        draggedEntity.Toggle<DraggedMarker>(isLifted);
        Dragged.transform.LocalScale = isLifted ? Vector3.One + Lifted : Vector3.One;
        // As a trigger, the collider reports its contacts to MonoMerge's trigger callbacks and
        // does not push other runners away.
        Dragged.collider.IsTrigger = isLifted;
        Dragged.animator.SetTrigger(isLifted ? "Floating" : "Run");
    }

    void Follow()
    {
        var (ray, runner) = (PointerRay(), Dragged.transform);
        // Finds where the ray meets the level plane through the held point. From a height of 10 to
        // a plane at 1, with a direction Y of -0.6, the distance is -9 / -0.6 = 15. A level ray
        // gives no finite distance and one pointing away gives a negative one; the range check
        // then leaves the runner where it is.
        var distance = (runner.Position.Y - offset.Y - ray.Origin.Y) / ray.Direction.Y;
        if (distance is > 0 and < Reach)
            runner.Position = (ray.At(distance) + offset) with { Y = runner.Position.Y };
    }

    void Merge(Entity partner)
    {
        // Take frees both cells, and Put below occupies the partner's again for the merged runner.
        var (tier, cell) = (MergeField.Take(draggedEntity).tier, MergeField.Take(partner).cell);
        var tiers = game.GoblinSave.Value.tiers;
        tiers[tier] -= 2;
        // With 4 runners of tier 0 and none of tier 1, a merge leaves 2 and 1. A tier not yet in
        // the save counts as 0.
        tiers[tier + 1] = Math.Max(0, tiers.GetValueOrDefault(tier + 1)) + 1;
        engine.Saves.Request();

        var merged = mergeField.Put(tier + 1, cell);
        merged.ShakeScale(strength: 0.3f, SettleSeconds, swings: 1);
        mergeParticles.Get(merged.Position, Quaternion.Identity);
        engine.World.Post<FinishTutorialMarker>();
    }

    void Drop()
    {
        var runner = Dragged.transform;
        var below = engine.Physics.Raycast(new Ray(runner.Position, -Vector3.UnitY));
        // When the ray hits nothing, below is null and this test fails, so the runner returns to
        // its cell.
        if (below?.Collider.Layer == MergeLayers.Track)
        {
            JumpToButton(MergeField.Take(draggedEntity).tier, runner.Position);
            return;
        }

        if (
            below is { Collider.Layer: MergeLayers.Floor } floor
            && mergeField.TryFindClosestCell(floor.Point, out var cell)
        )
        {
            // Reached only when a free cell was found. A runner's own cell counts as taken, so a
            // drop there skips this step and the runner just settles back.
            Dragged.cell.Remove<OccupiedMarker>();
            Dragged.cell = cell.Set<OccupiedMarker>();
        }
        Lift(false);
        runner.MoveTo(Dragged.cell.Get<CellComponent>().coord, SettleSeconds);
    }

    void JumpToButton(int tier, Vector3 from)
    {
        var runner = runners.Create(tier, from, target: runners.OnTrack()).Set<OccupiedMarker>();
        ref var goblin = ref runner.Get<GoblinComponent>();
        goblin.state = GoblinStates.Jump15;
        goblin.transform.LookAlong((buttonPosition - from).Flat());

        var bounce = 2 * buttonPosition + new Vector3(0, 0, 2);
        // The second hop has a quarter of the power and half the time, so the runner keeps its
        // OccupiedMarker for about 0.9 + 0.45 = 1.35 seconds.
        goblin
            .transform.JumpTo(buttonPosition, jumpPower, duration)
            .Eased(Ease.Linear)
            .Then(goblin.transform.JumpTo(bounce, jumpPower / 4, duration / 2).Eased(Ease.Linear))
            .OnComplete(runner.Remove<OccupiedMarker>);
    }
}
