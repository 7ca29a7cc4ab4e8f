namespace Pomvale.Content.Scenes;

/// <summary>The hermit behind the button on its left, his ghost behind him, his mana bar and his spells' effects.</summary>
static class HermitScene
{
    const float MeteorSpeed = 8;

    /// <summary>Back from the button's side, so that the runners' lanes pass in front of him.</summary>
    static readonly Vector3 Spot = new(3.1f, 0, 2.8f);
    static readonly Vector3 GhostSpot = Spot + new Vector3(-1.1f, 0.2f, 1.5f);
    const float Footprint = 0.6f;

    /// <summary>Half way between the camera and the button, so that he is seen to work it.</summary>
    const float Facing = 205;

    public static void Build(Engine engine, Singletons game)
    {
        var hermit = Caster("Hermit", HermitModel.Living, Spot, out var body)
            .With<HermitMarker>()
            .With(new ConditionComponent(game.Hermit.Level, 1))
            .With(new ConditionSceneObjectComponent(body, true))
            .With(new FootprintComponent(Spot, Footprint));
        body.ShadowRadius = Footprint;
        body.Find("StaffArm").Add(Sparks.Halo(Paints.Magic.Faded(0.6f), radius: 0.5f).At(HermitModel.Orb));

        var ghost = Caster("Ghost", HermitModel.Ghost, GhostSpot, out var apparition)
            .With(new HermitGhostComponent(apparition));
        // At his feet: over his hat, the bars of the HUD would cover it whenever a tab is open.
        var manaBar = new SceneObject("Mana bar").At(ManaBarSpot);

        engine.Scene.Add(
            hermit.With(new TransformComponent(hermit)),
            ghost,
            manaBar,
            Effect<MeteorSkillEffectMarker>(SpellEffects.Summoning(), height: 2),
            Effect<StudySkillEffectMarker>(SpellEffects.Insight(), height: 0.9f),
            Effect<ManagenSkillEffectMarker>(SpellEffects.Ritual(), height: 0.06f)
        );
        engine.Canvas.Add(WorldTags.ManaBar(manaBar, game.Hermit.Level));
    }

    public static ObjectPool Meteors() =>
        new(_ =>
            new SceneObject("Meteor", Sparks.Meteor) { ShadowRadius = 0.6f, SeenIn = CameraScene.Valley }
                .As(out var meteor)
                .Add(Sparks.Halo(Paints.Fire.Faded(0.6f), radius: 1.1f))
                .Attach(SpellEffects.MeteorTrail())
                .With(new MeteorComponent(meteor, MeteorSpeed))
        );

    public static ObjectPool Explosions() =>
        new(pool =>
            new SceneObject("Explosion") { SeenIn = CameraScene.Valley }.Attach(
                SpellEffects.Explosion(),
                new FXCallback(pool)
            )
        );

    /// <summary>His bar at his feet and the tip of his hat, which the camera keeps in the picture.</summary>
    public static IReadOnlyList<Vector3> InSight => [ManaBarSpot, Spot with { Y = 2.5f }];

    static Vector3 ManaBarSpot => Spot + new Vector3(-0.15f, 0, -1);

    static SceneObject Caster(string name, HermitModel model, Vector3 spot, out SceneObject figure)
    {
        figure = new SceneObject("Figure").Add(
            new SceneObject("Body", model.Body).Add(
                new SceneObject("Head", model.Head).At(HermitModel.Neck),
                new SceneObject("StaffArm", model.StaffArm).At(HermitModel.Shoulder),
                new SceneObject("FreeArm", model.FreeArm).At(HermitModel.Shoulder * new Vector3(-1, 1, 1)),
                new SceneObject("Book", model.Book).At(-0.1f, 0.72f, 0.62f)
            )
        );
        var caster = new SpellCastProvider();
        var animator = HermitClips.AnimatorFor(caster);
        return new SceneObject(name) { LocalPosition = spot, LocalRotation = Geometry.Euler(yaw: Facing) }
            .Add(figure)
            .Attach(caster, animator)
            .With(new AnimatorComponent(animator));
    }

    static SceneObject Effect<TSpell>(ParticleEffect particles, float height)
        where TSpell : struct =>
        new SceneObject(typeof(TSpell).Name) { SeenIn = CameraScene.Valley }
            .At(Spot with { Y = height })
            .Attach(particles, new SkillEffectProvider(particles))
            .With<TSpell>();
}
