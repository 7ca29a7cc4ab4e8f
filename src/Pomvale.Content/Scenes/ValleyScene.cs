/*
 * Sets the dusk atmosphere and fills the scene with the valley, its turning windmill, the
 * fireflies and a halo at each lantern flame. Build runs once over an engine and keeps no state
 * itself; the moving parts carry on through their behaviours. The outskirts are kept apart from
 * the rest so that OnlyWhenSeen can switch them off while no camera needs them.
 */
namespace Pomvale.Content.Scenes;

/// <summary>The valley at dusk. Seen from the cameras, +x is to the left and +z is away.</summary>
static class ValleyScene
{
    static readonly Atmosphere Dusk = new()
    {
        ToSun = new Vector3(0.62f, 0.6f, -0.5f),
        Sunlight = new Color(0.58f, 0.45f, 0.27f),
        ShadeAbove = new Color(0.63f, 0.66f, 0.8f),
        ShadeBelow = new Color(0.46f, 0.42f, 0.62f),
        Haze = Sky.Haze.Faded(0.86f),
        HazeStart = 11,
        HazeEnd = 58,
        Background = Sky.Zenith,
        Shadow = Paints.Shadow,
    };

    /// <summary>
    /// The burst fills the air at the start, so the valley need not wait for the slow Rate to bring
    /// the fireflies out.
    /// </summary>
    static readonly ParticleStyle Firefly = new(Sparks.Glow)
    {
        Burst = 10,
        Rate = 4,
        Life = (3, 6),
        Scatter = new Vector3(11, 0.6f, 5),
        Outward = (0.1f, 0.4f),
        Upward = (0, 0.15f),
        Size = (0.1f, 0.17f),
        Swell = 0.25f,
        Color = 0xE9FF8A,
    };

    public static void Build(Engine engine)
    {
        engine.Scene.Atmosphere = Dusk;
        var sails = new SceneObject("Sails", Village.Sails).Attach(new Spin(Vector3.UnitZ, 22));
        engine.Scene.Add(
            new SceneObject("Valley", Valley.Scenery) { Emission = Paints.Lamplight },
            new SceneObject("Shadows", Valley.Shadows),
            new SceneObject("Windmill")
            {
                LocalPosition = Village.SailHub,
                LocalRotation = Geometry.Euler(yaw: Village.MillYaw),
            }.Add(sails),
            new SceneObject("Fireflies")
                .At(0, 1.2f, 8)
                .Attach(new ParticleEffect(Firefly) { Duration = float.PositiveInfinity, PlaysOnEnable = true })
        );
        var outskirts = new SceneObject("Plants", Valley.Outskirts).Add(
            new SceneObject("Shadows", Valley.OutskirtShadows)
        );
        // The behaviour is attached to the parent, not to the plants it switches: on the inactive
        // node itself it would no longer run and could not turn them on again.
        engine.Scene.Add(new SceneObject("Outskirts").Add(outskirts).Attach(new OnlyWhenSeen(outskirts)));
        foreach (var flame in Plaza.LanternFlames)
            engine.Scene.Add(Sparks.Halo(Paints.Lamplight.Faded(0.55f), radius: 0.75f).At(flame));
    }

    /// <summary>Draws the outskirts while a camera looks at them, and while it glides away again.</summary>
    sealed class OnlyWhenSeen(SceneObject outskirts) : Behaviour
    {
        /// <summary>
        /// The last term reads the value from the previous frame. A blend away from the town keeps
        /// the outskirts drawn until it ends, while a blend between two other cameras leaves them
        /// off.
        /// </summary>
        protected override void BeforeDraw() =>
            outskirts.Active =
                Engine.Camera.Shows<TownCameraMarker>()
                || Engine.Camera.Shows<MergeMarker>()
                || (Engine.Camera.IsBlending && outskirts.Active);
    }
}
