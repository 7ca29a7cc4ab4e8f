namespace Pomvale.Platform.Widgets;

/// <summary>The colours and the lettering of the controls that draw themselves.</summary>
public sealed record Skin(Color Well, Color Face, Color Accent, TextStyle Text)
{
    public RoundedSprite Box { get; init; } = new(24);
}

/// <summary>A widget that answers to the pointer. Points are in canvas units.</summary>
public abstract class Control : Widget
{
    protected Control() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Parent; node is not null; node = node.Parent)
                if (node is CanvasGroup { Interactable: false })
                    return false;
            return Interactable && IsShown;
        }
    }

    public bool IsHovered => Engine.Canvas.Hovered == this;
    public bool IsPressed => Engine.Canvas.Pressed == this && (IsHovered || Drags);

    /// <summary>A control that drags keeps the pointer; any other gives it up to a list that is pulled.</summary>
    protected internal virtual bool Drags => false;

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary>Pressed and released over the control.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>A colour as it looks on this control just now.</summary>
    protected Color Shaded(Color color) =>
        !Interactable ? color.Faded(0.45f)
        : IsPressed ? color.Darker(0.12f)
        : IsHovered ? color.Lighter(0.12f)
        : color;
}
