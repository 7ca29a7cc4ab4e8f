/*
 * Builds the jointed runner from meshes and animates it with three shared clips. Figure assembles
 * the body and hands out its animator, skin and helmets; Build wraps it with components and a
 * behaviour that switches between running and jumping by height. The clips find limbs by name, so
 * the names of the scene objects and those in the clips must agree.
 */
namespace Pomvale.Content.Scenes;

static class Runners
{
    /// <summary>
    /// Static fields are set in the order written, so the clips below are still null at this point.
    /// Build is passed on as a delegate and needs them set by the time it runs.
    /// </summary>
    public static readonly Template<SceneObject> Template = new(Build);

    /// <summary>
    /// Each leg swings against the other and against the arm on its own side. The body peaks at
    /// 0.25 and 0.75, when the legs pass each other half way through their swing.
    /// </summary>
    static readonly AnimationClip Run = new AnimationClip(0.52f) { Loops = true, SpeedParameter = "Speed" }
        .Move("Body", (0, 0, 0, 0), (0.25f, 0, 0.09f, 0), (0.5f, 0, 0, 0), (0.75f, 0, 0.09f, 0), (1, 0, 0, 0))
        .Turn("Body", (0, 10, 9, 3), (0.5f, 10, -9, -3), (1, 10, 9, 3))
        .Turn("Head", (0, -12, -9, 3), (0.5f, -12, 9, -3), (1, -12, -9, 3))
        .Turn("LeftLeg", Swing(50))
        .Turn("RightLeg", Swing(-50))
        .Turn("LeftArm", Swing(-60, spread: 18))
        .Turn("RightArm", Swing(60, spread: -18));

    /// <summary>
    /// Holds keeps the last pose when a jump outlasts 0.45 seconds, until landing triggers Run.
    /// </summary>
    static readonly AnimationClip Jump = new AnimationClip(0.45f) { Holds = true }
        .Grow("Body", (0, -0.1f, 0.2f, -0.1f), (0.6f, 0, 0, 0))
        .Turn("Head", (0, -18, 0, 0), (1, 14, 0, 0))
        .Turn("LeftLeg", (0, 25, 0, 0), (0.5f, -65, 0, 12), (1, -15, 0, 6))
        .Turn("RightLeg", (0, 35, 0, 0), (0.5f, -65, 0, -12), (1, -15, 0, -6))
        .Turn("LeftArm", (0, 0, 0, 60), (0.4f, 0, 0, 135))
        .Turn("RightArm", (0, 0, 0, -60), (0.4f, 0, 0, -135));

    static readonly AnimationClip Dangle = new AnimationClip(0.7f) { Loops = true }
        .Turn("Body", (0, 0, 0, 9), (0.5f, 0, 0, -9), (1, 0, 0, 9))
        .Turn("LeftLeg", Swing(30))
        .Turn("RightLeg", Swing(-30))
        .Turn("LeftArm", Swing(15, spread: 140))
        .Turn("RightArm", Swing(-15, spread: -140));

    /// <summary>
    /// The second list has one value for each tier colour, counted from zero: tiers 0, 1 and 2 get
    /// 0, 0.05 and 0.1.
    /// </summary>
    public static MergeDataComponent Tiers() =>
        new([.. RunnerModel.TierColors], [.. RunnerModel.TierColors.Select((_, tier) => 0.05f * tier)]);

    /// <summary>
    /// Equal first and last keys close the loop, and a negative angle starts the limb in the
    /// opposite phase: Swing(-60, spread: 18) goes -60, 60, -60 with 18 held throughout.
    /// </summary>
    static Keyframe[] Swing(float degrees, float spread = 0) =>
        [(0, degrees, 0, spread), (0.5f, -degrees, 0, spread), (1, degrees, 0, spread)];

    /// <summary>A jointed runner, for the track or for the merge field.</summary>
    /// <param name="skin">The parts that take the colour of its tier.</param>
    public static SceneObject Figure(out Animator animator, out SceneObject[] skin, out SceneObject[] helmets)
    {
        var head = new SceneObject("Head", RunnerModel.Head).At(RunnerModel.Neck);
        helmets = [.. RunnerModel.Helmets.Select(mesh => new SceneObject("Helmet", mesh).Inactive())];
        SceneObject[] limbs =
        [
            Limb("LeftArm", RunnerModel.Arm, RunnerModel.Shoulder, 1),
            Limb("RightArm", RunnerModel.Arm, RunnerModel.Shoulder, -1),
            Limb("LeftLeg", RunnerModel.Leg, RunnerModel.Hip, 1),
            Limb("RightLeg", RunnerModel.Leg, RunnerModel.Hip, -1),
        ];
        skin = [head, .. limbs];
        animator = new Animator(Run, ("Run", Run), ("Jump", Jump), ("Floating", Dangle));
        return new SceneObject("Runner")
        {
            ShadowRadius = 0.3f,
            CullingRadius = 1.1f,
            LocalScale = new Vector3(0.95f),
        }
            .Add(new SceneObject("Body", RunnerModel.Body).Add(head.Add(helmets)).Add(limbs))
            .Attach(animator);
    }

    static SceneObject Build()
    {
        var runner = Figure(out var animator, out var skin, out var helmets);
        runner.SeenIn = CameraScene.Valley;
        return runner
            .Attach(new JumpPose(animator))
            .With(
                new GoblinComponent
                {
                    transform = runner,
                    animator = animator,
                    skinnedMeshRenderer = skin,
                }
            )
            .With(new RunnerUpgradesComponent(helmets));
    }

    /// <summary>
    /// Side is 1 or -1 and mirrors the joint across the body: an X of 0.2 becomes -0.2 on the
    /// right.
    /// </summary>
    static SceneObject Limb(string name, Mesh mesh, Vector3 joint, int side) =>
        new SceneObject(name, mesh).At(joint with { X = joint.X * side });

    /// <summary>Plays the jump while the runner is off the ground.</summary>
    sealed class JumpPose(Animator animator) : Behaviour
    {
        bool wasInAir;

        // Out of step with each other, or a crowd would march.
        protected override void Start() => animator.Time = MathF.Abs(Node.LocalPosition.X) % 1;

        protected override void Update(float deltaTime)
        {
            var isInAir = Node.LocalPosition.Y > 0;
            // Only a change fires a trigger: heights of 0, 0.3, 0.1 and 0 in turn give Jump at the
            // second and Run at the last.
            if (isInAir != wasInAir)
                animator.SetTrigger(isInAir ? "Jump" : "Run");
            wasInAir = isInAir;
        }
    }
}
