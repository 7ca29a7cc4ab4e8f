/*
 * Multiplies its alpha into the painter's opacity for its whole subtree, so nested groups
 * compound; Raycast shuts the pointer out here, while Interactable is read by Control.IsUsable as
 * it walks up the parents.
 */
namespace Pomvale.Platform.Widgets;

/// <summary>Fades, disables or lets the pointer through everything in it. Hidden this way, widgets stay live.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha
    {
        get;
        set
        {
            // Read before the assignment, since IsHidden follows Alpha; a fade from 1 to 0.5
            // invalidates nothing.
            var wasHidden = IsHidden;
            field = value;
            if (IsHidden != wasHidden)
                InvalidateLayout();
        }
    } = 1;

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    protected override bool IsHidden => Alpha <= 0;

    protected override bool LetsCoversShow => Alpha >= 1;

    internal override Widget? Raycast(Vector2 point) => BlocksRaycasts ? base.Raycast(point) : null;

    protected override void Paint(IPainter painter)
    {
        var outer = painter.Opacity;
        painter.Opacity *= Alpha;
        base.Paint(painter);
        painter.Opacity = outer;
    }
}
