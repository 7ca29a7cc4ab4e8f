/*
 * Switches a tab button's background, if it has one, together with its ActiveBackgroundMarker, so
 * that a query for the marker finds the highlighted buttons.
 */
namespace Pomvale.Features.Windows;

public static class TabHighlight
{
    public static void Set(Entity button, bool isHighlighted)
    {
        if (button.Has<ButtonBackgroundComponent>())
            button.Get<ButtonBackgroundComponent>().background.Active = isHighlighted;
        button.Toggle<ActiveBackgroundMarker>(isHighlighted);
    }

    public static void ClearAll(Filter buttons)
    {
        foreach (var button in buttons)
            Set(button, false);
    }
}
