/*
 * Counts what an engine holds at one moment, so that counts taken at different times can be
 * compared for growth.
 */
using System.Globalization;

namespace Pomvale.Workbench;

/// <summary>How much a running game holds: what must stay level however long it is played.</summary>
public readonly record struct Census(int Entities, int SceneObjects, int Widgets, int Tweens, int Tasks, int Particles)
{
    public static Census Of(Engine engine)
    {
        // Kept as a list because it is used twice, for its length and for the particle effects
        // among the objects' behaviours.
        var objects = engine.Scene.Root.Descendants().ToList();
        return new(
            engine.World.EntityCount,
            objects.Count,
            engine.Canvas.Root.Descendants().Count(),
            engine.Tweens.Count,
            engine.Tasks.Count,
            objects.SelectMany(item => item.Behaviours).OfType<ParticleEffect>().Sum(effect => effect.Particles.Length)
        );
    }

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"entities {Entities}, scene objects {SceneObjects}, widgets {Widgets}, tweens {Tweens}, tasks {Tasks}, particles {Particles}"
        );
}
