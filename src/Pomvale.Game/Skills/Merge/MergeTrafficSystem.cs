namespace Pomvale.Features.Merging;

/// <summary>Fetches runners from the track until the field is full, and sends them all back.</summary>
public sealed class MergeTrafficSystem(World world, Singletons game, Template<SceneObject> fieldRunner) : UpdateSystem
{
    readonly Filter spawnRequests = world.With<SpawnRunnerComponent>().Without<ButtonComponent>();
    readonly Filter returnRequests = world.With<ReturnRunnerMarker>().Without<ButtonComponent>();
    readonly Filter trackRunners = world.With<GoblinComponent>().Without<LentRunnerMarker>();
    readonly MergeField mergeField = new(world, game, fieldRunner);

    public override void OnUpdate(float deltaTime)
    {
        if (spawnRequests.Consume<SpawnRunnerComponent>())
            foreach (var (runner, cell) in trackRunners.ToList().Zip(mergeField.FreeCells.ToList()))
            {
                mergeField.Put(runner.Get<GoblinComponent>().tier, cell);
                runner.Get<GoblinComponent>().transform.Destroy();
            }

        if (!returnRequests.Consume<ReturnRunnerMarker>())
            return;
        foreach (var runner in mergeField.Runners)
            world.Post(new SpawnRequestComponent(MergeField.Take(runner).tier));
        // Merging may have made room for runners that are still owed.
        world.Post<UpdateGoblinAmountMarker>();
    }
}
