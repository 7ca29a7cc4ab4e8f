/*
 * Each frame takes a runner through Steer, Face, Move and Jump, in that order, with goblin.state
 * carrying the phase from one frame to the next. The round is RunIn, Jump, Jump15 in the air,
 * Jump2 while the button sinks, RunOut after the bounce, then ChangeDirection and RunIn again. A
 * runner that misses the button goes from Jump15 straight to ChangeDirection. Steer decides on the
 * position before the step, Jump on the position after it.
 */
namespace Pomvale.Features.Goblins;

/// <summary>
/// Moves the runners. Each runs at a point beyond the button, jumps when the arc will bring it down on top,
/// bounces off as high as its stomp was critical, runs on to the point, and turns round.
/// </summary>
public sealed class TestGoblinSystem(Engine engine) : UpdateSystem
{
    const float Gravity = 20;
    const float JumpForce = 6;
    const float JumpForceFromButton = 6;
    const float ButtonRadius = 0.5f;
    const float ButtonHeight = 0.7f;
    const float PressedButtonHeight = 0.4f;
    const float GroundLevel = 0.01f;
    const float ArrivalDistance = 0.5f;

    /// <summary>Any faster, and a jump would be longer than the run-up, and sail over the button every time.</summary>
    const float TopSpeed = 18;

    /// <summary>Seconds from take-off until a runner has fallen back to the top of the button.</summary>
    static readonly float JumpSeconds = TimeY();

    readonly Filter runners = engine.World.With<GoblinComponent>().Without<OccupiedMarker>();
    readonly Filter buttons = engine.World.With<ClickButtonComponent>();
    readonly Filter reversedRunners = engine.World.With<SkillDataComponent, ActiveComponent, ReversedGoblinsMarker>();
    readonly Entity critStomp = engine.World.Skill<CriticalStompMarker>();
    readonly Entity superCrit = engine.World.Skill<SuperCriticalStompMarker>();
    readonly Entity radical = engine.World.Skill<RadicalStompMarker>();

    Vector3 buttonPosition;

    /// <summary>
    /// Rise plus fall: the apex is 6 * 6 / 40 = 0.9, the rise takes 0.3 s and the fall from 0.9 to
    /// 0.7 about 0.14 s, so 0.44 s in all. ButtonHeight must not exceed the apex, or the second
    /// root is of a negative number and the result is NaN.
    /// </summary>
    public static float TimeY()
    {
        var apex = JumpForce * JumpForce / (2 * Gravity);
        return MathF.Sqrt(2 * apex / Gravity) + MathF.Sqrt(2 * (apex - ButtonHeight) / Gravity);
    }

    public override void OnAwake() => buttonPosition = engine.World.BigButton().transform.Position;

    public override void OnUpdate(float deltaTime)
    {
        foreach (var runner in runners)
        {
            ref var goblin = ref runner.Get<GoblinComponent>();
            var position = goblin.transform.Position;
            Steer(ref goblin, position);
            Face(ref goblin, position);
            goblin.transform.Position = position = Move(ref goblin, position, deltaTime);
            Jump(runner, ref goblin, position);
        }
    }

    void Steer(ref GoblinComponent goblin, Vector3 position)
    {
        // The new target is the old one mirrored through the world's origin. The take-off check
        // below still runs in the same call.
        if (goblin.state == GoblinStates.ChangeDirection)
            (goblin.target, goblin.state) = (-goblin.target, GoblinStates.RunIn);
        else if (goblin.state == GoblinStates.RunOut && HasArrived(goblin, position))
            goblin.state = GoblinStates.ChangeDirection;

        // At a pace of 10 this is 0.25 + 4.4, about 4.7 from the button, so the arc comes down
        // some 0.25 short of the middle, within ButtonRadius.
        var takeOffDistance = ButtonRadius / 2 + Pace(goblin) * JumpSeconds;
        if (goblin.state == GoblinStates.RunIn && Vector3.Distance(position, buttonPosition.Flat()) < takeOffDistance)
            goblin.state = GoblinStates.Jump;
    }

