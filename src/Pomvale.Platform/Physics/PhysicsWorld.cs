/*
 * Tests every listed collider by brute force, to find the nearest one on a ray or the pairs that
 * overlap with a trigger among them. Colliders enter and leave the list through their own OnEnable
 * and OnDisable. ReportContacts rebuilds the pairs, compares them with those of the call before,
 * and tells the behaviours on both nodes of exits first, then of contacts that stand.
 */
namespace Pomvale.Platform.Physics;

/// <summary>Raycasts and trigger contacts. Nothing here moves anything.</summary>
public sealed class PhysicsWorld
{
    public const int AllLayers = ~0;

    readonly List<Collider> colliders = [];
    /// <summary>
    /// Entry m has bit n set when layers m and n ignore each other; both directions are stored, so
    /// Touch checks only one.
    /// </summary>
    readonly int[] ignoredLayers = new int[32];
    List<(Collider, Collider)> contacts = [];
    List<(Collider, Collider)> lastContacts = [];

    public static int Mask(int layer) => 1 << layer;

    /// <summary>From now on, colliders on these two layers make no contacts with each other.</summary>
    public void IgnoreContacts(int layer, int otherLayer)
    {
        ignoredLayers[layer] |= Mask(otherLayer);
        ignoredLayers[otherLayer] |= Mask(layer);
    }

    /// <summary>The nearest collider that the ray meets on one of the mask's layers.</summary>
    public RayHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int mask = AllLayers)
    {
        RayHit? nearest = null;
        foreach (var collider in colliders)
        {
            if ((mask & Mask(collider.Layer)) == 0)
                continue;
            // Each hit lowers the limit for the rest; at equal distance the later collider wins.
            if (collider.Intersect(ray) is { } distance && distance <= (nearest?.Distance ?? maxDistance))
                nearest = new RayHit(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void ReportContacts()
    {
        (lastContacts, contacts) = (contacts, lastContacts);
        contacts.Clear();
        for (var i = 0; i < colliders.Count; i++)
        for (var j = i + 1; j < colliders.Count; j++)
            if (Touch(colliders[i], colliders[j]))
                contacts.Add((colliders[i], colliders[j]));

        foreach (var (a, b) in lastContacts)
            if (!contacts.Contains((a, b)))
                Tell(a, b, static (behaviour, other) => behaviour.OnTriggerExit(other));
        foreach (var (a, b) in contacts)
            Tell(a, b, static (behaviour, other) => behaviour.OnTriggerStay(other));
    }

    /// <summary>
    /// Loops by index and checks liveness before each call, because a callback may add behaviours
    /// or disable either side midway.
    /// </summary>
    static void Tell(Collider a, Collider b, Action<Behaviour, Collider> notify)
    {
        foreach (var (own, other) in (ReadOnlySpan<(Collider, Collider)>)[(a, b), (b, a)])
            for (var i = 0; i < own.Node.Behaviours.Count; i++)
                if (own.Node.Behaviours[i] is { IsLive: true } behaviour && other.IsLive)
                    notify(behaviour, other);
    }

    bool Touch(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && (ignoredLayers[a.Layer] & Mask(b.Layer)) == 0 && a.Overlaps(b);
}
