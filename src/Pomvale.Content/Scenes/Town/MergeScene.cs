namespace Pomvale.Content.Scenes;

/// <summary>The merge field to the right of the track, and the runners that stand on it.</summary>
static class MergeScene
{
    /// <summary>How far from the button a dropped runner counts as back on the track.</summary>
    public const float TrackReach = 10.1f;

    public static readonly Template<SceneObject> Runner = new(BuildRunner);

    static readonly TextStyle TierNumber = new(46, Color.White, FontWeight.Heavy) { Outline = Theme.Well };

    public static void Build(Engine engine)
    {
        const float side = TownPlan.MergeCells;
        var floor = new SceneObject("Merge field", MergeModels.Floor)
        {
            Layer = MergeLayers.Floor,
            CullingRadius = 5.2f,
        }
            .At(TownPlan.MergeCorner)
            .Attach(
                new Collider(
                    new Vector3(side, 2 * MergeModels.FloorHeight, side),
                    TownPlan.MergeCentre - TownPlan.MergeCorner
                )
            );
        var track = new SceneObject("Track") { Layer = MergeLayers.Track }.Attach(
            new Collider(new Vector3(2 * TrackReach, 0.02f, 2 * TrackReach))
        );
        engine.Scene.Add(floor.With(new RunnersFieldComponent(floor)), track);
    }

    public static ObjectPool Particles() =>
        new(pool =>
            new SceneObject("Merge").Attach(
                new ParticleEffect(
                    Sparks.Flash(Color.White, radius: 1.4f),
                    Sparks.Shockwave(Paints.Gold, radius: 1.5f),
                    Sparks.Debris(Sparks.Star, Paints.Gold, count: 14) with
                    {
                        Outward = (0.6f, 2),
                    }
                )
                {
                    PlaysOnEnable = true,
                },
                new FXCallback(pool)
            )
        );

    static SceneObject BuildRunner()
    {
        var runner = new SceneObject("Field runner") { Layer = MergeLayers.Runner };
        var figure = Runners.Figure(out var animator, out var skin, out var helmets);
        // It leans back, so that the camera above sees its face rather than its helmet.
        (figure.LocalRotation, figure.LocalScale) = (Geometry.Euler(pitch: -22, yaw: 180), new Vector3(0.76f));
        animator.SetFloat("Speed", 0.45f);

        var collider = new Collider(new Vector3(0.64f, 0.85f, 0.64f), center: new Vector3(0, 0.4f, 0));
        var ring = new SceneObject("Ring", Sparks.Ripple).At(0, 0.01f, 0);
        var number = new WorldLabel(TierNumber);
        return runner
            .Add(figure, ring, number.At(-0.36f, 0.1f, 0.08f))
            .Attach(collider, new MonoMerge(topTier: RunnerModel.TierColors.Length - 1), new Markings(ring, number))
            .With(
                new MergeComponent
                {
                    transform = runner,
                    animator = animator,
                    collider = collider,
                    meshRenderer = skin,
                }
            )
            .With(new RunnerUpgradesComponent(helmets));
    }

    /// <summary>
    /// Writes a runner's tier at its feet, in a ring of its colour that turns gold while it is about to merge.
    /// </summary>
    sealed class Markings(SceneObject ring, WorldLabel number) : Behaviour
    {
        protected override void Start() => number.Text = (Node.Entity.Get<MergeComponent>().tier + 1).Plain();

        protected override void BeforeDraw()
        {
            var isCandidate = Object.Layer == MergeLayers.Candidate;
            ring.Tint = isCandidate ? Paints.Gold : Node.Entity.Get<MergeComponent>().meshRenderer[0].Tint.Darker(0.2f);
            ring.LocalScale = new Vector3(isCandidate ? 0.7f : 0.44f);
        }
    }
}
