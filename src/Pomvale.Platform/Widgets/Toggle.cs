/*
 * Holds an on or off state that a click flips, and paints it as a pill with the knob at the right
 * end when on.
 */
namespace Pomvale.Platform.Widgets;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle(Skin skin) : Control
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before Changed is raised, so a handler that reads IsOn sees the new value.
            field = value;
            Changed?.Invoke(value);
        }
    }

    public event Action<bool>? Changed;

    protected internal override void OnClick() => IsOn = !IsOn;

    protected override void Paint(IPainter painter)
    {
        var side = Bounds.Height;
        var knob = Bounds with { X = IsOn ? Bounds.Right - side : Bounds.X, Width = side };
        painter.Draw(RoundedSprite.Pill, Bounds, Shaded(IsOn ? skin.Accent : skin.Well));
        painter.Draw(RoundedSprite.Pill, knob.Inset(side / 8), Shaded(skin.Text.Color));
    }
}
