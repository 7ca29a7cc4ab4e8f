/*
 * Turns the jump markers on a runner into one payment per stomp. NormalJumpMarker admits the
 * runner; the rank markers then raise the amount in a fixed order, from critical to radical, and
 * the result is shown, paid and turned into experience. JumpedGoblinMarker is left on the runner
 * for others to see and is cleared at the start of the next update.
 */
namespace Pomvale.Features.Goblins;

/// <summary>
/// Pays stomps. The ranks of a critical multiply each other's damage; only the highest counts for experience.
/// </summary>
public sealed class GoblinsSystem(World world, Singletons game) : UpdateSystem
{
    record struct Stomp(float Amount, float ExpMult, Style Style);

    readonly Filter stomped = world.With<GoblinComponent, NormalJumpMarker>();
    readonly Filter paid = world.With<GoblinComponent, JumpedGoblinMarker>();
    readonly Entity critStomp = world.Skill<CriticalStompMarker>();
    readonly Entity superCrit = world.Skill<SuperCriticalStompMarker>();
    readonly Entity radical = world.Skill<RadicalStompMarker>();

    Vector3 buttonPosition;

    public override void OnAwake() => buttonPosition = world.BigButton().transform.Position;

    public override void OnUpdate(float deltaTime)
    {
        // Has to come before the loop, or it would clear the markers that this update is about to
        // set.
        paid.Consume<JumpedGoblinMarker>();
        foreach (var runner in stomped)
        {
            ref var goblin = ref runner.Get<GoblinComponent>();
            var stomp = new Stomp(goblin.damage, ExpMult: 1, Style.Goblin);
            runner.Remove<NormalJumpMarker>();
            // The order matters, since a later rank overwrites the style and the experience factor
            // but multiplies the amount it finds. A damage of 10 with factors 3 and 5 becomes 30
            // and then 150, with the experience factor of the second.
            Raise<CritJumpMarker>(runner, ref stomp, critStomp, Style.Critical, dropsFraction: true);
            Raise<SuperCritJumpMarker>(runner, ref stomp, superCrit, Style.SuperCritical, dropsFraction: true);
            Raise<RadicalJumpMarker>(runner, ref stomp, radical, Style.Radical, dropsFraction: false);

            world.Post(new FloatingNumberRequest(stomp.Style, stomp.Amount, buttonPosition));
            // Experience is earned only when Pay returns true.
            if (game.Pay(MoneySource.Stomp, runner, stomp.Amount))
                game.GoblinStats.Exp.Value += goblin.expReward * stomp.ExpMult;
            runner.Set(new CreateEnergyComponent(EnergyType.Third)).Set<JumpedGoblinMarker>();
        }
    }

    static void Raise<TRank>(Entity runner, ref Stomp stomp, Entity skill, Style style, bool dropsFraction)
        where TRank : struct
    {
        if (!runner.Has<TRank>())
            return;
        // Taken off once used, so that the rank does not count again for the next stomp.
        runner.Remove<TRank>();
        var amount = stomp.Amount * skill.Get<CritMultComponent>().critMult;
        // Where fractions are dropped, 10.5 times 1.5 gives 15 and not 15.75, and the next rank
        // multiplies that 15.
        stomp = new Stomp(
            dropsFraction ? MathF.Truncate(amount) : amount,
            skill.Get<ExperienceMultComponent>().expMult,
            style
        );
    }
}
