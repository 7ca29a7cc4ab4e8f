namespace Pomvale.Content.Screens;

/// <summary>
/// A chunky button on a darker lip. It lightens under the pointer, sinks when pressed and greys when disabled.
/// </summary>
sealed class ThemedButton : PushButton
{
    const float Lip = 11;

    readonly Color color;

    public ThemedButton(Color color)
    {
        this.color = color;
        Padding = new Insets(Bottom: Lip);
    }

    public RoundedSprite Box { get; init; } = Theme.WellBox;

    protected override void Paint(IPainter painter)
    {
        var face = Interactable ? color : Theme.Disabled;
        var outer = painter.Transform;
        painter.Draw(Box, Bounds.Inset(new Insets(Top: Lip)), face.Darker(0.36f));
        if (IsPressed)
            painter.Transform = Matrix3x2.CreateTranslation(0, Lip * 0.75f) * outer;
        painter.Draw(Box, Inside, face);
        base.Paint(painter);
        if (IsHovered)
            painter.Draw(Box, Inside, IsPressed ? Color.Black.Faded(0.12f) : Color.White.Faded(0.12f));
        painter.Transform = outer;
    }
}
