/*
 * Spends stored experience on levels for the goblins and then for the hermit. Each level gained
 * rewrites its owner's stats component, and posted markers ask for the values that depend on it to
 * be rebuilt.
 */
namespace Pomvale.Features.Stats;

/// <summary>Turns the runners' and the hermit's experience into levels, several in a frame if it reaches.</summary>
public sealed class LevelingSystem(World world, Singletons game) : UpdateSystem
{
    /// <summary>
    /// Read once on awake, so the text appears where the hermit stood then.
    /// </summary>
    Vector3 hermitPosition;

    public override void OnAwake() =>
        hermitPosition = world.With<HermitMarker, SpellCastComponent>().First<TransformComponent>().transform.Position;

    public override void OnUpdate(float deltaTime)
    {
        ref var goblins = ref game.GoblinStats.Get<GoblinStatsDataComponent>();
        // totalExp is read again through the ref on each pass, so a threshold that SetValues
        // changes applies to the next level.
        while (game.GoblinStats.Exp.TrySpend(goblins.totalExp))
        {
            goblins.SetValues(++game.GoblinStats.Level.Value);
            world.Post<UpdateSkillPointsMarker>().Set<GoblinsSkillsMarker>();
            world.Post<UpdatePowerMarker>();
        }

        ref var hermit = ref game.HermitStats.Get<HermitStatsDataComponent>();
        while (game.HermitStats.Exp.TrySpend(hermit.totalExp))
        {
            hermit.SetValues(++game.HermitStats.Level.Value);
            world.Post<UpdateSkillPointsMarker>().Set<HermitSkillsMarker>();
            world.Post(new FloatingNumberRequest(Style.Critical, InfoText.Translate("LEVEL UP"), hermitPosition));
        }
    }
}
