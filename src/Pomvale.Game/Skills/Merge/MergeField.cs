namespace Pomvale.Features.Merging;

/// <summary>The cells of the merge field and the runners that stand on them.</summary>
sealed class MergeField(World world, Singletons game, Template<SceneObject> template)
{
    public Filter Runners { get; } = world.With<MergeComponent>();
    public Filter FreeCells { get; } = world.With<CellComponent>().Without<OccupiedMarker>();

    public SceneObject Put(int tier, Entity cell)
    {
        var figure = template.Instantiate(cell.Set<OccupiedMarker>().Get<CellComponent>().coord);
        ref var runner = ref figure.Entity.Set<UpdateMarker>().Get<MergeComponent>();
        (runner.tier, runner.cell) = (tier, cell);
        game.Goblin.Get<MergeDataComponent>().Paint(runner.meshRenderer, tier);
        return figure;
    }

    /// <summary>Takes a runner off the field, and tells what it was.</summary>
    public static MergeComponent Take(Entity entity)
    {
        var runner = entity.Get<MergeComponent>();
        runner.cell.Remove<OccupiedMarker>();
        runner.transform.Destroy();
        return runner;
    }

    /// <summary>The first free cell that reaches the point.</summary>
    public bool TryFindClosestCell(Vector3 point, out Entity cell)
    {
        cell = FreeCells.ToList().Find(Reaches);
        return cell.IsAlive;

        bool Reaches(Entity free) =>
            Vector3.Distance(free.Get<CellComponent>().coord, point) <= free.Get<CellComponent>().radius;
    }

    /// <summary>Takes the runners of every other tier out of the way of a dragged one.</summary>
    public void ChangeLayers(int tier)
    {
        foreach (var entity in Runners)
            if (entity.Get<MergeComponent>() is var runner && runner.tier != tier)
                runner.transform.SetLayerWithDescendants(MergeLayers.Ignored);
    }

    public void ResetLayers()
    {
        foreach (var runner in Runners)
            runner.Get<MergeComponent>().transform.SetLayerWithDescendants(MergeLayers.Runner);
    }
}
