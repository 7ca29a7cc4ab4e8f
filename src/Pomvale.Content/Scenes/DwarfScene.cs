/*
 * Builds the dwarf, his two animations and the effects of his strikes. The animator rests in Idle
 * and plays Strike under the name DwarfSystem.Attack; events raised within Strike call back into
 * the game for the hit, its effect and the dust. Clips address the figure's parts by name, so
 * "Body" and "Arms" must be the same in both places. Build also adds his charges tag, and one
 * strike effect over the button for each particle id.
 */
namespace Pomvale.Content.Scenes;

/// <summary>The dwarf behind the button on its right, a leap and a hammer's length from its top.</summary>
static class DwarfScene
{
    /// <summary>
    /// Length of the whole swing. Impact is used among keys at 0.46 and 0.7, so
    /// DwarfSystem.SwingSeconds must stay between about 0.44 and 0.66 to keep them in order.
    /// </summary>
    const float StrikeSeconds = 0.95f;

    /// <summary>When the hammer lands, as a share of the swing.</summary>
    const float Impact = DwarfSystem.SwingSeconds / StrikeSeconds;

    /// <summary>Back from the button's side, so that the runners' lanes pass in front of him.</summary>
    static readonly Vector3 Spot = new(-1.45f, 0, 2.07f);

    /// <summary>Half the width of his body, for the runners to keep clear of.</summary>
    const float Footprint = 0.65f;

    /// <summary>
    /// Keys are a share of the clip and then three values. First and last keys agree, so the loop
    /// has no jump.
    /// </summary>
    static readonly AnimationClip Idle = new AnimationClip(2.4f) { Loops = true }
        .Grow("Body", (0, 0, 0, 0), (0.5f, 0.03f, 0.025f, 0.03f), (1, 0, 0, 0))
        .Turn("Body", (0, 0, 28, 0))
        .Turn("Head", (0, 0, 16, 0), (0.5f, -4, 6, 0), (1, 0, 16, 0))
        .Turn("Arms", (0, -4, 0, 0), (0.5f, -9, 0, 0), (1, -4, 0, 0));

    /// <summary>
    /// He crouches, leaps and strikes at Impact, then returns to Idle's opening pose, with the body
    /// at 28 and the arms at -4, so the change back is smooth. The hit and its effect are raised
    /// together at Impact; the dust comes at 0.95, when the body is back on the ground.
    /// </summary>
    static readonly AnimationClip Strike = new AnimationClip(StrikeSeconds)
        .Move(
            "Body",
            (0.3f, 0, 0, -0.1f),
            (0.46f, 0, 0.85f, 0.5f),
            (Impact, 0, 0.5f, 0.95f),
            (0.7f, 0, 0.52f, 0.9f),
            (0.95f, 0, 0, 0)
        )
        .Turn(
            "Body",
            (0, 0, 28, 0),
            (0.3f, -14, 12, 0),
            (0.46f, -14, -12, 0),
            (Impact, 8, -20, 0),
            (0.72f, 6, -20, 0),
            (1, 0, 28, 0)
        )
        .Grow("Body", (0, 0, 0, 0), (0.3f, 0.08f, -0.14f, 0.08f), (0.42f, -0.04f, 0.08f, -0.04f), (Impact, 0, 0, 0))
        .Turn(
            "Arms",
            (0, 0, 0, 0),
            (0.3f, -55, 0, 0),
            (0.46f, -65, 0, 0),
            (Impact, 58, 0, 0),
            (0.7f, 54, 0, 0),
            (1, -4, 0, 0)
        )
        .Raise(Impact, nameof(AnimationCallback.OnAnimationEventTrigger))
        .Raise(Impact, nameof(FxAnimationCallback.PlayCurrentEffect))
        .Raise(0.95f, nameof(AnimationParticleCallback.OnAnimationEvent));

    public static void Build(Engine engine, Singletons game, GlobalEvent onDwarfAttack)
    {
        // One effect with two owners: the figure carries it, and the callback sets it off.
        var dust = DwarfTricks.Dust();
        var animator = new Animator(Idle, (DwarfSystem.Attack, Strike))
            .On(
                nameof(AnimationCallback.OnAnimationEventTrigger),
                new AnimationCallback(onDwarfAttack).OnAnimationEventTrigger
            )
            .On(
                nameof(FxAnimationCallback.PlayCurrentEffect),
                new FxAnimationCallback(game.DwarfState).PlayCurrentEffect
            )
            .On(
                nameof(AnimationParticleCallback.OnAnimationEvent),
                new AnimationParticleCallback(dust).OnAnimationEvent
            );

        // The collider sits on the figure while the clips move the body inside it, so it stays put
        // during a leap. It reaches from the ground to 1.9.
        var figure = new SceneObject("Figure") { Layer = DwarfSystem.Layer }
            .Attach(new Collider(size: new Vector3(1.3f, 1.9f, 1.1f), center: new Vector3(0, 0.95f, 0)), dust)
            .Add(
                new SceneObject("Body", DwarfModel.Body) { ShadowRadius = 0.6f }.Add(
                    new SceneObject("Head", DwarfModel.Head).At(DwarfModel.Neck),
                    new SceneObject("Arms", DwarfModel.Arms).At(DwarfModel.Shoulders)
                )
            );

        var tagSpot = new SceneObject("Charges").At(Spot with { Y = 2.3f });
        engine.Canvas.Add(WorldTags.Charges(tagSpot, game.DwarfState.Level, out var charges));
        // He is turned to face the origin, about 2.5 away, so the clip's forward move of 0.95
        // takes him towards the button. The condition gets the figure and not this root, which
        // keeps the animator and components apart from it.
        engine.Scene.Add(
            tagSpot,
            new SceneObject("Dwarf") { LocalPosition = Spot, LocalRotation = Geometry.LookRotation(-Spot) }
                .Add(figure)
                .Attach(animator)
                .With(new DwarfComponent { chargesText = charges })
                .With(new AnimatorComponent(animator))
                .With(new ConditionComponent(game.DwarfState.Level, 1))
                .With(new ConditionSceneObjectComponent(figure, true))
                .With(new FootprintComponent(Spot, Footprint))
        );

        // The position in Effects is the particle id, so the order there matters.
        foreach (var (id, effect) in DwarfTricks.Effects().Index())
            engine.Scene.Add(
                new SceneObject("Strike")
                    .At(0, ClickButtonSystem.RestHeight, 0)
                    .Attach(effect)
                    .With(new ParticleStrikeComponent(id, effect))
            );
    }
}
