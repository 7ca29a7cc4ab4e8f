namespace Pomvale.Platform.Widgets;

/// <summary>A button with no look but its children's; a theme derives from it to paint one.</summary>
public class PushButton : Control
{
    public event Action? Clicked;

    protected internal override void OnClick() => Clicked?.Invoke();
}
