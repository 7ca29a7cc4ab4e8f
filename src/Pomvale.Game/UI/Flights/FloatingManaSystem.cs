/*
 * Makes an orb for each pair of running skill and jumped goblin, then sends every orb not yet in
 * flight to the mana bar. The mana is added on arrival, not when the orb appears.
 */
namespace Pomvale.Features.View;

/// <summary>
/// While the skill runs, every stomp knocks an orb of mana out of the button, which flies to the hermit.
/// </summary>
public sealed class FloatingManaSystem(Engine engine, Singletons game, Template<SceneObject> mana) : UpdateSystem
{
    static readonly Vector3 AboveBar = new(0, 1.5f, 0);
    const float Scatter = 0.75f;

    readonly Filter regenRunners = engine.World.With<SkillDataComponent, RegenRunnerMarker, ActiveComponent>();
    readonly Filter jumpedGoblins = engine.World.With<JumpedGoblinMarker>();
    readonly Filter manaParts = engine.World.With<ManaPartComponent, TransformComponent>().Without<ProcessedMarker>();
    SceneObject manaBar = null!;

    public override void OnAwake() =>
        manaBar = engine.World.With<ManaBarComponent>().First<TransformComponent>().transform;

    public override void OnUpdate(float deltaTime)
    {
        // Two running skills and three goblins give six orbs, each worth its own skill's power at
        // this moment.
        foreach (var skill in regenRunners)
        foreach (var _ in jumpedGoblins)
            mana.Instantiate(Vector3.Zero)
                .Entity.Set(new ManaPartComponent(skill.Get<SkillDataComponent>().data.power));

        // Flight.Send marks the orb as processed, which takes it out of this filter, so it is sent
        // and paid once.
        foreach (var orb in manaParts)
            Send(orb);
    }

    void Send(Entity orb) =>
        Flight.Send(
            orb,
            manaBar.Position + AboveBar + Scatter * engine.Random.InsideUnitSphere(),
            manaBar,
            () => game.Hermit.Get<HermitDataComponent>().currentMana += orb.Get<ManaPartComponent>().amount
        );
}
