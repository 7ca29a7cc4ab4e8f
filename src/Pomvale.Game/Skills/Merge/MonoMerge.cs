namespace Pomvale.Features.Merging;

/// <summary>On a runner of the field: offers itself to a dragged runner of its own tier that touches it.</summary>
/// <param name="topTier">Runners of this tier have nothing to become.</param>
public sealed class MonoMerge(int topTier) : Behaviour
{
    protected override void OnTriggerStay(Collider other)
    {
        if (!Matches(other.Node.Entity))
            return;
        ChangeLayers(other.Object, MergeLayers.Candidate);
        other.Node.Entity.Set(new MergeRequestComponent(Node.Entity));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Matches(other.Node.Entity))
            ChangeLayers(other.Object, MergeLayers.Runner);
    }

    bool Matches(Entity dragged) =>
        dragged.Has<DraggedMarker>()
        && dragged.Get<MergeComponent>().tier is var tier
        && tier == Node.Entity.Get<MergeComponent>().tier
        && tier < topTier;

    void ChangeLayers(SceneObject dragged, int layer)
    {
        dragged.Layer = layer;
        if (Object.Layer != layer)
            Object.SetLayerWithDescendants(layer);
    }
}
