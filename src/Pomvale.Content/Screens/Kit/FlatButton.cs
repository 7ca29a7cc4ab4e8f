namespace Pomvale.Content.Screens;

/// <summary>A button that is only its content until the pointer is over it.</summary>
sealed class FlatButton : PushButton
{
    protected override void Paint(IPainter painter)
    {
        if (IsHovered)
            painter.Draw(Theme.WellBox, Bounds, Shaded(Theme.Panel));
        base.Paint(painter);
    }
}