    void Face(ref GoblinComponent goblin, Vector3 position)
    {
        goblin.direction = (goblin.target - position).Flat();
        // Move leaves a grounded runner at exactly 0, so the reversed look holds on the ground
        // only; in the air it faces ahead.
        var facing = !reversedRunners.IsEmpty && position.Y <= 0 ? -1 : 1;
        goblin.transform.LookAlong(goblin.direction * facing);
        goblin.animator.SetFloat("Speed", facing);
    }

    static Vector3 Move(ref GoblinComponent goblin, Vector3 position, float deltaTime)
    {
        // Only a grounded runner is steered; in the air the take-off velocity holds, and gravity
        // alone changes it.
        if (position.Y < GroundLevel)
            goblin.velocity = (goblin.direction.Direction() * Pace(goblin)) with { Y = goblin.velocity.Y };
        goblin.velocity.Y -= Gravity * deltaTime;
        position += goblin.velocity * deltaTime;
        if (position.Y < 0)
            position.Y = goblin.velocity.Y = 0;
        return position;
    }

    void Jump(Entity runner, ref GoblinComponent goblin, Vector3 position)
    {
        if (goblin.state == GoblinStates.Jump && position.Y < GroundLevel)
            (goblin.velocity.Y, goblin.state) = (JumpForce, GoblinStates.Jump15);

        if (goblin.state == GoblinStates.Jump15)
        {
            if (position.Y < ButtonHeight && Vector3.Distance(position, buttonPosition) < ButtonRadius)
                Land(ref goblin);
            else if (HasArrived(goblin, position))
                goblin.state = GoblinStates.ChangeDirection;
        }

        if (goblin.state == GoblinStates.Jump2 && position.Y < PressedButtonHeight)
            (goblin.velocity.Y, goblin.state) = (Stomp(runner), GoblinStates.RunOut);
    }

    void Land(ref GoblinComponent goblin)
    {
        const float travel = ButtonHeight - PressedButtonHeight;
        // Seconds for the button's 0.3 of travel. Up is 0.3 / 6 = 0.05 at the plain bounce speed,
        // as the stomp is rolled only later; down follows the runner's falling speed, about 0.11
        // at 2.8.
        var (up, down) = (travel / JumpForceFromButton, MathF.Abs(travel / goblin.velocity.Y));
        buttons.First.Set(new GoblinPressMarker(up, down, ButtonHeight, PressedButtonHeight));
        goblin.state = GoblinStates.Jump2;
    }

    /// <summary>Rolls for one rank of stomp after the other, and returns the speed of the bounce.</summary>
    float Stomp(Entity runner)
    {
        // The markers add up: a super critical stomp also carries the normal and the critical one.
        // Each roll needs the one before it, so if half pass at each rank, a quarter of stomps are
        // super critical or better.
        runner.Set<NormalJumpMarker>();
        if (!Roll<CritJumpMarker>(runner, critStomp))
            return JumpForceFromButton;
        if (!Roll<SuperCritJumpMarker>(runner, superCrit))
            return CriticalStomp.GetJumpPower();
        return Roll<RadicalJumpMarker>(runner, radical)
            ? RadicalStomp.GetJumpPower()
            : SuperCriticalStomp.GetJumpPower();
    }

    bool Roll<TRank>(Entity runner, Entity skill)
        where TRank : struct
    {
        var passed = engine.Random.Chance(skill.Get<ChanceComponent>().chance);
        if (passed)
            runner.Set<TRank>();
        return passed;
    }

    static float Pace(in GoblinComponent goblin) => MathF.Min(goblin.speed, TopSpeed);

    static bool HasArrived(in GoblinComponent goblin, Vector3 position) =>
        Vector3.Distance(position, goblin.target) < ArrivalDistance;
}
