namespace Pomvale.Features.Goblins;

/// <summary>Keeps as many lent runners on the track as the running bonuses lend, and sends off the rest.</summary>
public sealed class LentRunnersSystem(Engine engine, Singletons game, Template<SceneObject> template) : UpdateSystem
{
    readonly Filter lent = engine.World.With<GoblinComponent, LentRunnerMarker>();
    readonly RunnerFactory runners = new(engine, game, template);

    public override void OnUpdate(float deltaTime)
    {
        var wanted = game.Goblin.Get<GoblinsAmountComponent>().adsAmount;
        for (var count = lent.Count; count < wanted; count++)
        {
            var position = runners.OnTrack();
            runners.Create(tier: 0, position, target: -position).Set<LentRunnerMarker>();
        }
        var extra = lent.Count - wanted;
        foreach (var runner in lent)
            if (extra-- > 0)
                runner.Get<GoblinComponent>().transform.Destroy();
    }
}
