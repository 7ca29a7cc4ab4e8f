namespace Pomvale.Platform.Widgets;

/// <summary>Keeps a widget, anchored to the top left of the canvas, centred on a point in the world.</summary>
public sealed class WorldAnchor(SceneObject target) : Behaviour
{
    protected internal override void BeforeDraw()
    {
        var widget = (Widget)Node;
        var point = Engine.Camera.WorldToScreen(target.Position);
        var isBehindCamera = point.Z <= 0;
        var place = isBehindCamera ? -Engine.Canvas.Size : point.AsVector2() / Engine.Canvas.Scale;
        widget.LocalPosition = new Vector3(place - widget.Bounds.Center, 0);
        widget.LocalScale = target.LocalScale;
    }
}
