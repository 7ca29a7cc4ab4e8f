namespace Pomvale.Features.Goblins;

/// <summary>Makes runners for the track. It does not touch the roster.</summary>
sealed class RunnerFactory(Engine engine, Singletons game, Template<SceneObject> template)
{
    public const float TrackRadius = 9;
    const float EntrySpread = 0.5f;

    readonly Lanes lanes = new(engine.World);

    /// <summary>A random point of the circle on which runners turn, at the end of a clear lane.</summary>
    public Vector3 OnTrack(float spread = EntrySpread) =>
        lanes.Pick() * (TrackRadius + engine.Random.Range(-spread, spread));

    public Entity Create(int tier, Vector3 position, Vector3 target)
    {
        var runner = template.Instantiate(position).Entity.Set<UpdateMarker>();
        ref var goblin = ref runner.Get<GoblinComponent>();
        (goblin.tier, goblin.target) = (tier, target);

        var looks = game.Goblin.Get<MergeDataComponent>();
        goblin.transform.LocalScale += new Vector3(looks.SizeOf(tier));
        looks.Paint(goblin.skinnedMeshRenderer, tier);

        engine.World.Post<UpdateSpeedMarker>().Set<UpdatePowerMarker>().Set<UpdateGoblinExpMarker>();
        // The limit must count this runner before it admits the next.
        engine.World.Commit();
        return runner;
    }
}
