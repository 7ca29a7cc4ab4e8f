/*
 * Turns update markers into recalculated stats. The constructor pairs each marker type with one
 * rebuild method of the runner, cursor or hermit attributes, and OnUpdate runs the pairs in the
 * array's order every frame. A pair consumes its markers before it rebuilds, so a frame without a
 * request leaves that stat as it was.
 */
namespace Pomvale.Features.Stats;

/// <summary>Rebuilds each derived stat that was asked for: once, however many markers ask for it.</summary>
public sealed class AttributesSystem : UpdateSystem
{
    readonly Action[] blocks;

    public AttributesSystem(World world, Singletons game)
    {
        var boosts = new Boosts(world, game);
        var runners = new RunnerAttributes(world, game, boosts);
        var cursors = new CursorAttributes(game, boosts);
        var hermit = new HermitAttributes(world, game);
        // A marker without an entry here is not consumed by this system, so a new derived stat
        // needs its own line.
        blocks =
        [
            On<UpdatePowerMarker>(runners.RebuildPower),
            On<UpdateClickPowerMarker>(cursors.RebuildPower),
            On<UpdateManaRegenMarker>(hermit.RebuildManaRegen),
            On<UpdateCursorSpeed>(cursors.RebuildInterval),
            On<UpdateSpeedMarker>(runners.RebuildSpeed),
            On<UpdateCursorAmountMarker>(cursors.RebuildAmount),
            On<UpdateGoblinAmountMarker>(runners.RebuildAmount),
            On<UpdateHermitExpRewardMarker>(hermit.RebuildExpReward),
            On<UpdateGoblinExpMarker>(runners.RebuildExpReward),
            On<UpdateManaReductionMarker>(hermit.RebuildManaPool),
            OnSkillPoints<HermitSkillsMarker>(hermit.RebuildSkillPoints),
            OnSkillPoints<GoblinsSkillsMarker>(runners.RebuildSkillPoints),
        ];

        Action On<TMarker>(Action rebuild)
            where TMarker : struct
        {
            // The filter is made once, here, and captured by the returned action, which then only
            // queries it each frame.
            Filter requests = world.With<TMarker>();
            return () =>
            {
                if (requests.Consume<TMarker>())
                    rebuild();
            };
        }

        Action OnSkillPoints<TTree>(Action rebuild)
            where TTree : struct
        {
            // Both markers must sit on the same entity, so a request for the hermit's tree does
            // not rebuild the runners' points.
            Filter requests = world.With<UpdateSkillPointsMarker, TTree>();
            return () =>
            {
                // The tag goes too, or it would keep the spent request's entity alive for ever.
                if (requests.Consume<UpdateSkillPointsMarker>() && requests.Consume<TTree>())
                    rebuild();
            };
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var block in blocks)
            block();
    }
}
