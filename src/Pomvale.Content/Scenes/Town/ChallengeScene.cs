/*
 * Holds the table of the four challenges and builds the fireworks above the district. Challenge
 * turns an id and its health values into data plus templates for the dark, lit and small
 * buildings, borrowing the looks from TownScene. Build makes a firework for each rocket, places
 * them under one sky node, and hands the same effects to ChallengeFireworksComponent. The ids
 * index TownScene's meshes and the house roofs, so the order of the table must follow theirs.
 */
namespace Pomvale.Content.Scenes;

/// <summary>The four challenges, and the fireworks over the district in which they are played.</summary>
static class ChallengeScene
{
    /// <summary>
    /// Each health list and Rockets hold this many entries; change them together.
    /// </summary>
    public const int Tiers = 5;

    /// <summary>The way that the district's buildings face: to the challenge's camera.</summary>
    const float Facing = 212;

    public static readonly Features.Town.Challenge[] Challenges =
    [
        Challenge(0, [3_000, 4_500, 6_000, 7_500, 12_000]),
        Challenge(1, [100_000, 150_000, 225_000, 350_000, 525_000]),
        Challenge(2, [10_000_000, 14_000_000, 20_000_000, 30_000_000, 46_000_000]),
        Challenge(3, [60_000_000, 100_000_000, 160_000_000, 280_000_000, 800_000_000]),
    ];

    static readonly (Color Color, Vector3 Place)[] Rockets =
    [
        (0x6FE3FF, new(2.4f, 3.2f, -1.6f)),
        (0xFF8AD8, new(-2.4f, 3.4f, 1.6f)),
        (0x8CFF5A, new(1.6f, 3.8f, -1)),
        (0xFF8A2B, new(-1.6f, 3.8f, 1)),
        (0xFFE14A, new(0, 4.2f, 0)),
    ];

    public static void Build(Engine engine)
    {
        // The spread builds the effects once, because the loop below and the component must share
        // the same instances; a lazy query would make a second set that is not in the scene. The
        // last rocket, tier 4, is 1.6 times as large.
        ParticleEffect[] fireworks =
        [
            .. Rockets.Select((rocket, tier) => Firework(rocket.Color, size: tier == Tiers - 1 ? 1.6f : 1)),
        ];
        var sky = new SceneObject("Fireworks").At(TownPlan.District.startPoint);
        foreach (var (rocket, firework) in Rockets.Zip(fireworks))
            sky.Add(new SceneObject("Firework").At(rocket.Place).Attach(firework));
        engine.Scene.Add(sky.With(new ChallengeFireworksComponent(fireworks)));
    }

    static Features.Town.Challenge Challenge(int id, float[] health) =>
        new(
            id,
            health,
            mainBuilding: new(() => Centrepiece(TownScene.Dark(id))),
            mainBuildingActive: new(() =>
                Centrepiece(TownScene.Lit(id))
                    .Add(Sparks.Halo(Paints.Lamplight.Faded(0.6f), radius: 4.5f).At(0, 1.8f, 0))
            ),
            semiBuilding: TownScene.House(HouseModel.Cottage, HouseModel.Roofs[id], Facing - 14, spills: true)
        );

    /// <summary>The run turns its main building by a quarter; this turns it on to face the camera.</summary>
    static SceneObject Centrepiece(SceneObject look)
    {
        (look.LocalRotation, look.LocalScale) = (Geometry.Euler(yaw: Facing + 90), new Vector3(1.15f));
        // The turn and scale sit on the inner look, which leaves the outer node's rotation free
        // for the run to set.
        return new SceneObject("Main building") { ShadowRadius = 2.3f }.Add(look);
    }

    static ParticleEffect Firework(Color color, float size)
    {
        // Size scales the number and speed of the sparks but not their life: at 1.6 the burst is
        // 46 * 1.6 = 73.6, cut to 73, and the top outward speed is 11.2.
        var sparks = new ParticleStyle(Sparks.Star)
        {
            Burst = (int)(46 * size),
            Life = (0.9f, 1.5f),
            Outward = (1.5f * size, 7 * size),
            Upward = (-5 * size, 6 * size),
            Drag = 2.6f,
            Gravity = 2.2f,
            Size = (0.08f, 0.15f),
            Tumble = 260,
            Color = Color.White,
            EndColor = color,
        };
        // The third style is a copy of the stars with another mesh, size and colour, so the glow
        // keeps the same burst and motion and later changes to the stars reach it too.
        return new(
            Sparks.Flash(color, 3.2f * size),
            sparks,
            sparks with
            {
                Mesh = Sparks.Glow,
                Size = (0.2f, 0.36f),
                Color = color,
            }
        );
    }
}
