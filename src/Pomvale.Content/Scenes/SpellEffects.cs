/*
 * Builds the particle effects that go with the spells, each as a new ParticleEffect composed of
 * one or more styles plus settings for the whole effect. The styles either burst once or emit at a
 * Rate, and Duration bounds the effects that emit. Summoning, Insight and Ritual leave
 * PlaysOnEnable unset, while MeteorTrail and Explosion set it and so start with the object that
 * carries them. Apart from the two colours the methods share no state, so one effect can be
 * retuned without touching the others.
 */
namespace Pomvale.Content.Scenes;

/// <summary>Fire for the meteor, blue pages for study, and a violet circle for the dark ritual.</summary>
static class SpellEffects
{
    static readonly Color Ember = 0xFFD84A;
    static readonly Color Violet = 0xB45CFF;

    public static ParticleEffect Summoning() =>
        new(
            Sparks.Flash(Paints.Fire, radius: 1.3f),
            new(Sparks.Shard)
            {
                Rate = 70,
                Life = (0.4f, 0.7f),
                Radius = 0.15f,
                Upward = (5, 9),
                Swirl = 0.7f,
                Size = (0.07f, 0.14f),
                Tumble = 400,
                Color = Ember,
                EndColor = Paints.Fire,
            }
        )
        {
            // Shards are emitted for 0.4 s, and one born at the very end may live 0.7 s more, so
            // the effect stays visible for up to about 1.1 s.
            Duration = 0.4f,
        };

    public static ParticleEffect Insight() =>
        new(
            Sparks.Flash(Paints.Mana.Faded(0.5f), radius: 1.3f),
            new(Sparks.Page)
            {
                Rate = 22,
                Life = (0.9f, 1.3f),
                Radius = 0.55f,
                Upward = (0.9f, 1.6f),
                Swirl = 0.9f,
                Drag = 0.4f,
                Size = (0.2f, 0.28f),
                Swell = 0.15f,
                Tumble = 200,
            },
            new(Sparks.Glow)
            {
                Rate = 26,
                Life = (0.7f, 1.1f),
                Radius = 0.7f,
                Upward = (0.8f, 2),
                Size = (0.1f, 0.2f),
                Color = Paints.Magic,
            }
        )
        {
            Duration = 0.7f,
        };

    /// <summary>
    /// The circle is a single long-lived particle (Burst of 1, Life of 1.6), so it outlasts the 0.9
    /// s in which puffs are emitted and fades to transparent by itself. The negative Outward pulls
    /// the puffs in towards the middle as they rise, the opposite of Explosion.
    /// </summary>
    public static ParticleEffect Ritual() =>
        new(
            new(Sparks.RuneCircle)
            {
                Burst = 1,
                Life = 1.6f,
                Size = 1.4f,
                Swell = 0.12f,
                EndSize = 1.01f,
                Color = Violet,
                EndColor = Violet.Faded(0),
            },
            new(Sparks.Puff)
            {
                Rate = 46,
                Life = (0.6f, 1),
                Radius = 1.1f,
                Outward = -0.5f,
                Upward = (1.4f, 2.8f),
                Swirl = 1.2f,
                Size = (0.1f, 0.2f),
                Tumble = 120,
                Color = Violet,
                EndColor = 0x2A1245,
            }
        )
        {
            Duration = 0.9f,
        };

    public static ParticleEffect MeteorTrail() =>
        new(
            new ParticleStyle(Sparks.Puff)
            {
                Rate = 36,
                Life = (0.3f, 0.55f),
                Scatter = new Vector3(0.18f),
                Size = (0.12f, 0.24f),
                Tumble = 200,
                Color = Paints.Fire,
                EndColor = 0x4A3A55,
            }
        )
        {
            // The trail has no end of its own: it emits for as long as the object that carries it
            // keeps it running.
            Duration = float.PositiveInfinity,
            PlaysOnEnable = true,
        };

    /// <summary>
    /// The puffs come from one Burst with no Rate, so no Duration is set here.
    /// </summary>
    public static ParticleEffect Explosion() =>
        new(
            Sparks.Flash(Paints.Fire, radius: 3),
            Sparks.Shockwave(Ember, radius: 3.6f),
            new(Sparks.Puff)
            {
                Burst = 18,
                Life = (0.4f, 0.75f),
                Radius = 0.3f,
                Outward = (1.5f, 5),
                Upward = (0.5f, 4),
                Drag = 3.5f,
                Size = (0.25f, 0.48f),
                Swell = 0.12f,
                Tumble = 150,
                Color = Ember,
                EndColor = 0xD92B1E,
            },
            Sparks.Debris(Sparks.Shard, 0x5A3A3A, count: 12)
        )
        {
            PlaysOnEnable = true,
        };
}
