namespace Pomvale.Platform.Widgets;

/// <summary>A button with no look but its children's; a theme derives from it to paint one.</summary>
public class PushButton : Control
{
    public event Action? Clicked;

    /// <summary>Does what a click on it does, for a key that stands for it.</summary>
    public void Click() => OnClick();

    protected internal override void OnClick() => Clicked?.Invoke();
}
