namespace Pomvale.Features.Goblins;

/// <summary>Puts runners on the track: those of the roster at start, and later those that are asked for.</summary>
public sealed class ProcessGoblinsAmountSystem(Engine engine, Singletons game, Template<SceneObject> template)
    : UpdateSystem
{
    /// <summary>The runners of a saved game start well apart, so that they do not all stomp at once.</summary>
    const float StartSpread = 5;

    readonly Filter spawnRequests = engine.World.With<SpawnRequestComponent>();
    readonly Filter addRequests = engine.World.With<AddGoblinsRequest>();
    readonly RunnerLimit limit = new(engine.World);
    readonly RunnerFactory runners = new(engine, game, template);

    GoblinData Roster => game.GoblinSave.Value;

    public override void OnAwake() => GenerateRunners();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var request in spawnRequests)
        {
            Enter(request.Get<SpawnRequestComponent>().tier);
            request.Remove<SpawnRequestComponent>();
        }

        foreach (var request in addRequests)
        {
            var count = request.Get<AddGoblinsRequest>().count;
            request.Remove<AddGoblinsRequest>();
            if (!TryAdd(count))
                return;
        }
    }

    void GenerateRunners()
    {
        var tiers = Roster.tiers.SelectMany(entry => Enumerable.Repeat(entry.Key, Math.Max(0, entry.Value)));
        foreach (var tier in tiers.Take(Goblin.GetFull()))
        {
            var position = runners.OnTrack(StartSpread);
            runners.Create(tier, position, target: -RunnerFactory.TrackRadius * position.Direction());
        }
    }

    /// <summary>Those that find the field full stay owed.</summary>
    bool TryAdd(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (limit.Room <= 0)
                return false;
            Enter(tier: 0);
            Roster.tiers[0] = Math.Max(0, Roster.tiers.GetValueOrDefault(0)) + 1;
        }
        return true;
    }

    void Enter(int tier)
    {
        var position = runners.OnTrack();
        runners.Create(tier, position, target: -position);
    }
}
