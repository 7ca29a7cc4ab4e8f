namespace Pomvale.Content.Scenes;

/// <summary>The four active skills, and the fist, the coins and the orbs that they bring.</summary>
static class ActiveSkillScene
{
    public static readonly SkillCardInfo[] Info =
    [
        new(PowerIcons.Fist, challenge: 1, tier: 2),
        new(PowerIcons.Sword, challenge: 1, tier: 4),
        new(PowerIcons.Reversal, challenge: 2, tier: 2),
        new(PowerIcons.ManaStomp, challenge: 2, tier: 4),
    ];

    public static readonly Template<SceneObject> Fist = new(() =>
        Flying(new SceneObject("Fist", SkillModels.FallingFist) { ShadowRadius = 1.6f })
            .Add(new SceneObject("Beam", SkillModels.Beam))
            .Add(new SceneObject("Landing", SkillModels.Landing).Attach(new Heralding()))
            .Attach(new Impact())
            .With<MidasComponent>()
    );

    public static readonly Template<SceneObject> Coin = new(() =>
        Flying(new SceneObject("Coin"))
            .Add(new SceneObject("Face", SkillModels.Coin).At(0, 0.22f, 0).Attach(new Spin(Vector3.UnitY, 520)))
    );

    public static readonly Template<SceneObject> Orb = new(() =>
        Flying(new SceneObject("Orb", SkillModels.Orb)).Add(Sparks.Halo(Paints.Mana, radius: 0.55f))
    );

    /// <summary>
    /// Keeps something for the coins to aim at just behind the money panel, wherever the camera goes.
    /// </summary>
    public static SceneObject CoinTarget(Widget moneyPanel) =>
        new SceneObject("Coin target").Attach(new Collider(new Vector3(0.4f)), new Behind(moneyPanel));

    /// <summary>Something the skills throw about the button, which only the valley's views draw.</summary>
    static SceneObject Flying(SceneObject item)
    {
        item.SeenIn = CameraScene.Valley;
        return item.With(new TransformComponent(item));
    }

    sealed class Behind(Widget widget) : Behaviour
    {
        const float Depth = 5;

        protected override void Update(float deltaTime) =>
            Object.Position = Engine.Camera.ScreenToWorld(widget.Bounds.Center * Engine.Canvas.Scale, Depth);
    }

    /// <summary>Holds a light on the button's top while the fist comes down, which swells and brightens as it nears.</summary>
    sealed class Heralding : Behaviour
    {
        /// <summary>Just over the cap, whose top is at 0.7.</summary>
        static readonly Vector3 Spot = new(0, 0.72f, 0);

        float elapsed;

        protected override void Awake() => Object.Position = Spot;

        protected override void Update(float deltaTime) => elapsed += deltaTime;

        protected override void BeforeDraw()
        {
            var nearing = MathF.Min(1, elapsed / MidasFistSystem.FallSeconds);
            Object.Position = Spot;
            Object.LocalScale = new Vector3(0.6f + 0.5f * nearing);
            Object.Tint = Color.White.Faded(0.3f + 0.7f * nearing * nearing);
        }
    }

    /// <summary>Leaves a golden blast where the fist has gone.</summary>
    sealed class Impact : Behaviour
    {
        protected override void OnDisable()
        {
            var blast = new ParticleEffect(
                Sparks.Flash(Paints.Gold, radius: 3.4f),
                Sparks.Shockwave(Paints.Gold, radius: 4.6f),
                Sparks.Debris(Sparks.Star, 0xFFF1B0, count: 16)
            )
            {
                PlaysOnEnable = true,
            };
            Engine.Scene.Add(
                new SceneObject("Blast") { SeenIn = CameraScene.Valley }
                    .At(0, 0.5f, 0)
                    .Attach(blast, new Fleeting())
            );
        }
    }

    sealed class Fleeting : Behaviour
    {
        protected override void OnParticlesStopped() => Node.Destroy();
    }
}
